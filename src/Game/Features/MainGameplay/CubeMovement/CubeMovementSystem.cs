/*
 * Turns tap and put-back requests into changes of the selection, which lives in Gameplay as an
 * input state, a column index and a cube number. Each Run first drops taps that come too late,
 * then serves put-backs, then the remaining taps. SelectColumn tells a first tap from a second,
 * and SelectSecondColumn asks CellsLogic how the lifted cube would land. A move or merge is only
 * requested here and is carried out by CellsActionsSystem, while lifts and put-backs are animated
 * by MoveCube, which also locks input briefly. Both ways of ending a selection, UnselectCube and
 * SendOff, finish in ResetSelection.
 */
namespace OurCode;

/// <summary>
/// Keeps the selection. A first tap lifts a column's top cube; a second one puts it back, sends it off to merge or to
/// rest elsewhere, or lifts another cube instead.
/// </summary>
public sealed class CubeMovementSystem : IRunSystem
{
    /// <summary>How long a lift or a put-back holds off the next tap, in seconds.</summary>
    private const float InputLockDuration = 0.05f;

    private readonly GameplayData gameplayData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly UiService uiService = null!;
    private readonly TransformableLogic transformableLogic = null!;
    private readonly CellsLogic cellsLogic = null!;
    private readonly EcsWorld world = null!;
    private readonly Query<SelectCellsColumnRequest> selectQuery = null!;
    private readonly Query<UnselectCellsColumnRequest> unselectQuery = null!;
    private readonly Query<UndoRequest> undoQuery = null!;
    private readonly EcsPool<SelectCellsColumnRequest> selectRequests = null!;
    private readonly EcsPool<UnselectCellsColumnRequest> unselectRequests = null!;
    private readonly EcsPool<Transformable> transformables = null!;
    private readonly EcsPool<Cell> cells = null!;
    private readonly EcsPool<Cube> cubes = null!;

    /// <summary>
    /// Identifies this system's own input lock; the same object must be passed to DisableInput and
    /// EnableInput.
    /// </summary>
    private readonly object inputLocker = new();
    /// <summary>
    /// The effect shown on the lifted cube, kept so that ResetSelection can have it destroyed.
    /// </summary>
    private PackedEntity idleVfxPackEntity;

    private RuntimeGameplayStateData Gameplay => runtimeData.Gameplay;

    private LookAndFeelData LookAndFeel => gameplayData.LookAndFeel;

    /// <summary>
    /// Looked up afresh on every use from the selected column, so it must be read before
    /// ResetSelection sets that column to NoColumn.
    /// </summary>
    private int SelectedCube => cellsLogic.GetLastCubeEntityInCellsColumn(Gameplay.SelectedCellsColumnIndex);

    public void Run()
    {
        // A tap can slip in just before an undo or the extra column begins to move the board; it comes too late.
        if (!undoQuery.IsEmpty() || cellsLogic.IsBoardBusy)
        {
            selectQuery.RemoveAllEntities();
        }

        // Put-backs come before taps, so that a tap in the same Run is judged against the
        // selection as it then stands.
        if (!unselectQuery.IsEmpty() && Gameplay.IsColumnSelected)
        {
            UnselectCube(SelectedCube, unselectRequests.Get(unselectQuery.First()).IsFast);
        }

        // Requests go even when nothing was selected; one left behind would put back a cube lifted
        // later.
        unselectQuery.RemoveAllEntities();

        // Taps are served one after another, so of two in the same Run the first may lift a cube
        // and the second already acts as the second tap.
        foreach (var request in selectQuery)
        {
            SelectColumn(selectRequests.Get(request).CellsColumnIndex);
            world.DeleteEntity(request);
        }
    }

    private void SelectColumn(int columnIndex)
    {
        var tappedCube = cellsLogic.GetLastCubeEntityInCellsColumn(columnIndex);
        if (!Gameplay.IsColumnSelected)
        {
            if (tappedCube != EcsEntity.None)
            {
                TrySelectCube(tappedCube, columnIndex);
            }
        }
        else if (columnIndex == Gameplay.SelectedCellsColumnIndex)
        {
            UnselectCube(tappedCube, isFromUndoProcess: false);
        }
        else if (IsFound(SelectedCube))
        {
            SelectSecondColumn(columnIndex, tappedCube);
        }
    }

    private void SelectSecondColumn(int finish, int tappedCube)
    {
        // Kept in a local because both SendOff and UnselectCube clear the selected column.
        var start = Gameplay.SelectedCellsColumnIndex;
        switch (cellsLogic.GetLanding(Gameplay.SelectedCubeNumber, finish))
        {
            case CubeLanding.Move:
                world.NewEntity(
                    new MoveCubeToEmptyColumnRequest { StartColumnIndex = start, FinishColumnIndex = finish });
                SendOff(SelectedCube, towards: cellsLogic.GetCellsColumnEntity(finish));
                break;
            case CubeLanding.Merge:
                world.NewEntity(new MergeCubesRequest { StartColumnIndex = start, FinishColumnIndex = finish });
                SendOff(SelectedCube, towards: tappedCube);
                break;
            default:
                // The old cube must be put back first: UnselectCube clears the selection, which
                // would otherwise wipe out the one that TrySelectCube makes. If the tapped cube is
                // chained, nothing stays selected.
                UnselectCube(SelectedCube, isFromUndoProcess: false);
                TrySelectCube(tappedCube, finish);
                break;
        }
    }

    /// <summary>
    /// Ends the selection and plays the flight feedback, but does not change the cube's position;
    /// that is left to the request raised just before the call.
    /// </summary>
    private void SendOff(int cube, int towards)
    {
        ref var cell = ref cells.Get(cube);
        StopIdling(cell);
        var isToTheRight = transformableLogic.GetAbsoluteDistance(cube, towards).X > 0;
        (isToTheRight ? cell.FlyFeedback : cell.RevertFlyFeedback).Play();
        ResetSelection();
    }

    /// <summary>
    /// A chained cube is refused silently, while a missing one is logged by IsFound; in both cases
    /// the selection stays as it was.
    /// </summary>
    private void TrySelectCube(int cube, int columnIndex)
    {
        if (!IsFound(cube) || cells.Get(cube).IsLockedByChain)
        {
            return;
        }

        var look = LookAndFeel;
        MoveCube(cube, look.SelectCubeOffsetY, look.SelectCubeOffsetZ, look.SelectCubeAnimationDuration);
        Gameplay.PlayerInputState = PlayerInputState.CellsColumnSelected;
        Gameplay.SelectedCellsColumnIndex = columnIndex;
        // Remembered so that the second tap can ask GetLanding about this number without looking
        // the cube up again.
        Gameplay.SelectedCubeNumber = cubes.Get(cube).Number;

        ref var cell = ref cells.Get(cube);
        cell.IdleFeedback.Play();
        idleVfxPackEntity = FactoryHelper.Produce(PrefabId.VfxCubeSelected, cell.NestedRoot, Vector3.Zero).PackedEntity;
        SoundHelper.PlayUiSound(SoundId.CellFlyUp);
        world.NewEntity(new CubeSelectedEvent { ColumnIndex = columnIndex, CubeEntity = world.Pack(cube) });
    }

    private void UnselectCube(int cube, bool isFromUndoProcess)
    {
        if (!IsFound(cube))
        {
            return;
        }

        // Set only for a fast put-back and cleared by ReleaseInput when the input lock ends, which
        // is not tied to the end of the animation.
        Gameplay.IsUnselectInProcess = isFromUndoProcess;
        var duration = isFromUndoProcess
            ? LookAndFeel.UnselectedCubeFastAnimationDuration
            : LookAndFeel.UnselectCubeAnimationDuration;
        MoveCube(cube, height: 0, depth: 0, duration);

        // Idling is stopped before scale and rotation are reset, so that the feedback cannot go on
        // changing them. Both snap back at once, while the position is eased by MoveCube.
        StopIdling(cells.Get(cube));
        var transform = transformables.Get(cube).Transform;
        transform.LocalScale = Vector3.One;
        transform.Rotation = Quaternion.Identity;
        SoundHelper.PlayUiSound(SoundId.CellFlyDown);
        ResetSelection();
    }

    private void ResetSelection()
    {
        Gameplay.PlayerInputState = PlayerInputState.None;
        Gameplay.SelectedCellsColumnIndex = RuntimeGameplayStateData.NoColumn;
        Gameplay.SelectedCubeNumber = CubeNumber.None;
        // Unpacking fails when the effect is already gone or none was ever made, and then there is
        // nothing to destroy.
        if (idleVfxPackEntity.TryUnpack(world, out var effect))
        {
            effect.AddOrGetComponent<DestroyRequest>();
        }

        world.NewEntity(new CubeUnselectedEvent());
    }

    /// <summary>Brings a cube to a height above its slot. Its x is left alone: its column may slide.</summary>
    private void MoveCube(int entity, float height, float depth, float duration)
    {
        // Taken by reference because Cube is a struct: on a copy, the new MovementSequence would
        // be lost and could not be stopped later.
        ref var cube = ref cubes.Get(entity);
        var transform = transformables.Get(entity).Transform;
        // The former movement has to stop first, or two sequences would drive the same y and z.
        cube.MovementSequence.Stop();
        // The target is counted from the resting height and not from where the cube is now, so
        // interrupted moves do not add up: with CellPositionY 3, a lift of 0.5 ends at 3.5 and a
        // put-back at 3, wherever they start.
        cube.MovementSequence = Sequence.Create(world.PackWithWorld(entity))
            .Group(Tween.To(Channel.PositionY(transform), cube.CellPositionY + height, duration, Ease.OutBack))
            .Group(Tween.To(Channel.PositionZ(transform), depth, duration, Ease.OutBack));

        // Not a part of the sequence, which a flight may cut short.
        uiService.DisableInput(inputLocker);
        Tween.Delay(world, InputLockDuration, ReleaseInput);
    }

    private void ReleaseInput()
    {
        Gameplay.IsUnselectInProcess = false;
        uiService.EnableInput(inputLocker);
    }

    /// <summary>
    /// The values are restored after the stop, so the cube does not keep a pose from the middle of
    /// the idle animation.
    /// </summary>
    private static void StopIdling(in Cell cell)
    {
        cell.IdleFeedback.Stop();
        cell.IdleFeedback.RestoreInitialValues();
    }

    /// <summary>
    /// Besides answering, it logs an error for a missing cube, so use it only where a cube is
    /// expected; SelectColumn compares with None directly for a first tap on an empty column.
    /// </summary>
    private static bool IsFound(int cube)
    {
        if (cube == EcsEntity.None)
        {
            Log.Error("Cube not found");
        }

        return cube != EcsEntity.None;
    }
}
