namespace Engine.Scenes;

/// <summary>The layers an object can be on: the engine's two, then those that the game names.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ui = 1;

    /// <summary>A mask has a bit for each.</summary>
    private const int MostLayers = 32;

    private static readonly string[] EngineNames = ["Default", "UI"];

    public static int ByName(string name)
    {
        var layer = Array.IndexOf(EngineNames, name);
        for (var i = 0; layer < 0 && i < App.Game.Layers.Count; i++)
        {
            layer = App.Game.Layers[i] == name ? EngineNames.Length + i : -1;
        }

        return layer is >= 0 and < MostLayers ? layer : throw new EngineException($"No layer \"{name}\"");
    }

    /// <summary>The mask that holds just this layer; join masks with <c>|</c>.</summary>
    public static int Mask(int layer) => 1 << layer;
}
