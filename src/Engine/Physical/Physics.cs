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

    /// <summary>Fills the buffer with the nearest hits, as many as it holds, nearest first, and tells how many.</summary>
    public static int Raycast(Ray ray, Span<RaycastHit> hits, float maxDistance, int layerMask)
    {
        var count = 0;
        foreach (var collider in Colliders)
        {
            if ((Layers.Mask(collider.Owner.Layer) & layerMask) != 0
                && collider.DistanceAlong(ray) is { } distance
                && distance <= maxDistance)
            {
                count = Insert(hits, count, new RaycastHit(collider, distance));
            }
        }

        return count;
    }

    /// <summary>Puts a hit in its place among the sorted ones; when the buffer is full, the farthest falls off.</summary>
    private static int Insert(Span<RaycastHit> hits, int count, RaycastHit hit)
    {
        var place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
        {
            place--;
        }

        if (place == hits.Length)
        {
            return count;
        }

        count = Math.Min(count + 1, hits.Length);
        hits[place..(count - 1)].CopyTo(hits[(place + 1)..count]);
        hits[place] = hit;
        return count;
    }
}
