namespace Content;

/// <summary>The pictures of the user interface. The white ones are meant to be tinted.</summary>
public static class Sprites
{
    /// <summary>The corner radius that <see cref="Rounded"/> and <see cref="Gloss"/> are drawn with.</summary>
    public const float CornerRadius = 48;

    public static Sprite Rounded { get; } = Ui("rounded", new Vector4(CornerRadius));

    public static Sprite Gloss { get; } = Ui("gloss", new Vector4(CornerRadius));

    public static Sprite Panel { get; } = Ui("panel", new Vector4(60, 82, 60, 60));

    public static Sprite Disc { get; } = Ui("disc");

    public static Sprite Square { get; } = Ui("square");

    public static Sprite Glow { get; } = Ui("glow");

    public static Sprite Rays { get; } = Ui("rays");

    public static Sprite Sparkle { get; } = Ui("sparkle");

    /// <summary>The backdrop's gradient. The border keeps its bitmap small, however far it is stretched.</summary>
    public static Sprite Dusk { get; } = Ui("dusk", new Vector4(0.5f));

    public static Sprite Coin { get; } = Ui("coin");

    public static Sprite Lock { get; } = Ui("lock");

    public static Sprite Tick { get; } = Ui("tick");

    public static Sprite Booster { get; } = Ui("booster");

    public static Sprite WinRibbon { get; } = Ui("ribbon-win");

    public static Sprite FailRibbon { get; } = Ui("ribbon-fail");

    public static Sprite SadCube { get; } = Ui("sad-cube");

    public static Sprite Logo { get; } = Ui("logo");

    /// <summary>A square picture of the cube that bears a number, as a target or a lock shows it.</summary>
    public static Sprite Cube(int number) => new($"Art/Cubes/{number}.svg");

    /// <summary>A square white icon, by the name of its file.</summary>
    public static Sprite Icon(string name) => new($"Art/Icons/{name}.svg");

    private static Sprite Ui(string name, Vector4 border = default) => new($"Art/Ui/{name}.svg", border);
}
