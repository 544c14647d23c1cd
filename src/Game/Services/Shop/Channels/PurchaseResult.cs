namespace OurCode;

/// <summary>How a purchase has ended.</summary>
public sealed record PurchaseResult(
    PurchaseResult.PurchaseResultState State,
    BaseCostValue Cost,
    BaseShopItem ShopContentItem)
{
    public enum PurchaseResultState
    {
        None,
        OK,
        Error,
        InsufficientFunds,
        AlreadyPurchased,
    }
}
