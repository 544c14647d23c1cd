namespace Engine.Graphics;

/// <summary>One live particle, in the xy plane of its system's object. Angles are in degrees.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Rotation;
    public float Spin;

    /// <summary>How far it has turned over, in radians.</summary>
    public float Flip;

    public Color Color;

    /// <summary>From 0 at birth to 1.</summary>
    public readonly float Life => Age / Lifetime;
}
