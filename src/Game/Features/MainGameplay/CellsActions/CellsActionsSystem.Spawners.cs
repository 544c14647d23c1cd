/*
 * Lets a spawner that is alone in its column emit a cube, and reverses that on undo.
 * ProcessSpawners returns a list of spawner and column pairs, the same shape that the undo records
 * hold as SpawnedCubesData. ProcessUndoSpawners takes such a list, pops the cube from each column
 * and puts its number back into the spawner.
 */
namespace OurCode;

// Spawners refill their columns, and an undo gives them their cubes back.
public sealed partial class CellsActionsSystem
{
    /// <summary>Every free spawner that is alone in its column emits its next number. Tells which ones did.</summary>
    private List<SpawnedCubeData> ProcessSpawners()
    {
        List<SpawnedCubeData> spawned = [];
        foreach (var packed in Gameplay.CellsColumns)
        {
            // The order of the tests matters: the spawner is only known once the column check has
            // passed, and the last test guards numbers[0] in SpawnCube.
            if (packed.TryUnpack(world, out var column)
                && cellsLogic.IsColumnsHasOnlySpawner(columns.Get(column), out var spawner)
                && !cells.Get(spawner).IsLockedByChain
                && spawners.Get(spawner).NumbersToSpawn.Count > 0)
            {
                SpawnCube(spawner, column);
                // The spawner is stored packed because an undo may come much later; TryUnpack then
                // skips one that no longer exists.
                spawned.Add(new SpawnedCubeData(world.Pack(spawner), columns.Get(column).Index));
            }
        }

        if (spawned.Count > 0)
        {
            SoundHelper.PlayUiSound(SoundId.CellSpawn);
        }

        return spawned;
    }

    private void SpawnCube(int spawner, int column)
    {
        var numbers = spawners.Get(spawner).NumbersToSpawn;
        // The number is read before it is removed: from [2, 8] the cube gets 2 and the list keeps
        // [8].
        var cube = cellsLogic.ProduceCube(numbers[0], isNumberHidden: false, GetNextSlotPosition(column));
        numbers.RemoveAt(0);
        transformables.Get(cube).Transform.LocalScale = Vector3.One;
        cells.Get(cube).SpawnFeedback.Play();
        PushCube(column, cube);
        Raise(CellChangeType.CreatedBySpawn, cube);
        Raise(CellChangeType.SpawnCube, spawner);
    }

    private void ProcessUndoSpawners(List<SpawnedCubeData> spawned)
    {
        foreach (var (packed, columnIndex) in spawned)
        {
            if (packed.TryUnpack(world, out var spawner))
            {
                // Whatever PopCell returns is taken for the emitted cube, so anything that landed
                // on it has to leave the column first.
                UnspawnCube(spawner, PopCell(cellsLogic.GetCellsColumnEntity(columnIndex)));
                Raise(CellChangeType.UndoSpawnCube, spawner);
            }
        }
    }

    private void UnspawnCube(int spawner, int cube)
    {
        // Mirrors the RemoveAt(0) of SpawnCube: [8] becomes [2, 8] again, so the next spawn
        // repeats the same number.
        spawners.Get(spawner).NumbersToSpawn.Insert(0, cubes.Get(cube).Number);
        ref var cell = ref cells.Get(cube);
        cell.SpawnFeedback.Stop();
        cell.UndoSpawnFeedback.Play();
        var duration = cell.UndoSpawnFeedback.TotalDuration;
        // The cube has already left its column, but its entity must outlive the feedback that
        // plays on it, so the destroy request waits for that duration.
        Tween.Delay(world.PackWithWorld(cube), duration, () => destroyRequests.AddOrGet(cube));
    }
}
