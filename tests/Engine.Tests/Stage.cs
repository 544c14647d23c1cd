/*
 * Starts a headless engine on a temporary data folder and gives tests an object tree to fill and
 * frames to step. Dispose must run to end the app and remove the folder.
 */
namespace Engine.Tests;

/// <summary>A running engine with one empty scene.</summary>
public sealed class Stage : IDisposable
{
    public Stage(params SceneDefinition[] moreScenes)
    {
        Host.Start(new GameDefinition("Test", "1", [new("Boot", () => [Root]), .. moreScenes], Assets));
        // Runs one frame so that Boot is loaded and Root is in a scene before a test adds to it.
        Host.Frame();
    }

    public HeadlessHost Host { get; } = new(Directory.CreateTempSubdirectory("engine-").FullName);

    public Dictionary<string, Func<object>> Assets { get; } = [];

    public SceneObject Root { get; } = new("Root");

    public SceneObject Add(params Component[] components) => Root.AddChild(new SceneObject("Thing", components));

    /// <summary>
    /// An eighth of a second is exact in binary, so sums of frames carry no rounding error.
    /// </summary>
    public void Frames(int count = 1, float seconds = 0.125f)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Frame(seconds);
        }
    }

    public void Dispose()
    {
        // Quitting comes first, while the data folder still exists.
        Host.App.Quit();
        Directory.Delete(Host.DataFolder, recursive: true);
    }
}
