namespace Content;

/// <summary>A centre and a size on the 1080 x 1920 canvas, measured from the middle of the parent. y is up.</summary>
public readonly record struct Place(float X, float Y, float Width, float Height)
{
    /// <summary>A square.</summary>
    public Place(float x, float y, float side)
        : this(x, y, side, side)
    {
    }

    public Vector2 Centre => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Place Moved(float x, float y) => this with { X = X + x, Y = Y + y };

    /// <summary>Larger by a margin on every side.</summary>
    public Place Grown(float margin) => new(X, Y, Width + (2 * margin), Height + (2 * margin));
}
