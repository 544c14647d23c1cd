namespace OurCode;

/// <summary>The measures of the board, in world units.</summary>
public sealed class GameplayLevelData
{
    /// <summary>Between the centres of neighbouring columns.</summary>
    public float ColumnsOffset { get; init; }

    /// <summary>The height of one cell.</summary>
    public float CubesOffset { get; init; }

    /// <summary>Added to the height of a chain's row.</summary>
    public float ChainOffsetY { get; init; }

    /// <summary>The depth of chains.</summary>
    public float ChainOffsetZ { get; init; }

    /// <summary>Added to the height of every background tile.</summary>
    public float BackgroundYOffset { get; init; }

    /// <summary>How many cells below its start a column's base stands.</summary>
    public float ColumnBottomYFactor { get; init; }

    /// <summary>The extra width that the camera leaves round the columns.</summary>
    public float ColumnsPadding { get; init; }
}
