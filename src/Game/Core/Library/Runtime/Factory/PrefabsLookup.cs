namespace Library;

/// <param name="AssetPath">The template's path in the project, which passes through the resources folder.</param>
public readonly record struct PrefabPair(int PrefabId, string AssetPath);

/// <summary>Templates that an author keeps together.</summary>
public readonly record struct PrefabsGroup(string Name)
{
    public PrefabPair[] Pairs { get; init; } = [];
}

/// <summary>Where the template of each id is found.</summary>
public sealed class PrefabsLookup(params PrefabsGroup[] groups)
{
    public string PathToPrefabsIdsFile = "";
    public string PrefabsIdsFileNamespace = "";

    private readonly Dictionary<int, string> assetPaths = [];

    public string this[int key] => assetPaths[key];

    public void Init()
    {
        assetPaths.Clear();
        foreach (var (prefabId, path) in groups.SelectMany(group => group.Pairs))
        {
            assetPaths.Add(prefabId, path);
        }
    }

    public bool Contains(int prefabId) => assetPaths.ContainsKey(prefabId);
}
