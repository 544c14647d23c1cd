namespace Library;

/// <summary>A range of whole numbers that is crossed along a curve.</summary>
public struct MinMaxIntCurveValue(int min, int max, int roundValue, Curve curve)
{
    public int min = min;
    public int max = max;
    public int roundValue = roundValue;
    public Curve curve = curve;

    /// <summary>Rounded down.</summary>
    public readonly int Lerp(float t) => (int)MathF.Floor(new MinMaxFloatCurveValue(min, max, curve).Lerp(t));
}

/// <summary>A range of numbers that is crossed along a curve.</summary>
public struct MinMaxFloatCurveValue(float min, float max, Curve curve)
{
    public float min = min;
    public float max = max;
    public Curve curve = curve;

    public readonly float Lerp(float t) => min + ((max - min) * Maths.Clamp01(curve.Evaluate(Maths.Clamp01(t))));
}
