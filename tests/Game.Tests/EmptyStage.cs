namespace Game.Tests;

/// <summary>The engine with an empty boot scene and a data folder, to try a service without the game.</summary>
public sealed class EmptyStage : IDisposable
{
    private readonly HeadlessHost host = new(Directory.CreateTempSubdirectory("cubefold-").FullName);

    /// <param name="scenes">Further scenes that can be loaded.</param>
    public EmptyStage(params SceneDefinition[] scenes)
    {
        SceneDefinition boot = new("Boot", () => []);
        host.Start(new GameDefinition("Test", "1", [boot, .. scenes], new Dictionary<string, Func<object>>()));
        host.Frame();
    }

    /// <summary>What the engine has let the host free, in order.</summary>
    public List<ResourceSet> Released => host.Released;

    public IEnumerable<string> LogLines => host.LogLines.Select(line => line.Message);

    public IEnumerable<string> Errors =>
        host.LogLines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    public void Wait(float seconds = 0, Action? eachFrame = null)
    {
        for (var passed = 0f; passed <= seconds; passed += HeadlessHost.FrameTime)
        {
            host.Frame();
            eachFrame?.Invoke();
        }

        Assert.True(host.App.IsRunning, string.Join('\n', Errors));
    }

    public void Dispose() => Directory.Delete(host.DataFolder, recursive: true);
}
