/// <summary>Measures the frame rate in windows of half a second of real time, and counts the slow ones.</summary>
public sealed class FPSManager
{
    private const int fpsThreshold = 25;
    private const float updateInterval = 0.5f;

    private static readonly PerRun<FPSManager> instance = new(() => new FPSManager());

    private double lastInterval = Time.RealSinceStart;
    private int frames;
    private float fps;
    private int fpsDropsCount;

    public static FPSManager Instance => instance.Value;

    /// <summary>Counts one frame.</summary>
    public void Measure()
    {
        frames++;
        double now = Time.RealSinceStart;
        if (now <= lastInterval + updateInterval)
        {
            return;
        }

        fps = (float)(frames / (now - lastInterval));
        (lastInterval, frames) = (now, 0);
        if (fps < fpsThreshold)
        {
            fpsDropsCount++;
        }
    }

    /// <summary>The rate of the last window that has closed.</summary>
    public float GetCurrentFPS() => fps;

    public int GetLastFPSDropsCount() => fpsDropsCount;

    public void ClearFpsDrops() => fpsDropsCount = 0;
}
