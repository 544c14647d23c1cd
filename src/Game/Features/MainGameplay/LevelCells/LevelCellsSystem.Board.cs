/*
 * Turns a level's data into a board. BuildLevel makes the columns from left to right, and
 * FillColumn stacks each one's cells from the bottom up, starts their appearance, puts them under
 * the level's chains and reports them as created. The column itself carries the progress: the
 * count of its Cells is the height of the next one, and its OffsetY grows with each empty slot.
 * The column is decorated only when it is full, because its base and tiles are placed from those
 * two values. Chains and target counts follow from the same data.
 */
namespace OurCode;

// From a level's data to its cells, chains and targets.
public sealed partial class LevelCellsSystem
{
    private static readonly int ChainAppearAnimationHash = Animator.Hash("ChainAppear");

    private void BuildLevel(LevelData level)
    {
        var count = level.Columns.Count;
        // The tallest column sets the second dimension of HiddenNumbers; DefaultIfEmpty makes this
        // 0 for a level without columns, where Max alone would throw.
        var rows = level.Columns.Select(column => column.Cells.Count).DefaultIfEmpty().Max();
        Gameplay.CellsColumns = new List<PackedEntity>(count);
        Gameplay.HiddenNumbers = new bool[count, rows];

        // Centres the row on the root: four columns with an offset of 2 start 3 to the left and
        // stand at -3, -1, 1 and 3 from it.
        var left = sceneData.ColumnsRoot.Position.X - (Layout.ColumnsOffset * (count - 1) / 2);
        for (var i = 0; i < count; i++)
        {
            FillColumn(ProduceColumn(left + (Layout.ColumnsOffset * i)), level);
        }

        level.Chains.ForEach(ProduceChain);
        Gameplay.CurrentLevelTargetsLeft.Clear();
        // Add throws if the level lists the same target number twice.
        level.Targets.ForEach(target => Gameplay.CurrentLevelTargetsLeft.Add(target.Number, target.Count));
    }

    private void FillColumn(int entity, LevelData level)
    {
        // Index was given by ProduceColumn from the columns made so far, so it matches the level's
        // own order only while columns are made from left to right.
        ref var column = ref columns.Get(entity);
        var slots = level.Columns[column.Index].Cells;
        for (var row = 0; row < slots.Count; row++)
        {
            var cell = ProduceCell(level, entity, row);
            if (cell == EcsEntity.None)
            {
                // An empty slot becomes no cell; it raises the column by one slot instead, and the
                // next cell keeps the same height.
                column.OffsetY += Layout.CubesOffset;
                continue;
            }

            cells.Get(cell).IsLast = row == slots.Count - 1;
            PlayAppearance(cell, row);
            LockByChains(ref cells.Get(cell), row, level.Chains);
            column.Cells.Add(world.Pack(cell));
            world.NewEntity(new CellChangedEvent
            {
                CellEntity = world.Pack(cell),
                ChangeType = CellChangeType.Created,
                IsNoVfx = true,
            });
        }

        // One tile more than there are cells, so three cells get four tiles and a column without
        // cells still gets one.
        DecorateColumn(entity, backgroundCellsCount: column.Cells.Count + 1);
    }

    /// <summary>Makes what the level has in that row, on top of the column so far; nothing for an empty slot.</summary>
    private int ProduceCell(LevelData level, int column, int row)
    {
        // Height counts the cells already made, whereas row also counts empty slots: above two
        // empty slots, row 2 has height 0. HiddenNumbers is indexed by height.
        var (index, height) = (columns.Get(column).Index, columns.Get(column).Cells.Count);
        var slot = level.Columns[index].Cells[row];
        var position = cellsLogic.GetSlotPosition(column, height);
        if (slot.Type == CellType.Spawner)
        {
            var spawner = slot.ReadData<LevelSpawnerData>() ?? throw Broken("Spawner data is null");
            return spawner.NumbersToSpawn is [_, ..] numbers
                ? cellsLogic.ProduceSpawner(position, numbers)
                : throw Broken("Spawner data is empty");
        }

        // An empty slot is still a cube slot with data, whose number is None; missing data is an
        // error in the level.
        var cube = slot.ReadData<LevelCubeData>() ?? throw Broken("Cube data is null");
        Gameplay.HiddenNumbers[index, height] = cube.IsNumberHidden;
        return cube.Number == CubeNumber.None
            ? EcsEntity.None
            : cellsLogic.ProduceCube(cube.Number, cube.IsNumberHidden, position);

        // Logs the file and builds the exception, but leaves the throwing to the caller.
        EngineException Broken(string reason)
        {
            Log.Error($"Level file \"{level.SourcePath}\" cannot be built.");
            return new EngineException($"{reason}. Column: {index}, Cell: {row}");
        }
    }

    /// <summary>The rows appear one after another, bottom first, each cell travelling to its slot.</summary>
    private void PlayAppearance(int cell, int row)
    {
        if (cells.Get(cell).AppearFeedback is { } feedback)
        {
            var travel = feedback.Steps.OfType<PositionStep>().First().Destination.Y;
            // The cell is first lowered by the distance that its feedback will move it, so that it
            // ends in its slot. With a delay of 0.2 and a step of 0.1, row 2 sets off after 0.4
            // seconds.
            transformables.Get(cell).Transform.Position -= Vector3.UnitY * travel;
            var look = gameplayData.LookAndFeel;
            feedback.InitialDelay = look.AppearanceDelay + (look.AppearanceDelayStep * row);
            feedback.Play();
        }
    }

    /// <summary>A chain holds its own row and all below. Of several, the one listed last decides.</summary>
    private static void LockByChains(ref Cell cell, int row, List<LevelChain> levelChains)
    {
        if (levelChains.FindLast(chain => chain.LineIndex >= row) is { } holder)
        {
            cell.IsLockedByChain = true;
            cell.NumberToUnlockChain = holder.NumberToUnlock;
        }
    }

    private void ProduceChain(LevelChain data)
    {
        var position = new Vector3(0, (Layout.CubesOffset * data.LineIndex) + Layout.ChainOffsetY, Layout.ChainOffsetZ);
        var entity = FactoryHelper.Produce(PrefabId.Chain, sceneData.ColumnsRoot, position).Entity;
        ref var chain = ref chains.Get(entity);
        chain.NumberToUnlock = data.NumberToUnlock;
        chain.NumberIconRenderer.Sprite = uiData.Level.GetTargetSprite(data.NumberToUnlock);
        animationRequests.Add(entity).AnimationHash = ChainAppearAnimationHash;
    }
}
