/*
 * Handles queued requests in a fixed order on each Run: at most one undo, then the merges, then
 * the moves, deleting each request's entity once it is dealt with. An undo pops the latest record
 * from Gameplay.ActionsHistory and passes it to the method that reverses that kind of action.
 * Changes to cells are announced to the rest of the game through Raise, as CellChangedEvent
 * entities.
 */
namespace OurCode;

/// <summary>
/// Carries out merges and moves, and undoes them. Each is the flight of one cube, during which input is locked: the
/// cube leaves its column at take-off, and the rest of the board changes when it lands.
/// </summary>
public sealed partial class CellsActionsSystem : IRunSystem
{
    /// <summary>
    /// The null! initialisers only quiet the compiler: real instances must be in place before Run,
    /// which does not check for null.
    /// </summary>
    private readonly GameplayData gameplayData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly UiService uiService = null!;
    private readonly CellsLogic cellsLogic = null!;
    private readonly EcsWorld world = null!;
    private readonly Query<MergeCubesRequest> mergeQuery = null!;
    private readonly Query<MoveCubeToEmptyColumnRequest> moveQuery = null!;
    private readonly Query<UndoRequest> undoQuery = null!;
    private readonly Query<Cell> cellQuery = null!;
    private readonly Query<Chain> chainQuery = null!;
    private readonly EcsPool<MergeCubesRequest> mergeRequests = null!;
    private readonly EcsPool<MoveCubeToEmptyColumnRequest> moveRequests = null!;
    private readonly EcsPool<Transformable> transformables = null!;
    private readonly EcsPool<CellsColumn> columns = null!;
    private readonly EcsPool<Cell> cells = null!;
    private readonly EcsPool<Cube> cubes = null!;
    private readonly EcsPool<Spawner> spawners = null!;
    private readonly EcsPool<Chain> chains = null!;
    private readonly EcsPool<FlyingToColumn> flyingToColumn = null!;
    private readonly EcsPool<CellUnlockedEvent> unlockedEvents = null!;
    private readonly EcsPool<ChangeAnimationRequest> animationRequests = null!;
    private readonly EcsPool<DestroyRequest> destroyRequests = null!;

    private RuntimeGameplayStateData Gameplay => runtimeData.Gameplay;

    public void Run()
    {
        // Once the level is won or lost, or is being left, there is nothing more to take back.
        if (runtimeData.GameplayState != GameplayState.Gameplay)
        {
            undoQuery.RemoveAllEntities();
        }
        else if (!undoQuery.IsEmpty() && !cellsLogic.IsBoardBusy)
        {
            UndoLastAction();
            // Only one request goes per Run; if two are queued, the second waits for a later Run
            // and for a board that is no longer busy.
            world.DeleteEntity(undoQuery.First());
        }

        foreach (var entity in mergeQuery)
        {
            // The request is read before its entity is deleted, since the component goes with the
            // entity.
            var request = mergeRequests.Get(entity);
            MergeCubes(request.StartColumnIndex, request.FinishColumnIndex);
            world.DeleteEntity(entity);
        }

        foreach (var entity in moveQuery)
        {
            var request = moveRequests.Get(entity);
            MoveCubeToEmptyColumn(request.StartColumnIndex, request.FinishColumnIndex);
            world.DeleteEntity(entity);
        }
    }

    private void UndoLastAction()
    {
        // With an empty history the value is null, which matches no case: the undo does nothing,
        // yet Run still removes its request. A new kind of IAction needs its own case here, or it
        // would be popped without being reversed.
        switch (Gameplay.ActionsHistory.ActionsCount > 0 ? Gameplay.ActionsHistory.Pop() : null)
        {
            case MergeCubeAction merge:
                UnmergeCubes(merge);
                break;
            case MoveCubeToEmptyColumnAction move:
                ReturnCubeFromEmptyColumn(move);
                break;
        }
    }

    /// <summary>
    /// The event is a new entity that names its cell by packed handle, so a reader has to unpack it
    /// and can notice a cell that has since been destroyed.
    /// </summary>
    private void Raise(CellChangeType change, int cell, bool isNoVfx = false) =>
        world.NewEntity(new CellChangedEvent { CellEntity = world.Pack(cell), ChangeType = change, IsNoVfx = isNoVfx });
}
