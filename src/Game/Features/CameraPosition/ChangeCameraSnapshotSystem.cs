namespace OurCode;

/// <summary>Has nothing to do while the board asks for its own snapshots, and is not in the main loop.</summary>
public sealed class ChangeCameraSnapshotSystem : IRunSystem
{
    public void Run() { }
}
