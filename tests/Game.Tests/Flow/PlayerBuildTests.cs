/*
 * Pins down what a player's build consists of: the order of its systems, the order of its injected
 * objects, and the absence of cheats. Each test starts a game and compares the live lists or state
 * with what is written here. Adding, removing or moving a system or a shared object therefore
 * needs the same change in these arrays.
 */
using Utils.Cheats;

namespace Game.Tests;

public sealed class PlayerBuildTests
{
    [Fact]
    public void The_systems_run_in_their_order()
    {
        // The comparison goes by position, so two systems that swap places fail the test even
        // though both still run.
        Type[] everyFrame =
        [
            typeof(HybridEntitiesInitSystem), typeof(MusicAndAmbientSystem), typeof(UAUtilSystem),
            typeof(PlayerInputSystem), typeof(LastSessionSystem), typeof(SaveAndLoadProgressSystem),
            typeof(StartResourcesSystem), typeof(LevelFlowSystem), typeof(LevelCellsSystem), typeof(BoostersSystem),
            typeof(CubeMovementSystem), typeof(CellsActionsSystem), typeof(CellOutlineSystem),
            typeof(CellPresentationSystem), typeof(ComboPresentationSystem), typeof(LevelTargetsSystem),
            typeof(TimerSystem), typeof(CameraSystem), typeof(CameraShakeSystem), typeof(NarrativeSystem),
            typeof(SpeedModifierSystem), typeof(NavMeshAgentMovementSystem), typeof(LinearMovementSystem),
            typeof(MovementToPointSystem), typeof(FollowingSystem), typeof(VfxDestructionSystem),
            typeof(PopupTextSystem), typeof(UiFlowSystem), typeof(MovementSystem), typeof(RotationSystem),
            typeof(BounceSystem), typeof(RandomOffsetAnimationSystem), typeof(ChangeAnimationSystem),
            typeof(VibrationSystem), typeof(SoundSystem), typeof(OutlineSystem), typeof(LifetimeSystem),
            typeof(GameObjectActivationSystem), typeof(VisualAppearableSystem), typeof(HighlightableSystem),
            typeof(FlashableSystem), typeof(GameplayEventCleanUpSystem), typeof(PhysicsEventsCleanUpSystem),
            typeof(AnimationEventCleanUpSystem), typeof(CleanupSequenceOwnerSystem), typeof(DestroySystem),
            typeof(ChangeGameplayStateSystem), typeof(HybridEntitiesShutdownSystem),
        ];
        using var game = GameRun.Boot();
        List<ISystem> fixedStep = [];
        // The feature fills the fixed-step list separately, so it is called here directly to show
        // which system belongs to that step. The controller's own list cannot tell, because it
        // holds both kinds in one sequence with the fixed-step system last.
        new MainGameplayFeature().SetupFixedUpdateSystems(fixedStep);

        Assert.IsType<RigidbodyLinearMovementSystem>(Assert.Single(fixedStep));
        Assert.Equal(
            [.. everyFrame, typeof(RigidbodyLinearMovementSystem)],
            SceneManager.Get<EcsGameplayController>().Systems.Select(system => system.GetType()));
    }

    [Fact]
    public void The_shared_objects_are_injected_in_their_order()
    {
        // Entries are compared by their registered type and position, not by instance.
        Type[] shared =
        [
            typeof(GameController), typeof(HybridEntityFactory), typeof(StaticData), typeof(PrefabsLookup),
            typeof(GameFlowData), typeof(AudioData), typeof(TapticData), typeof(EconomicsData), typeof(InputData),
            typeof(CameraData), typeof(UiData), typeof(UaData), typeof(ShopData), typeof(LevelsData),
            typeof(GameplayData), typeof(RuntimeData), typeof(SaveData), typeof(HudService), typeof(UiService),
            typeof(UiCollectCurrencyService), typeof(WorldSpaceUiService), typeof(CoroutineService), typeof(AdsService),
            typeof(PurchaseService), typeof(GameAnalyticsService), typeof(PlayerSettingsService),
            typeof(SaveDataService), typeof(LocalizationService), typeof(SoundService), typeof(MusicService),
            typeof(AmbientService), typeof(VibrationService), typeof(ShopService), typeof(WorldUiTutorialCamera),
            typeof(WorldUiTutorialOverlay), typeof(UiTutorialOverlay), typeof(PoolCapacitiesProvider),
            typeof(PoolsRootsData), typeof(SceneData), typeof(TransformableLogic), typeof(EntityLogic),
            typeof(VfxLogic), typeof(CellsLogic),
        ];
        // The variable is not read again, but it keeps a started game alive while the table is
        // built and is disposed when the method ends.
        using var game = GameRun.Boot();

        Assert.Equal(shared, new InjectionTable().Entries.Select(entry => entry.Type));
    }

    [Fact]
    public void There_is_no_console_and_no_key_does_anything()
    {
        using var game = GameRun.WithLevel(["2 4", "2 8"]);
        // World and gold are noted before any key is pressed. Afterwards the same world instance
        // shows that no key restarted or changed the level, and equal gold that none granted
        // money.
        var (world, gold) = (game.World, game.RuntimeData.Resources[ResourceType.Gold]);

        Array.ForEach(Enum.GetValues<Key>(), game.PressKey);
        // The game runs on for a while so that an effect which starts some frames after its key
        // press would show too.
        game.Wait(2);

        Assert.False(Shared<CheatsConsole>.Has());
        Assert.Same(world, game.World);
        Assert.Equal((1, gold), (Time.Scale, game.RuntimeData.Resources[ResourceType.Gold]));
        // Counts cannot be negative, so a sum of zero means that there is neither a popup text nor
        // a UAUtil.
        Assert.Equal(0, game.Count<PopupText>() + game.Count<UAUtil>());
        Assert.True(Shared<HudService>.Get().IsHudElementHidden(HudElementType.DebugView));
        Assert.Null(Shared<UiService>.Get().ActiveScreen);
    }
}
