namespace OurCode;

/// <summary>What a player earns for the time spent away.</summary>
public sealed class OfflineRewardData(OfflineRewardLevelData[] offlineRewardLevelDatas)
{
    public BigDouble MinRewardValueToShow { get; init; }

    public int OfflineRewardMinMinutes { get; init; } = 5;

    public int LevelsCount => offlineRewardLevelDatas.Length;

    /// <summary>The nearest level that there is.</summary>
    public OfflineRewardLevelData this[int level] => offlineRewardLevelDatas[Math.Clamp(level, 0, LevelsCount - 1)];
}

/// <summary>One level of the reward for time spent away.</summary>
public sealed record OfflineRewardLevelData(float Multiplier, int MaxTimeValue);
