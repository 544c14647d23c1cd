namespace Library;

/// <summary>Gives the entity of a <see cref="HybridEntity"/> one of its components.</summary>
public abstract class BaseMonoProvider : Component
{
    /// <summary>Once in the object's life.</summary>
    public abstract void Prepare(HybridEntity hybridEntity);

    /// <summary>Every time the object is produced or registered.</summary>
    public abstract void AddComponentToEntity(HybridEntity hybridEntity);
}
