namespace Engine.Graphics;

/// <summary>The colours of one renderer's surface.</summary>
public sealed class Material
{
    public const int ColorId = 0;
    public const int EmissionId = 1;

    /// <summary>A tint: white leaves the renderer as it was authored.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light that the surface gives off, added to what it reflects.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Color this[int property]
    {
        get => property == EmissionId ? Emission : Color;
        set => (Color, Emission) = property == EmissionId ? (Color, value) : (value, Emission);
    }

    public static int PropertyId(string name) => name switch
    {
        "_Color" => ColorId,
        "_EmissionColor" => EmissionId,
        _ => throw new EngineException($"Materials have no property \"{name}\""),
    };
}
