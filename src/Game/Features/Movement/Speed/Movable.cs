namespace OurCode;

/// <summary>How fast an entity goes: as authored, after its modifiers, and as last measured.</summary>
public struct Movable
{
    public float BaseSpeed;
    public float BaseRotationSpeed;
    public float ResultSpeed;
    public float ResultRotationSpeed;
    public float ActualSpeed;

    /// <summary>Sets the results to the bases times a factor.</summary>
    public void ApplyFactor(float factor) =>
        (ResultSpeed, ResultRotationSpeed) = (BaseSpeed * factor, BaseRotationSpeed * factor);
}

public sealed class MovableProvider(Movable movable) : MonoProvider<Movable>(movable)
{
    public override void Prepare(HybridEntity hybridEntity)
    {
        base.Prepare(hybridEntity);
        Component.ApplyFactor(1);
    }
}

public struct Accelerable
{
    public float Acceleration;
}

public sealed class AccelerableProvider(Accelerable accelerable) : MonoProvider<Accelerable>(accelerable);
