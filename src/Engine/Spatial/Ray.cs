namespace Engine.Spatial;

/// <summary>A half-line in space.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + (Direction * distance);

    /// <summary>How far along the ray it enters the box, or null when it misses.</summary>
    public float? DistanceTo(Bounds box)
    {
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (toMin, toMax) = (box.Min[axis] - Origin[axis], box.Max[axis] - Origin[axis]);
            if (Direction[axis] != 0)
            {
                var (a, b) = (toMin / Direction[axis], toMax / Direction[axis]);
                (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
            }
            else if (toMin > 0 || toMax < 0)
            {
                return null;
            }
        }

        return enter <= leave ? enter : null;
    }
}
