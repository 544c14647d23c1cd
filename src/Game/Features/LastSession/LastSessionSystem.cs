/*
 * Adds unscaled time to the saved total on each run, so changes of the time scale do not distort
 * it, and compares the total with the next milestone. The position in the list is not saved: Init
 * finds it by counting the milestones already reached, so a stored 150 seconds gives index 2 and
 * 180 comes next.
 */
namespace OurCode;

/// <summary>Sums the time played, and reports each milestone once.</summary>
public sealed class LastSessionSystem : IInitSystem, IRunSystem, ISuspendSystem
{
    /// <summary>
    /// Must stay in ascending order, as the index only moves forward, and in whole minutes, as the
    /// report divides by 60.
    /// </summary>
    private static readonly int[] totalSeconds =
        [60, 120, 180, 240, 300, 360, 420, 480, 540, 600, 900, 1200, 1800, 2400, 3600, 7200];

    private readonly SaveData saveData = null!;
    private readonly GameAnalyticsService analyticsService = null!;
    private int totalSecondsIndex;

    private bool IsNeedSendEvent => totalSecondsIndex < totalSeconds.Length;

    /// <summary>A milestone that the stored time has reached was reported then.</summary>
    public void Init() => totalSecondsIndex = totalSeconds.Count(milestone => milestone <= saveData.TotalPlayTime);

    public void Run()
    {
        saveData.TotalPlayTime += Time.UnscaledDelta;
        // Reports one milestone per run; if a long frame passes two, the second follows in the
        // next run.
        if (IsNeedSendEvent && saveData.TotalPlayTime >= totalSeconds[totalSecondsIndex])
        {
            var minutes = totalSeconds[totalSecondsIndex++] / 60;
            analyticsService.TrackEvent($"{AnalyticKeys.TimeSpend}_{minutes}");
            Log.Info($"<color=red> TIMESPEND</color>: {minutes}");
        }
    }

    public void Suspend() => saveData.LastSessionTimeUtc ??= Time.UtcNow;
}
