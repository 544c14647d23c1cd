namespace Engine.Graphics;

/// <summary>
/// Pictures and meshes, which a host makes ready for drawing and keeps until it is told they are no longer used.
/// Fonts are not among them: the few there are serve every label for the whole run.
/// </summary>
public sealed class ResourceSet
{
    private readonly HashSet<string> sprites = [];
    private readonly HashSet<Mesh> meshes = [];

    /// <summary>The paths of the pictures.</summary>
    public IReadOnlySet<string> Sprites => sprites;

    public IReadOnlySet<Mesh> Meshes => meshes;

    public bool IsEmpty => sprites.Count == 0 && meshes.Count == 0;

    /// <summary>What the loaded scenes draw with, or will once their inactive objects are switched on.</summary>
    internal static ResourceSet InUse()
    {
        var used = new ResourceSet();
        foreach (var scene in SceneManager.Scenes)
        {
            used.AddUsesOf(scene);
        }

        used.Add(Display.Cursor?.Picture);
        return used;
    }

    internal void Add(Sprite? sprite)
    {
        if (sprite is not null)
        {
            sprites.Add(sprite.Path);
        }
    }

    internal void Add(Mesh mesh) => meshes.Add(mesh);

    internal void AddUsesOf(Scene scene)
    {
        for (var i = 0; i < scene.Roots.Count; i++)
        {
            AddUsesOf(scene.Roots[i]);
        }
    }

    internal void UnionWith(ResourceSet other)
    {
        sprites.UnionWith(other.sprites);
        meshes.UnionWith(other.meshes);
    }

    internal void ExceptWith(ResourceSet other)
    {
        sprites.ExceptWith(other.sprites);
        meshes.ExceptWith(other.meshes);
    }

    internal void Clear()
    {
        sprites.Clear();
        meshes.Clear();
    }

    private void AddUsesOf(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            (node.Components[i] as Renderer)?.AddResourcesTo(this);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            AddUsesOf(node.Children[i]);
        }
    }
}
