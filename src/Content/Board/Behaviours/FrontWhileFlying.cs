namespace Content;

/// <summary>
/// Brings a cube's body toward the camera while its trail is drawn, so that no flight goes through another column.
/// The camera is orthographic: nothing is seen to move. Between flights it has nothing to do, and waits for the next.
/// </summary>
public sealed class FrontWhileFlying(TrailRenderer trail) : Component
{
    protected override bool IsIdle => !trail.IsEmitting;

    protected override void OnCreate() => trail.EmittingStarted += Resume;

    protected override void OnLateUpdate()
    {
        if (trail.IsEmitting)
        {
            Owner.LocalPosition = Shared<RuntimeData>.Get().MainCamera.Owner.Forward * -BoardLayout.LiftDepth;
            return;
        }

        Owner.LocalPosition = Vector3.Zero;
        Rest();
    }
}
