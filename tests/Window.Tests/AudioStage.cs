using Engine.Audio;
using Engine.Hosting;
using Engine.Scenes;

namespace Window.Tests;

/// <summary>A game with nothing in it but an object to play sources on, heard through an output of the test's.</summary>
public static class AudioStage
{
    public static SceneObject Start(AudioOutput output, string dataFolder)
    {
        var stage = new SceneObject("Stage");
        var host = new HeadlessHost(dataFolder) { AudioOutput = output };
        var boot = new SceneDefinition("Boot", () => [stage]);
        host.Start(new GameDefinition("Test", "1", [boot], new Dictionary<string, Func<object>>()));
        host.Frame();
        return stage;
    }
}
