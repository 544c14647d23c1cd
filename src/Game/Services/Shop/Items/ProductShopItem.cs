namespace OurCode;

/// <summary>A product of a store.</summary>
public class ProductShopItem : BaseShopItem;

/// <summary>A product that bundles some of every currency.</summary>
public sealed class StarterPackShopItem : ProductShopItem
{
    public BigDouble MinSoftCurrencyValue { get; init; }

    public BigDouble SoftCurrencyValue { get; init; }

    public int HardCurrency { get; init; }

    public int TicketsCurrency { get; init; }
}
