namespace Library;

/// <summary>Writes what is left on a timer, as <see cref="DateTimeExtensions"/> does.</summary>
public static class TimerExtensions
{
    public static string ToTimeFormat(float timeInSeconds) => timeInSeconds.ToTimeFormat();

    public static string ToTimeFormatWithTruncate(float timeInSeconds) => timeInSeconds.ToTimeFormatWithTruncate();
}
