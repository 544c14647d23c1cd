using Engine.Desktop.Art;
using Engine.Desktop.Rendering;
using Engine.Desktop.Sound;
using Engine.Desktop.Windowing;

namespace Engine.Desktop;

/// <summary>A game in a window: events in, one frame of the application, a picture out.</summary>
public sealed class DesktopApp : IDisposable
{
    private const int FrameRateWhileMinimised = 10;

    private readonly DesktopHost host;
    private readonly GameWindow window;
    private readonly WindowRenderer renderer;
    private readonly AudioDevice audio;
    private readonly WindowEvents events;

    /// <summary>Opens the window on the game's first frame.</summary>
    /// <param name="icon">The resource path of the SVG that the window's icon is drawn from.</param>
    public DesktopApp(DesktopHost host, GameDefinition game, Backdrop backdrop, string icon)
    {
        this.host = host;

        // The SVG parser is slow to start, so it does that while the window is being made.
        var pictures = new SvgLibrary(host.Files);
        Task.Run(() => pictures.ParseAll().Count());
        var windowIcon = Task.Run(() => WindowIcon.Draw(pictures[icon]));

        window = new GameWindow(game.Name);
        try
        {
            App = new App(host, game);
            Display.Size = window.Letterbox.Screen.Size;

            // The game's own slow starters get the time in which the first picture is made.
            _ = App.StartWarmUp();

            // Building the boot scene and setting up the renderer take about as long, and share nothing. The first
            // frame is game code, which keeps to the main thread, so the renderer is the one to move.
            renderer = window.LendContext(
                () => new WindowRenderer(window.Gl, pictures, host.Files, backdrop), App.Frame);

            window.Show();
            Draw(mouse: null);
            renderer.WarmUp(window.Letterbox);
            ShowIcon(windowIcon, host);
        }
        catch
        {
            // A window that can't play would stay on the screen, empty, behind the box that says why.
            window.Dispose();
            throw;
        }

        audio = new AudioDevice(host.AudioOutput);
        events = new WindowEvents(window, audio, App);
    }

    public App App { get; }

    /// <summary>Runs one frame up to drawing, without waiting for its time.</summary>
    public void Update()
    {
        events.Deliver();
        Display.Size = window.Letterbox.Screen.Size;
        App.Frame();
    }

    /// <summary>Shows the frame that was run last.</summary>
    public void Draw() => Draw(events.Mouse);

    public void Dispose()
    {
        audio.Dispose();
        window.Dispose();
    }

    /// <param name="raiseRequests">What copies started later ask of this one's window.</param>
    internal int Run(QuitSignals signals, RaiseRequests raiseRequests)
    {
        var pacer = new FramePacer();
        while (App.IsRunning && !signals.HasArrived && window.Loss is null)
        {
            if (raiseRequests.TakeRequest())
            {
                host.WriteLog(LogLevel.Info, "Another copy was started; this one's window comes to the front");
                window.BringToFront();
            }

            Update();
            Draw();
            pacer.WaitForNextFrame(App.IsPaused ? FrameRateWhileMinimised : Application.TargetFrameRate);
        }

        if (window.Loss is { } loss)
        {
            host.WriteLog(LogLevel.Warning, $"{loss}, so the game quits");
        }

        App.Quit();
        if (App.ExitCode == 0)
        {
            signals.NoteSaved();
        }

        return App.ExitCode;
    }

    /// <summary>
    /// A window without its icon still plays, when the icon is missing or damaged. What is no file at all in its place
    /// ends the game, as it does in the place of any resource.
    /// </summary>
    private void ShowIcon(Task<WindowIcon> icon, DesktopHost host)
    {
        try
        {
            window.ShowIcon(icon.Result);
        }
        catch (AggregateException exception) when (
            exception.InnerException is EngineException { InnerException: not EngineException } missing)
        {
            host.WriteLog(LogLevel.Warning, missing.Message);
        }
    }

    private void Draw(Vector2? mouse)
    {
        if (App is { IsRunning: true, IsPaused: false })
        {
            window.IsSystemCursorShown = Display.Cursor is null;
            while (host.Released.TryDequeue(out var unused))
            {
                renderer.Release(unused);
            }

            renderer.Draw(window.Letterbox, mouse);
            window.Present();
        }
    }
}
