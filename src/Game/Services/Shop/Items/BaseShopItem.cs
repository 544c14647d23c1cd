namespace OurCode;

/// <summary>Something that can be opened for a cost: for good, again and again, or again after some hours.</summary>
public abstract class BaseShopItem
{
    public required ShopItemType ShopItemType { get; init; }

    public bool IsConsumable { get; init; }

    public Sprite? ShopItemSprite { get; init; }

    public required BaseCostValue BaseCostValue { get; init; }

    public bool IsResettable { get; init; }

    public float ResetTimerInHour { get; init; }

    public bool IsOpen => Settings.OpenedShopItems.Contains(ShopItemType);

    protected static SettingsData Settings => Shared<SettingsData>.Get();

    /// <param name="origin">The object that the item was offered on, if any.</param>
    public void Open(OpenItemMethodType openMethodType, SceneObject? origin = null)
    {
        if (IsOpen)
        {
            return;
        }

        if (!IsConsumable && !IsResettable)
        {
            Settings.OpenedShopItems.Add(ShopItemType);
            Shared<PlayerSettingsService>.Get().SaveSettings();
        }

        AnalyticsHelper.SendEvent($"{AnalyticKeys.BuyShopItem}_{ShopItemType.ToString().ToLower()}");
        OpenInternal(openMethodType, origin);
    }

    protected virtual void OpenInternal(OpenItemMethodType openMethodType, SceneObject? origin) { }
}
