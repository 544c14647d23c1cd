namespace OurCode;

/// <summary>How the fill of a progress bar moves.</summary>
internal static class FillMotion
{
    /// <summary>One frame further from the start towards the result, and never outside the two.</summary>
    public static float Step(float current, float start, float result, float speed) => Math.Clamp(
        current + ((result > start ? speed : -speed) * Time.Delta), MathF.Min(start, result), MathF.Max(start, result));
}
