/*
 * Builds the saved level's board at the start, frames it with the camera, and then waits for
 * requests for an extra column. Init goes through InitLevel, which fills the shared gameplay state
 * with columns and fits the camera snapshots to the screen before asking for one. Run serves a
 * request only in play and only when the columns can slide. Building and widening both choose the
 * camera snapshot by the number of columns.
 */
namespace OurCode;

/// <summary>Builds the level's board, frames it, and widens it when the extra column is asked for.</summary>
public sealed partial class LevelCellsSystem : IInitSystem, IRunSystem, IDestroySystem
{
    private const int FewestFramedColumns = 3;
    private const int MostFramedColumns = 6;

    private readonly LevelsData levelsData = null!;
    private readonly GameplayData gameplayData = null!;
    private readonly CameraData cameraData = null!;
    private readonly UiData uiData = null!;
    private readonly SceneData sceneData = null!;
    private readonly SaveData saveData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly UiService uiService = null!;
    private readonly CellsLogic cellsLogic = null!;
    private readonly EcsWorld world = null!;
    private readonly Query<AddExtraColumnRequest> extraColumnQuery = null!;
    private readonly Query<UndoRequest> undoQuery = null!;
    private readonly EcsPool<Transformable> transformables = null!;
    private readonly EcsPool<CellsColumn> columns = null!;
    private readonly EcsPool<Cell> cells = null!;
    private readonly EcsPool<Chain> chains = null!;
    private readonly EcsPool<ChangeAnimationRequest> animationRequests = null!;

    private RuntimeGameplayStateData Gameplay => runtimeData.Gameplay;

    private GameplayLevelData Layout => gameplayData.Level;

    public void Init()
    {
        // A saved index past the end falls back to the last level: 12 becomes 9 when there are 10.
        // With no levels at all, Clamp throws, as its upper bound would be -1.
        saveData.LevelIndex = Math.Clamp(saveData.LevelIndex, 0, levelsData.MaxLevel - 1);
        InitLevel(saveData.LevelIndex);
    }

    public void Run()
    {
        if (runtimeData.GameplayState != GameplayState.Gameplay)
        {
            // A request made outside play is dropped, so it can't widen the board later.
            extraColumnQuery.RemoveAllEntities();
        }
        else if (!extraColumnQuery.IsEmpty() && CanColumnsSlide)
        {
            // Until the columns can slide, the request stays and is tried again at the next run.
            // When it is served, all that are waiting go together, so several add one column.
            AddExtraColumn();
            extraColumnQuery.RemoveAllEntities();
        }
    }

    public void Destroy() => Gameplay.CellsColumns = null!;

    private void InitLevel(int levelIndex)
    {
        BuildLevel(levelsData[levelIndex]);
        AdaptCameraSnapshots();
        UpdateCameraSnapshot(Gameplay.CellsColumns.Count, isImmediately: true);
    }

    /// <summary>Widens each snapshot until its columns fit this screen.</summary>
    private void AdaptCameraSnapshots()
    {
        for (var count = FewestFramedColumns; count <= MostFramedColumns; count++)
        {
            var snapshot = cameraData.Snapshots[GetSnapshotType(count)];
            var width = (Layout.ColumnsOffset * count) + Layout.ColumnsPadding;
            // Half the height that shows the full width at this aspect: 4 columns with an offset
            // of 2 and a padding of 1 are 9 wide, which at an aspect of 0.5 gives 9. It starts
            // from MinFieldOfView and not from the last result, so repeated calls don't add up.
            snapshot.FieldOfView = MathF.Max(snapshot.MinFieldOfView, width / (2 * Display.Aspect));
        }
    }

    private void UpdateCameraSnapshot(int columnsCount, bool isImmediately) =>
        world.NewEntity(new ChangeCameraSnapshotRequest
        {
            SnapshotType = GetSnapshotType(columnsCount),
            IsImmediately = isImmediately,
        });

    /// <summary>
    /// Counts below three share the snapshot for three, and those above six the one for six, so an
    /// extra column always finds a snapshot.
    /// </summary>
    private static CameraSnapshotType GetSnapshotType(int columnsCount) => columnsCount switch
    {
        <= FewestFramedColumns => CameraSnapshotType.GameplayFrom2To3Columns,
        4 => CameraSnapshotType.Gameplay4Columns,
        5 => CameraSnapshotType.Gameplay5Columns,
        >= MostFramedColumns => CameraSnapshotType.Gameplay6AndMoreColumns,
    };
}
