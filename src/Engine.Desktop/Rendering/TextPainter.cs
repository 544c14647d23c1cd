/*
 * Lays out a label and adds its letters to the batch as quads cut from distance fields, where a
 * texel tells how far it is from the letter's edge. Draw works out the pose, scale and opacity,
 * then paints the whole text once per layer, from back to front, and the inline sprites last. The
 * layers share the same glyph regions and differ in colour, drop and contrast, which EdgeContrast
 * derives from the swell.
 */
using System.Runtime.InteropServices;
using Engine.Desktop.Art;

namespace Engine.Desktop.Rendering;

/// <summary>Draws a label in layers: its letters' shadows, their outlines, the letters, its sprites.</summary>
internal sealed class TextPainter(QuadBatch batch, Atlas atlas, SpriteCache sprites, IFileSource files)
{
    private const float WidestMargin = DistanceField.Reach / Glyph.TexelsPerEm;
    /// <summary>
    /// Stopping two texels short of the reach keeps the edge value in EdgeContrast above zero, so
    /// its division holds.
    /// </summary>
    private const float WidestOutline = (DistanceField.Reach - 2) / Glyph.TexelsPerEm;

    private static readonly Color BareShadow = Color.Black.WithAlpha(0.3f);

    private readonly Dictionary<string, Typeface> typefaces = [];

    public void Draw(TextLabel label, float groupAlpha, in View view)
    {
        var pose = label.Owner.LocalToWorld;
        var pixelsPerUnit = view.PixelsPerUnit(pose);
        var color = label.Color * label.Material.Color;
        var alpha = color.A * groupAlpha;
        // Text without width or height on the screen is dropped here too, before later steps
        // divide by its scale.
        if (alpha <= 0 || pixelsPerUnit.X * pixelsPerUnit.Y == 0 || (label is WorldText && IsTurnedAway(pose, view)))
        {
            return;
        }

        var typeface = TypefaceOf(label.Font);
        var symbols = label.Arrange(typeface);
        // The symbols are placed relative to the centre of the label's rectangle, so the pose's
        // origin moves there.
        pose.Translation = label.Owner.ToWorld(new Vector3(label.Rect.Area.Center, 0));
        var text = new PlacedText(symbols, typeface, pose, (pixelsPerUnit.X + pixelsPerUnit.Y) / 2);

        // What lies under the letters fades sooner than they do, or it would show through them.
        var (outlineColor, outlineWidth, shadowDrop) = label.FontMaterial;
        // At an alpha of 0.5 the letters keep 0.5 while the outline and shadow have 0.25.
        var outline = new Layer(outlineColor, alpha * alpha, MathF.Min(outlineWidth, WidestOutline));
        if (shadowDrop != 0)
        {
            // The shadow is as swollen as the outline. An outline colour without alpha would make
            // it invisible, so the bare shadow's colour steps in.
            DrawLayer(text, outline with { Color = outlineColor.A > 0 ? outlineColor : BareShadow, Drop = shadowDrop });
        }

        if (outlineWidth > 0)
        {
            DrawLayer(text, outline);
        }

        DrawLayer(text, new Layer(color.WithAlpha(1), alpha, IsFace: true));
        DrawSprites(text, label.Font, Ink.Of(Color.White, alpha));
    }

    /// <summary>
    /// The cross product of the pose's axes points away from a viewer who can read the text. Zero
    /// means that it is seen edge-on.
    /// </summary>
    private static bool IsTurnedAway(in Matrix4x4 pose, in View view) =>
        Vector3.Dot(Vector3.Cross(pose.X.AsVector3(), pose.Y.AsVector3()), view.Forward) <= 0;

    /// <summary>The gain and bias that make an edge one pixel wide, so many ems outside a glyph's shape.</summary>
    private static Vector2 EdgeContrast(float swell, float pixelsPerEm)
    {
        // The field's value at the swollen edge: the wider the swell, the lower the value. The
        // gain spreads one pixel's change over the full range, and the bias puts the edge at 0.5.
        // With an edge of 0.5 and a gain of 4 the bias is -1.5, so 0.375 becomes 0 and 0.625
        // becomes 1. The least gain, 0.5 / edge, keeps the bias from rising above zero, so that
        // tiny text gets no haze where the field is 0.
        var edge = (DistanceField.Reach - (swell * Glyph.TexelsPerEm)) / DistanceField.Range;
        var gain = MathF.Max(DistanceField.Range * pixelsPerEm / Glyph.TexelsPerEm, 0.5f / edge);
        return new Vector2(gain, 0.5f - (edge * gain));
    }

    /// <summary>
    /// Fonts with the same path share a typeface. If its constructor throws, the entry stays null
    /// and the next call tries again.
    /// </summary>
    private Typeface TypefaceOf(Font font) =>
        CollectionsMarshal.GetValueRefOrAddDefault(typefaces, font.Path, out _) ??= new Typeface(files, font.Path);

    private void DrawLayer(in PlacedText text, Layer layer)
    {
        foreach (ref readonly var symbol in text.Symbols)
        {
            var glyph = symbol.SpriteIndex is null ? text.Typeface[symbol.Character] : null;
            if (glyph?.RegionIn(atlas) is not { } region)
            {
                continue;
            }

            // The quad is no larger than what shows, since software OpenGL pays for every pixel.
            var pixelsPerEm = text.PixelsPerUnit * symbol.Size;
            // One pixel beyond the swell leaves room for the soft edge: at 20 pixels per em, a
            // swell of 0.05 gives a margin of 0.1.
            var margin = new Vector2(MathF.Min(layer.Swell + (1 / pixelsPerEm), WidestMargin));
            var (min, size) = (glyph.Ink.Min - margin, glyph.Ink.Size + (2 * margin));
            // The drop moves the quad but not the part of the glyph it shows, so the letter moves
            // down with it.
            var corner = symbol.Position + ((min - new Vector2(0, layer.Drop)) * symbol.Size);
            var area = new Area(corner, size * symbol.Size);
            var part = new Area((min - glyph.Extent.Min) / glyph.Extent.Size, size / glyph.Extent.Size);
            var ink = Ink.Of((layer.IsFace ? symbol.Color : null) ?? layer.Color, layer.Alpha);
            batch.Add(text.Pose, area, region, part, ink with { Contrast = EdgeContrast(layer.Swell, pixelsPerEm) });
        }
    }

    private void DrawSprites(in PlacedText text, Font font, Ink ink)
    {
        foreach (ref readonly var symbol in text.Symbols)
        {
            if (symbol.SpriteIndex is { } index && font.InlineSprites.TryGetValue(index, out var sprite))
            {
                var (side, shape) = (symbol.Size * TextLayout.SpriteSize, sprites.SizeOf(sprite));
                // The longer side fills the square and the shape is kept: a 64 by 32 sprite in a
                // side of 10 becomes 10 by 5.
                var size = shape * side / MathF.Max(shape.X, shape.Y);
                // Centred on half the height of a capital, so it lines up with the letters beside
                // it.
                var middle = symbol.Position + (new Vector2(side, symbol.Size * text.Typeface.CapHeight) / 2);
                var region = sprites.Get(sprite, size * text.PixelsPerUnit);
                batch.Add(text.Pose, new Area(middle - (size / 2), size), region, ink);
            }
        }
    }

    /// <summary>A coat of paint on all letters, swollen and dropped by so many ems. Tags colour the face.</summary>
    private readonly record struct Layer(
        Color Color, float Alpha, float Swell = 0, float Drop = 0, bool IsFace = false);

    private readonly ref struct PlacedText(
        ReadOnlySpan<TextSymbol> symbols, Typeface typeface, Matrix4x4 pose, float pixelsPerUnit)
    {
        public ReadOnlySpan<TextSymbol> Symbols { get; } = symbols;

        public Typeface Typeface => typeface;

        public Matrix4x4 Pose => pose;

        public float PixelsPerUnit => pixelsPerUnit;
    }
}
