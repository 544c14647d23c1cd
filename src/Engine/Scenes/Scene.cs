namespace Engine.Scenes;

/// <summary>A scene as authored: its name and the function that builds its root objects.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);

/// <summary>A loaded scene.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name, int buildIndex) => (Name, BuildIndex) = (name, buildIndex);

    public string Name { get; }

    public int BuildIndex { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>All the objects are in place before any is created, and created before any is enabled.</summary>
    internal void Add(List<SceneObject> objects)
    {
        roots.AddRange(objects);
        foreach (var root in objects)
        {
            root.RootOf = this;
            root.UpdateActivity();
        }

        objects.ForEach(static root => root.Visit(static component => component.SyncCreated()));
        objects.ForEach(static root => root.Visit(static component => component.SyncEnabled()));
    }

    internal void Remove(SceneObject root) => roots.Remove(root);

    internal void DestroyObjects()
    {
        while (roots.Count > 0)
        {
            roots[0].DestroyNow();
        }
    }
}
