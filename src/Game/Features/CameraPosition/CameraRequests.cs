namespace OurCode;

public enum CameraState
{
    None = 0,
    SmoothDamp = 1,
    MoveInBounds = 2,
    Curve = 3,
}

/// <summary>Asks the camera to jump or glide to a snapshot.</summary>
public struct ChangeCameraSnapshotRequest
{
    public CameraSnapshotType SnapshotType;
    public bool IsImmediately;
}

/// <summary>For a camera that follows an object. The board's camera does not, and leaves it unanswered.</summary>
public struct ChangeCameraTargetRequest
{
    public SceneObject? TargetTransform;
    public CameraState CameraState;
    public float MoveTime;
    public bool IsImmediately;
}

/// <inheritdoc cref="ChangeCameraTargetRequest"/>
public struct MoveCameraInObjectBoundsRequest
{
    public SceneObject? TargetTransform;
    public bool IsImmediately;
}

/// <summary>Marks a camera on its way to an object that it follows.</summary>
public struct CameraMoving;
