namespace OurCode;

/// <summary>Makes room for the banner at the foot of the screen, by making its rectangle taller.</summary>
public class BannerLayout(float bannerOffset) : Component
{
    public UiRect? RectTransform => Owner as UiRect;

    protected Vector2 Offset => new(0, bannerOffset);

    public virtual void AddOffset() => RectTransform?.SizeDelta += Offset;

    public virtual void RemoveOffset() => RectTransform?.SizeDelta -= Offset;
}

/// <summary>Makes room for the banner by raising the bottom edge of its rectangle.</summary>
public sealed class BankBannerLayout(float bannerOffset) : BannerLayout(bannerOffset)
{
    public override void AddOffset() => RectTransform?.OffsetMin += Offset;

    public override void RemoveOffset() => RectTransform?.OffsetMin -= Offset;
}

/// <summary>Makes room for the banner by moving its rectangle up.</summary>
public sealed class UpgradesBannerLayout(float bannerOffset) : BannerLayout(bannerOffset)
{
    public override void AddOffset() => RectTransform?.AnchoredPosition += Offset;

    public override void RemoveOffset() => RectTransform?.AnchoredPosition -= Offset;
}
