namespace GameLibrary;

/// <summary>Geometry on the ground plane.</summary>
public static class MathHelper
{
    public static bool IsInQuadXZ(Vector3 quadCenterPosition, Vector2 quadSize, Vector3 position) =>
        Library.MathHelper.IsInQuadXZ(quadCenterPosition, quadSize, position);

    public static bool IsInQuadXZ(Vector3 quadCenterPosition, float quadRadius, Vector3 position) =>
        Library.MathHelper.IsInQuadXZ(quadCenterPosition, quadRadius, position);

    public static Vector3 GetRandomPositionInQuadXZ(Vector3 quadCenterPosition, Vector2 quadSize) =>
        Library.MathHelper.GetRandomPositionInQuadXZ(quadCenterPosition, quadSize);

    /// <summary>Where two endless lines cross; null when they are parallel.</summary>
    public static Vector2? FindIntersectionPoint(
        Vector2 line1Start, Vector2 line1End, Vector2 line2Start, Vector2 line2End) =>
        Crossing(line1Start, line1End, line2Start, line2End) is var (along, _)
            ? line1Start + ((line1End - line1Start) * along)
            : null;

    /// <summary>Where the segments p1p2 and p3p4 cross or touch; null when they do not, or are parallel.</summary>
    public static Vector2? GetSegmentIntersectionPoint(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4) =>
        Crossing(p1, p2, p3, p4) is ( >= 0 and <= 1 and var along, >= 0 and <= 1) ? p1 + ((p2 - p1) * along) : null;

    /// <summary>The same as seen from above; the point is on the ground.</summary>
    public static Vector3? GetSegmentIntersectionPoint(Vector3 p1, Vector3 p2, Vector3 p3, Vector3 p4) =>
        GetSegmentIntersectionPoint(FromAbove(p1), FromAbove(p2), FromAbove(p3), FromAbove(p4)) is { } point
            ? new Vector3(point.X, 0, point.Y)
            : null;

    /// <summary>How far from p1 to p2, and from p3 to p4, the two lines cross.</summary>
    private static (float AlongFirst, float AlongSecond)? Crossing(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4)
    {
        var (first, second, between) = (p2 - p1, p4 - p3, p3 - p1);
        var area = Cross(first, second);
        return area == 0 ? null : (Cross(between, second) / area, Cross(between, first) / area);
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private static Vector2 FromAbove(Vector3 point) => new(point.X, point.Z);
}
