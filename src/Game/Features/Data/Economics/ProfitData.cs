namespace OurCode;

/// <summary>How many periods the profit per second is averaged over.</summary>
public sealed class ProfitData
{
    public int LongTermProfitPerSecondTimePeriodsCount { get; init; }

    public int ShortTermProfitPerSecondTimePeriodsCount { get; init; }
}
