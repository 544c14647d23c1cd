/*
 * Keeps a finger moving to and fro by the cube that a subclass picks. The subclass calls PointAt
 * from its Show, and the base class runs Cleanup before it shows again, so one finger is held at a
 * time.
 */
namespace OurCode;

/// <summary>Points a finger at a cube. With no cube to point at, it shows none.</summary>
public abstract class WorldTutorial : BoardTutorialAction
{
    private const float Travel = 0.25f;

    public string AnalyticKey = TutorialKeys.None;
    public bool IsHorizontalFlip;
    public SceneObject? TargetTransform;
    public Vector3 Offset;

    private HybridEntity? finger;
    private Tween fingerSequence;

    public override void OnExit()
    {
        WorldUiTutorialCamera.Disable();
        fingerSequence.Complete();
    }

    protected void PointAt(int cubeEntity)
    {
        // Replaces whatever target was set before. EcsEntity.None gives null, and the call ends
        // without a finger.
        TargetTransform = cubeEntity == EcsEntity.None ? null : cubeEntity.GetComponent<Transformable>().Transform;
        if (TargetTransform is null)
        {
            return;
        }

        finger = FactoryHelper.Produce(
            PrefabId.WorldUiTutorialFinger, WorldUiRoot, TargetTransform.Position + Offset, FacingCamera, Vector3.Zero);

        var (rect, side) = (finger.Rect, IsHorizontalFlip ? -1 : 1);
        Tween.Scale(rect, new Vector3(side, 1, 1), Tuning.FadeDuration, Ease.InOutQuad);
        fingerSequence.Complete();
        // A flip turns only the sideways part: (0.25, -0.25) becomes (-0.25, -0.25).
        var move = new Vector2(side, -1) * Travel;
        fingerSequence = Tween
            .AnchoredPosition(rect, rect.AnchoredPosition + move, Tuning.MoveDuration, Ease.InOutQuad)
            .Repeat(Tween.Endless, CycleMode.Yoyo);
    }

    protected override void Cleanup()
    {
        base.Cleanup();
        fingerSequence.Complete();
        // The finger is null when there was no cube to point at. Clearing it keeps a second
        // Cleanup from asking for its destruction again.
        finger?.Entity.AddOrGetComponent<DestroyRequest>();
        finger = null;
    }
}
