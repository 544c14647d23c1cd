/*
 * Reports a level's start, restart, booster use and outcome as events whose names carry the
 * details. Each name is joined from the level prefix, the level number and the parts given by the
 * caller; only the attempts count travels as a parameter. A win or a loss also reports the
 * boosters used in that attempt, read from its runtime state, which must therefore not be reset
 * yet.
 */
namespace OurCode;

/// <summary>Names and sends the analytics events of one level, such as <c>level_3_win_less_1_min</c>.</summary>
public readonly struct LevelAnalytics(GameAnalyticsService service, int levelNumber)
{
    public void TrackStart() => service.TrackEvent(Name(AnalyticKeys.LevelStart));

    public void TrackRestart(int attempts) => service.TrackEvent(Name(AnalyticKeys.LevelRestart), Attempts(attempts));

    public void TrackBoosterUsed(BoosterType type) => service.TrackEvent(Name(AnalyticKeys.BoosterUsed, NameOf(type)));

    public void TrackWin(RuntimeGameplayStateData attempt)
    {
        // The bounds are exclusive: exactly 30 seconds falls in the second group and exactly 60 in
        // the third.
        var time = attempt.LevelPlayTime switch
        {
            < 30 => AnalyticKeys.WinLess30Seconds,
            < 60 => AnalyticKeys.WinLess60Seconds,
            _ => AnalyticKeys.WinOver60Seconds,
        };
        service.TrackEvent(Name(AnalyticKeys.LevelWin), Attempts(attempt.LevelAttemptsCount));
        service.TrackEvent(Name(AnalyticKeys.LevelWin, time));
        TrackBoosters(AnalyticKeys.LevelWin, attempt.LevelUsedBoosters);
    }

    public void TrackFail(RuntimeGameplayStateData attempt)
    {
        service.TrackEvent(Name(AnalyticKeys.LevelFail));
        TrackBoosters(AnalyticKeys.LevelFail, attempt.LevelUsedBoosters);
    }

    private void TrackBoosters(string outcome, Dictionary<BoosterType, int> used)
    {
        if (used.Count == 0)
        {
            service.TrackEvent(Name(outcome, AnalyticKeys.NoBoosterUsed));
        }

        foreach (var (type, count) in used)
        {
            // One event for each type, with the count as the last part of its name: two uses end
            // in "_2".
            service.TrackEvent(Name(outcome, AnalyticKeys.BoosterUsed, NameOf(type), $"{count}"));
        }
    }

    private string Name(params ReadOnlySpan<string> parts) =>
        $"{AnalyticKeys.LevelPrefix}_{levelNumber}_{string.Join('_', parts)}";

    /// <summary>
    /// The invariant culture keeps the names the same whatever the language of the device.
    /// </summary>
    private static string NameOf(BoosterType type) => type.ToString().ToLowerInvariant();

    private static Dictionary<string, object?> Attempts(int count) => new() { [AnalyticParams.AttemptsCount] = count };
}
