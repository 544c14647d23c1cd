namespace OurCode;

/// <summary>A straight course: in the object's own space, or in the world's for a rigid body.</summary>
public struct LinearMovement
{
    public Vector3 Direction;
}

public sealed class LinearMovementProvider(LinearMovement movement) : MonoProvider<LinearMovement>(movement);
