/*
 * Describes a ball to the rest of the physics as a point with a radius, and finds where a ray
 * enters it, all worked out from the owner's current pose.
 */
namespace Engine.Physical;

/// <summary>A ball. It stays round, growing with the largest of its object's three scales.</summary>
public sealed class SphereCollider(float radius, Vector3 center = default) : Collider
{
    public override Bounds Bounds => new(WorldCenter, new Vector3(WorldRadius));

    internal override RoundedBox Shape => new(new Bounds(WorldCenter, Vector3.Zero), WorldRadius);

    private Vector3 WorldCenter => Owner.ToWorld(center);

    private float WorldRadius =>
        radius * MathF.Max(ScaleAlong(Vector3.UnitX), MathF.Max(ScaleAlong(Vector3.UnitY), ScaleAlong(Vector3.UnitZ)));

    /// <summary>
    /// Takes the direction to have length 1. With radius 1 and a centre 3 ahead and 0.6 aside, half
    /// the chord is the root of 1 - 0.36, or 0.8, so the hit is at 2.2. A ray that starts inside
    /// hits at 0, and a ball wholly behind it is missed.
    /// </summary>
    public override float? DistanceAlong(Ray ray)
    {
        var closest = Vector3.Dot(WorldCenter - ray.Origin, ray.Direction);
        var halfChordSquared = (WorldRadius * WorldRadius) - Vector3.DistanceSquared(ray.At(closest), WorldCenter);
        if (halfChordSquared < 0)
        {
            return null;
        }

        var halfChord = MathF.Sqrt(halfChordSquared);
        return closest + halfChord >= 0 ? MathF.Max(closest - halfChord, 0) : null;
    }

    /// <summary>
    /// The matrix includes the parents, so their scales count too.
    /// </summary>
    private float ScaleAlong(Vector3 axis) => Vector3.TransformNormal(axis, Owner.LocalToWorld).Length();
}
