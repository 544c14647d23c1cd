/*
 * Draws a random number between two bounds, or interpolates between them with t clamped to 0..1.
 */
namespace Library;

/// <summary>A range of numbers.</summary>
public struct MinMaxFloat(float min, float max)
{
    public float min = min;
    public float max = max;

    public readonly float Random => Rng.Range(min, max);

    public readonly float Lerp(float t) => float.Lerp(min, max, Maths.Clamp01(t));
}
