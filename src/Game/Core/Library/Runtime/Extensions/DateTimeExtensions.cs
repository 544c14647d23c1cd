namespace Library;

/// <summary>Writes a length of time in its two largest units.</summary>
public static class DateTimeExtensions
{
    private const float SecondsPerHour = 3600;

    /// <summary>Whole days are not shown.</summary>
    public static string ToTimeFormat(this float timeInSeconds)
    {
        var time = TimeSpan.FromSeconds(timeInSeconds);
        return timeInSeconds < SecondsPerHour ? MinutesAndSeconds(time) : HoursAndMinutes(time);
    }

    /// <summary>As <see cref="ToTimeFormat(float)"/>, without the smaller unit when that is 0.</summary>
    public static string ToTimeFormatWithTruncate(this float timeInSeconds)
    {
        var time = TimeSpan.FromSeconds(timeInSeconds);
        if (timeInSeconds < SecondsPerHour)
        {
            return time.Seconds == 0 ? $"{time.Minutes}m" : MinutesAndSeconds(time);
        }

        return time.Minutes == 0 ? $"{time.Hours}h" : HoursAndMinutes(time);
    }

    public static string ToTimeFormat(this TimeSpan timeSpan) => timeSpan switch
    {
        { Days: not 0 } => $"{timeSpan.Days}d {timeSpan.Hours}h",
        { Hours: 0 } => MinutesAndSeconds(timeSpan),
        _ => HoursAndMinutes(timeSpan),
    };

    private static string MinutesAndSeconds(TimeSpan time) => $"{time.Minutes}m {time.Seconds}s";

    private static string HoursAndMinutes(TimeSpan time) => $"{time.Hours}h {time.Minutes}m";
}
