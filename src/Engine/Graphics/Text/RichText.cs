/*
 * Turns tagged text into a flat list of symbols for TextLayout to place. Parse walks the text from
 * the front, carrying a style that each recognised tag replaces and each character copies. Apply
 * matches one tag and returns null when its name or value does not fit. Closing tags restore the
 * label's defaults, not the enclosing tag's values, so tags do not nest.
 */
using System.Globalization;

namespace Engine.Graphics;

/// <summary>Reads the tags sprite, size, voffset and color. Anything else in angle brackets is ordinary text.</summary>
public static class RichText
{
    private const char SpriteCharacter = '\uFFFC';

    /// <summary>Refills the list with the symbols of a text.</summary>
    public static void Parse(ReadOnlySpan<char> text, float fontSize, List<TextSymbol> symbols)
    {
        symbols.Clear();
        var style = new TextSymbol { Size = fontSize };
        while (!text.IsEmpty)
        {
            var end = text[0] == '<' ? text.IndexOf('>') : -1;
            // On a failed tag only the '<' becomes text and reading resumes right after it, so
            // "<<size=5>" gives a '<' and then a size tag.
            if (end < 0 || Apply(text[1..end], style, fontSize) is not { } tagged)
            {
                symbols.Add(style with { Character = text[0] });
                text = text[1..];
                continue;
            }

            if (tagged.SpriteIndex is not null)
            {
                symbols.Add(tagged with { Character = SpriteCharacter });
            }

            // The sprite belongs to its own symbol only; size, rise and colour carry on.
            style = tagged with { SpriteIndex = null };
            text = text[(end + 1)..];
        }
    }

    /// <summary>The style after a tag; null when it is no tag.</summary>
    private static TextSymbol? Apply(ReadOnlySpan<char> tag, TextSymbol style, float fontSize)
    {
        var split = tag.IndexOf('=');
        // Without '=' the split is -1 and the value is the whole tag, so a bare "size" fails to
        // parse and stays text.
        var value = tag[(split + 1)..].Trim('"');
        return (split < 0 ? tag : tag[..split]) switch
        {
            "sprite" or "sprite index" when int.TryParse(value, out var index) => style with { SpriteIndex = index },
            "size" when ParseLength(value, fontSize) is { } size => style with { Size = size },
            "voffset" when ParseLength(value, fontSize) is { } rise => style with { Rise = rise },
            "color" when ParseColor(value) is { } color => style with { Color = color },
            "/size" => style with { Size = fontSize },
            "/voffset" => style with { Rise = 0 },
            "/color" => style with { Color = null },
            _ => null,
        };
    }

    /// <summary>
    /// A percentage is of the label's font size, not the current one: at 40, "50%" gives 20 and
    /// "50" gives 50.
    /// </summary>
    private static float? ParseLength(ReadOnlySpan<char> value, float fontSize) =>
        float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number)
            ? number * (value.EndsWith('%') ? fontSize / 100 : 1)
            : null;

    private static Color? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        "red" => Color.Red,
        "yellow" => new Color(1, 0.92f, 0),
        "white" => Color.White,
        ['#', .. { Length: 6 } digits] when uint.TryParse(digits, NumberStyles.HexNumber, null, out var rgb) =>
            Color.Hex(rgb),
        _ => null,
    };
}
