/*
 * Loads a font through Skia and turns its characters into distance-field glyphs measured in ems.
 * The constructor opens the file, refuses a face that lacks a required shape, then starts a task
 * that fills the glyph cache ahead of use. A lookup by character returns the cached glyph or makes
 * it on the calling thread: the outline is simplified, flattened into straight edges and measured
 * by DistanceField. Callers and the task share the font and the cache, so disposal waits for the
 * task.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Engine.Desktop.Art;

/// <summary>A font file, whose glyphs are made when first asked for, on any thread.</summary>
internal sealed class Typeface : IFontMetrics, IDisposable
{
    private const int EdgesPerCurve = 6;

    /// <summary>The letters and digits of the game's texts, which every face must be able to draw.</summary>
    private static readonly string Required =
        $"{Characters('0', '9')}{Characters('A', 'Z')}{Characters('a', 'z')}{Characters('А', 'я')}Ёё";

    /// <summary>
    /// Two threads that ask for the same new character may both make its glyph, but GetOrAdd stores
    /// one and gives it to both.
    /// </summary>
    private readonly ConcurrentDictionary<char, Glyph> glyphs = [];
    private readonly SKTypeface face;
    private readonly SKFont font;
    private readonly Task warmUp;

    public Typeface(IFileSource files, string path)
    {
        // The face keeps its own hold on the data that it reads its glyphs from.
        using var file = Open(files, path);
        using var data = file is null ? null : SKData.Create(file);
        face = (data is null ? null : SKTypeface.FromData(data))
            ?? throw new EngineException($"Can't load font \"{path}\"") { File = path };
        // At this size one Skia unit is one texel, so dividing by TexelsPerEm gives ems.
        font = new SKFont(face, Glyph.TexelsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true };

        // A file cut short still opens, with its outlines gone, and would draw every text as blanks.
        if (FirstMissing() is { } missing)
        {
            // A constructor that throws leaves the caller nothing to dispose, so both are freed
            // here.
            font.Dispose();
            face.Dispose();
            throw new EngineException($"Can't load font \"{path}\". It has no shape for \"{missing}\".") { File = path };
        }

        CapHeight = font.Metrics.CapHeight / Glyph.TexelsPerEm;
        // Started last, because the task reads the font through this object.
        warmUp = Task.Run(() =>
        {
            MakeGlyphs(' ', '~');
            MakeGlyphs('А', 'я');
        });
    }

    public float CapHeight { get; }

    public Glyph this[char character] =>
        glyphs.GetOrAdd(character, static (character, typeface) => typeface.MakeGlyph(character), this);

    public float Advance(char character) => this[character].Advance;

    public void Dispose()
    {
        // The task may still be reading the font, so it must end before the font is freed.
        warmUp.Wait();
        font.Dispose();
        face.Dispose();
    }

    /// <summary>What is there may be no file at all, or far larger than a font.</summary>
    private static Stream? Open(IFileSource files, string path)
    {
        try
        {
            return files.Open(path);
        }
        catch (Exception exception) when (exception is IOException or EngineException)
        {
            throw new EngineException($"Can't load font \"{path}\". {exception.Message}", exception) { File = path };
        }
    }

    private static string Characters(char first, char last) =>
        string.Concat(Enumerable.Range(first, last - first + 1).Select(code => (char)code));

    /// <summary>
    /// Moves and closes have degree 0 and add no edge. Forced closing supplies the last line of an
    /// open contour, without which the winding count would leak along a row.
    /// </summary>
    private static List<(Vector2, Vector2)> Flatten(SKPath path)
    {
        List<(Vector2, Vector2)> edges = [];
        Span<SKPoint> points = stackalloc SKPoint[4];
        using var iterator = path.CreateIterator(forceClose: true);
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            var degree = verb switch { SKPathVerb.Line => 1, SKPathVerb.Quad => 2, SKPathVerb.Cubic => 3, _ => 0 };
            var (curve, steps) = (points[..(degree + 1)].ToArray(), degree > 1 ? EdgesPerCurve : degree);
            // Neighbouring edges compute their shared point from the same fraction, such as 2/6,
            // so no gap opens between them.
            for (var step = 0f; step < steps; step++)
            {
                edges.Add((PointOn(curve, step / steps), PointOn(curve, (step + 1) / steps)));
            }
        }

        return edges;
    }

    /// <summary>
    /// Blends the curves without the last and without the first point, down to single points:
    /// heights 0, 10, 0 at t = 0.5 give 5 and 5, hence 5.
    /// </summary>
    private static Vector2 PointOn(ReadOnlySpan<SKPoint> bezier, float t) =>
        bezier.Length == 1 ? bezier[0] : Vector2.Lerp(PointOn(bezier[..^1], t), PointOn(bezier[1..], t), t);

    /// <summary>Skia's y points down.</summary>
    private static Area InEms(SKRect box) => new(
        new Vector2(box.Left, -box.Bottom) / Glyph.TexelsPerEm,
        new Vector2(box.Width, box.Height) / Glyph.TexelsPerEm);

    private char? FirstMissing()
    {
        foreach (var character in Required)
        {
            // Glyph 0 is the font's mark for a character it lacks.
            var id = font.GetGlyph(character);
            using var outline = id == 0 ? null : font.GetGlyphPath(id);
            if (outline is null || outline.IsEmpty)
            {
                return character;
            }
        }

        return null;
    }

    private void MakeGlyphs(char first, char last)
    {
        // The last character must lie below char.MaxValue, or the counter would wrap and never
        // pass it.
        for (var character = first; character <= last; character++)
        {
            _ = this[character];
        }
    }

    private Glyph MakeGlyph(char character)
    {
        if (char.IsControl(character))
        {
            return new Glyph(advance: 0);
        }

        var id = font.GetGlyph(character);
        var advance = font.MeasureText([id]) / Glyph.TexelsPerEm;
        using var contours = font.GetGlyphPath(id);
        if (contours is null || contours.IsEmpty)
        {
            return new Glyph(advance);
        }

        // Contours may overlap, and an edge inside the shape would show as a seam.
        using var shape = contours.Simplify();
        var ink = shape.TightBounds;
        // Rounded outwards to whole texels: ink from 3.4 to 30.2 reaches from -12.6 to 46.2, so
        // the field spans -13 to 47, 60 texels.
        var extent = SKRectI.Ceiling(SKRect.Inflate(ink, DistanceField.Reach, DistanceField.Reach), outwards: true);
        // DistanceField counts from the field's top left, while ink and extent stay relative to
        // the baseline.
        shape.Transform(SKMatrix.CreateTranslation(-extent.Left, -extent.Top));
        var distances = DistanceField.Of(Flatten(shape), extent.Width, extent.Height);
        return new Glyph(advance, InEms(ink), InEms(extent), distances);
    }
}
