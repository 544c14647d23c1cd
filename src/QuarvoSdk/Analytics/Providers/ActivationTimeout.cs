using QuarvoSdk.Core;

namespace QuarvoSdk.Analytics;

/// <summary>How long a provider waits for its service before the facade stops waiting for it.</summary>
internal static class ActivationTimeout
{
    private const float Seconds = 20;

    /// <summary>Unless the service has reported by the end of the time-out, logs it and gives up.</summary>
    public static void Start(string service, Func<bool> hasReported, Action giveUp) =>
        QuarvoSdkCore.Run(GiveUpAfterTimeout(service, hasReported, giveUp));

    private static IEnumerator<Wait> GiveUpAfterTimeout(string service, Func<bool> hasReported, Action giveUp)
    {
        yield return Wait.Seconds(Seconds);
        if (!hasReported())
        {
            Log.Error($"[Quarvo SDK] {service} is NOT initialized. Timeout");
            giveUp();
        }
    }
}
