namespace Engine.Physical;

/// <summary>A box that stays along the world's axes however its object turns.</summary>
public sealed class BoxCollider(Vector3 size, Vector3 center = default) : Collider
{
    public override Bounds Bounds => new Bounds(center, size / 2).Transformed(Owner.LocalToWorld);

    internal override RoundedBox Shape => new(Bounds, Radius: 0);

    public override float? DistanceAlong(Ray ray) => ray.DistanceTo(Bounds);
}
