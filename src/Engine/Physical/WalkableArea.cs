namespace Engine.Physical;

/// <summary>A level rectangle around its object, along the world's x and z, on which agents walk.</summary>
public sealed class WalkableArea(Vector2 size) : Component
{
    /// <summary>How far off an area an agent may stand and still be on it.</summary>
    private const float Reach = 0.5f;

    private static readonly PerRun<List<WalkableArea>> Enabled = new(() => []);

    /// <summary>The area that a point stands on, if any.</summary>
    public static WalkableArea? Under(Vector3 point)
    {
        foreach (var area in Enabled.Value)
        {
            if (Vector3.Distance(area.Nearest(point), point) <= Reach)
            {
                return area;
            }
        }

        return null;
    }

    /// <summary>The point of this area that is nearest to another.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        var extents = new Vector3(size.X, 0, size.Y) / 2;
        return Vector3.Clamp(point, Owner.Position - extents, Owner.Position + extents);
    }

    protected override void OnEnable() => Enabled.Value.Add(this);

    protected override void OnDisable() => Enabled.Value.Remove(this);
}
