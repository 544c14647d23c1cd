namespace OurCode;

public enum PriceType
{
    None = 0,
    SoftCurrency = 1,
    HardCurrency = 2,
    RewardedVideo = 3,
    Roulette = 10,
}

/// <summary>A skin, as the shop shows it.</summary>
public sealed record ShopItem(ShopItemId Id, string ItemName, Sprite? Icon, int Price, PriceType PriceType);

/// <summary>The skins by their ids.</summary>
public sealed class ShopItemsLookup(ShopItem[] shopItems)
{
    private Dictionary<ShopItemId, ShopItem> byId = [];

    public ShopItem this[ShopItemId id] => byId[id];

    public void Init() => byId = shopItems.ToDictionary(item => item.Id, new ShopItemIdComparer());
}
