namespace OurCode;

/// <summary>When a booster is offered and what it costs.</summary>
public sealed class BoosterData
{
    public BoosterType Type { get; init; }

    /// <summary>Given once to a new player.</summary>
    public int StartCount { get; init; }

    /// <summary>The gold paid when none is in stock.</summary>
    public int Price { get; init; }

    /// <summary>The first level, from 0, in which it is offered.</summary>
    public int OpenedAtLevelIndex { get; init; }
}
