namespace Content;

/// <summary>The layers of this game's own, beside the engine's Default and UI.</summary>
public static class GameLayers
{
    /// <summary>In the order that the engine numbers them.</summary>
    public static IReadOnlyList<string> Names { get; } = ["TapObject", "Tutorial"];

    /// <summary>The columns: all that a tap on the board can hit.</summary>
    public static int TapObject => Layers.ByName("TapObject");

    /// <summary>What the tutorial's own camera draws over the board.</summary>
    public static int Tutorial => Layers.ByName("Tutorial");
}
