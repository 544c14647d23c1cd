namespace OurCode;

/// <summary>Sets the application's frame rate from a table of modes.</summary>
public sealed class TargetFpsSystem(int currentFpsModeIndex = 0) : IInitSystem, IRunSystem
{
    private readonly int[] fpsModes = [60, 30, 20, Application.DefaultFrameRate];

    public void Init() => Application.TargetFrameRate = fpsModes[currentFpsModeIndex];

    public void Run() { }
}
