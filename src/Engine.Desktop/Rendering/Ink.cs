namespace Engine.Desktop.Rendering;

/// <summary>What a quad does to its texels: they are scaled and shifted by the contrast, and then tinted.</summary>
/// <param name="Tint">Premultiplied RGBA.</param>
internal readonly record struct Ink(uint Tint, Vector2 Contrast)
{
    private const uint AlphaMask = 0xFF000000;

    public bool IsInvisible => Tint == 0;

    /// <summary>Whether it keeps an opaque texel opaque.</summary>
    public bool IsOpaque => Tint >= AlphaMask && Contrast == Vector2.UnitX;

    /// <summary>Light without cover: with premultiplied blending, it adds to what is behind.</summary>
    public Ink Additive => this with { Tint = Tint & ~AlphaMask };

    public static Ink Of(Color color, float alpha = 1)
    {
        var cover = Maths.Clamp01(color.A * alpha);
        var straight = Vector4.Clamp(new Vector4(color.R, color.G, color.B, 1), Vector4.Zero, Vector4.One);
        var bytes = (straight * cover * 255) + new Vector4(0.5f);
        var tint = (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
        return new Ink(tint, Vector2.UnitX);
    }
}
