using System.Collections.Concurrent;

namespace Engine.Hosting;

/// <summary>One line of the log, as a headless host keeps it.</summary>
public readonly record struct LogLine(LogLevel Level, string Message);

/// <summary>A host with no window, whose clock moves only when a frame is asked for.</summary>
public sealed class HeadlessHost(string dataFolder) : IHost
{
    public const float FrameTime = 1f / 60;

    private static readonly DateTime Epoch = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    private App? app;

    public App App => app ?? throw new InvalidOperationException("No game has been started");

    public double RealTime { get; private set; }

    public DateTime UtcNow => Epoch.AddSeconds(RealTime);

    public int RandomSeed { get; set; } = 1;

    /// <summary>The shipped files, which a test can replace or hide.</summary>
    public OverlayFiles Files { get; } = new(FolderFiles.BesideProgram());

    public IFileSource ResourceFiles => Files;

    public string DataFolder => dataFolder;

    public string SystemLanguage { get; set; } = "en";

    public ConcurrentQueue<LogLine> LogLines { get; } = new();

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Set it before the start to listen to the game.</summary>
    public AudioOutput? AudioOutput { get; set; }

    public List<Rumble> Rumbles { get; } = [];

    public void Rumble(Rumble rumble) => Rumbles.Add(rumble);

    /// <summary>What the game has let go of, in order. Nothing here draws, so there is nothing to free.</summary>
    public List<ResourceSet> Released { get; } = [];

    public void ReleaseResources(ResourceSet unused) => Released.Add(unused);

    public HttpMessageHandler CreateHttpHandler() => new SocketsHttpHandler { UseProxy = false };

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void WriteLog(LogLevel level, string message) => LogLines.Enqueue(new LogLine(level, message));

    /// <summary>Makes the application; its boot scene is loaded by the first frame.</summary>
    public void Start(GameDefinition game) => app = new App(this, game);

    /// <summary>Runs a frame, and names each component that was given work while it rested but was not resumed.</summary>
    public void Frame(float seconds = FrameTime)
    {
        RealTime += seconds;
        App.Frame();
        while (Hooks.Current.FindForgotten() is { } component)
        {
            WriteLog(LogLevel.Error, $"{component} rests with work to do: what gave it the work did not resume it");
            Hooks.Current.Resume(component);
        }
    }
}
