namespace OurCode;

/// <summary>
/// Answers questions about the board, for every system that needs to. A cell or column that is gone counts as missing:
/// the answer is then <see cref="EcsEntity.None"/> or false.
/// </summary>
public sealed partial class CellsLogic
{
    private readonly GameplayData gameplayData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly SceneData sceneData = null!;
    private readonly EcsWorld world = null!;
    private readonly HybridEntityFactory factory = null!;
    private readonly EcsPool<Transformable> transformables = null!;
    private readonly EcsPool<CellsColumn> columns = null!;
    private readonly EcsPool<Cell> cells = null!;
    private readonly EcsPool<Cube> cubes = null!;
    private readonly EcsPool<Spawner> spawners = null!;

    /// <summary>What merging two such cubes gives; None for the largest.</summary>
    public CubeNumber GetNextCubeNumber(CubeNumber number) =>
        number == CubeNumber.Cube2048 ? CubeNumber.None : (CubeNumber)((int)number * 2);

    /// <summary>What such a cube was merged from; None for the smallest.</summary>
    public CubeNumber GetPreviousCubeNumber(CubeNumber number) =>
        number == CubeNumber.Cube2 ? CubeNumber.None : (CubeNumber)((int)number / 2);

    /// <summary>Equal numbers merge, except the largest: there is no cube for them to become.</summary>
    public bool CanMerge(CubeNumber first, CubeNumber second) =>
        first == second && GetNextCubeNumber(first) != CubeNumber.None;

    public int GetCellsColumnEntity(int columnIndex) => Unpack(runtimeData.Gameplay.CellsColumns[columnIndex]);

    /// <summary>Where the column's lowest cell rests.</summary>
    public Vector3 GetCellsColumnStartPosition(int columnEntity) =>
        transformables.Get(columnEntity).Transform.Position + (Vector3.UnitY * columns.Get(columnEntity).OffsetY);

    /// <summary>Where the cell at that place of the column's list rests.</summary>
    public Vector3 GetSlotPosition(int columnEntity, int cellIndex) =>
        GetCellsColumnStartPosition(columnEntity) + (Vector3.UnitY * gameplayData.Level.CubesOffset * cellIndex);

    /// <summary>The column's top cell, if it is a cube.</summary>
    public int GetLastCubeEntityInCellsColumn(int columnIndex) =>
        TryGetLastCellEntityInCellsColumn(columnIndex, out var top) && cells.Get(top).Type == CellType.Cube
            ? top
            : EcsEntity.None;

    /// <summary>The column's top cell, of whichever type.</summary>
    public int GetLastCubeEntityInCellsColumn(in CellsColumn column) =>
        column.Cells is [.., var top] ? Unpack(top) : EcsEntity.None;

    public int GetCubeEntityInCellsColumn(in CellsColumn column, int cellIndex)
    {
        if (cellIndex < 0 || cellIndex >= column.Cells.Count)
        {
            Log.Error($"Cube index out of range: {cellIndex}");
            return EcsEntity.None;
        }

        return Unpack(column.Cells[cellIndex]);
    }

    /// <summary>Finds a top cell that the caller counts on, and logs an error when there is none.</summary>
    public bool TryGetLastCubeEntityInCellsColumn(
        int columnIndex, out int columnEntity, out int cubeIndex, out int cubeEntity)
    {
        (columnEntity, cubeIndex, cubeEntity) = (EcsEntity.None, -1, EcsEntity.None);
        var column = GetCellsColumnEntity(columnIndex);
        if (column == EcsEntity.None)
        {
            Log.Error("Start column not found");
            return false;
        }

        var topIndex = columns.Get(column).Cells.Count - 1;
        var top = GetCubeEntityInCellsColumn(columns.Get(column), topIndex);
        if (top == EcsEntity.None)
        {
            Log.Error("Start cube not found");
            return false;
        }

        (columnEntity, cubeIndex, cubeEntity) = (column, topIndex, top);
        return true;
    }

    public bool TryGetLastCellEntityInCellsColumn(int columnIndex, out int cellEntity)
    {
        var column = GetCellsColumnEntity(columnIndex);
        cellEntity = column == EcsEntity.None ? EcsEntity.None : GetLastCubeEntityInCellsColumn(columns.Get(column));
        return cellEntity != EcsEntity.None;
    }

    public bool IsColumnsHasOnlySpawner(in CellsColumn column, out int spawnerEntity)
    {
        var only = column.Cells is [var cell] ? Unpack(cell) : EcsEntity.None;
        spawnerEntity = only != EcsEntity.None && cells.Get(only).Type == CellType.Spawner ? only : EcsEntity.None;
        return spawnerEntity != EcsEntity.None;
    }

    /// <summary>The column is empty, or topped by a spawner that has run out.</summary>
    public bool CanMoveCubeToEmptyColumn(int columnIndex) =>
        !TryGetLastCellEntityInCellsColumn(columnIndex, out var top)
        || (cells.Get(top).Type == CellType.Spawner && spawners.Get(top).NumbersToSpawn.Count == 0);

    /// <summary>Refills the list with the numbers of the column's cubes that no chain locks, bottom first.</summary>
    public void GetUnlockedCubesValuesInCellsColumn(int columnIndex, List<int> values)
    {
        values.Clear();
        var column = GetCellsColumnEntity(columnIndex);
        if (column == EcsEntity.None)
        {
            return;
        }

        foreach (var packed in columns.Get(column).Cells)
        {
            if (packed.TryUnpack(world, out var cell)
                && cells.Get(cell) is { Type: CellType.Cube, IsLockedByChain: false })
            {
                values.Add((int)cubes.Get(cell).Number);
            }
        }
    }

    public void UpdateCubeCellPositionY(int cubeEntity, float columnStartY, int cellIndex) =>
        cubes.Get(cubeEntity).CellPositionY = (gameplayData.Level.CubesOffset * cellIndex) + columnStartY;

    /// <summary>Where the cube is, but at its resting height.</summary>
    public Vector3 GetCubeCellPosition(int cubeEntity) =>
        transformables.Get(cubeEntity).Transform.Position with { Y = cubes.Get(cubeEntity).CellPositionY };

    private int Unpack(PackedEntity packed) => packed.TryUnpack(world, out var entity) ? entity : EcsEntity.None;
}
