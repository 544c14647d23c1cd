/*
 * Runs the start-up operations in order, then queues the first game mode. A switch is a request
 * held in nextGameModeSwitch: ChangeGameMode stores it, OnUpdate starts the Switch routine for it,
 * and CompleteChangeGameState clears it at the end. In between, the routine covers the screen if a
 * transition is asked for, leaves the old mode's controller, enters the new one and uncovers the
 * screen. CurrentGameMode reads Switching meanwhile.
 */
namespace OurCode;

/// <summary>The root of the boot scene: starts the game up, then switches between its modes.</summary>
public sealed class GameController(FadeTransition fadeTransition, LoadingTransition loadingTransition) : Component
{
    /// <summary>Frames left for a change to settle before the switch goes on.</summary>
    private const int SettleFrames = 3;

    /// <summary>
    /// A mode can be switched to only if its controller is added in OnCreate; the lookup in Switch
    /// throws for any other.
    /// </summary>
    private readonly Dictionary<GameMode, GameModeController> gameModesControllers = new(new GameModeComparer());
    /// <summary>
    /// Stays set from the request until the switch completes, and doubles as the key that locks and
    /// unlocks the UI's input.
    /// </summary>
    private GameModeSwitch? nextGameModeSwitch;
    private GameModeController? currentGameModeController;
    private InitOperation[] initOperations = [];

    public GameMode CurrentGameMode { get; private set; }

    /// <summary>Queues a switch. While another is pending the request is dropped, and the result is false.</summary>
    public bool ChangeGameMode(GameMode gameMode, TransitionMode transitionMode, Action? onFadeComplete = null)
    {
        if (nextGameModeSwitch is not null)
        {
            return false;
        }

        nextGameModeSwitch = new GameModeSwitch(gameMode, transitionMode, onFadeComplete);
        if (TransitionOf(transitionMode) is not null)
        {
            // Nothing on the screen answers from now on, not even while it darkens.
            Shared<UiService>.Get().DisableInput(nextGameModeSwitch);
        }

        return true;
    }

    public string? GetBuildVersion() => Shared<RuntimeConfig>.Get()?.BuildVersion;

    public void CompleteChangeGameState()
    {
        // Kept in a local because the field is cleared before the input lock is released. Clearing
        // it lets ChangeGameMode accept requests again.
        var change = nextGameModeSwitch!;
        CurrentGameMode = change.GameMode;
        nextGameModeSwitch = null;
        Log.Info($"Game mode changed to {CurrentGameMode}");

        // Leaving the old mode has most likely let go of the lock already, with every other blocker.
        if (TransitionOf(change.TransitionMode) is not null)
        {
            Shared<UiService>.Get().EnableInput(change);
        }
    }

    protected override void OnCreate()
    {
        LoadingLog.Mark("Root initializing.");
        Shared<GameController>.Set(this);
        gameModesControllers.Add(GameMode.MainGameplay, new MainGameplayController());
        StartRoutine(StartUp());
    }

    protected override void OnUpdate()
    {
        // The request stays pending for many frames, so the test for Switching keeps a second
        // routine from being started for it.
        if (nextGameModeSwitch is not null && CurrentGameMode != GameMode.Switching)
        {
            StartRoutine(Switch(nextGameModeSwitch));
        }
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            Shared<PlayerSettingsService>.Get()?.SaveSettings();
        }
    }

    protected override void OnDisable()
    {
        // Comes first, so that a half-finished switch cannot go on to enter a mode after its
        // controller has been told to exit.
        StopAllRoutines();
        currentGameModeController?.OnExit();
        Shared<AdsService>.Get()?.Shutdown();
        Shared<PurchaseService>.Get()?.Shutdown();
        Shared<PlayerSettingsService>.Get()?.Shutdown();
    }

    private IEnumerator<Wait> StartUp()
    {
        var progress = new InitOperationsProgress();
        var titleScreen = SceneManager.Get<TitleScreen>();
        initOperations =
        [
            new ShowTitleScreen(),
            new EnableQuarvo(),
            new InitEngineServices(),
            new SetAnalyticsService(),
            new InitFirebase(),
            new InitGameEnvironmentDefaults(),
            new WaitForQuarvo(),
            new InitServices(),
            new WaitForOperations(),
            new InitData(),
            new CreateCheatConsole(),
            new InitServicesThatDependentOnPreviousInitSteps(),
        ];

        foreach (var operation in initOperations)
        {
            yield return Wait.For(Execute(operation, progress, titleScreen));
        }

        // The controllers are made in OnCreate but initialised only here, once the operations have
        // been gone through.
        foreach (var controller in gameModesControllers.Values)
        {
            controller.Init();
        }

        // Without a fade there is no transition and so no input lock; OnUpdate picks the request
        // up.
        ChangeGameMode(GameMode.MainGameplay, TransitionMode.WithoutFade);
        yield return Wait.Frame;
        LoadingLog.Mark("Root initialized.");
    }

    private IEnumerator<Wait> Execute(InitOperation operation, InitOperationsProgress progress, TitleScreen titleScreen)
    {
        var name = operation.GetType().Name;
        LoadingLog.Mark($"Execution of init operation \"{name}\".");
        StartRoutine(operation.ExecuteCoroutine(progress));
        // An async operation is not waited for, so the next one may begin while it still runs, and
        // the mark below then means only that it was started.
        yield return Wait.Until(() => operation.IsAsync || operation.IsCompleted);

        LoadingLog.Mark($"Execution of init operation \"{name}\" finished.");
        if (operation.IsExpensive)
        {
            titleScreen.IncrementStartupStep($"Operation {name} executed");
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Switch(GameModeSwitch change)
    {
        Log.Info($"Changing game mode from {CurrentGameMode} to {change.GameMode}...");
        CurrentGameMode = GameMode.Switching;

        var transition = TransitionOf(change.TransitionMode);
        // With no transition this is true from the start and the wait below ends at once;
        // otherwise the transition's callback sets it.
        var isCovered = transition is null;
        transition?.ShowTransition(() => isCovered = true);
        yield return Wait.Until(() => isCovered);

        // Runs while the screen is covered and the old mode is still in place. The settling frames
        // are spent only if there was a callback.
        if (change.OnFadeComplete is { } onFadeComplete)
        {
            onFadeComplete();
            yield return Wait.Frames(SettleFrames);
        }

        // Null on the first switch, when there is no mode to leave. Otherwise the old mode has
        // finished leaving before the new one enters.
        if (currentGameModeController is not null)
        {
            yield return Wait.For(currentGameModeController.OnLeave());
        }

        currentGameModeController = gameModesControllers[change.GameMode];
        yield return Wait.For(currentGameModeController.OnEnter());
        yield return Wait.Frames(SettleFrames);

        if (transition is null)
        {
            CompleteChangeGameState();
        }
        else
        {
            // The switch counts as done only when the transition calls back, so until then new
            // requests are dropped and input stays locked by this switch.
            transition.HideTransition(CompleteChangeGameState);
        }

        yield return Wait.Frame;
    }

    /// <summary>
    /// Null means an uncovered switch, for which callers skip both the waiting and the input lock.
    /// </summary>
    private Transition? TransitionOf(TransitionMode mode) => mode switch
    {
        TransitionMode.Loading => loadingTransition,
        TransitionMode.WithFade => fadeTransition,
        _ => null,
    };
}
