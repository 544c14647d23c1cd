/*
 * Carries a merge from take-off to landing, and later takes it back. MergeCubes lifts the moving
 * cube off its column, starts a record of the step and launches the flight; LandMerge runs when
 * that flight ends, swaps both cubes for one and puts the finished record on the history.
 * UnmergeCubes reads that record to rebuild the two cubes and fly one home. Cell lists change at
 * once while objects are still travelling, so slot positions, which come from list counts, depend
 * on the order of pushes and pops.
 */
namespace OurCode;

// Two equal cubes become one of twice the number, and the undo of that.
public sealed partial class CellsActionsSystem
{
    private void MergeCubes(int startIndex, int finishIndex)
    {
        if (!cellsLogic.TryGetLastCubeEntityInCellsColumn(startIndex, out var start, out _, out var movingCube)
            || !cellsLogic.TryGetLastCubeEntityInCellsColumn(finishIndex, out var finish, out _, out var restingCube))
        {
            return;
        }

        // Two cubes of the largest number are refused here as well. Nothing has been popped yet,
        // so returning leaves the board as it was.
        if (!cellsLogic.CanMerge(cubes.Get(movingCube).Number, cubes.Get(restingCube).Number))
        {
            Log.Error("Cube numbers are not equal");
            return;
        }

        PopCell(start);
        var action = new MergeCubeAction
        {
            StartColumnIndex = startIndex,
            FinishColumnIndex = finishIndex,
            StartCubeNumberToUnlockChain = cells.Get(movingCube).NumberToUnlockChain,
            FinishCubeNumberToUnlockChain = cells.Get(restingCube).NumberToUnlockChain,
            StartCubeIsNumberHidden = cubes.Get(movingCube).IsNumberHidden,
            FinishCubeIsNumberHidden = cubes.Get(restingCube).IsNumberHidden,
            SpawnedCubesData = ProcessSpawners(),
        };

        // The cube keeps the depth to which it was lifted, and so lands in front of the other.
        var depth = transformables.Get(movingCube).Transform.Position.Z;
        // The resting cube stays in the list during the flight, so its own slot is Count - 1, not
        // the next free one.
        var end = InFrontOf(cellsLogic.GetSlotPosition(finish, columns.Get(finish).Cells.Count - 1), depth);
        SoundHelper.PlayUiSound(SoundId.CellFly);
        Fly(movingCube, end, () => LandMerge(action, movingCube, start, finish, end));
    }

    /// <summary>
    /// Fly calls this before it enables input again.
    /// </summary>
    private void LandMerge(MergeCubeAction action, int movingCube, int start, int finish, Vector3 position)
    {
        var number = cellsLogic.GetNextCubeNumber(cubes.Get(movingCube).Number);
        destroyRequests.AddOrGet(movingCube);
        destroyRequests.AddOrGet(PopCell(finish));

        // With the resting cube popped, the next free slot is the one it held: of three cells two
        // are left, and the merged cube takes index 2.
        var merged = cellsLogic.ProduceCube(number, isNumberHidden: false, GetNextSlotPosition(finish));
        PushCube(finish, merged);
        Raise(CellChangeType.CreatedByMerge, merged);
        if (Gameplay.CurrentLevelTargetsLeft.GetValueOrDefault(number) > 0)
        {
            action.TargetCubeNumber = number;
            action.TargetCubeEntity = world.Pack(merged);
            Raise(CellChangeType.FlyToTarget, merged);
            PopCell(finish);
            ProcessPreviousLast(finish);
        }

        action.IsUnlockedStep = TryUnlockCells(number);
        // Spawns from take-off and landing share one list, so a single undo takes back both.
        action.SpawnedCubesData.AddRange(ProcessSpawners());
        ProcessPreviousLast(start);

        cells.Get(merged).MergeFeedback.Play();
        Gameplay.CurrentCombo++;
        world.NewEntity(new ShowComboRequest { Position = position });
        SoundHelper.PlayUiSound(SoundId.CellMerge);
        Gameplay.ActionsHistory.Push(action);
    }

    private void UnmergeCubes(MergeCubeAction action)
    {
        if (!TryGetColumn(action.StartColumnIndex, "Start column not found", out var start))
        {
            return;
        }

        var finish = cellsLogic.GetCellsColumnEntity(action.FinishColumnIndex);
        Gameplay.CurrentCombo = 0;
        // Spawned cubes go first, because the slots below are worked out from the cell counts.
        ProcessUndoSpawners(action.SpawnedCubesData);
        // A merged cube that was a target left the column on landing, so there is none to pop.
        var mergedNumber = action.TargetCubeNumber == CubeNumber.None ? DestroyTopCube(finish) : TakeBackTarget(action);
        Log.Info($"[CELLS] mergeData.FinishColumnIndex: {action.FinishColumnIndex}, "
            + $"finishCellsColumn.Cells.Count: {columns.Get(finish).Cells.Count}");

        // Both halves appear where the merged cube was, and one of them flies home.
        var number = cellsLogic.GetPreviousCubeNumber(mergedNumber);
        var position = GetNextSlotPosition(finish);
        // Read before RecreateCube pushes onto the start column, or the cube would fly one slot
        // too high.
        var home = GetNextSlotPosition(start);
        var restingCube = RecreateCube(
            finish, number, action.FinishCubeNumberToUnlockChain, action.FinishCubeIsNumberHidden, position);
        Raise(CellChangeType.Created, restingCube);
        var movingCube = RecreateCube(
            start, number, action.StartCubeNumberToUnlockChain, action.StartCubeIsNumberHidden, position);
        Raise(CellChangeType.Created, movingCube, isNoVfx: true);
        // If two merges both make 8, only the first opens the chains waiting for 8, and undoing
        // the second must leave them open.
        if (action.IsUnlockedStep)
        {
            TryLockCells(mergedNumber);
        }

        FlyBack(movingCube, home, static () => SoundHelper.PlayUiSound(SoundId.CellDown));
    }

    private CubeNumber DestroyTopCube(int column)
    {
        var cube = PopCell(column);
        destroyRequests.AddOrGet(cube);
        // The request only marks the cube, so its number can still be read.
        return cubes.Get(cube).Number;
    }

    /// <summary>Catches the merge's own cube in the air or, if that has been counted, raises the count again.</summary>
    private CubeNumber TakeBackTarget(in MergeCubeAction action)
    {
        // A cube that has just arrived lives on for a frame, waiting to be destroyed.
        if (action.TargetCubeEntity.TryUnpack(world, out var cube) && !destroyRequests.Has(cube))
        {
            destroyRequests.Add(cube);
            Raise(CellChangeType.DestroyedWhileFlyingToTarget, cube);
        }
        else
        {
            world.NewEntity(new CellTargetedEvent { Number = action.TargetCubeNumber, IsAdding = true });
        }

        return action.TargetCubeNumber;
    }

    private int RecreateCube(
        int column, CubeNumber number, CubeNumber numberToUnlockChain, bool isNumberHidden, Vector3 position)
    {
        var cube = cellsLogic.ProduceCube(number, isNumberHidden, position);
        // Must precede the push, since it looks up the top by list position.
        ProcessCurrentLast(column);
        PushCube(column, cube);
        ref var cell = ref cells.Get(cube);
        cell.NumberToUnlockChain = numberToUnlockChain;
        cell.MergeFeedback.Play();
        return cube;
    }

    /// <summary>The point at the given depth that the tilted camera sees in the same place.</summary>
    private Vector3 InFrontOf(Vector3 point, float depth)
    {
        // At a pitch of 45 degrees, moving from depth 0 to -2 raises the point by 2; at pitch 0
        // its height stays the same.
        var pitch = float.DegreesToRadians(runtimeData.MainCamera.Owner.EulerAngles.X);
        return new Vector3(point.X, point.Y + ((point.Z - depth) * MathF.Tan(pitch)), depth);
    }
}
