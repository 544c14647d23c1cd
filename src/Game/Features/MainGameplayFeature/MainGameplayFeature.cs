/*
 * Builds the systems of the main loop and fixes their order, which is part of how they work
 * together. They pass requests and events to each other through the world, so a system placed
 * ahead of the one that feeds it sees the data late or not at all. PlayerInputSystem therefore
 * stands before the puzzle, and DestroySystem after the presentation systems that ask for entities
 * to be destroyed.
 */
namespace OurCode;

/// <summary>The main loop of a level. Systems start and run in this order, and end in the reverse.</summary>
public sealed class MainGameplayFeature : IFeature
{
    /// <summary>
    /// AddRange appends, so systems already in the list stay ahead of these.
    /// </summary>
    public void SetupUpdateSystems(List<ISystem> systems) => systems.AddRange(
    [
        // Set-up, input and progress
        new HybridEntitiesInitSystem(),
        new MusicAndAmbientSystem(),
        new UAUtilSystem(),
        new PlayerInputSystem(),
        new LastSessionSystem(),
        new SaveAndLoadProgressSystem(),
        new StartResourcesSystem(),

        // The puzzle
        new LevelFlowSystem(),
        new LevelCellsSystem(),
        new BoostersSystem(),
        new CubeMovementSystem(),
        new CellsActionsSystem(),
        new CellOutlineSystem(),
        new CellPresentationSystem(),
        new ComboPresentationSystem(),
        new LevelTargetsSystem(),

        // Time, camera and tutorial
        new TimerSystem(),
        new CameraSystem(),
        new CameraShakeSystem(),
        new NarrativeSystem(),

        // Movement and the UI
        new SpeedModifierSystem(),
        new NavMeshAgentMovementSystem(),
        new LinearMovementSystem(),
        new MovementToPointSystem(),
        new FollowingSystem(),
        new VfxDestructionSystem(),
        new PopupTextSystem(),
        new UiFlowSystem(),
        new MovementSystem(),
        new RotationSystem(),

        // Presentation
        new BounceSystem(),
        new RandomOffsetAnimationSystem(),
        new ChangeAnimationSystem(),
        new VibrationSystem(),
        new SoundSystem(),
        new OutlineSystem(),
        new LifetimeSystem(),
        new GameObjectActivationSystem(),
        new VisualAppearableSystem(),
        new HighlightableSystem(),
        new FlashableSystem(),

        // The end of the frame
        new GameplayEventCleanUpSystem(),
        new PhysicsEventsCleanUpSystem(),
        new AnimationEventCleanUpSystem(),
        new CleanupSequenceOwnerSystem(),
        new DestroySystem(),
        new ChangeGameplayStateSystem(),
        new HybridEntitiesShutdownSystem(),
    ]);

    /// <summary>
    /// Rigid bodies are moved in the fixed update, which is why LinearMovementSystem in the list
    /// above leaves out entities with a RigidbodyOwner.
    /// </summary>
    public void SetupFixedUpdateSystems(List<ISystem> systems) => systems.Add(new RigidbodyLinearMovementSystem());
}
