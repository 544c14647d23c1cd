/*
 * Recognises a currency's costs by their record type and makes no sale. In the shared Buy, a cost
 * of the shop's own type throws out of CanPurchase before the callback is reached, so
 * InsufficientFunds is reported only for a cost of another type.
 */
using static OurCode.PurchaseResult;

namespace OurCode;

/// <summary>A shop for a currency. None is tied to the wallet, so each throws rather than give items away.</summary>
public abstract class CurrencyShop<TCost> : Shop
    where TCost : BaseCostValue
{
    /// <summary>
    /// The result is a throw or false, never true, which is why Buy has no branch for a successful
    /// purchase.
    /// </summary>
    public override bool CanPurchase(BaseCostValue cost, BaseShopItem item) =>
        cost is TCost ? throw new NotSupportedException("Shop is not finished") : false;

    public override void Buy(BaseShopItem item, BaseCostValue cost, Action<PurchaseResult>? callback)
    {
        if (!CanPurchase(cost, item))
        {
            callback?.Invoke(new PurchaseResult(PurchaseResultState.InsufficientFunds, cost, item));
        }
    }
}

public sealed class CoinsShop : CurrencyShop<CoinsCostValue>
{
    public override CostType CostType => CostType.Coins;
}

public sealed class GemsShop : CurrencyShop<HardCurrencyCostValue>
{
    public override CostType CostType => CostType.Gems;
}

public sealed class TicketsShop : CurrencyShop<TicketsCostValue>
{
    public override CostType CostType => CostType.Tickets;

    public override void Buy(BaseShopItem item, BaseCostValue cost, Action<PurchaseResult>? callback) { }
}
