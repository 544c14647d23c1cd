/*
 * Prepare creates the dictionary of factors, and AddComponentToEntity empties it before the entity
 * gets it.
 */
namespace OurCode;

public enum SpeedModifierType
{
    None = 0,
    BaseMovement = 10,
}

/// <summary>The factors that act on an entity's speeds, and their product.</summary>
public struct SpeedModifierTarget
{
    public Dictionary<SpeedModifierType, float> SpeedModifiers;
    public float SpeedFactor;
}

public sealed class SpeedModifierTargetProvider : MonoProvider<SpeedModifierTarget>
{
    public override void Prepare(HybridEntity hybridEntity)
    {
        base.Prepare(hybridEntity);
        Component.SpeedModifiers = [];
    }

    public override void AddComponentToEntity(HybridEntity hybridEntity)
    {
        // Factors left from an earlier use would otherwise act on the new entity. Prepare must
        // have run, since the dictionary is null until then.
        Component.SpeedModifiers.Clear();
        base.AddComponentToEntity(hybridEntity);
    }
}
