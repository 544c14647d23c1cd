namespace Engine.Scenes;

/// <summary>The layers an object can be on.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ui = 1;
    public const int TapObject = 2;
    public const int Tutorial = 3;

    private static readonly string[] Names = ["Default", "UI", "TapObject", "Tutorial"];

    public static int ByName(string name) =>
        Array.IndexOf(Names, name) is >= 0 and var layer ? layer : throw new EngineException($"No layer \"{name}\"");

    /// <summary>The mask that holds just this layer; join masks with <c>|</c>.</summary>
    public static int Mask(int layer) => 1 << layer;
}
