namespace Content;

/// <summary>
/// Brings a cube's body toward the camera while its trail is drawn, so that no flight goes through another column.
/// The camera is orthographic: nothing is seen to move.
/// </summary>
public sealed class FrontWhileFlying(TrailRenderer trail) : Component
{
    protected override void OnLateUpdate() => Owner.LocalPosition = trail.IsEmitting
        ? Shared<RuntimeData>.Get().MainCamera.Owner.Forward * -BoardLayout.LiftDepth
        : Vector3.Zero;
}
