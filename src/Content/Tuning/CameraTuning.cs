namespace Content;

/// <summary>Frames the tallest board of each width between the targets and the boosters.</summary>
public static class CameraTuning
{
    // In the 1920 pixels of the reference screen: the board's height, and how far its middle is below the screen's.
    private const float BoardPixels = 1200;
    private const float DropPixels = 65;

    // As the camera sees it: how far the board reaches past the centres of its lowest and highest cubes.
    private const float Below = 1.65f;
    private const float Above = 2.7f;

    private const float Distance = 150;
    private const float MeanFocus = 6.5f;

    /// <summary>
    /// Every snapshot is taken from here. A glide turns and zooms at one pace but moves at another, so the snapshots
    /// differ only by a slight tilt and by their lens.
    /// </summary>
    public static Vector3 Viewpoint { get; } =
        new Vector3(0, MeanFocus / BoardLayout.LineOfSight.Z, 0) - (BoardLayout.LineOfSight * Distance);

    public static CameraData Create() => new(
        new CameraShakeData(Duration: 0.2f, Magnitude: 0.15f),
        [
            Framing(CameraSnapshotType.Default, rows: 7),
            Framing(CameraSnapshotType.GameplayFrom2To3Columns, rows: 5),
            Framing(CameraSnapshotType.Gameplay4Columns, rows: 6),
            Framing(CameraSnapshotType.Gameplay5Columns, rows: 7),
            Framing(CameraSnapshotType.Gameplay6AndMoreColumns, rows: 8),
        ]);

    private static CameraSnapshotData Framing(CameraSnapshotType type, int rows)
    {
        var height = Below + ((rows - 1) * BoardLayout.CellHeight * BoardLayout.LineOfSight.Z) + Above;
        var unitsPerPixel = height / BoardPixels;
        var focus = (height / 2) - Below + (DropPixels * unitsPerPixel);
        var tilt = float.RadiansToDegrees(MathF.Atan2(MeanFocus - focus, Distance));
        return new CameraSnapshotData
        {
            Type = type,
            Position = Viewpoint,
            Rotation = new Vector3(BoardLayout.Pitch + tilt, 0, 0),
            FieldOfView = unitsPerPixel * 960,
            MinFieldOfView = unitsPerPixel * 960,
            SmoothSpeed = 9,
        };
    }
}
