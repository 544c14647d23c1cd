namespace OurCode;

/// <summary>A place to go to, and how near counts as being there.</summary>
public struct MovementToPoint
{
    public Vector3 Point;
    public float Accuracy;
}

/// <summary>Put on a mover that has arrived. Its entity lasts one more frame.</summary>
public struct PointReachedEvent;

public sealed class MovementToPointProvider(MovementToPoint movement) : MonoProvider<MovementToPoint>(movement);
