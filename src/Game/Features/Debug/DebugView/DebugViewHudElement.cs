/*
 * Rebuilds a text dump of the level on each update and puts it on a single label. OnUpdate clears
 * one shared builder, lets the Append methods add their parts in display order, and only then
 * hands over the finished string. The parts read the saved data, the runtime state and the entity
 * pools, and change none of them.
 */
using System.Text;

namespace OurCode;

/// <summary>Prints the state of the level over the board, for as long as it is shown.</summary>
public sealed class DebugViewHudElement(UiText statsLabel) : HudElement
{
    /// <summary>
    /// Reused between updates to spare allocations; 200 is only the starting capacity, and the
    /// builder grows as needed.
    /// </summary>
    private readonly StringBuilder textBuilder = new(200);

    private readonly SaveData saveData = null!;
    private readonly EcsPool<CellsColumn> columns = null!;
    private readonly EcsPool<Cell> cells = null!;
    private readonly EcsPool<Cube> cubes = null!;
    private readonly EcsPool<Spawner> spawners = null!;

    public override HudElementType HudElementType => HudElementType.DebugView;

    private RuntimeGameplayStateData Gameplay => RuntimeData.Gameplay;

    protected override void OnUpdate()
    {
        // Between two levels, or before the first, there is no state to print.
        if (!IsInited)
        {
            return;
        }

        // Without this the text of the previous update would stay in front of the new one.
        textBuilder.Clear();
        AppendProgress();
        AppendBoosters();
        AppendHiddenNumbers();
        AppendInput();
        AppendColumns();
        AppendHistory();
        AppendInputBlockers();
        statsLabel.Text = textBuilder.ToString();
    }

    private void AppendProgress()
    {
        Paragraph($"Total Play Time: {saveData.TotalPlayTime}");
        Paragraph($"Gameplay: {RuntimeData.GameplayState}");
        Line($"Level Attempts Count: {Gameplay.LevelAttemptsCount}");
        Line($"Level Play Time: {Gameplay.LevelPlayTime:F1}");
        foreach (var (type, count) in Gameplay.LevelUsedBoosters)
        {
            Line($"Used Booster: {type}-{count}");
        }

        Line();
        Line($"Has Playable Cubes: {Gameplay.HasPlayableCubes}");
        Paragraph($"Is Any CubeFly to Column: {Gameplay.IsAnyCubeFlyToColumn}");
    }

    private void AppendBoosters()
    {
        Line($"Opened boosters: {string.Join(", ", saveData.OpenedBoosters)}");
        foreach (var type in Enum.GetValues<BoosterType>().Where(type => type != BoosterType.None))
        {
            // The indexer throws on a missing key; RuntimeData.LoadBoosters enters every type
            // except None, the same set that is walked here.
            Line($"Booster {type}: {RuntimeData.Boosters[type]}");
        }

        Line();
    }

    private void AppendHiddenNumbers()
    {
        var hidden = Gameplay.HiddenNumbers;
        // With no array the comparison is against null and therefore false, so the loop is
        // skipped. The first index is the column and the second the row: a 3 by 2 array prints two
        // lines of three marks.
        for (var row = 0; row < hidden?.GetLength(1); row++)
        {
            for (var column = 0; column < hidden.GetLength(0); column++)
            {
                textBuilder.Append(hidden[column, row] ? 'H' : '-');
            }

            Line();
        }

        Line();
    }

    private void AppendInput()
    {
        Line($"InputState: {Gameplay.PlayerInputState}");
        Paragraph($"Selected Column Index: {Gameplay.SelectedCellsColumnIndex}");
        Paragraph($"Combo: {Gameplay.CurrentCombo}");
    }

    private void AppendColumns()
    {
        // Prints one text line for each column, unlike the hidden numbers above, which take one
        // line for each row. A missing list counts as empty.
        foreach (var column in Living(Gameplay.CellsColumns ?? []))
        {
            foreach (var cell in Living(columns.Get(column).Cells))
            {
                AppendCell(cell, cells.Get(cell));
            }

            Line();
        }
    }

    /// <summary>
    /// Writes the content first, then the chain, then the flags, and closes with a bar that parts
    /// it from the next cell. A cell that is neither cube nor spawner shows no content.
    /// </summary>
    private void AppendCell(int entity, in Cell cell)
    {
        if (cell.Type == CellType.Cube)
        {
            var cube = cubes.Get(entity);
            textBuilder.Append(cube.Number).Append(cube.IsNumberHidden ? " [?]" : "");
        }
        else if (cell.Type == CellType.Spawner)
        {
            textBuilder.Append($"Spawner: {spawners.Get(entity).NumbersToSpawn.Count}");
        }

        // Independent of the cell's type, and still printed after unlocking, since the number
        // rather than the lock decides.
        if (cell.NumberToUnlockChain != CubeNumber.None)
        {
            textBuilder.Append($" [C {(int)cell.NumberToUnlockChain}] ");
            textBuilder.Append(cell.IsLockedByChain ? "LOCKED" : "UNLOCKED");
        }

        textBuilder.Append(entity.Has<FlyingToColumn>() ? " [Fly]" : "");
        textBuilder.Append(cell.IsLast ? " [LAST]" : "").Append(" | ");
    }

    private void AppendHistory()
    {
        Line();
        Line("Actions History:");
        // Walks the actions against their stored order, so the last one in the collection is
        // printed first.
        foreach (var action in Gameplay.ActionsHistory.Actions.Reverse())
        {
            Line($"{action}");
        }

        Line();
    }

    private void AppendInputBlockers()
    {
        var blockers = Shared<UiService>.Get().InputBlockers;
        // The blank line is added only when there are blockers to set apart.
        if (blockers.Count > 0)
        {
            Line();
        }

        foreach (var blocker in blockers)
        {
            Line($"InputBlocker: {blocker}");
        }
    }

    /// <summary>
    /// A handle can outlast its entity, so dead ones are left out before their ids reach the pools.
    /// The check is lazy and runs as the loop arrives at each handle.
    /// </summary>
    private IEnumerable<int> Living(List<PackedEntity> handles) =>
        handles.Where(handle => handle.IsAlive(World)).Select(handle => handle.Id);

    private void Line(string text = "") => textBuilder.Append(text).Append('\n');

    private void Paragraph(string text) => textBuilder.Append(text).Append("\n\n");
}
