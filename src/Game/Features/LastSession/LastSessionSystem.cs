namespace OurCode;

/// <summary>Sums the time played, and reports each milestone once.</summary>
public sealed class LastSessionSystem : IInitSystem, IRunSystem, ISuspendSystem
{
    private static readonly int[] TotalSeconds =
        [60, 120, 180, 240, 300, 360, 420, 480, 540, 600, 900, 1200, 1800, 2400, 3600, 7200];

    private readonly SaveData saveData = null!;
    private readonly GameAnalyticsService analyticsService = null!;
    private int totalSecondsIndex;

    public void Init() => totalSecondsIndex = TotalSeconds.Count(milestone => milestone <= saveData.TotalPlayTime);

    public void Run()
    {
        saveData.TotalPlayTime += Time.UnscaledDelta;
        if (totalSecondsIndex < TotalSeconds.Length && saveData.TotalPlayTime >= TotalSeconds[totalSecondsIndex])
        {
            var minutes = TotalSeconds[totalSecondsIndex++] / 60;
            analyticsService.TrackEvent($"{AnalyticKeys.TimeSpend}_{minutes}");
            Log.Info($"<color=red> TIMESPEND</color>: {minutes}");
        }
    }

    public void Suspend() => saveData.LastSessionTimeUtc ??= Time.UtcNow;
}
