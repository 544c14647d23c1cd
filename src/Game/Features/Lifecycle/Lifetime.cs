namespace OurCode;

/// <summary>What becomes of an entity at the end of its lifetime.</summary>
public enum EndLifetimeType
{
    None = 0,
    Dead = 1,
    Destroy = 2,
}

/// <summary>Seconds lived so far, and what happens when they reach the total.</summary>
public struct Lifetime
{
    public EndLifetimeType EndLifetimeType;
    public float TotalTime;
    public float CurrentTime;
}

public struct Dead;

public sealed class LifetimeProvider(Lifetime lifetime) : MonoProvider<Lifetime>(lifetime);
