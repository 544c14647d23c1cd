using Engine.Desktop;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Scenes;

namespace Window.Tests;

/// <summary>A window of the test's own process, so that the test can see which thread runs the game.</summary>
public sealed class FirstFrameTests
{
    [WindowFact]
    public void The_boot_scene_is_made_on_the_thread_that_opens_the_window()
    {
        using var display = new VirtualDisplay(180, 320);
        SDL.SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, overwrite: 1);
        var probe = new ThreadProbe();
        var boot = new SceneDefinition("Boot", () => [new SceneObject("Root", probe)]);
        using var data = new DataFolder();
        using var host = new DesktopHost(data.FullName);

        var game = new GameDefinition("Probe", "1", [boot], new Dictionary<string, Func<object>>());
        using (var app = new DesktopApp(host, game, Plain, icon: "Art/icon.svg"))
        {
            app.App.Quit();
        }

        Assert.Equal([Environment.CurrentManagedThreadId, Environment.CurrentManagedThreadId], probe.Threads);
    }

    private static Backdrop Plain => new(Color.White, Color.White);

    /// <summary>Notes the thread of each hook that creating the scene runs.</summary>
    private sealed class ThreadProbe : Component
    {
        public List<int> Threads { get; } = [];

        protected override void OnCreate() => Threads.Add(Environment.CurrentManagedThreadId);

        protected override void OnEnable() => Threads.Add(Environment.CurrentManagedThreadId);
    }
}
