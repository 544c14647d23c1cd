namespace OurCode;

/// <summary>Draws the tutorial's pointers over the board, seeing what the main camera sees.</summary>
public sealed class WorldUiTutorialCamera(Camera mainCamera) : Component
{
    private Camera thisCamera = null!;

    public void Enable() => Owner.IsActive = true;

    public void Disable() => Owner.IsActive = false;

    protected override void OnCreate() => thisCamera = Owner.Get<Camera>();

    // Late, so that the frame in which it is switched on is drawn right too.
    protected override void OnLateUpdate()
    {
        thisCamera.FieldOfView = mainCamera.FieldOfView;
        thisCamera.IsOrthographic = mainCamera.IsOrthographic;
        thisCamera.OrthographicSize = mainCamera.OrthographicSize;
        thisCamera.NearClip = mainCamera.NearClip;
        thisCamera.FarClip = mainCamera.FarClip;
    }
}
