namespace Engine.Ui;

public enum TextAlignment
{
    Center,
    Left,
    Right,
    TopLeft,
}

/// <summary>A typeface, and the pictures that <c>&lt;sprite=N&gt;</c> tags stand for.</summary>
public sealed record Font(string Path, IReadOnlyDictionary<int, Sprite> InlineSprites);

/// <summary>The look of letters besides their colour. Lengths are fractions of the font size.</summary>
public sealed record FontMaterial(Color OutlineColor = default, float OutlineWidth = 0, float ShadowDrop = 0);

/// <summary>Rich text in a rectangle. It knows the tags sprite, size, voffset and color.</summary>
public abstract class TextLabel(Font font, float fontSize, string text) : Graphic
{
    private TextLayout? layout;

    public string Text { get; set; } = text;

    public Font Font { get; set; } = font;

    public FontMaterial FontMaterial { get; set; } = new();

    /// <summary>The height of an em, in the rectangle's units. Text that would not fit is drawn smaller.</summary>
    public float FontSize { get; set; } = fontSize;

    /// <summary>Extra room after each character, as a fraction of the font size.</summary>
    public float CharacterSpacing { get; set; }

    public TextAlignment Alignment { get; set; }

    /// <summary>Long lines break between words.</summary>
    public bool IsWrapped { get; set; }

    public int MaxVisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>How many characters and inline sprites the text shows, its tags left out.</summary>
    public int CountCharacters()
    {
        List<TextSymbol> symbols = [];
        RichText.Parse(Text, FontSize, symbols);
        return symbols.Count;
    }

    /// <summary>The visible symbols, placed in the rectangle.</summary>
    public ReadOnlySpan<TextSymbol> Arrange(IFontMetrics metrics)
    {
        var symbols = (layout ??= new TextLayout()).Arrange(this, metrics);
        return symbols[..Math.Clamp(MaxVisibleCharacters, 0, symbols.Length)];
    }

    /// <summary>Any of the font's sprites may turn up in a text that is set later.</summary>
    internal override void AddResourcesTo(ResourceSet set)
    {
        foreach (var sprite in Font.InlineSprites.Values)
        {
            set.Add(sprite);
        }
    }
}

/// <summary>Text on a canvas.</summary>
public sealed class UiText(Font font, float fontSize, string text = "") : TextLabel(font, fontSize, text);

/// <summary>Text among the objects of the world.</summary>
public sealed class WorldText(Font font, float fontSize, string text = "") : TextLabel(font, fontSize, text);
