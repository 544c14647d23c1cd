/*
 * Builds the scene of one level, ending with the controller that runs it. Build is an iterator, so
 * each enumeration makes new objects, and the controller gets the very root and pools objects that
 * were yielded first.
 */
namespace Content;

/// <summary>What is loaded afresh for every level.</summary>
public static class LevelScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var root = new SceneObject("Root");
        var poolsRoot = new SceneObject("Pools", new PoolCapacitiesProvider(TemplateCatalog.Capacities()));

        yield return root;
        yield return poolsRoot;
        yield return Board();
        yield return CameraSettings();
        yield return TutorialScript.Build();
        yield return new SceneObject("Gameplay", new EcsGameplayController(root, poolsRoot));
    }

    private static SceneObject CameraSettings() =>
        HybridEntity.AddTo(new SceneObject("CameraSettings"), prefabId: -1, new CameraSettingsProvider()).Owner;

    private static SceneObject Board()
    {
        var columns = new SceneObject("Columns");
        // The data refers to the object that carries it, so the object is made before its
        // provider.
        columns.Add(new SceneDataProvider(new SceneData { ColumnsRoot = columns }));
        return columns;
    }
}
