namespace Engine.Storage;

/// <summary>A text file with the path it came from.</summary>
public sealed record TextAsset(string Path, string Text);

/// <summary>What is shipped with the game: assets authored in code, and loose files.</summary>
public static class Resources
{
    private static readonly PerRun<Dictionary<string, object>> Loaded = new(() => []);
    private static readonly PerRun<ResourceSet> Dropped = new(() => new());

    public static IFileSource Files => App.Host.ResourceFiles;

    /// <summary>The authored asset at a path, made on first use; null when there is none of that type.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (!Loaded.Value.TryGetValue(path, out var asset) && App.Game.Assets.TryGetValue(path, out var make))
        {
            Loaded.Value[path] = asset = Make(path, make);
        }

        return asset as T;
    }

    /// <summary>As <see cref="Load{T}"/>, where a missing asset is an authoring error.</summary>
    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new EngineException($"Resource \"{path}\" not found");

    /// <summary>Every authored asset of a type under a folder, in the order of their paths.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : class =>
    [
        .. App.Game.Assets.Keys
            .Where(path => path.StartsWith($"{folder}/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(Load<T>)
            .OfType<T>(),
    ];

    /// <summary>A loose file, by its path with the extension; null when there is none.</summary>
    /// <exception cref="EngineException">What is there can't be read as a file.</exception>
    public static TextAsset? ReadText(string path)
    {
        Stream? stream;
        try
        {
            stream = Files.Open(path);
        }
        catch (IOException exception)
        {
            throw new EngineException(exception.Message, exception) { File = path };
        }

        if (stream is null)
        {
            return null;
        }

        using var reader = new StreamReader(stream);
        return new TextAsset(path, reader.ReadToEnd());
    }

    /// <summary>
    /// Lets the host free the pictures and meshes that scenes unloaded since the last call drew with, and that no
    /// loaded scene draws with.
    /// </summary>
    public static void ReleaseUnused()
    {
        var unused = new ResourceSet();
        unused.UnionWith(Dropped.Value);
        Dropped.Value.Clear();
        unused.ExceptWith(ResourceSet.InUse());
        if (!unused.IsEmpty)
        {
            App.Host.ReleaseResources(unused);
        }
    }

    /// <summary>Takes note of what a scene that is being unloaded drew with.</summary>
    internal static void NoteUnloading(Scene scene) => Dropped.Value.AddUsesOf(scene);

    private static object Make(string path, Func<object> make)
    {
        try
        {
            return make();
        }
        catch (Exception exception)
        {
            throw new EngineException($"Can't load resource \"{path}\". {exception.Message}", exception);
        }
    }
}
