/*
 * Opens the item and reports the outcome within the same call, without looking at the amount of
 * the cost.
 */
using static OurCode.PurchaseResult;

namespace OurCode;

/// <summary>Gives items away.</summary>
public sealed class FreeShop : Shop
{
    public override CostType CostType => CostType.Free;

    public override bool CanPurchase(BaseCostValue cost, BaseShopItem item) => true;

    public override void Buy(BaseShopItem item, BaseCostValue cost, Action<PurchaseResult>? callback)
    {
        // Read before Open, which can mark the item as opened; read afterwards, a first purchase
        // could be reported as AlreadyPurchased.
        var state = item.IsOpen ? PurchaseResultState.AlreadyPurchased : PurchaseResultState.OK;
        item.Open(cost.OpenMethodType);
        callback?.Invoke(new PurchaseResult(state, cost, item));
    }
}
