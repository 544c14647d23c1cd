namespace Library;

/// <summary>Small pieces of arithmetic and geometry.</summary>
public static class MathHelper
{
    public const float Threshold = 0.0001f;

    /// <summary>
    /// The height at which a point at the raw position's depth is on the same screen line as the target, under a camera
    /// pitched by that many degrees.
    /// </summary>
    public static float ProjectPositionY(Vector3 rawTargetPosition, Vector3 targetPosition, float cameraRotationX) =>
        targetPosition.Y
        + ((targetPosition.Z - rawTargetPosition.Z) * MathF.Tan(float.DegreesToRadians(cameraRotationX)));

    public static bool Approximately(float a, float b, float threshold) => MathF.Abs(a - b) <= threshold;

    /// <summary>The smallest power of two that holds <paramref name="n"/>, and at least 2.</summary>
    public static int GetPowerOfTwoSize(int n) => n < 2 ? 2 : checked((int)BitOperations.RoundUpToPowerOf2((uint)n));

    public static bool IsInQuadXZ(Vector3 quadCenterPosition, Vector2 quadSize, Vector3 position) =>
        Approximately(position.X, quadCenterPosition.X, quadSize.X / 2)
        && Approximately(position.Z, quadCenterPosition.Z, quadSize.Y / 2);

    public static bool IsInQuadXZ(Vector3 quadCenterPosition, float quadRadius, Vector3 position) =>
        IsInQuadXZ(quadCenterPosition, new Vector2(2 * quadRadius), position);

    /// <summary>A point on the ground, whatever the height of the centre.</summary>
    public static Vector3 GetRandomPositionInQuadXZ(Vector3 quadCenterPosition, Vector2 quadSize) => new(
        quadCenterPosition.X + (Rng.Range(-0.5f, 0.5f) * quadSize.X),
        0,
        quadCenterPosition.Z + (Rng.Range(-0.5f, 0.5f) * quadSize.Y));

    /// <summary>The nearest point of the segment between the two line points.</summary>
    public static Vector3 GetClosestPointOnLine(Vector3 point, Vector3 linePoint1, Vector3 linePoint2)
    {
        var length = Vector3.Distance(linePoint1, linePoint2);
        if (length == 0)
        {
            return linePoint1;
        }

        var direction = (linePoint2 - linePoint1) / length;
        return linePoint1 + (direction * Math.Clamp(Vector3.Dot(point - linePoint1, direction), 0, length));
    }

    /// <summary>The distance, and the way, from a point to a segment that runs along z.</summary>
    public static float GetDistanceFromPointToZLine(
        Vector3 point, Vector3 linePoint1, Vector3 linePoint2, out Vector3 vector)
    {
        if (linePoint1.Z <= point.Z && point.Z <= linePoint2.Z)
        {
            vector = new Vector3(linePoint1.X - point.X, 0, 0);
        }
        else
        {
            var isFirstNearer = Vector3.Distance(point, linePoint1) < Vector3.Distance(point, linePoint2);
            vector = (isFirstNearer ? linePoint1 : linePoint2) - point;
        }

        return vector.Length();
    }
}
