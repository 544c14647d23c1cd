namespace Engine.Ui;

/// <summary>Lets a root canvas be authored for one resolution and shown at any.</summary>
public sealed class CanvasScaler(Vector2 referenceResolution) : Component
{
    public Vector2 ReferenceResolution { get; set; } = referenceResolution;

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>Pixels to one unit of the canvas.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = Display.Size / ReferenceResolution;
            return MathF.Pow(ratio.X, 1 - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight);
        }
    }
}
