namespace Engine.Physical;

/// <summary>A shape that rays can hit.</summary>
public abstract class Collider : Component
{
    /// <summary>The box around the shape, in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>How far along the ray it enters the shape, or null when it misses.</summary>
    public abstract float? DistanceAlong(Ray ray);

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);
}
