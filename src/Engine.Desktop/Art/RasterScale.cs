namespace Engine.Desktop.Art;

/// <summary>
/// Pixels to a unit of an SVG, along each axis, rounded up to a power of the square root of two. The steps keep the
/// number of bitmaps small however a sprite is animated.
/// </summary>
internal readonly record struct RasterScale(int X, int Y)
{
    public Vector2 PixelsPerUnit => Vector2.Exp(new Vector2(X, Y) * MathF.Log(2) / 2);

    public static RasterScale For(Vector2 pixelsPerUnit) => new(Step(pixelsPerUnit.X), Step(pixelsPerUnit.Y));

    /// <summary>A scale so many steps coarser.</summary>
    public RasterScale Less(int steps) => new(X - steps, Y - steps);

    /// <summary>How badly this scale stands in for the wanted one. Too small is worse than too large.</summary>
    public int Mismatch(RasterScale wanted) => Math.Max(Mismatch(X - wanted.X), Mismatch(Y - wanted.Y));

    private static int Mismatch(int steps) => steps >= 0 ? steps : -4 * steps;

    // A few per cent of enlargement cannot be seen.
    private static int Step(float pixelsPerUnit) =>
        (int)MathF.Ceiling((2 * MathF.Log2(Math.Clamp(pixelsPerUnit, 1f / 32, 1024))) - 0.15f);
}
