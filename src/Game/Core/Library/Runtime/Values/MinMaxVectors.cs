namespace Library;

/// <summary>A range of points in the plane.</summary>
public struct MinMaxVector2(Vector2 min, Vector2 max)
{
    public Vector2 min = min;
    public Vector2 max = max;

    public readonly Vector2 Lerp(float t) => Vector2.Lerp(min, max, Maths.Clamp01(t));
}

/// <summary>A range of points on a grid.</summary>
public struct MinMaxVector2Int(Vector2Int min, Vector2Int max)
{
    public Vector2Int min = min;
    public Vector2Int max = max;
}

/// <summary>A range of points in space.</summary>
public struct MinMaxVector3(Vector3 min, Vector3 max)
{
    public Vector3 min = min;
    public Vector3 max = max;

    /// <summary>Anywhere in the box between the two, not just on its diagonal.</summary>
    public readonly Vector3 Random => new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), Rng.Range(min.Z, max.Z));

    public readonly Vector3 Lerp(float t) => Vector3.Lerp(min, max, Maths.Clamp01(t));
}
