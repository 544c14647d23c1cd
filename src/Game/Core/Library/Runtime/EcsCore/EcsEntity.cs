namespace Library;

/// <summary>Entity ids that have a meaning of their own.</summary>
public static class EcsEntity
{
    /// <summary>No entity.</summary>
    public const int None = -1;
}
