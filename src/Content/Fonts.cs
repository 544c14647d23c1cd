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

    /// <summary>A heavy line of any colour round the letters, a little thicker below.</summary>
    public static FontMaterial Outlined(Color line) => new(line, OutlineWidth: 0.085f, ShadowDrop: 0.05f);
}
