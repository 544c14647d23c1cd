namespace OurCode;

/// <summary>A product of a store.</summary>
public class ProductShopItem : BaseShopItem;

/// <summary>A product that bundles some of every currency.</summary>
public sealed class StarterPackShopItem(int hardCurrencyValue, int ticketsCurrencyValue) : ProductShopItem
{
    public BigDouble MinSoftCurrencyValue { get; init; }

    public BigDouble SoftCurrencyValue { get; init; }

    public int HardCurrency => hardCurrencyValue;

    public int TicketsCurrency => ticketsCurrencyValue;
}
