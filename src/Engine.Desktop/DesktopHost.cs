using System.Diagnostics;
using Engine.Desktop.Sound;
using Engine.Desktop.Windowing;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>The real clock, files and network of a desktop computer.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    /// <summary>Set in the environment where no player is there to close a message box, as in the window tests.</summary>
    internal const string NoMessageBoxOption = "CUBEFOLD_NO_MESSAGE_BOX";

    private const string LogName = "Log.txt";

    private static readonly bool AreMessageBoxesShown =
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable(NoMessageBoxOption));

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly Gamepads gamepads = new();
    private readonly LogFile log;

    public DesktopHost(string dataFolder)
    {
        DataFolder = dataFolder;
        LogPath = Path.Combine(dataFolder, LogName);
        log = new LogFile(LogPath);
    }

    public double RealTime => clock.Elapsed.TotalSeconds;

    public DateTime UtcNow => DateTime.UtcNow;

    public int RandomSeed { get; } = Random.Shared.Next();

    public FolderFiles Files { get; } = FolderFiles.BesideProgram();

    public IFileSource ResourceFiles => Files;

    public string DataFolder { get; }

    internal string LogPath { get; }

    public AudioOutput AudioOutput { get; } = new();

    /// <summary>What the game has let go of since the last picture, for the renderer to free before the next.</summary>
    internal Queue<ResourceSet> Released { get; } = new();

    public unsafe string SystemLanguage
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free(locales);
            return language is { Length: 2 } ? language : "en";
        }
    }

    /// <summary>Plays a game in a window until it ends, and gives the exit code.</summary>
    /// <param name="createGame">
    /// Called once quit signals are caught, so that any quit is an ordinary one. Its icon is the resource path of the SVG
    /// that the window's icon is drawn from.
    /// </param>
    public static int Run(Func<(GameDefinition Game, Backdrop Backdrop, string Icon)> createGame)
    {
        var (exitCode, notice) = Play(createGame);
        StandardOutput.Finish();

        // Shown once the files are closed and a quit signal would end the process as it does any program's.
        if (AreMessageBoxesShown)
        {
            notice?.Show();
        }

        return exitCode;
    }

    public Task<AudioClip> DecodeOggAsync(string name, Stream file) => Task.Run(() => OggFile.Decode(name, file));

    public void Rumble(Rumble rumble) => gamepads.Rumble(rumble);

    public void ReleaseResources(ResourceSet unused) => Released.Enqueue(unused);

    public HttpMessageHandler CreateHttpHandler() => new SocketsHttpHandler();

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
        {
            WriteLog(LogLevel.Warning, $"Can't open {url}. {SDL_GetError()}");
        }
    }

    public void WriteLog(LogLevel level, string message) => log.Write(level, message);

    public void FlushFolder(string folder) => FolderSync.Flush(folder);

    public void Dispose() => log.Dispose();

    /// <summary>Gives the exit code, and what the player must be told of why it ended, if anything.</summary>
    private static (int ExitCode, MessageBox? Notice) Play(
        Func<(GameDefinition Game, Backdrop Backdrop, string Icon)> createGame)
    {
        using var signals = new QuitSignals();
        var (game, backdrop, icon) = createGame();
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var dataFolder = Path.Combine(userData, game.Name);

        // Before the log is opened, which would truncate the other copy's.
        using var folderLock = new FolderLock(dataFolder);
        if (folderLock.IsHeldElsewhere)
        {
            var running = $"{game.Name} is already running, so this copy closes.";
            LogFile.WriteToStandardOutput(running);

            // A box could be buried under the window that it speaks of, and this copy would linger until it was found.
            return (0, RaiseRequests.Ask(dataFolder) ? null : new MessageBox(game.Name, running, IsError: false));
        }

        if (folderLock.Failure is { } lockFailure)
        {
            // Two copies on one folder would lose each other's progress, and this one could keep none of its own.
            var refused = new UnmetNeedException(
                $"{game.Name} can't keep its files in {dataFolder}, so it does not start. Make sure that you may write "
                    + $"there and that the disk has room, then start {game.Name} again.",
                lockFailure);
            LogFile.WriteToStandardOutput(refused.Message);
            return (1, new MessageBox(game.Name, refused.Words, IsError: true));
        }

        using var host = new DesktopHost(dataFolder);
        signals.Log = message => host.WriteLog(LogLevel.Warning, message);
        try
        {
            // Until the game is made there is nothing to save.
            if (signals.HasArrived)
            {
                return (0, null);
            }

            using var app = new DesktopApp(host, game, backdrop, icon);
            var exitCode = app.Run(signals, new RaiseRequests(dataFolder));
            return (exitCode, app.App.Failure is { } failure ? MessageBox.Of(failure, game.Name, host.LogPath) : null);
        }
        catch (Exception exception)
        {
            host.WriteLog(LogLevel.Error, exception is UnmetNeedException ? exception.Message : exception.ToString());
            return (1, MessageBox.Of(exception, game.Name, host.LogPath));
        }
    }
}
