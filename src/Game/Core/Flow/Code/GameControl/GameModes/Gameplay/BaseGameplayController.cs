/*
 * Runs one gameplay mode from entry to exit as coroutines. OnEnter locks input, loads the scene
 * that a subclass names, waits until its ECS controller is ready, and hands input to the player as
 * the title screen goes. OnLeave locks input again, lets the ECS controller clean up and unloads
 * the scene. Init must run first, because both use the UI service that it fetches.
 */
namespace OurCode;

/// <summary>A mode that is played in a scene of its own, with an ECS world.</summary>
public abstract class BaseGameplayController : GameModeController
{
    private const int FramesAfterReady = 3;
    private const float TitleScreenPause = 0.05f;

    private TitleScreen? titleScreen;
    private EcsGameplayController? ecsGameplayController;
    private UiService uiService = null!;

    public override void Init() => uiService = Shared<UiService>.Get();

    public override IEnumerator<Wait> OnEnter()
    {
        uiService.IsInputEnabled = false;
        // Subscribed before the load, so that milestones raised while the scene starts also count
        // on the title screen. The event is static, so OnLeave must remove this handler, or it
        // would be added again on the next entry.
        EcsGameplayController.StartupMilestoneReached += EcsGameplayControllerOnStartupMilestoneReached;
        Shared<RuntimeData>.Get().GameMode = GetGameMode();
        titleScreen = SceneManager.Find<TitleScreen>();

        var load = SceneManager.LoadAsync(GetSceneIndexOnEnter());
        yield return Wait.Until(() => load.IsDone);
        IncrementStartupStepIfPossible("Scene loaded");
        yield return Wait.Frame;

        ecsGameplayController = SceneManager.Get<EcsGameplayController>();
        yield return Wait.Until(() => ecsGameplayController.State == EcsControllerState.Ready);
        IncrementStartupStepIfPossible();
        yield return Wait.Frames(FramesAfterReady);

        Shared<AdsService>.Get().Init();
        HandOverToPlayer();
        yield return Wait.Frame;
    }

    public override IEnumerator<Wait> OnLeave()
    {
        uiService.IsInputEnabled = false;
        if (ecsGameplayController.Exists())
        {
            ecsGameplayController.OnSwitchingGameplay();

            // The clean-up has dropped the input blockers, but there is still no level to play.
            uiService.IsInputEnabled = false;
        }

        EcsGameplayController.StartupMilestoneReached -= EcsGameplayControllerOnStartupMilestoneReached;
        var unload = SceneManager.UnloadAsync(GetSceneIndexOnLeave());
        // Null counts as finished here, so only an unload still in progress holds the wait.
        yield return Wait.Until(() => unload is not { IsDone: false });
        yield return Wait.Frame;
    }

    protected abstract GameMode GetGameMode();

    protected abstract int GetSceneIndexOnEnter();

    protected abstract int GetSceneIndexOnLeave();

    private void HandOverToPlayer()
    {
        if (!titleScreen.Exists())
        {
            uiService.IsInputEnabled = true;
            return;
        }

        // OnEnter does not wait for this sequence. If Hide gives 0.5, the screen is destroyed at
        // 0.55 and input returns at 0.6.
        Sequence.Create()
            .ChainDelay(titleScreen.Hide() + TitleScreenPause)
            .ChainCallback(titleScreen.Owner.Destroy)
            .ChainDelay(TitleScreenPause)
            .ChainCallback(() => uiService.IsInputEnabled = true);
    }

    private void IncrementStartupStepIfPossible(string stepName = "")
    {
        if (titleScreen.Exists())
        {
            titleScreen.IncrementStartupStep(stepName);
        }
    }

    private void EcsGameplayControllerOnStartupMilestoneReached(string name) => IncrementStartupStepIfPossible(name);
}
