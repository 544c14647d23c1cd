/*
 * Supplies the shop's content in two forms. Items pairs a resource path with a factory for each of
 * the two coin offers, one free and one paid for by watching an ad, while Create fills the tables
 * of skins and their prices.
 */
namespace Content;

/// <summary>The shop's stock and prices.</summary>
public static class ShopTuning
{
    /// <summary>The items by their resource paths.</summary>
    public static IEnumerable<KeyValuePair<string, Func<object>>> Items() =>
    [
        Item(new SoftCurrencyShopItem
        {
            ShopItemType = ShopItemType.FreeSoftCurrency,
            ShopItemSprite = Sprites.Coin,
            BaseCostValue = new FreeCostValue(),
            Value = 50,
        }),
        Item(new SoftCurrencyShopItem
        {
            ShopItemType = ShopItemType.AdsSoftCurrency,
            ShopItemSprite = Sprites.Coin,
            BaseCostValue = new AdsCostValue(AdPlacement.FreeCash),
            Value = 100,
            IsResettable = true,
            ResetTimerInHour = 24,
        }),
    ];

    /// <summary>
    /// Sparrow's 3 stands twice, as its Price and as its AdsCount, and nothing here ties the two
    /// together: change both.
    /// </summary>
    public static ShopData Create() => new()
    {
        ShopItemsLookup = new(
        [
            new(ShopItemId.SkinPoppy, "Poppy", Icon: null, Price: 0, PriceType.None),
            new(ShopItemId.SkinPumpkin, "Pumpkin", Icon: null, Price: 250, PriceType.Roulette),
            new(ShopItemId.SkinSparrow, "Sparrow", Icon: null, Price: 3, PriceType.RewardedVideo),
        ]),
        SoftCurrencySkinsPrices = new(
        [
            new(ShopPageId.SkinsSoftCurrencyFirstPage, RouletteSpinPrices: [250, 400, 600], AdsBonusValue: 100),
        ]),
        SkinsByAdsPrices = new([new(ShopItemId.SkinSparrow, AdsCount: 3)]),
    };

    /// <summary>
    /// The path ends in the item's type, so two items of one type would share a key. The factory
    /// hands back the instance made when Items ran, not a new one at each call.
    /// </summary>
    private static KeyValuePair<string, Func<object>> Item(BaseShopItem item) =>
        new($"{ShopService.DefaultResourcePath}/{item.ShopItemType}", () => item);
}
