namespace Engine.Physical;

/// <summary>A shape that rays can hit and other shapes can touch.</summary>
public abstract class Collider : Component
{
    /// <summary>Others pass through it; it only reports them.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The box around the shape, in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The rigid body that carries it: the one on its object or on the nearest ancestor.</summary>
    public Rigidbody? Body => Owner.FindInParents<Rigidbody>() is { IsActiveAndEnabled: true } body ? body : null;

    internal abstract RoundedBox Shape { get; }

    /// <summary>How far along the ray it enters the shape, or null when it misses.</summary>
    public abstract float? DistanceAlong(Ray ray);

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);
}
