namespace Engine.Physical;

public readonly record struct RaycastHit(Collider Collider, float Distance);

/// <summary>The colliders of the loaded scenes.</summary>
public static class Physics
{
    private static readonly PerRun<List<Collider>> Enabled = new(() => []);
    private static readonly PerRun<float> AngularSpeedLimit = new(() => float.PositiveInfinity);

    /// <summary>The fastest a rigid body may spin, in radians per second.</summary>
    public static float DefaultMaxAngularSpeed
    {
        get => AngularSpeedLimit.Value;
        set => AngularSpeedLimit.Value = value;
    }

    internal static List<Collider> Colliders => Enabled.Value;

    /// <summary>Fills the buffer with as many hits as it holds, nearest first, and tells how many there are.</summary>
    public static int Raycast(Ray ray, Span<RaycastHit> hits, float maxDistance, int layerMask)
    {
        var count = 0;
        foreach (var collider in Colliders)
        {
            if (count < hits.Length
                && (Layers.Mask(collider.Owner.Layer) & layerMask) != 0
                && collider.DistanceAlong(ray) is { } distance
                && distance <= maxDistance)
            {
                hits[count++] = new RaycastHit(collider, distance);
            }
        }

        hits[..count].Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return count;
    }
}
