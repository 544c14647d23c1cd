namespace OurCode;

/// <summary>The player's choices and the shop's state. Names and order are those of the settings file.</summary>
public sealed class SettingsData
{
    /// <summary>Empty until a language has been chosen.</summary>
    public string SelectedLanguage = "";

    public bool IsSoundsOn = true;
    public bool IsMusicOn = true;
    public bool IsVibrationOn = true;
    public bool IsNotificationsEnable;
    public bool IsRateUsAvailable = true;
    public ShopItemId SelectedSkinId;
    public List<ShopItemId> BoughtShopItemsIds = [];

    /// <summary>How many videos have been watched towards each skin.</summary>
    public Dictionary<ShopItemId, int> ShopItemsByAdsProgress = [];

    public List<ShopItemType> OpenedShopItems = [];

    /// <summary>When each item that can be had again after a while was last opened, in UTC.</summary>
    public Dictionary<ShopItemType, DateTime> FreeOpenedShopItemsTime = [];
}
