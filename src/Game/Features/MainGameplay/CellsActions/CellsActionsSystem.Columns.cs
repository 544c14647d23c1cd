namespace OurCode;

// A column as a stack: what goes on it, what comes off it, and which cell is marked as its top.
public sealed partial class CellsActionsSystem
{
    private bool TryGetColumn(int columnIndex, string error, out int column)
    {
        column = cellsLogic.GetCellsColumnEntity(columnIndex);
        if (column == EcsEntity.None)
        {
            Log.Error(error);
        }

        return column != EcsEntity.None;
    }

    private Vector3 GetNextSlotPosition(int column) =>
        cellsLogic.GetSlotPosition(column, columns.Get(column).Cells.Count);

    private void PushCube(int column, int cube)
    {
        var stack = columns.Get(column).Cells;
        cellsLogic.UpdateCubeCellPositionY(cube, cellsLogic.GetCellsColumnStartPosition(column).Y, stack.Count);
        cells.Get(cube).IsLast = true;
        stack.Add(world.Pack(cube));
    }

    private int PopCell(int column)
    {
        var top = GetTopCell(column);
        var stack = columns.Get(column).Cells;
        stack.RemoveAt(stack.Count - 1);
        return top;
    }

    private int GetTopCell(int column) => cellsLogic.GetLastCubeEntityInCellsColumn(columns.Get(column));

    /// <summary>Tells the column's top that it is about to be covered.</summary>
    private void ProcessCurrentLast(int column)
    {
        var top = GetTopCell(column);
        if (top != EcsEntity.None)
        {
            cells.Get(top).IsLast = false;
            Raise(CellChangeType.BecameNotLast, top);
        }
    }

    /// <summary>Tells the column's top that it has been uncovered.</summary>
    private void ProcessPreviousLast(int column)
    {
        var top = GetTopCell(column);
        if (top != EcsEntity.None)
        {
            MakeCellLastIfNeeded(top);
        }
    }

    private void MakeCellLastIfNeeded(int top)
    {
        ref var cell = ref cells.Get(top);
        if (cell.IsLast)
        {
            return;
        }

        cell.IsLast = true;
        if (!cell.IsLockedByChain && !unlockedEvents.Has(top))
        {
            cell.BecameLastFeedback?.Play();
        }

        Raise(CellChangeType.BecameLastFinished, top);
    }
}
