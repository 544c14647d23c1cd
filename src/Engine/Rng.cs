namespace Engine;

/// <summary>The game's randomness, seeded by the host.</summary>
public static class Rng
{
    private static readonly PerRun<Random> Source = new(() => new Random(App.Host.RandomSeed));

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Source.Value.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to, not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? Source.Value.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static Vector3 InsideUnitSphere()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        }
        while (point.LengthSquared() > 1);

        return point;
    }
}
