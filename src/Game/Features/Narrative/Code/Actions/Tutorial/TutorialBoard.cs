namespace OurCode;

/// <summary>
/// What the board lets the player do next, for the tutorial to tell and point at. A cube that a chain holds can neither
/// be lifted nor take another. Asked every frame, so nothing here allocates.
/// </summary>
public static class TutorialBoard
{
    private const int NoColumn = RuntimeGameplayStateData.NoColumn;

    /// <summary>Nothing moves the board, so it shows what it is.</summary>
    public static bool IsAtRest => !CellsLogic.IsBoardBusy;

    public static bool IsCubeLifted => Gameplay.IsColumnSelected;

    public static bool HasMoveToUndo => Gameplay.ActionsHistory.ActionsCount > 0;

    /// <summary>Two top cubes could merge.</summary>
    public static bool IsAnyMergeLeft
    {
        get
        {
            for (var column = 0; column < ColumnCount; column++)
            {
                if (FindMergeFor(column) != NoColumn)
                {
                    return true;
                }
            }

            return false;
        }
    }

    public static bool IsAnyCubePlayable => FindPlayableColumn(NoColumn) != NoColumn;

    public static bool CanLiftedCubeMerge => IsCubeLifted && FindMergeFor(Gameplay.SelectedCellsColumnIndex) != NoColumn;

    public static bool IsLiftedCubeStuck => IsCubeLifted && !CanBePlayed(Gameplay.SelectedCellsColumnIndex);

    private static RuntimeGameplayStateData Gameplay => Shared<RuntimeData>.Get().Gameplay;

    private static CellsLogic CellsLogic => Shared<CellsLogic>.Get();

    private static int ColumnCount => Gameplay.CellsColumns?.Count ?? 0;

    /// <summary>The preferred column if its top cube can be played, else the first such; none when no cube can.</summary>
    public static int FindPlayableColumn(int preferred)
    {
        if (preferred >= 0 && preferred < ColumnCount && CanBePlayed(preferred))
        {
            return preferred;
        }

        for (var column = 0; column < ColumnCount; column++)
        {
            if (CanBePlayed(column))
            {
                return column;
            }
        }

        return NoColumn;
    }

    /// <summary>The column's top cube can be lifted, and put on another column.</summary>
    private static bool CanBePlayed(int column) => FindOtherColumn(column, CanGoTo) != NoColumn;

    /// <summary>Another column whose top cube the column's own can merge with.</summary>
    private static int FindMergeFor(int column) => FindOtherColumn(column, CanMergeOnto);

    /// <summary>The first other column that fits the column's top cube, by its number; none when it has no free one.</summary>
    private static int FindOtherColumn(int column, Func<int, CubeNumber, bool> fits)
    {
        if (FreeTopNumber(column) is var number && number == CubeNumber.None)
        {
            return NoColumn;
        }

        for (var other = 0; other < ColumnCount; other++)
        {
            if (other != column && fits(other, number))
            {
                return other;
            }
        }

        return NoColumn;
    }

    /// <summary>Whether a lifted cube of that number may be put on the column, by the rule that taps follow.</summary>
    private static bool CanGoTo(int column, CubeNumber number) =>
        CellsLogic.GetCellsColumnEntity(column) != EcsEntity.None
        && CellsLogic.GetLanding(number, column) != CubeLanding.Nowhere;

    private static bool CanMergeOnto(int column, CubeNumber number) =>
        CellsLogic.GetCellsColumnEntity(column) != EcsEntity.None
        && CellsLogic.GetLanding(number, column) == CubeLanding.Merge;

    /// <summary>The number of the column's top cube; None when it has none, or when a chain holds it.</summary>
    private static CubeNumber FreeTopNumber(int column)
    {
        var top = CellsLogic.GetLastCubeEntityInCellsColumn(column);
        return top != EcsEntity.None && !top.GetComponent<Cell>().IsLockedByChain
            ? top.GetComponent<Cube>().Number
            : CubeNumber.None;
    }
}
