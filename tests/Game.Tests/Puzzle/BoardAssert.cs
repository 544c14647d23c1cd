/*
 * Compares a resting board with the layout and state its components call for. AtRest waits for
 * motion to end, walks the columns and their cells from the bottom up, and passes each cell to
 * LooksItsPart for its appearance. Near checks positions for columns and cells alike. Totals and
 * flags are checked last, over the whole game.
 */
namespace Game.Tests;

/// <summary>What must hold of any board once it has come to rest, whatever was done to it.</summary>
internal static class BoardAssert
{
    public static void AtRest(GameRun game)
    {
        game.Wait(0.5f);
        var layout = Shared<GameplayData>.Get().Level;
        var count = game.Gameplay.CellsColumns.Count;
        var cellsInColumns = 0;
        for (var index = 0; index < count; index++)
        {
            var column = game.Gameplay.CellsColumns[index].Id;
            // Centres the columns on zero: three of them stand at -1, 0 and 1 times the offset,
            // four at -1.5, -0.5, 0.5 and 1.5.
            var x = (index - ((count - 1) / 2f)) * layout.ColumnsOffset;
            Near(new Vector3(x, 0, 0), column);

            var cells = game.CellsOf(index);
            foreach (var (row, cell) in cells.Index())
            {
                Near(new Vector3(x, column.GetComponent<CellsColumn>().OffsetY + (row * layout.CubesOffset), 0), cell);
                LooksItsPart(cell, isTop: row == cells.Length - 1);
            }

            cellsInColumns += cells.Length;
        }

        // Counts the cells in the world against those in columns, so a cell that was removed from
        // its column but never destroyed is found.
        Assert.Equal(cellsInColumns, game.Count<Cell>());
        Assert.Empty(Shared<UiService>.Get().InputBlockers);
        Assert.False(game.Gameplay.IsUndoInProcess || game.Gameplay.IsUnselectInProcess);
    }

    /// <summary>
    /// Checks for leftovers of movement first, then for the body or label that fits the cell's
    /// state.
    /// </summary>
    private static void LooksItsPart(int entity, bool isTop)
    {
        var (cell, transform) = (entity.GetComponent<Cell>(), entity.GetComponent<Transformable>().Transform);
        Assert.Equal((Layers.Default, Vector3.One), (transform.Layer, transform.LocalScale));
        Assert.Equal((Vector3.Zero, Vector3.One), (cell.NestedRoot!.LocalPosition, cell.NestedRoot.LocalScale));
        Assert.False(cell.TrailRenderer.IsEmitting || cell.IdleFeedback.IsPlaying);
        if (cell.Type == CellType.Spawner)
        {
            var spawner = entity.GetComponent<Spawner>();
            Assert.Equal(cell.IsLockedByChain ? "X" : $"{spawner.NumbersToSpawn.Count}", spawner.Labels[0].Text);
            // A spawner ends here, because what follows reads the Cube component.
            return;
        }

        var cube = entity.GetComponent<Cube>();
        // The chain outranks the position: a chained top cube still shows its chained body.
        // Otherwise the top cube shows the unlocked one and those below the locked one.
        var body = cell.IsLockedByChain ? cube.LockedByChainRoot : isTop ? cube.UnlockedRoot : cube.LockedRoot;
        Assert.True(body.IsActive, $"{transform} does not show {body}");
        // A hidden number is masked only while the cube is covered; on top the mask must be off.
        Assert.Equal(cube.IsNumberHidden && !isTop, cube.HiddenNumbersText[0].IsActive);
    }

    private static void Near(Vector3 expected, int entity)
    {
        var transform = entity.GetComponent<Transformable>().Transform;
        var actual = transform.Position;
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{transform} is at {actual}, not {expected}");
    }
}
