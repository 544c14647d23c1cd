namespace OurCode;

/// <summary>A cell with a number on it.</summary>
public struct Cube
{
    public CubeNumber Number;

    /// <summary>The number cannot be read while another cell lies on this one.</summary>
    public bool IsNumberHidden;

    /// <summary>The body of a cube on top of its column.</summary>
    public SceneObject UnlockedRoot;

    /// <summary>The body of a buried cube.</summary>
    public SceneObject LockedRoot;

    /// <summary>The body of a chained cube.</summary>
    public SceneObject LockedByChainRoot;

    public SceneObject[] NumbersText;
    public SceneObject[] HiddenNumbersText;
    public Renderer[] LockedRootRenderers;

    /// <summary>The world height at which the cube rests in its column.</summary>
    public float CellPositionY;

    /// <summary>The lift, put-back or flight to a column that is under way.</summary>
    public Sequence MovementSequence;

    public Sequence FlyToTargetSequence;
}

/// <summary>Marks a cube from its take-off until it lands in a column.</summary>
public struct FlyingToColumn;

/// <summary>Marks a cube on its way to its target in the HUD, where it ends.</summary>
public struct FlyingToTarget;
