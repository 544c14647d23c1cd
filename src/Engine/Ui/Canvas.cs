namespace Engine.Ui;

/// <summary>
/// Draws the graphics below it in the order of the tree, on its object's layer. A root canvas with a camera fills that
/// camera's view; one without stands in the world like any object. A disabled canvas hides all that is below it.
/// </summary>
public sealed class Canvas : Component
{
    public Camera? WorldCamera
    {
        get;
        set
        {
            field = value;
            Resume();
            FitToCamera();
        }
    }

    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>A nested canvas takes its own place in the drawing order only when this is set.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>A mask of the extra vertex data that its graphics ask for. The renderer needs none of it.</summary>
    public int AdditionalShaderChannels { get; set; }

    public Canvas RootCanvas => Owner.Parent?.FindInParents<Canvas>()?.RootCanvas ?? this;

    public bool IsRootCanvas => RootCanvas == this;

    // Without a camera there is nothing to follow until one is given.
    protected internal override bool IsIdle => WorldCamera is null;

    protected override void OnEnable() => FitToCamera();

    protected internal override void OnLateUpdate() => FitToCamera();

    private void FitToCamera()
    {
        if (WorldCamera is not { } camera)
        {
            Rest();
            return;
        }

        if (!IsActiveAndEnabled || !IsRootCanvas)
        {
            return;
        }

        var pixelsPerUnit = Owner.Find<CanvasScaler>()?.ScaleFactor ?? 1;
        Rect.SizeDelta = Display.Size / pixelsPerUnit;
        Rect.LocalScale = new Vector3(pixelsPerUnit * camera.UnitsPerPixel(0));
        Rect.Rotation = camera.Owner.Rotation;
        Rect.Position = camera.Owner.Position;
    }
}
