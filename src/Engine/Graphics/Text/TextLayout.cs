using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>Places the symbols of one label in its rectangle, and again only when something has changed.</summary>
public sealed class TextLayout
{
    /// <summary>The side, in ems, of the square that an inline sprite fills. It is centred on the capitals.</summary>
    public const float SpriteSize = 1.1f;

    private const float LineHeight = 1.2f;
    private const float WrappedShrinkStep = 0.95f;
    private const float SmallestWrappedScale = 0.3f;

    private readonly List<TextSymbol> symbols = [];
    private readonly List<Line> lines = [];
    private Request request;

    public ReadOnlySpan<TextSymbol> Arrange(TextLabel label, IFontMetrics font)
    {
        var wanted = new Request(
            label.Text, font, label.FontSize, label.CharacterSpacing, label.Alignment, label.IsWrapped,
            label.Rect.Size);
        if (wanted != request)
        {
            request = wanted;
            RichText.Parse(request.Text, request.FontSize, symbols);
            Place(ShrinkToFit());
        }

        return CollectionsMarshal.AsSpan(symbols);
    }

    /// <summary>Breaks the lines, and gives the scale at which they fit. A side without length sets no limit.</summary>
    private float ShrinkToFit()
    {
        var room = new Vector2(Limit(request.Room.X), Limit(request.Room.Y));
        for (var scale = 1f; ; scale *= WrappedShrinkStep)
        {
            var fit = room / BreakLines(request.IsWrapped ? room.X / scale : float.PositiveInfinity);
            var largest = MathF.Min(fit.X, fit.Y);
            if (largest >= scale || !request.IsWrapped || scale < SmallestWrappedScale)
            {
                return MathF.Min(scale, largest);
            }
        }

        static float Limit(float side) => side > 0 ? side : float.PositiveInfinity;
    }

    /// <summary>Gives the size of the whole block.</summary>
    private Vector2 BreakLines(float maxWidth)
    {
        lines.Clear();
        var size = Vector2.Zero;
        for (var start = 0; start <= symbols.Count; start = lines[^1].End + 1)
        {
            var line = Measure(start, FindBreak(start, maxWidth));
            size = new Vector2(MathF.Max(size.X, line.Width), size.Y + (line.Size * (start == 0 ? 1 : LineHeight)));
            lines.Add(line with { Bottom = size.Y });
        }

        return size;
    }

    private int FindBreak(int start, float maxWidth)
    {
        var (width, lastSpace) = (0f, -1);
        for (var i = start; i < symbols.Count; i++)
        {
            width += Advance(symbols[i]);
            switch (symbols[i].Character)
            {
                case '\n':
                    return i;
                case ' ':
                    lastSpace = i;
                    break;
                case var _ when width > maxWidth && lastSpace >= 0:
                    return lastSpace;
            }
        }

        return symbols.Count;
    }

    private Line Measure(int start, int end)
    {
        var (width, size) = (0f, start == end ? request.FontSize : 0);
        for (var i = start; i < end; i++)
        {
            width += Advance(symbols[i]) - (i == end - 1 ? request.Spacing * symbols[i].Size : 0);
            size = MathF.Max(size, symbols[i].Size);
        }

        return new Line(start, end, MathF.Max(width, 0), size);
    }

    private void Place(float scale)
    {
        var room = request.Room;
        var top = request.Alignment == TextAlignment.TopLeft ? room.Y / 2 : lines[^1].Bottom * scale / 2;
        foreach (var line in lines)
        {
            var x = request.Alignment switch
            {
                TextAlignment.Center => -line.Width * scale / 2,
                TextAlignment.Right => (room.X / 2) - (line.Width * scale),
                _ => -room.X / 2,
            };

            // Capitals stand in the middle of their line, which puts a number in the middle of its cube or button.
            var baseline = top - ((line.Bottom - (line.Size * (1 - request.Font.CapHeight) / 2)) * scale);
            for (var i = line.Start; i < line.End; i++)
            {
                var symbol = symbols[i];
                var position = new Vector2(x, baseline + (symbol.Rise * scale));
                symbols[i] = symbol with { Position = position, Size = symbol.Size * scale };
                x += Advance(symbols[i]);
            }
        }
    }

    private float Advance(TextSymbol symbol) =>
        symbol.Size
        * (request.Spacing + (symbol.SpriteIndex is null ? request.Font.Advance(symbol.Character) : SpriteSize));

    private readonly record struct Request(
        string Text,
        IFontMetrics Font,
        float FontSize,
        float Spacing,
        TextAlignment Alignment,
        bool IsWrapped,
        Vector2 Room);

    /// <summary>The symbols from Start up to End. Bottom is measured down from the top of the block.</summary>
    private readonly record struct Line(int Start, int End, float Width, float Size, float Bottom = 0);
}
