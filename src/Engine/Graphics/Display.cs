namespace Engine.Graphics;

/// <summary>A pointer drawn by the game, with its hot spot in pixels from the picture's upper left corner.</summary>
public sealed record SoftwareCursor(Sprite Picture, Vector2 Hotspot);

/// <summary>The game's screen: the largest 9:16 rectangle in the window.</summary>
public static class Display
{
    private static readonly PerRun<Vector2> Pixels = new(() => new Vector2(1080, 1920));
    private static readonly PerRun<SoftwareCursor?> CustomCursor = new();

    /// <summary>In pixels. Set by the host.</summary>
    public static Vector2 Size
    {
        get => Pixels.Value;
        set => Pixels.Value = value;
    }

    public static float Aspect => Size.X / Size.Y;

    /// <summary>The part that no notch or system bar covers: on a desktop, all of it.</summary>
    public static Area SafeArea => new(Vector2.Zero, Size);

    /// <summary>Null for the system's own pointer.</summary>
    public static SoftwareCursor? Cursor
    {
        get => CustomCursor.Value;
        set => CustomCursor.Value = value;
    }
}
