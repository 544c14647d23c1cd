namespace Library;

public static class EcsEntity
{
    /// <summary>No entity.</summary>
    public const int None = -1;
}
