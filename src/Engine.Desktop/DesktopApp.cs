using Engine.Desktop.Art;
using Engine.Desktop.Rendering;
using Engine.Desktop.Sound;
using Engine.Desktop.Windowing;

namespace Engine.Desktop;

/// <summary>A game in a window: events in, one frame of the application, a picture out.</summary>
public sealed class DesktopApp : IDisposable
{
    private const int FrameRateWhileMinimised = 10;

    private readonly GameWindow window;
    private readonly WindowRenderer renderer;
    private readonly AudioDevice audio;
    private readonly WindowEvents events;

    /// <summary>Opens the window on the game's first frame.</summary>
    public DesktopApp(DesktopHost host, GameDefinition game, Backdrop backdrop)
    {
        // The SVG parser is slow to start, so it does that while the window is being made.
        var pictures = new SvgLibrary(host.Files);
        Task.Run(() => pictures.ParseAll().Count());

        window = new GameWindow(game.Name);
        renderer = new WindowRenderer(window.Gl, pictures, host.Files, backdrop);
        App = new App(host, game);
        audio = new AudioDevice(host.AudioOutput);
        events = new WindowEvents(window, audio, App);

        window.Show();
        Frame();
        renderer.WarmUp(window.Letterbox);
    }

    public App App { get; }

    /// <summary>Runs and shows one frame, without waiting for its time.</summary>
    public void Frame()
    {
        events.Deliver();
        var box = window.Letterbox;
        Display.Size = box.Screen.Size;
        App.Frame();
        if (App is { IsRunning: true, IsPaused: false })
        {
            window.IsSystemCursorShown = Display.Cursor is null;
            renderer.Draw(box, events.Mouse);
            window.Present();
        }
    }

    public void Dispose()
    {
        audio.Dispose();
        window.Dispose();
    }

    internal int Run(QuitSignals signals)
    {
        var pacer = new FramePacer();
        while (App.IsRunning && !signals.HasArrived)
        {
            Frame();
            pacer.WaitForNextFrame(App.IsPaused ? FrameRateWhileMinimised : Application.TargetFrameRate);
        }

        App.Quit();
        return App.ExitCode;
    }
}
