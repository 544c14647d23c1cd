namespace Library;

/// <summary>A range of colours.</summary>
public struct MinMaxColor(Color min, Color max)
{
    public Color min = min;
    public Color max = max;

    public readonly Color Lerp(float t) => Color.Lerp(min, max, Maths.Clamp01(t));
}

/// <summary>A range of colours of one byte to a part.</summary>
public struct MinMaxColor32(Color32 min, Color32 max)
{
    public Color32 min = min;
    public Color32 max = max;

    public readonly Color32 Lerp(float t) =>
        new(Lerp(min.R, max.R, t), Lerp(min.G, max.G, t), Lerp(min.B, max.B, t), Lerp(min.A, max.A, t));

    private static byte Lerp(byte from, byte to, float t) => (byte)new MinMaxInt(from, to).Lerp(t);
}
