namespace Engine.Ui;

/// <summary>A flat thing that fills a <see cref="UiRect"/>: in a canvas or, with none above it, in the world.</summary>
public abstract class Graphic : Renderer
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>It takes the pointer, however transparent it is.</summary>
    public bool IsRaycastTarget { get; set; }

    protected override Bounds LocalBounds => new(new Vector3(Rect.Area.Center, 0), new Vector3(Rect.Size / 2, 0));
}
