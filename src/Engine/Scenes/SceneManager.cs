/*
 * Holds the loaded scenes and a queue of loads and unloads to come. A request only queues its
 * work, which RunPendingOperations does in a later frame, in the order of the requests. Searches
 * go through the scenes in loading order and down from their roots, and see only what is loaded at
 * that moment.
 */
namespace Engine.Scenes;

/// <summary>Loads scenes on top of one another, and finds things in them.</summary>
public static class SceneManager
{
    private static readonly PerRun<List<Scene>> Loaded = new(() => []);
    private static readonly PerRun<Queue<SceneOperation>> Pending = new(() => new());

    /// <summary>In the order they were loaded.</summary>
    public static IReadOnlyList<Scene> Scenes => Loaded.Value;

    public static SceneOperation LoadAsync(int buildIndex)
    {
        // An unknown index fails here, at the caller, rather than later when the operation runs.
        var definition = App.Game.Scenes.ElementAtOrDefault(buildIndex)
            ?? throw new EngineException($"No scene has the build index {buildIndex}");

        return Schedule($"the loading of scene \"{definition.Name}\"", () =>
        {
            var scene = new Scene(definition.Name, buildIndex);
            // The scene is listed before its objects are built and created, so that their hooks
            // can already find it and one another.
            Loaded.Value.Add(scene);
            scene.Add([.. definition.Build()]);
        });
    }

    /// <summary>
    /// Of several scenes with the same name, the first in build order is loaded.
    /// </summary>
    public static SceneOperation LoadAsync(string name) =>
        App.Game.Scenes.ToList().FindIndex(scene => scene.Name == name) is >= 0 and var buildIndex
            ? LoadAsync(buildIndex)
            : throw new EngineException($"No scene is named \"{name}\"");

    /// <summary>Gives no operation when no such scene is loaded.</summary>
    public static SceneOperation? UnloadAsync(int buildIndex) =>
        UnloadAsync(Loaded.Value.Find(scene => scene.BuildIndex == buildIndex));

    /// <inheritdoc cref="UnloadAsync(int)"/>
    public static SceneOperation? UnloadAsync(string name) => UnloadAsync(FindScene(name));

    public static Scene? FindScene(string name) => Loaded.Value.Find(scene => scene.Name == name);

    /// <summary>Puts an object without a parent into the boot scene.</summary>
    public static T Spawn<T>(T root)
        where T : SceneObject
    {
        // Needs a loaded scene, and the object shares its fate: it is destroyed when the first
        // scene is unloaded.
        Scenes[0].Add([root]);
        return root;
    }

    /// <summary>The first such component in the loaded scenes.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>As <see cref="Find{T}"/>, where a missing component is an authoring error.</summary>
    public static T Get<T>(bool includeInactive = false)
        where T : class =>
        Find<T>(includeInactive) ?? throw new EngineException($"No loaded scene has a {typeof(T).Name}");

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        // Inactive roots are left out with all that is below them, unless the caller asks for
        // them.
        foreach (var root in Roots.Where(root => includeInactive || root.IsActive))
        {
            found.AddRange(root.FindAllInChildren<T>(includeInactive));
        }

        return found;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindObject(string name) => FindObject(Roots, name);

    internal static void RunPendingOperations()
    {
        // An operation whose request is not yet a frame old stays at the head and holds back those
        // behind it, which keeps the order.
        while (Pending.Value.TryPeek(out var next) && next.RequestFrame < Time.FrameCount)
        {
            Pending.Value.Dequeue().Run();
        }
    }

    internal static void UnloadAll()
    {
        // Goes from the last loaded to the first, so the scene that holds the spawned objects
        // outlives the rest. Unload takes the scene off the list, which is what ends the loop.
        while (Scenes.Count > 0)
        {
            Unload(Scenes[^1]);
        }
    }

    /// <summary>
    /// Evaluated afresh on each use and straight from the live lists, so scenes must not be loaded
    /// or unloaded while it is being looped over.
    /// </summary>
    private static IEnumerable<SceneObject> Roots => Scenes.SelectMany(scene => scene.Roots);

    /// <summary>
    /// Searches depth first: an object comes before its children, and its whole branch before its
    /// next sibling. Below an inactive object nothing is found.
    /// </summary>
    private static SceneObject? FindObject(IEnumerable<SceneObject> among, string name) => among
        .Where(candidate => candidate.IsActive)
        .Select(candidate => candidate.Name == name ? candidate : FindObject(candidate.Children, name))
        .FirstOrDefault(found => found is not null);

    private static SceneOperation? UnloadAsync(Scene? scene) =>
        scene is null ? null : Schedule($"the unloading of scene \"{scene.Name}\"", () => Unload(scene));

    /// <summary>
    /// The scene stays listed until its objects are gone, so their OnDestroy hooks can still find
    /// it.
    /// </summary>
    private static void Unload(Scene scene)
    {
        Resources.NoteUnloading(scene);
        scene.DestroyObjects();
        Loaded.Value.Remove(scene);
    }

    private static SceneOperation Schedule(string description, Action work)
    {
        var operation = new SceneOperation(description, work);
        Pending.Value.Enqueue(operation);
        return operation;
    }
}
