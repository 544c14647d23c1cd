namespace OurCode;

/// <summary>One piece of the HUD, shown and hidden by the <see cref="HudService"/>.</summary>
public abstract class HudElement : Component
{
    /// <summary>Injected for each level.</summary>
    protected RuntimeData RuntimeData = null!;

    /// <summary>Injected for each level.</summary>
    protected EcsWorld World = null!;

    public abstract HudElementType HudElementType { get; }

    public HudElementAppearType AppearType { get; set; }

    /// <summary>Where an element that appears by position waits while it is hidden.</summary>
    public UiRect? HiddenSlot { get; set; }

    /// <summary>Where an element that appears by position slides to.</summary>
    public UiRect? VisibleSlot { get; set; }

    public UiRect RectTransform => Rect;

    public CanvasGroup CanvasGroup => field ??= Owner.Get<CanvasGroup>();

    /// <summary>The animation that the service or the element started last. The next show or hide stops it.</summary>
    public Sequence Sequence { get; set; }

    public bool IsInited { get; private set; }

    public bool IsShown { get; private set; }

    public virtual void Init() => IsInited = true;

    public virtual void Shutdown()
    {
        RuntimeData = null!;
        World = null!;
        IsInited = false;
        IsShown = false;
        Sequence.Complete();
    }

    public virtual void Show() => IsShown = true;

    /// <summary>Runs when the hide starts, not when it ends.</summary>
    public virtual void Hide() => IsShown = false;

    /// <summary>Every frame of a level, whether the element is visible or not.</summary>
    public virtual void Run() { }

    public virtual void UpdateView() { }

    /// <summary>The element's own way of coming and going, for <see cref="HudElementAppearType.Custom"/>.</summary>
    public virtual void CustomAppear(bool isShowing, bool isImmediately) { }
}
