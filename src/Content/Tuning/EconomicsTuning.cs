namespace Content;

/// <summary>
/// Gold and what it buys. Each booster opens early with a few free uses; after that, two wins pay for a rewind and five
/// for an extra column.
/// </summary>
public static class EconomicsTuning
{
    private const int LevelReward = 20;

    public static EconomicsData Create() => new() { StartCurrency = 5 * LevelReward, LevelReward = LevelReward };

    public static BoostersData Boosters() => new(
    [
        new() { Type = BoosterType.Rewind, OpenedAtLevelIndex = 3, StartCount = 3, Price = 2 * LevelReward },
        new() { Type = BoosterType.ExtraColumn, OpenedAtLevelIndex = 6, StartCount = 2, Price = 5 * LevelReward },
    ]);
}
