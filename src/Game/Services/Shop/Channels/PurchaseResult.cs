/*
 * Carries the outcome of one purchase attempt from a shop to the buyer's callback, with the cost
 * and the item, so that one callback can serve many purchases.
 */
namespace OurCode;

/// <summary>How a purchase has ended.</summary>
public sealed class PurchaseResult(
    PurchaseResult.PurchaseResultState purchaseResultState,
    BaseCostValue cost,
    BaseShopItem shopContentItem)
{
    public enum PurchaseResultState
    {
        None,
        OK,
        Error,
        InsufficientFunds,
        AlreadyPurchased,
    }

    public PurchaseResultState State => purchaseResultState;

    public BaseCostValue Cost => cost;

    public BaseShopItem ShopContentItem => shopContentItem;
}
