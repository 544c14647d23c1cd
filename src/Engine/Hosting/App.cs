namespace Engine.Hosting;

/// <summary>One run of a game: the frame, pausing and quitting. A process has one at a time.</summary>
public sealed class App
{
    private static App current = null!;

    private readonly IHost host;
    private readonly GameDefinition game;
    private readonly MainThread mainThread = new();
    private double? lastFrameTime;
    private float fixedTimeOwed;
    private bool isQuitRequested;

    public App(IHost host, GameDefinition game)
    {
        (this.host, this.game) = (host, game);
        current = this;
        RunNumber++;
        Activity = null;
        Time.Reset();
        SceneManager.LoadAsync(0);
    }

    public bool IsRunning { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>1 once an exception has ended the run.</summary>
    public int ExitCode { get; private set; }

    /// <summary>The exception that ended the run, if one did. The log has it whole.</summary>
    public Exception? Failure { get; private set; }

    internal static int RunNumber { get; private set; }

    internal static IHost Host => current.host;

    internal static GameDefinition Game => current.game;

    internal static MainThread MainThread => current.mainThread;

    /// <summary>What is being run, to be named if it throws.</summary>
    internal static object? Activity { get; set; }

    /// <summary>Runs one frame, up to drawing. The first one loads the boot scene.</summary>
    public void Frame()
    {
        if (!IsPaused)
        {
            Guard(static app => app.RunFrame());
        }

        if (isQuitRequested)
        {
            Quit();
        }
    }

    public void Pause(bool isPaused)
    {
        if (isPaused != IsPaused)
        {
            IsPaused = isPaused;
            lastFrameTime = null;
            host.AudioOutput?.IsPaused = isPaused;
            Guard(static app => app.AnnouncePause());
        }
    }

    public void Quit()
    {
        Guard(static _ =>
        {
            Hooks.Current.Broadcast(static component => component.OnQuit());
            SceneManager.UnloadAll();
            Preferences.Save();
        });
        IsRunning = false;
    }

    /// <summary>
    /// Runs the game's warm-up on a worker. It only readies what would otherwise be made when it is first needed, so
    /// its failure costs time, not the run: a warning, and play goes on.
    /// </summary>
    public Task StartWarmUp() => game.WarmUp is { } warmUp ? Task.Run(() => WarmUp(warmUp)) : Task.CompletedTask;

    internal static void RequestQuit() => current.isQuitRequested = true;

    private void RunFrame()
    {
        var now = host.RealTime;
        Time.BeginFrame((float)(now - (lastFrameTime ?? now)));
        lastFrameTime = now;

        var hooks = Hooks.Current;
        Input.BeginFrame();
        hooks.RunFirstFrames();
        RunFixedSteps(hooks);
        UiEventSystem.Current?.DeliverPointerEvents();
        hooks.Update.Run();
        SceneManager.RunPendingOperations();
        Routine.ResumeAll();
        mainThread.RunQueued();
        Timeline.AdvanceAll(Time.Delta);
        hooks.Animate.Run();
        hooks.LateUpdate.Run();
        hooks.RunDestructions();
    }

    private void RunFixedSteps(Hooks hooks)
    {
        for (fixedTimeOwed += Time.Delta; fixedTimeOwed >= Time.FixedDelta; fixedTimeOwed -= Time.FixedDelta)
        {
            hooks.FixedUpdate.Run();
            Simulation.Current.Step(Time.FixedDelta);
        }
    }

    private void WarmUp(Action warmUp)
    {
        try
        {
            warmUp();
        }
        catch (Exception exception)
        {
            host.WriteLog(LogLevel.Warning, $"The warm-up failed; what it readies will be made when needed. {exception}");
        }
    }

    private void AnnouncePause()
    {
        Hooks.Current.Broadcast(component => component.OnPause(IsPaused));
        if (IsPaused)
        {
            Preferences.Save();
        }
    }

    /// <summary>Runs game code. An exception skips the quit path, which would save a broken state.</summary>
    private void Guard(Action<App> work)
    {
        if (!IsRunning)
        {
            return;
        }

        using var context = mainThread.Enter();
        try
        {
            work(this);
        }
        catch (Exception exception)
        {
            Log.Error($"Unhandled exception in {Activity}: {exception}");
            Failure = exception;
            ExitCode = 1;
            IsRunning = false;
        }
    }
}
