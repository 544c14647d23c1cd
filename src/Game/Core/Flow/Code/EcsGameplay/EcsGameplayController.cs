/*
 * Runs one level from start-up to clean-up. StartUp shares the scene's data, builds the world and
 * its injected systems, then initialises screens, HUD and systems in steps a frame apart. State
 * gates everything else: the frame callbacks reach the runner only while it is Ready.
 * OnSwitchingGameplay, also called on quitting, destroys the systems and world first and then
 * shuts down the services that served them.
 */
namespace OurCode;

/// <summary>Builds a level's world over four frames, drives its systems, and takes it down again.</summary>
/// <param name="root">The parent of produced objects.</param>
/// <param name="poolsRoot">The parent of pooled objects.</param>
public sealed class EcsGameplayController(SceneObject root, SceneObject poolsRoot) : Component
{
    private static readonly PerRun<Action<string>?> MilestoneListeners = new();

    private EcsRunner? runner;

    /// <summary>Raised with a milestone's name as any level starts up.</summary>
    public static event Action<string> StartupMilestoneReached
    {
        add => MilestoneListeners.Value += value;
        remove => MilestoneListeners.Value -= value;
    }

    public EcsControllerState State { get; private set; }

    /// <summary>The level's systems, in the order of their lists.</summary>
    public IEnumerable<ISystem> Systems => runner?.Systems ?? [];

    /// <summary>
    /// Null before start-up has finished and from the moment shutdown begins, so callbacks in those
    /// spans do nothing.
    /// </summary>
    private EcsRunner? ReadyRunner => State == EcsControllerState.Ready ? runner : null;

    /// <summary>Ends the level. Only the first call does anything.</summary>
    public void OnSwitchingGameplay()
    {
        if (State != EcsControllerState.CleanUpCompleted)
        {
            // Has to come before ShutDownEcs, which changes State and so makes ReadyRunner null.
            ReadyRunner?.Suspend();
            ShutDownEcs();
            CleanUp();
        }
    }

    protected override void OnFirstFrame() => StartRoutine(StartUp());

    protected override void OnFixedUpdate() => ReadyRunner?.FixedUpdate();

    protected override void OnUpdate() => ReadyRunner?.Update();

    protected override void OnLateUpdate() => ReadyRunner?.LateUpdate();

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            ReadyRunner?.Suspend();
        }
        else
        {
            ReadyRunner?.Resume();
        }
    }

    protected override void OnQuit()
    {
        OnSwitchingGameplay();
        SceneManager.FindAll<Component>().ForEach(component => component.IsEnabled = false);
    }

    /// <summary>
    /// Each DeveloperTools found in the scenes is added as a further feature after the main one;
    /// with none there, the main one stands alone.
    /// </summary>
    private static IFeature[] CreateFeatures(GameMode mode) => mode is GameMode.MainGameplay or GameMode.None
        ? [new MainGameplayFeature(), .. SceneManager.FindAll<DeveloperTools>()]
        : throw new EngineException($"No suitable systems provider for game mode {mode}");

    private IEnumerator<Wait> StartUp()
    {
        var uiService = Shared<UiService>.Get();
        State = EcsControllerState.Initializing;
        // BuildWorld injects the pool roots and capacities shared here, and throws if they are
        // missing.
        ShareSceneData();
        runner = BuildWorld();
        uiService.EnableAllScreens();
        MilestoneListeners.Value?.Invoke("Ecs and ui created");
        yield return Wait.Frame;

        uiService.InitAllScreens();
        uiService.DisableAllScreens();
        MilestoneListeners.Value?.Invoke("Ui initialized");
        yield return Wait.Frame;

        Shared<HudService>.Get().InitHudElements();
        Shared<UiCollectCurrencyService>.Get().Init();
        runner.Init();
        MilestoneListeners.Value?.Invoke("Ecs systems and hud initialized");
        yield return Wait.Frame;

        // Set only after runner.Init, so no system is updated before it has been initialised.
        State = EcsControllerState.Ready;
        yield return Wait.Frame;
    }

    private void ShareSceneData()
    {
        Shared<PoolsRootsData>.Set(new PoolsRootsData(root, poolsRoot));
        Shared<PoolCapacitiesProvider>.Set(SceneManager.Get<PoolCapacitiesProvider>());

        var sceneDataProvider = SceneManager.Get<SceneDataProvider>();
        sceneDataProvider.Init();
        Shared<SceneDataProvider>.Set(sceneDataProvider);
        Shared<NarrativeData>.Set(SceneManager.Find<NarrativeData>());
    }

    private static EcsRunner BuildWorld()
    {
        var world = new EcsWorld();
        var runner = new EcsRunner(world);
        Shared<EcsWorld>.Set(world);
        Shared<HybridEntityFactory>.Set(new HybridEntityFactory());
        Array.ForEach(CreateFeatures(Shared<RuntimeData>.Get().GameMode), runner.AddFeature);

        // The injection table reads the shared objects as it is constructed, so these must be set
        // before it is made. The features come earlier still, because their systems are among the
        // targets.
        Shared<TransformableLogic>.Set(new TransformableLogic());
        Shared<EntityLogic>.Set(new EntityLogic());
        Shared<VfxLogic>.Set(new VfxLogic());
        Shared<CellsLogic>.Set(new CellsLogic());

        new InjectionTable().Inject(world, [.. runner.Systems]);
        return runner;
    }

    private void ShutDownEcs()
    {
        // State passes through 5 and 6 here and ends at 4 in CleanUp, so its numbers do not follow
        // time and should not be compared by size.
        State = EcsControllerState.ShutdownInProgress;
        runner?.Destroy();
        Shared<EcsWorld>.Get()?.Destroy();
        State = EcsControllerState.ShutdownCompleted;
    }

    /// <summary>
    /// The null checks let this run even when a service was never shared. The final state is what
    /// turns later calls of OnSwitchingGameplay into no-ops.
    /// </summary>
    private void CleanUp()
    {
        Shared<CoroutineService>.Get()?.StopAllRoutines();
        Shared<UiCollectCurrencyService>.Get()?.Shutdown();
        Shared<HudService>.Get()?.ShutdownHudElements();
        Shared<UiService>.Get()?.ShutdownAllScreens();
        Shared<UiService>.Get()?.ResetInput();
        Shared<WorldSpaceUiService>.Get()?.Shutdown();
        State = EcsControllerState.CleanUpCompleted;
    }
}
