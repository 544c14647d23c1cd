namespace Content;

/// <summary>The three tones of a glossy thing: its face, the lip under it, and the line round its letters.</summary>
public sealed record Swatch(Color Face, Color Lip, Color Line);

/// <summary>Every colour of the game that is not part of a picture.</summary>
public static class Palette
{
    public static Color BackdropTop { get; } = Color.Hex(0x5643C9);

    public static Color BackdropBottom { get; } = Color.Hex(0x221B5C);

    /// <summary>Outlines and dark plates.</summary>
    public static Color Ink { get; } = Color.Hex(0x1B1744);

    public static Color Shadow { get; } = Color.Hex(0x0E0A33, 0.3f);

    /// <summary>Lies over the game behind a screen.</summary>
    public static Color Veil { get; } = Color.Hex(0x120E38, 0.82f);

    /// <summary>Letters on a light panel.</summary>
    public static Color PanelText { get; } = Color.Hex(0x3B2F8F);

    /// <summary>A hollow in a light panel.</summary>
    public static Color PanelWell { get; } = Color.Hex(0xDAD3FA);

    public static Color SwitchOff { get; } = Color.Hex(0xB7B1DA);

    /// <summary>Quiet letters on the backdrop.</summary>
    public static Color Mist { get; } = Color.Hex(0xC9C1FA);

    public static Color Gold { get; } = Color.Hex(0xFFD84A);

    public static Color Sunlight { get; } = Color.Hex(0xFFD98A);

    public static Color Link { get; } = Color.Hex(0x5F4FD8);

    /// <summary>Multiplies the backdrop behind a celebration.</summary>
    public static Color Twilight { get; } = Color.Hex(0xC0C0D0);

    /// <summary>Multiplies a picture that cannot be used just now.</summary>
    public static Color Dimmed { get; } = Color.Hex(0x9792BE);

    public static Swatch Violet { get; } = Tones(0x7C6CF6, 0x3F30A8, 0x32268C);

    public static Swatch Blue { get; } = Tones(0x389FF2, 0x2169C2, 0x174C96);

    public static Swatch Green { get; } = Tones(0x35C24A, 0x1E8A3A, 0x14662B);

    public static Swatch Amber { get; } = Tones(0xFFB21F, 0xC9720A, 0x94500A);

    public static Swatch Red { get; } = Tones(0xF5486B, 0xB02650, 0x861A42);

    public static Swatch Grey { get; } = Tones(0x7D77A8, 0x524C7E, 0x403A68);

    /// <summary>Multiplies the colour of a cube that lies under another.</summary>
    public static Color BuriedTint { get; } = Color.Hex(0xC4B8DE);

    public static Color BuriedNumber { get; } = Color.Hex(0xECE8FF);

    /// <summary>The grey that a cube under a chain fades toward.</summary>
    public static Color ChainedCube { get; } = Color.Hex(0x6B6890);

    public static Color ChainedNumber { get; } = Color.Hex(0xD5D3E8);

    public static Color HiddenCube { get; } = Color.Hex(0x4C458F);

    public static Color HiddenMark { get; } = Color.Hex(0xB4A9F7);

    public static Color Steel { get; } = Color.Hex(0xBFC9E8);

    public static Color SpawnerCase { get; } = Color.Hex(0x8894C8);

    public static Color SpawnerLight { get; } = Color.Hex(0x5FF5DE);

    /// <summary>Round the lifted cube.</summary>
    public static Color Selected { get; } = Color.Hex(0xFFF17A);

    /// <summary>Round the places where the lifted cube may go.</summary>
    public static Color Available { get; } = Color.Hex(0x62FF78);

    /// <summary>The cubes from 2 to 2048.</summary>
    public static IReadOnlyList<Color> Cubes { get; } =
    [
        Color.Hex(0x3FA9F5), Color.Hex(0x2FC98A), Color.Hex(0xFFB627), Color.Hex(0xFF7A3D),
        Color.Hex(0xF5486B), Color.Hex(0xA55EEA), Color.Hex(0x17C3D6), Color.Hex(0x8FCB2B),
        Color.Hex(0xF45BC1), Color.Hex(0x5468FF), Color.Hex(0xF2D21B),
    ];

    /// <summary>The colour of the cube that bears a number.</summary>
    public static Color Cube(int number) => Cubes[int.Log2(number) - 1];

    private static Swatch Tones(uint face, uint lip, uint line) =>
        new(Color.Hex(face), Color.Hex(lip), Color.Hex(line));
}
