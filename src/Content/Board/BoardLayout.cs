namespace Content;

/// <summary>The measures of the board in world units, on which its templates and its tuning agree.</summary>
public static class BoardLayout
{
    public const float CellHeight = 2;

    /// <summary>From the middle of one column to the middle of the next.</summary>
    public const float ColumnWidth = 2.2f;

    /// <summary>How many degrees the main camera looks down.</summary>
    public const float Pitch = 16;

    /// <summary>How far a lifted cube comes toward the player: enough to pass in front of the others.</summary>
    public const float LiftDepth = 2.4f;

    public const float BaseHeight = 0.42f;

    /// <summary>Seconds from one column to another.</summary>
    public const float FlightDuration = 0.27f;

    public static Vector3 CubeSize { get; } = new(1.88f, 1.97f, 1.8f);

    /// <summary>The way the main camera looks. A move along it changes only what is in front of what.</summary>
    public static Vector3 LineOfSight { get; } = Vector3.Transform(Vector3.UnitZ, Euler.ToRotation(Pitch, 0, 0));

    /// <summary>The height to add to a thing at this depth, for it to show where it would at depth zero.</summary>
    public static float RiseAt(float depth) => depth * LineOfSight.Y / LineOfSight.Z;
}
