namespace Engine.Physical;

/// <summary>Walks its object straight towards a destination, as far as the walkable area under it goes.</summary>
public sealed class NavMeshAgent : Component
{
    /// <summary>In units a second.</summary>
    public float Speed { get; set; }

    /// <summary>It moves its object.</summary>
    public bool UpdatesPosition { get; set; }

    /// <summary>It turns its object to face the way it walks.</summary>
    public bool UpdatesRotation { get; set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>Where it was last sent.</summary>
    public Vector3 Destination { get; private set; }

    /// <summary>False until it is sent somewhere from a walkable place, and again once its path is reset.</summary>
    public bool IsPathValid { get; private set; }

    public bool IsOnNavMesh => WalkableArea.Under(Owner.Position) is not null;

    public void SetDestination(Vector3 destination) => (Destination, IsPathValid) = (destination, IsOnNavMesh);

    public void ResetPath() => IsPathValid = false;

    protected internal override void OnUpdate()
    {
        Velocity = Vector3.Zero;
        if (IsPathValid && Time.Delta > 0 && WalkableArea.Under(Owner.Position) is { } area)
        {
            WalkTowards(area.Nearest(Destination));
        }
    }

    protected override void OnDisable() => (Velocity, IsPathValid) = (Vector3.Zero, false);

    private void WalkTowards(Vector3 goal)
    {
        var next = Maths.MoveTowards(Owner.Position, goal, Speed * Time.Delta);
        Velocity = (next - Owner.Position) / Time.Delta;
        if (UpdatesPosition)
        {
            Owner.Position = next;
        }

        if (UpdatesRotation && Velocity.WithY(0).LengthSquared() > 1e-6f)
        {
            Owner.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(Velocity.X, Velocity.Z));
        }
    }
}
