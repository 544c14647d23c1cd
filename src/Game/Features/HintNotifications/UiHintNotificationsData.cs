namespace OurCode;

/// <summary>How many seconds hints of one type are shown.</summary>
public sealed record HintNotificationData(HintId NotificationType, float ShowDuration);

/// <summary>How long hints are shown. The authored durations count once <see cref="Init"/> has run.</summary>
public sealed class UiHintNotificationsData(HintNotificationData[] hintsShowDurations, float defaultDuration = 1.5f)
{
    private readonly Dictionary<HintId, float> hintsShowDurationsSet = [];

    public void Init()
    {
        hintsShowDurationsSet.Clear();
        foreach (var entry in hintsShowDurations)
        {
            hintsShowDurationsSet.Add(entry.NotificationType, entry.ShowDuration);
        }
    }

    public float GetDuration(HintId type) => hintsShowDurationsSet.GetValueOrDefault(type, defaultDuration);
}
