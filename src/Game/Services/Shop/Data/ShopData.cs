/*
 * Groups the tables that describe and price the skins. Init has to run before any lookup, because
 * it builds the dictionaries that the tables search.
 */
namespace OurCode;

/// <summary>The skins and what they cost.</summary>
public sealed class ShopData : DataSection
{
    public required ShopItemsLookup ShopItemsLookup { get; init; }

    public required SoftCurrencySkinsPricesData SoftCurrencySkinsPrices { get; init; }

    public required SkinsByAdsPrices SkinsByAdsPrices { get; init; }

    public override void Init()
    {
        ShopItemsLookup.Init();
        SoftCurrencySkinsPrices.Init();
        SkinsByAdsPrices.Init();
    }
}
