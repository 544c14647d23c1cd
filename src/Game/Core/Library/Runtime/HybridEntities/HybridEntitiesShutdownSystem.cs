namespace Library;

/// <summary>Shuts the factory down after the destroy hooks, which still need it.</summary>
public sealed class HybridEntitiesShutdownSystem : IPostDestroySystem
{
    private readonly HybridEntityFactory hybridEntityFactory = null!;

    public void PostDestroy() => hybridEntityFactory.Shutdown();
}
