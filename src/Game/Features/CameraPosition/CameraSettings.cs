namespace OurCode;

/// <summary>The main camera, and the state of its glide.</summary>
public struct CameraSettings
{
    public Camera Camera;
    public SceneObject CameraTransform;

    /// <summary>Where it is gliding to; <see cref="CameraSnapshotType.None"/> at rest.</summary>
    public CameraSnapshotType CurrentSnapshotType;

    public Vector3 Velocity;
}

public sealed class CameraSettingsProvider : MonoProvider<CameraSettings>
{
    public override void Prepare(HybridEntity hybridEntity)
    {
        base.Prepare(hybridEntity);
        Component.Camera = Shared<RuntimeData>.Get().MainCamera;
        if (Component.Camera.Exists())
        {
            Component.CameraTransform = Component.Camera.Owner;
        }
    }
}
