namespace Library;

/// <summary>A range of whole numbers.</summary>
public struct MinMaxInt(int min, int max)
{
    public int min = min;
    public int max = max;

    /// <summary>Up to, not including, <see cref="max"/>.</summary>
    public readonly int Random => Rng.Range(min, max);

    /// <summary>Truncated toward zero.</summary>
    public readonly int Lerp(float t) => (int)(min + (Maths.Clamp01(t) * (max - min)));
}
