namespace Engine.Graphics;

/// <summary>A number picked at random for each particle. Write it as <c>(0.4f, 0.6f)</c>, or as one number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick() => Rng.Range(Min, Max);
}
