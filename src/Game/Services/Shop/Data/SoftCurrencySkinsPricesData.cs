namespace OurCode;

/// <summary>What each spin of a page's roulette costs, and the gold that a video gives towards it.</summary>
public sealed record SoftCurrencySkinsPriceData(ShopPageId Id, int[] RouletteSpinPrices, int AdsBonusValue);

/// <summary>The prices of the pages whose skins are won with gold.</summary>
public sealed class SoftCurrencySkinsPricesData(SoftCurrencySkinsPriceData[] pages)
{
    private Dictionary<ShopPageId, SoftCurrencySkinsPriceData> byPage = [];

    public SoftCurrencySkinsPriceData this[ShopPageId id] => byPage[id];

    public void Init() => byPage = pages.ToDictionary(page => page.Id, new ShopPageIdComparer());
}
