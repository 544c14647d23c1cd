namespace OurCode;

/// <summary>A steady spin about an axis of the object's own.</summary>
public struct Rotation
{
    public Vector3 Axis;

    /// <summary>In degrees a second.</summary>
    public float Speed;
}

public sealed class RotationProvider(Rotation rotation) : MonoProvider<Rotation>(rotation);
