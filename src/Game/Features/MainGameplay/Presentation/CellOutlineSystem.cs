/*
 * Turns selection and cell events into outline requests, which it puts on the entities to be
 * outlined. A selection marks the places open to the lifted cube, an unselection clears that and
 * gives the top cubes their default outline again, and a cell change updates the one cell it
 * names. The system remembers nothing between frames: columns and cells are looked up afresh
 * through runtimeData and cellsLogic.
 */
namespace OurCode;

/// <summary>Decides what is outlined: the cubes in play, the lifted one, and every place it may go.</summary>
public sealed class CellOutlineSystem : IInitSystem, IRunSystem
{
    private readonly EcsWorld world = null!;
    private readonly GameplayData gameplayData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly CellsLogic cellsLogic = null!;
    private readonly Query<CubeSelectedEvent> selections = null!;
    private readonly Query<CubeUnselectedEvent> unselections = null!;
    private readonly Query<CellChangedEvent> changes = null!;
    private readonly EcsPool<CubeSelectedEvent> selectionPool = null!;
    private readonly EcsPool<CellChangedEvent> changePool = null!;
    private readonly EcsPool<EnableOutlineRequest> enableRequests = null!;
    private readonly EcsPool<DisableOutlineRequest> disableRequests = null!;
    private readonly EcsPool<CellsColumn> columns = null!;
    private readonly EcsPool<Cell> cells = null!;
    private readonly EcsPool<Cube> cubes = null!;

    private LookAndFeelData Look => gameplayData.LookAndFeel;

    /// <summary>
    /// Zero while there is no list of columns, so the loops over the columns do nothing.
    /// </summary>
    private int ColumnCount => runtimeData.Gameplay.CellsColumns?.Count ?? 0;

    public void Init() => OutlineLastCubesInColumns();

    public void Run()
    {
        // The order matters when one cube is put down and another lifted in the same frame. The
        // unselection asks for default outlines on the top cubes, and the selection must come
        // later to overwrite them with its own colours.
        ProcessCubeUnselectedEvents();
        ProcessCubeSelectedEvents();
        ProcessCellChangedEvents();
    }

    private void ProcessCubeUnselectedEvents()
    {
        if (!unselections.IsEmpty())
        {
            // This request names no cube, so the top cubes have to be asked for again right after
            // it.
            world.NewEntity(new DisableAllOutlinesRequest());
            OutlineLastCubesInColumns();
        }
    }

    private void ProcessCubeSelectedEvents()
    {
        foreach (var entity in selections)
        {
            var selection = selectionPool.Get(entity);
            if (selection.CubeEntity.TryUnpack(world, out var cube))
            {
                EnableOutline(cube, selection.ColumnIndex);
            }
        }
    }

    private void ProcessCellChangedEvents()
    {
        foreach (var entity in changes)
        {
            var change = changePool.Get(entity);
            if (!change.CellEntity.TryUnpack(world, out var cell))
            {
                continue;
            }

            switch (change.ChangeType)
            {
                case CellChangeType.Created or CellChangeType.CreatedByMerge or CellChangeType.CreatedBySpawn:
                case CellChangeType.BecameLastFinished or CellChangeType.StartFlyingToColumn:
                    OutlineIfInPlay(cell);
                    break;
                case CellChangeType.BecameNotLast:
                    // No check of type or chain is needed here, as a covered cell loses its
                    // outline whatever it is.
                    disableRequests.AddOrGet(cell);
                    break;
            }
        }
    }

    private void OutlineLastCubesInColumns()
    {
        for (var index = 0; index < ColumnCount; index++)
        {
            if (cellsLogic.TryGetLastCellEntityInCellsColumn(index, out var top))
            {
                OutlineIfInPlay(top);
            }
        }
    }

    private void EnableOutline(int selectedCube, int selectedIndex)
    {
        for (var index = 0; index < ColumnCount; index++)
        {
            var column = cellsLogic.GetCellsColumnEntity(index);
            if (column == EcsEntity.None)
            {
                continue;
            }

            var isHome = index == selectedIndex;
            // The lifted cube still counts in its home column, so one cell there means the same as
            // none elsewhere: no other cell can be marked, and the column itself is outlined. A
            // home column with three cells has its cells outlined instead, and another column with
            // two cells only if the cube can land on it.
            if (columns.Get(column).Cells.Count == (isHome ? 1 : 0))
            {
                OutlineAsAvailable(column);
            }
            else if (isHome || cellsLogic.GetLanding(cubes.Get(selectedCube).Number, index) != CubeLanding.Nowhere)
            {
                OutlineCellsAsAvailable(column);
            }
        }

        // This comes last because the home column's cells may include the lifted cube, whose
        // available colour is overwritten here.
        CreateEnableOutlineRequest(selectedCube, Look.SelectedOutlineColor, Look.HighlightOutlineWidth);
    }

    private void OutlineCellsAsAvailable(int column)
    {
        foreach (var packed in columns.Get(column).Cells)
        {
            if (packed.TryUnpack(world, out var cell))
            {
                OutlineAsAvailable(cell);
            }
        }
    }

    private void OutlineAsAvailable(int entity) =>
        CreateEnableOutlineRequest(entity, Look.AvailableOutlineColor, Look.HighlightOutlineWidth);

    private void OutlineIfInPlay(int cell)
    {
        if (IsNeedDefaultOutline(cells.Get(cell)))
        {
            CreateEnableOutlineRequest(cell, Look.DefaultOutlineColor, Look.DefaultOutlineWidth);
        }
    }

    /// <summary>
    /// A spawner, a buried cube or a chained cube on top gets no default outline.
    /// </summary>
    private static bool IsNeedDefaultOutline(in Cell cell) =>
        cell is { Type: CellType.Cube, IsLast: true, IsLockedByChain: false };

    /// <summary>
    /// AddOrGet lets a second request for the same entity replace the colour and width of the
    /// first.
    /// </summary>
    private void CreateEnableOutlineRequest(int entity, Color color, float width) =>
        enableRequests.AddOrGet(entity) = new EnableOutlineRequest { OutlineColor = color, OutlineWidth = width };
}
