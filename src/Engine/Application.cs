namespace Engine;

/// <summary>What a game may know and ask of the program it runs in.</summary>
public static class Application
{
    /// <summary>Asks for the platform's own frame rate.</summary>
    public const int DefaultFrameRate = -1;

    private static readonly PerRun<int> FrameRate = new(() => DefaultFrameRate);

    public static string Version => App.Game.Version;

    /// <summary>The folder for files that outlive the run.</summary>
    public static string DataFolder => App.Host.DataFolder;

    /// <summary>The user's language as a two-letter code.</summary>
    public static string SystemLanguage => App.Host.SystemLanguage;

    public static int TargetFrameRate
    {
        get => FrameRate.Value;
        set => FrameRate.Value = value;
    }

    public static HttpClient CreateHttpClient() => new(App.Host.CreateHttpHandler());

    public static void OpenUrl(string url) => App.Host.OpenUrl(url);

    /// <summary>Takes the ordinary quit path when this frame has ended.</summary>
    public static void Quit() => App.RequestQuit();
}
