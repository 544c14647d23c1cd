/*
 * Answers CellChangedEvents by bringing the look of each cell in line with its present data. A
 * spawner has its label refreshed; a cube has its body and label updated and then, unless the
 * event forbids it, plays an effect chosen by the type of change. One such effect is the flight to
 * the targets, which moves the cube to the UI camera and tweens it to the HUD. At its end
 * ArriveAtTarget makes the CellTargetedEvent that LevelTargetsSystem counts, and asks for the cube
 * to be destroyed.
 */
namespace OurCode;

/// <summary>Shows each change of a cell: its body and label, an effect, or its flight to the level's targets.</summary>
public sealed class CellPresentationSystem : IInitSystem, IRunSystem
{
    private const float ScaleAtTarget = 0.4f;

    private readonly EcsWorld world = null!;
    private readonly GameplayData gameplayData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly HudService hudService = null!;
    private readonly CellsLogic cellsLogic = null!;
    private readonly Query<CellChangedEvent> changes = null!;
    private readonly EcsPool<CellChangedEvent> changePool = null!;
    private readonly EcsPool<Transformable> transformables = null!;
    private readonly EcsPool<Cell> cells = null!;
    private readonly EcsPool<Cube> cubes = null!;
    private readonly EcsPool<Spawner> spawners = null!;
    private readonly EcsPool<CellUnlockedEvent> justUnlocked = null!;
    private readonly EcsPool<FlyingToTarget> flyingToTarget = null!;
    private readonly EcsPool<DestroyRequest> destroyRequests = null!;

    private LevelTargetsHudElement levelTargets = null!;

    public void Init() =>
        levelTargets = hudService.GetHudElement<LevelTargetsHudElement>(HudElementType.LevelTargets)!;

    public void Run()
    {
        foreach (var entity in changes)
        {
            var change = changePool.Get(entity);
            UpdateCellEntityVisual(change.CellEntity, change.ChangeType, change.IsNoVfx);
        }
    }

    private void UpdateCellEntityVisual(PackedEntity packed, CellChangeType changeType, bool isNoVfx)
    {
        // A cell that is gone by now fails to unpack, and its event is passed over.
        if (!packed.TryUnpack(world, out var entity))
        {
            return;
        }

        switch (cells.Get(entity).Type)
        {
            case CellType.Spawner:
                UpdateSpawnerEntityVisual(entity);
                break;
            case CellType.Cube:
                UpdateCubeEntityVisual(entity, changeType, isNoVfx);
                break;
        }
    }

    private void UpdateSpawnerEntityVisual(int entity)
    {
        var spawner = spawners.Get(entity);
        // A chained spawner shows X in place of its count; a free one with three numbers left
        // shows 3.
        var text = cells.Get(entity).IsLockedByChain ? "X" : $"{spawner.NumbersToSpawn.Count}";
        cellsLogic.UpdateSpawnerVisual(spawner, text);
    }

    private void UpdateCubeEntityVisual(int entity, CellChangeType changeType, bool isNoVfx)
    {
        var (cell, cube) = (cells.Get(entity), cubes.Get(entity));
        // The arms are tried in order, so the chain wins: a chained cube on top of its column is
        // LockedByChain, not Unlocked.
        var state = cell switch
        {
            { IsLockedByChain: true } => CellVisualState.LockedByChain,
            { IsLast: true } => CellVisualState.Unlocked,
            _ => CellVisualState.Locked,
        };
        // A hidden number is shown once the cube is last in its column, even while a chain still
        // holds it.
        cellsLogic.UpdateCubeBaseVisual(cube, state, cube.IsNumberHidden && !cell.IsLast);
        // The flight to the target is started and stopped inside PlayEffect, so an event with
        // IsNoVfx set does neither.
        if (!isNoVfx)
        {
            PlayEffect(entity, changeType);
        }
    }

    private void PlayEffect(int entity, CellChangeType changeType)
    {
        switch (changeType)
        {
            case CellChangeType.Created or CellChangeType.CreatedByMerge:
                cellsLogic.ProduceCubeEffect(entity, SplashOf(entity));
                break;
            // A cube that carries CellUnlockedEvent is left out, so this effect does not play on
            // top of the unlocking one.
            case CellChangeType.BecameLastFinished when !cells.Get(entity).IsLockedByChain && !justUnlocked.Has(entity):
                cellsLogic.ProduceCubeEffect(entity, gameplayData.Cubes.VfxBecameLastPrefabId);
                break;
            case CellChangeType.Unlocked:
                cellsLogic.ProduceCubeEffect(entity, gameplayData.Cubes.VfxUnlockPrefabId);
                break;
            case CellChangeType.DestroyedWhileFlyingToTarget:
                // The flight is halted before its last step, ArriveAtTarget, can count the cube as
                // delivered.
                cubes.Get(entity).FlyToTargetSequence.Stop();
                cellsLogic.ProduceUiCubeEffect(UiPositionOf(entity), SplashOf(entity));
                break;
            case CellChangeType.FlyToTarget:
                FlyToTarget(entity);
                break;
        }
    }

    private void FlyToTarget(int entity)
    {
        flyingToTarget.AddOrGet(entity);
        // The target position belongs to the HUD, so the cube must be in the UI camera's space
        // before the tweens are built.
        MoveToUiCamera(entity);
        var transform = transformables.Get(entity).Transform;
        var target = levelTargets.GetTargetPosition(cubes.Get(entity).Number);

        var cell = cells.Get(entity);
        // Cleared only after the jump to the UI camera, or the trail would draw a streak between
        // the two places.
        cell.TrailRenderer.Clear();
        cell.TrailRenderer.IsEmitting = true;
        // ArriveAtTarget halves this time, so each flight sets it back to the default.
        cell.TrailRenderer.Time = cell.DefaultTrailTime;
        SoundHelper.PlayUiSound(SoundId.CellFlyToTarget);

        var look = gameplayData.LookAndFeel;
        var (duration, ease) = (look.FlyToTargetDuration, look.FlyToTargetEase);
        // The offset is a share of the duration. With a duration of 0.8 and an offset of 0.25,
        // shrinking starts at 0.2 and lasts 0.6, so it ends together with the flight.
        var shrinkStart = duration * look.FlyToTargetDurationOffset;
        // Z arrives in half the time, while X and Y take all of it. The callback is chained, so it
        // waits for the tweens before it.
        cubes.Get(entity).FlyToTargetSequence = Sequence.Create(world.PackWithWorld(entity))
            .Group(Tween.To(Channel.PositionZ(transform), target.Z, duration / 2, Ease.InSine))
            .Group(Tween.To(Channel.PositionX(transform), target.X, duration, ease))
            .Group(Tween.To(Channel.PositionY(transform), target.Y, duration, ease))
            .Insert(shrinkStart, Tween.Scale(transform, ScaleAtTarget, duration - shrinkStart, Ease.InSine))
            .ChainCallback(() => ArriveAtTarget(entity, target));
    }

    private void ArriveAtTarget(int entity, Vector3 target)
    {
        var trail = cells.Get(entity).TrailRenderer;
        trail.Time /= 2;
        trail.IsEmitting = false;
        // With IsAdding false, LevelTargetsSystem takes one off the count for this number.
        world.NewEntity(new CellTargetedEvent { Number = cubes.Get(entity).Number, IsAdding = false });
        SoundHelper.PlayUiSound(SoundId.CellTargeted);
        cellsLogic.ProduceUiCubeEffect(target, SplashOf(entity));
        destroyRequests.AddOrGet(entity);
    }

    /// <summary>Hands a cube to the UI camera, keeping its place, size and angle on the screen.</summary>
    private void MoveToUiCamera(int entity)
    {
        var transform = transformables.Get(entity).Transform;
        // A cube on the UI layer has been converted already, and converting it twice would
        // misplace it.
        if (transform.Layer == Layers.Ui)
        {
            return;
        }

        // The position has to be set before the layer, because UiPositionOf goes by the layer to
        // decide whether to convert.
        transform.Position = UiPositionOf(entity);
        transform.SetLayerRecursively(Layers.Ui);
        if (cells.Get(entity).NestedRoot is { } body)
        {
            var (from, to) = (runtimeData.MainCamera, runtimeData.UiCamera);
            // Takes out the main camera's rotation and puts in the UI camera's, so the body keeps
            // its angle to the viewer.
            body.LocalRotation = to.Owner.Rotation * Quaternion.Inverse(from.Owner.Rotation);
            // With orthographic sizes of 5 for the UI and 10 for the board, the body is scaled by
            // 0.5. The scale goes on the body, which leaves the scale of the cube's own transform
            // to the flight's tween.
            body.LocalScale = new Vector3(to.OrthographicSize / from.OrthographicSize);
        }
    }

    /// <summary>Where the UI camera sees the cube, whichever camera draws it now.</summary>
    private Vector3 UiPositionOf(int entity)
    {
        var transform = transformables.Get(entity).Transform;
        return transform.Layer == Layers.Ui ? transform.Position : ConvertWorldPositionToUiPosition(transform.Position);
    }

    private Vector3 ConvertWorldPositionToUiPosition(Vector3 worldPosition)
    {
        var screenPoint = runtimeData.MainCamera.WorldToScreenPoint(worldPosition);
        // Depth is dropped before and after the conversion, so the result lies on the plane where
        // Z is 0.
        return runtimeData.UiCamera.ScreenToWorldPoint(screenPoint.WithZ(0)).WithZ(0);
    }

    private int SplashOf(int cube) => gameplayData.Cubes[cubes.Get(cube).Number].VfxSplashPrefabId;
}
