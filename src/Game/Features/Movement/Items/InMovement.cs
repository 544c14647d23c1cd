namespace OurCode;

public enum MovementType
{
    None = 0,
    Simple = 10,
    HoverThenMove = 20,
    Parabola = 30,
    LowParabolaWithRotation = 31,
    SimpleWithScaleUp = 40,
    SimpleWithScaleDown = 41,
    SimpleWithScaleDownAndDelay = 42,
    ScaleUp = 50,
    ScaleDown = 51,
}

/// <summary>Put on an item to have it carried to a new parent.</summary>
public struct InMovement
{
    public PackedEntityWithWorld TargetEntity;
    public SceneObject TargetTransform;

    /// <summary>Local to <see cref="TargetTransform"/>.</summary>
    public Vector3 TargetPosition;

    public MovementType MovementType;
    public Sequence MoveSequence;

    /// <summary>Tells a sequence that has ended from one that is yet to be built: neither is alive.</summary>
    public bool IsStarted;
}

/// <summary>Put on an item whose movement is over. It stays until the item sets off again.</summary>
public struct MovementFinishedEvent
{
    public PackedEntityWithWorld TargetEntity;
}
