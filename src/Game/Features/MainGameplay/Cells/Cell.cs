namespace OurCode;

/// <summary>One place in a column. Its entity also carries a <see cref="Cube"/> or a <see cref="Spawner"/>.</summary>
public struct Cell
{
    /// <summary>The child that holds the body, so that feedbacks can move it while tweens move the object.</summary>
    public SceneObject? NestedRoot;

    /// <summary>Played when the board is built. Its first position step brings the cell to its slot.</summary>
    public FeedbackPlayer? AppearFeedback;

    /// <summary>Played while the cube is lifted.</summary>
    public FeedbackPlayer IdleFeedback;

    /// <summary>Played on a flight to the right.</summary>
    public FeedbackPlayer FlyFeedback;

    /// <summary>Played on a flight to the left.</summary>
    public FeedbackPlayer RevertFlyFeedback;

    /// <summary>Grows a cube that a merge or an undo has made.</summary>
    public FeedbackPlayer MergeFeedback;

    public FeedbackPlayer? BecameLastFeedback;
    public FeedbackPlayer? EmptyColumnLandingFeedback;
    public FeedbackPlayer SpawnFeedback;
    public FeedbackPlayer UndoSpawnFeedback;
    public TrailRenderer TrailRenderer;

    /// <summary>The trail's authored time, in seconds.</summary>
    public float DefaultTrailTime;

    public CellType Type;

    /// <summary>The cell is the top of its column.</summary>
    public bool IsLast;

    public bool IsLockedByChain;

    /// <summary>Kept after the lock has opened, so that an undo can close it again.</summary>
    public CubeNumber NumberToUnlockChain;
}
