namespace OurCode;

// What the player may do with the board, and when: the one answer that taps, outlines and the tutorial all follow.
public sealed partial class CellsLogic
{
    private readonly UiService uiService = null!;
    private readonly Query<Cube, FlyingToColumn> cubesFlyingToColumn = null!;

    /// <summary>
    /// A cube merges with an equal one on top that no chain holds, and rests on a column with no cube on top: an empty
    /// one, or one topped by a spawner, whether or not it has numbers left.
    /// </summary>
    public CubeLanding GetLanding(CubeNumber liftedNumber, int columnIndex)
    {
        var top = GetLastCubeEntityInCellsColumn(columnIndex);
        if (top == EcsEntity.None)
        {
            return CubeLanding.Move;
        }

        return !cells.Get(top).IsLockedByChain && CanMerge(liftedNumber, cubes.Get(top).Number)
            ? CubeLanding.Merge
            : CubeLanding.Nowhere;
    }

    /// <summary>
    /// Something moves the board: a flight, an undo, a put-back that an undo waits for, a lift or the extra column's
    /// slide. Each of them also holds input off, as do the screens while they close.
    /// </summary>
    public bool IsBoardBusy =>
        runtimeData.Gameplay.IsUndoInProcess
        || runtimeData.Gameplay.IsUnselectInProcess
        || !cubesFlyingToColumn.IsEmpty()
        || uiService.InputBlockers.Count > 0;
}
