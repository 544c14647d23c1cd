namespace Library;

/// <summary>The parents of the objects in use and of those that wait in pools.</summary>
public sealed record PoolsRootsData(SceneObject Root, SceneObject PoolsRoot)
{
    /// <summary>Both roots are required at construction, which leaves nothing to check.</summary>
    public void CheckData() { }
}
