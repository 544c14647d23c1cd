namespace Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The application's log. It may be written from any thread.</summary>
public static class Log
{
    public static void Info(string message) => App.Host.WriteLog(LogLevel.Info, message);

    public static void Warning(string message) => App.Host.WriteLog(LogLevel.Warning, message);

    public static void Error(string message) => App.Host.WriteLog(LogLevel.Error, message);
}
