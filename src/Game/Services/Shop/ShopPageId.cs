namespace OurCode;

/// <summary>Names a page of skins.</summary>
public enum ShopPageId
{
    None = 0,
    SkinsSoftCurrencyFirstPage = 1,
    SkinsSoftCurrencySecondPage = 2,
    SkinsRewardedVideoFirstPage = 20,
}

/// <summary>Compares <see cref="ShopPageId"/> keys by value.</summary>
public sealed class ShopPageIdComparer : IdentityComparer<ShopPageId>;
