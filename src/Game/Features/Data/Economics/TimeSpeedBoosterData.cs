namespace OurCode;

/// <summary>A booster that speeds the game up for a while.</summary>
public sealed class TimeSpeedBoosterData
{
    public float Multiplier { get; init; } = 1.5f;

    public float TimeInSeconds { get; init; } = 300;

    public int ActivateBattleCount { get; init; } = 6;
}
