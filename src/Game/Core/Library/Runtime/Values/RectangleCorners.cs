namespace Library;

/// <summary>An upright rectangle in space, by two opposite corners.</summary>
public record struct RectangleCorners(Vector3 Min, Vector3 Max)
{
    public readonly Vector3 TopLeft => Min.WithY(Max.Y);

    public readonly Vector3 TopRight => Max;

    public readonly Vector3 BottomLeft => Min;

    public readonly Vector3 BottomRight => Max.WithY(Min.Y);
}
