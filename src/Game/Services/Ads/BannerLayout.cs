namespace OurCode;

/// <summary>Makes room for the banner at the foot of the screen, by making its rectangle taller.</summary>
public class BannerLayout(float bannerOffset) : Component
{
    public UiRect? RectTransform => Owner as UiRect;

    public void AddOffset() => Shift(new Vector2(0, bannerOffset));

    public void RemoveOffset() => Shift(new Vector2(0, -bannerOffset));

    protected virtual void Shift(Vector2 offset) => RectTransform?.SizeDelta += offset;
}

/// <summary>Makes room for the banner by raising the bottom edge of its rectangle.</summary>
public sealed class BankBannerLayout(float bannerOffset) : BannerLayout(bannerOffset)
{
    protected override void Shift(Vector2 offset) => RectTransform?.OffsetMin += offset;
}

/// <summary>Makes room for the banner by moving its rectangle up.</summary>
public sealed class UpgradesBannerLayout(float bannerOffset) : BannerLayout(bannerOffset)
{
    protected override void Shift(Vector2 offset) => RectTransform?.AnchoredPosition += offset;
}
