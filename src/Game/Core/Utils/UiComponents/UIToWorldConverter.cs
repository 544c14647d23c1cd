namespace OurCode;

/// <summary>An aid for authors: draws a line from the main camera to where a UI image lies over the world.</summary>
public sealed class UIToWorldConverter(UiRect? uiImage, Camera? mainCamera, Camera? uiCamera) : Component
{
    protected override void OnUpdate()
    {
        if (!uiImage.Exists() || !mainCamera.Exists() || !uiCamera.Exists())
        {
            return;
        }

        var eye = mainCamera.Owner;
        var onScreen = uiCamera.WorldToScreenPoint(uiImage.Position).WithZ(-uiImage.Position.Z);
        var offset = mainCamera.ScreenToWorldPoint(onScreen) - eye.Position;
        var levelled = Vector3.Transform(offset, Euler.ToRotation(-eye.EulerAngles.X, 0, 0));
        DebugLine.Draw(eye.Position, eye.Position + levelled, Color.Red);
    }
}
