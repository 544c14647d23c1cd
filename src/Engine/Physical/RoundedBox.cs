namespace Engine.Physical;

/// <summary>
/// All points within a radius of a box. A box has no radius and a sphere's box is a point, so one test serves both.
/// </summary>
internal readonly record struct RoundedBox(Bounds Core, float Radius)
{
    /// <summary>The room between the two, negative when they overlap, and the way this one gets clear.</summary>
    public (float Gap, Vector3 Away) SeparationFrom(RoundedBox other)
    {
        var offset = Core.Center - other.Core.Center;
        var gaps = Vector3.Abs(offset) - Core.Extents - other.Core.Extents;
        var radii = Radius + other.Radius;

        var between = Vector3.CopySign(Vector3.Max(gaps, Vector3.Zero), offset);
        if (between.Length() is > 0 and var distance)
        {
            return (distance - radii, between / distance);
        }

        var shallowest = gaps.X >= gaps.Y && gaps.X >= gaps.Z ? 0 : gaps.Y >= gaps.Z ? 1 : 2;
        return (gaps[shallowest] - radii, Vector3.Zero.WithElement(shallowest, MathF.CopySign(1, offset[shallowest])));
    }
}
