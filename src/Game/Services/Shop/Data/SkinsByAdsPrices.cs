/*
 * Finds a skin's price in videos through a dictionary that Init builds. The indexer throws for a
 * skin without a price, and Init throws if a skin is listed twice.
 */
namespace OurCode;

public sealed record SkinsByAdsPrice(ShopItemId Id, int AdsCount);

/// <summary>How many rewarded videos buy each skin.</summary>
public sealed class SkinsByAdsPrices(SkinsByAdsPrice[] prices)
{
    private Dictionary<ShopItemId, SkinsByAdsPrice> byId = [];

    public int this[ShopItemId id] => byId[id].AdsCount;

    public void Init() => byId = prices.ToDictionary(price => price.Id, new ShopItemIdComparer());
}
