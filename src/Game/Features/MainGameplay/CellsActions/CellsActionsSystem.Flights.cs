namespace OurCode;

// The arc on which a cube flies from one column to another.
public sealed partial class CellsActionsSystem
{
    /// <summary>The last part of a flight, in which a lifted cube sinks back to the depth of the board.</summary>
    private const float DepthShare = 0.3f;

    private readonly object inputLocker = new();

    /// <summary>The flight of an undo. It has a pace of its own, and suspends the tests for a win or a loss.</summary>
    private void FlyBack(int cube, Vector3 home, Action? onLanded = null)
    {
        Gameplay.IsUndoInProcess = true;
        SoundHelper.PlayUiSound(SoundId.CellFly);
        Fly(cube, home, onLanded + (() => Gameplay.IsUndoInProcess = false), gameplayData.LookAndFeel.UndoTimeModifier);
    }

    private void Fly(int entity, Vector3 end, Action onLanded, float timeModifier = 1)
    {
        var trail = cells.Get(entity).TrailRenderer;
        trail.Time = cells.Get(entity).DefaultTrailTime * timeModifier;
        trail.IsEmitting = true;
        flyingToColumn.AddOrGet(entity);
        Raise(CellChangeType.StartFlyingToColumn, entity);
        uiService.DisableInput(inputLocker);

        var duration = gameplayData.LookAndFeel.CubeFlyToMergeAnimationDuration * timeModifier;
        ref var cube = ref cubes.Get(entity);
        cube.MovementSequence.Stop();
        cube.MovementSequence = CreateArc(transformables.Get(entity).Transform, end, duration).ChainCallback(() =>
        {
            trail.IsEmitting = false;
            flyingToColumn.Delete(entity);
            onLanded();
            uiService.EnableInput(inputLocker);
        });
    }

    private Sequence CreateArc(SceneObject transform, Vector3 end, float duration)
    {
        var apex = MathF.Max(transform.Position.Y, end.Y) + gameplayData.LookAndFeel.MergeFlyAmplitude;
        var half = duration / 2;
        var sinking = duration * DepthShare;
        return Sequence.Create(world)
            .Insert(0, Tween.To(Channel.PositionX(transform), end.X, duration, Ease.InOutQuad))
            .Insert(0, Tween.To(Channel.PositionY(transform), apex, half, Ease.OutQuad))
            .Insert(half, Tween.To(Channel.PositionY(transform), end.Y, half, Ease.InQuad))
            .Insert(duration - sinking, Tween.To(Channel.PositionZ(transform), end.Z, sinking, Ease.Linear));
    }
}
