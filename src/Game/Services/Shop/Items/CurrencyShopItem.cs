namespace OurCode;

/// <summary>An amount of a currency.</summary>
public class CurrencyShopItem : BaseShopItem
{
    public BigDouble Value { get; init; }
}

/// <summary>An amount of gold. When a video has paid for it, the time is noted.</summary>
public sealed class SoftCurrencyShopItem : CurrencyShopItem
{
    public BigDouble MinCurrencyValue { get; init; }

    protected override void OpenInternal(OpenItemMethodType openMethodType, SceneObject? origin)
    {
        if (openMethodType == OpenItemMethodType.RewardedVideo)
        {
            Settings.FreeOpenedShopItemsTime[ShopItemType] = Time.UtcNow;
        }
    }
}
