namespace OurCode;

/// <summary>How much gold the player is given.</summary>
public sealed class EconomicsData : DataSection
{
    /// <summary>Given once, at the first level start.</summary>
    public int StartCurrency { get; init; }

    /// <summary>Paid for every win.</summary>
    public int LevelReward { get; init; }

    public int InterstitialMultiplayer { get; init; } = 15;

    /// <summary>The reward named on the ad-break screen.</summary>
    public int InterstitialMinValue { get; init; } = 5;
}
