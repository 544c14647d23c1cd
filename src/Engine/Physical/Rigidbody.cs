namespace Engine.Physical;

/// <summary>Lets the fixed steps move an object, and makes the colliders on it and below it touch others.</summary>
public sealed class Rigidbody : Component
{
    private Vector3? destination;

    /// <summary>In units a second. For a kinematic body, how fast the last step moved it.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>It goes only where it is told: neither its velocity nor another body moves it.</summary>
    public bool IsKinematic { get; set; }

    public Vector3 Position => Owner.Position;

    /// <summary>Has the coming step take the body there.</summary>
    public void MovePosition(Vector3 position) => destination = position;

    internal void Advance(float seconds)
    {
        var next = destination ?? (IsKinematic ? Position : Position + (Velocity * seconds));
        if (IsKinematic)
        {
            Velocity = (next - Position) / seconds;
        }

        (Owner.Position, destination) = (next, null);
    }

    /// <summary>Backs out of an obstacle, and loses the part of its velocity that leads into it.</summary>
    internal void GiveWay(Vector3 away, float distance)
    {
        Owner.Position += away * distance;
        Velocity -= away * MathF.Min(Vector3.Dot(Velocity, away), 0);
    }

    protected override void OnEnable() => Simulation.Current.Bodies.Add(this);

    protected override void OnDisable() => Simulation.Current.Bodies.Remove(this);
}
