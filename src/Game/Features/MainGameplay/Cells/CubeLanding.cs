namespace OurCode;

/// <summary>What a lifted cube does on a column other than its own.</summary>
public enum CubeLanding
{
    /// <summary>It may not go there: a tap there lifts that column's cube instead, if it can be lifted.</summary>
    Nowhere = 0,

    /// <summary>It merges with the equal cube on top.</summary>
    Merge = 1,

    /// <summary>It comes to rest on a column with no cube on top.</summary>
    Move = 2,
}
