namespace Content;

/// <summary>The game's one typeface and the looks of its letters.</summary>
public static class Fonts
{
    public static Font Main { get; } = new(
        "Fonts/OpenSans-ExtraBold.ttf",
        new Dictionary<int, Sprite> { [2] = Sprites.Coin, [38] = Sprites.Lock });

    public static FontMaterial Plain { get; } = new();

    public static FontMaterial Outline { get; } = Outlined(Palette.Ink);

    public static FontMaterial YellowOutline { get; } = Outlined(Palette.Amber.Line);

    /// <summary>The looks that a localised label can have.</summary>
    public static IReadOnlyList<FontAttributesData> Looks { get; } =
    [
        new(FontAttributeId.Default, Plain, 0),
        new(FontAttributeId.Outline, Outline, 0),
        new(FontAttributeId.YellowOutline, YellowOutline, 0),
        new("GreenOutline", Outlined(Palette.Green.Line), 0),
        new("BlueOutline", Outlined(Palette.Blue.Line), 0),
        new("RedOutline", Outlined(Palette.Red.Line), 0),
        new("VioletOutline", Outlined(Palette.Violet.Line), 0),
    ];

    public static string NameOf(FontMaterial look) => Looks.First(known => known.Material == look).FontLook;

    /// <summary>A heavy line of any colour round the letters, a little thicker below.</summary>
    public static FontMaterial Outlined(Color line) => new(line, OutlineWidth: 0.085f, ShadowDrop: 0.05f);
}
