namespace OurCode;

/// <summary>The feel of dragging and zooming, for a camera that the player can move. The board's cannot be.</summary>
public sealed class InputData : DataSection
{
    public float DragSpeed { get; init; } = 0.075f;

    public float InertiaDampening { get; init; } = 1;

    public float MaxInertiaSpeed { get; init; } = 5;

    public float ZoomSpeed { get; init; } = 0.5f;

    public float MinFieldOfView { get; init; } = 20;

    public float MaxFieldOfView { get; init; } = 30;

    public float StartZoomInDistance { get; init; } = 30;

    public float StartZoomOutDistance { get; init; } = 10;

    public Vector3 MinEdgePosition { get; init; }

    public Vector3 MaxEdgePosition { get; init; }

    public float EdgeDampeningSize { get; init; }
}
