/*
 * Holds the camera's settings and indexes the authored snapshots by type for CameraSystem.
 */
namespace OurCode;

/// <summary>The framings of the main camera, and its shake.</summary>
public sealed class CameraData(CameraShakeData cameraShake, CameraSnapshotData[] cameraSnapshots) : DataSection
{
    public CameraShakeData CameraShake => cameraShake;

    public Dictionary<CameraSnapshotType, CameraSnapshotData> Snapshots { get; } = [];

    public override void Init()
    {
        // Clearing first lets Init run again; two snapshots of one type make Add throw.
        Snapshots.Clear();
        foreach (var snapshot in cameraSnapshots)
        {
            Snapshots.Add(snapshot.Type, snapshot);
        }
    }
}
