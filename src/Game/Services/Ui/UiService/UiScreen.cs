namespace OurCode;

/// <summary>A full-screen panel, shown and hidden by the <see cref="UiService"/>.</summary>
public abstract class UiScreen : Component
{
    public abstract UiScreenType ScreenType { get; }

    /// <summary>The canvas that is given the screen's place in the drawing order.</summary>
    public Canvas? RootCanvas { get; init; }

    public CanvasSortingUpdater? SortingUpdater { get; init; }

    public UiScreenRenderType ScreenRenderType { get; init; }

    /// <summary>The game sounds as if behind a menu while this screen is open.</summary>
    public bool IsOverlapping { get; init; }

    /// <summary>The HUD is switched off while this screen is fully shown.</summary>
    public bool IsOverlaying { get; init; }

    /// <summary>True from the end of its show to the end of its hide.</summary>
    public bool IsShown { get; internal set; }

    public virtual void Init() { }

    public virtual void Shutdown() { }

    /// <summary>Gives the seconds until the show is complete.</summary>
    public virtual float Show() => 0;

    /// <summary>Every frame while the screen is open.</summary>
    public virtual void Run() { }

    /// <summary>Gives the seconds until the hide is complete.</summary>
    public virtual float Hide(bool isImmediately) => 0;

    public void SetUICamera(Camera camera) => (RootCanvas ?? Owner.Get<Canvas>()).WorldCamera = camera;

    public void UpdateSortingOrder(int sortingOrder)
    {
        RootCanvas?.SortingOrder = sortingOrder;
        RootCanvas?.SortingLayer = SortingLayer.UI;
        SortingUpdater?.UpdateSorting(sortingOrder);
    }
}
