namespace OurCode;

public enum CameraSnapshotType
{
    None = 0,
    Default = 1,
    GameplayFrom2To3Columns = 2,
    Gameplay4Columns = 3,
    Gameplay5Columns = 4,
    Gameplay6AndMoreColumns = 5,
}

/// <summary>An authored pose and lens of the main camera.</summary>
public sealed class CameraSnapshotData
{
    public CameraSnapshotType Type;
    public Vector3 Position;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Rotation;

    /// <summary>For an orthographic camera, its size. Fitted to the screen at the start of each level.</summary>
    public float FieldOfView;

    public float MinFieldOfView;

    /// <summary>A time for the position (more is slower), but a rate for rotation and lens (more is faster).</summary>
    public float SmoothSpeed;
}
