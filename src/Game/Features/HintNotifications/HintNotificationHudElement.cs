namespace OurCode;

/// <summary>Shows hints on items from a pool, which grows when more are up at once than it holds.</summary>
/// <param name="hintRectTransform">The items' usual parent.</param>
public sealed class HintNotificationHudElement(
    UiRect hintRectTransform, Func<HintNotificationItem> hintNotificationItemPrefab) : HudElement
{
    private const int PoolSize = 5;
    private const float FadeDuration = 0.4f;

    private readonly List<HintNotificationItem> hintItems = new(PoolSize);
    private readonly List<HintNotificationItem> showHintItems = [];

    public override HudElementType HudElementType => HudElementType.HintNotification;

    public override void Init()
    {
        base.Init();
        for (var i = 0; i < PoolSize; i++)
        {
            AddItem().Owner.IsActive = false;
        }
    }

    public override void Shutdown()
    {
        base.Shutdown();
        showHintItems.Clear();
        foreach (var item in hintItems)
        {
            item.Clear();
            item.Owner.Destroy();
        }

        hintItems.Clear();
    }

    public override void CustomAppear(bool isShowing, bool isImmediately)
    {
        base.CustomAppear(isShowing, isImmediately);
        Sequence = Sequence.Create().Chain(Tween.To(Channel.Alpha(CanvasGroup), isShowing ? 1 : 0, FadeDuration));
        if (isShowing)
        {
            Owner.IsActive = true;
        }
        else
        {
            Sequence.OnComplete(() => Owner.IsActive = false);
        }
    }

    /// <param name="parent">The item moves there, and stays there when it goes back to the pool.</param>
    public HintNotificationItem ShowHint(string text, UiRect? parent = null)
    {
        var item = hintItems.Find(pooled => pooled.Exists() && !showHintItems.Contains(pooled)) ?? AddItem();

        // Becoming a child again makes it the last one, which is drawn on top.
        (parent ?? item.Owner.Parent!).AddChild(item.Owner);
        if (parent is not null)
        {
            item.Owner.Position = parent.Position;
        }

        item.Show(text);
        showHintItems.Add(item);
        return item;
    }

    public void HideHint(HintNotificationItem item) => item.Hide(() => showHintItems.Remove(item));

    private HintNotificationItem AddItem()
    {
        var item = hintRectTransform.Instantiate(hintNotificationItemPrefab);
        item.Owner.LocalScale = Vector3.Zero;
        hintItems.Add(item);
        return item;
    }
}
