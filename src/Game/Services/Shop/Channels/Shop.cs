namespace OurCode;

/// <summary>Sells items for one kind of cost.</summary>
public abstract class Shop
{
    public abstract CostType CostType { get; }

    public abstract bool CanPurchase(BaseCostValue cost, BaseShopItem item);

    public abstract void Buy(BaseShopItem item, BaseCostValue cost, Action<PurchaseResult>? callback);
}
