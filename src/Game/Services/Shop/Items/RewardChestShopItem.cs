namespace OurCode;

/// <summary>A chest, opened on a screen of its own. When a video has paid for it, its reset timer starts.</summary>
public sealed class RewardChestShopItem : BaseShopItem
{
    public string ValueText { get; init; } = "";

    public RewardType RewardChestType { get; init; }

    protected override void OpenInternal(OpenItemMethodType openMethodType, SceneObject? origin)
    {
        Shared<UiService>.Get().ShowScreen(UiScreenType.RewardChest);
        if (openMethodType == OpenItemMethodType.RewardedVideo)
        {
            Shared<ShopService>.Get().RegisterTimeShopItem(this);
        }
    }
}
