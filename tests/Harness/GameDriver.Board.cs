using System.Collections.Immutable;
using Rules;

namespace Harness;

// The puzzle, played by pointer and read back in the shorthand of the rules model.
public abstract partial class GameDriver
{
    public HudButtons Hud { get; } = new();

    public RuntimeGameplayStateData Gameplay => RuntimeData.Gameplay;

    /// <summary>Each column, top first: <c>2 4? [8] (2,4)</c> is plain, hidden, chained and a spawner.</summary>
    public string[] Columns => Board.Describe();

    /// <summary>What is still to be produced, such as <c>16x1 4x0</c>.</summary>
    public string Targets => string.Join(' ', Board.Targets);

    /// <summary>The position as the rules model knows it.</summary>
    public Board Board => new(
        [.. Enumerable.Range(0, Gameplay.CellsColumns.Count).Select(ReadColumn)],
        [.. Gameplay.CurrentLevelTargetsLeft.Select(target => new Target((int)target.Key, target.Value))]);

    /// <summary>As <see cref="WaitForLevel"/>, and until the cells have fallen into place.</summary>
    public void WaitForBoard()
    {
        WaitForLevel();
        Wait(Shared<GameplayData>.Get().LookAndFeel.DisableInputOnStartDuration);
    }

    /// <summary>The entities of a column's cells, bottom first.</summary>
    public int[] CellsOf(int column) =>
        [.. Gameplay.CellsColumns[column].Id.GetComponent<CellsColumn>().Cells.Select(cell => cell.Id)];

    public int Count<T>()
        where T : struct => World.GetFilter<Query<T>>().Count;

    public Vector2 ScreenPointOfColumn(int column)
    {
        var start = Shared<CellsLogic>.Get().GetCellsColumnStartPosition(Gameplay.CellsColumns[column].Id);
        return RuntimeData.MainCamera.WorldToScreenPoint(start).AsVector2();
    }

    /// <summary>Clicks a column, and waits until input is back: if a cube flies, until it has landed.</summary>
    public void Tap(int column)
    {
        Click(ScreenPointOfColumn(column));
        WaitForInput();
    }

    /// <summary>Plays a move with two clicks, and waits for all that follows from it.</summary>
    public void Move(int from, int to)
    {
        Tap(from);
        Tap(to);
        Settle();
    }

    /// <summary>Clicks a button of the HUD, and waits for all that follows from it.</summary>
    public void Use(Button button)
    {
        Click(button);
        Settle();
    }

    public void WaitForInput() => WaitUntil(() => Shared<UiService>.Get().IsInputEnabled);

    /// <summary>Runs until every flight has ended and been counted, and the outcome has been judged.</summary>
    public void Settle()
    {
        Frames();
        WaitUntil(() => Shared<UiService>.Get().IsInputEnabled
            && Count<UndoRequest>() + Count<AddExtraColumnRequest>() == 0
            && Count<CellChangedEvent>() + Count<FlyingToTarget>() == 0);
        Frames(2);
    }

    private ImmutableStack<Slot> ReadColumn(int column) =>
        ImmutableStack.CreateRange(CellsOf(column).Reverse().Select(ReadCell).Reverse());

    private static Slot ReadCell(int entity, int depth)
    {
        var cell = entity.GetComponent<Cell>();
        var slot = cell.Type == CellType.Spawner
            ? Slot.Spawner(entity.GetComponent<Spawner>().NumbersToSpawn.Select(number => (int)number))
            : ReadCube(entity.GetComponent<Cube>());
        return slot with { LockedBy = cell.IsLockedByChain ? (int)cell.NumberToUnlockChain : 0 };

        Slot ReadCube(Cube cube) => Slot.Cube((int)cube.Number, isHidden: cube.IsNumberHidden && depth > 0);
    }
}
