namespace OurCode;

// A cube goes to a column that has no cube on top, and the undo of that.
public sealed partial class CellsActionsSystem
{
    private void MoveCubeToEmptyColumn(int startIndex, int finishIndex)
    {
        if (!cellsLogic.TryGetLastCubeEntityInCellsColumn(startIndex, out var start, out _, out var cube))
        {
            Log.Error("No cube found in the start column");
            return;
        }

        if (!TryGetColumn(finishIndex, "Finish column not found", out var finish))
        {
            return;
        }

        Gameplay.CurrentCombo = 0;
        PopCell(start);
        var action = new MoveCubeToEmptyColumnAction
        {
            StartColumnIndex = startIndex,
            FinishColumnIndex = finishIndex,
            SpawnedCubesData = ProcessSpawners(),
        };
        Fly(cube, GetNextSlotPosition(finish), () => LandMove(action, cube, start, finish));
    }

    private void LandMove(MoveCubeToEmptyColumnAction action, int cube, int start, int finish)
    {
        // A spawner in the finish column may have emitted at take-off; its cube is buried now.
        if (cellsLogic.GetLastCubeEntityInCellsColumn(action.FinishColumnIndex) != EcsEntity.None)
        {
            ProcessCurrentLast(finish);
        }

        PushCube(finish, cube);
        cells.Get(cube).EmptyColumnLandingFeedback?.Play();
        ProcessPreviousLast(start);
        Gameplay.ActionsHistory.Push(action);
        SoundHelper.PlayUiSound(SoundId.CellDown);
    }

    private void ReturnCubeFromEmptyColumn(MoveCubeToEmptyColumnAction action)
    {
        var finishIndex = action.FinishColumnIndex;
        if (!cellsLogic.TryGetLastCubeEntityInCellsColumn(finishIndex, out var finish, out _, out var cube))
        {
            Log.Error("No cube found in the finish column");
            return;
        }

        if (!TryGetColumn(action.StartColumnIndex, "Start column not found", out var start))
        {
            return;
        }

        // The cube leaves first, since it may lie on one that a spawner is to take back.
        Gameplay.CurrentCombo = 0;
        PopCell(finish);
        ProcessUndoSpawners(action.SpawnedCubesData);

        var home = GetNextSlotPosition(start);
        ProcessCurrentLast(start);
        PushCube(start, cube);
        FlyBack(cube, home);
    }
}
