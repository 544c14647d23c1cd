namespace Engine.Desktop.Windowing;

/// <summary>A window's size and the game's screen in the middle of it, in pixels from the lower left corner.</summary>
internal readonly record struct Letterbox(Vector2 Window)
{
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    public Area Screen { get; } = new(Vector2.Truncate((Window - LargestIn(Window)) / 2), LargestIn(Window));

    /// <summary>The largest size with the shape of the game's screen that fits.</summary>
    public static Vector2 LargestIn(Vector2 room)
    {
        var fit = room / ReferenceSize;
        return Vector2.Max(Vector2.Round(ReferenceSize * MathF.Min(fit.X, fit.Y)), Vector2.One);
    }
}
