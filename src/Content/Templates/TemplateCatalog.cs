namespace Content;

/// <summary>A template that the factory pools.</summary>
/// <param name="Path">Its resource path; the folder names its group.</param>
/// <param name="Capacity">How many are made as a level starts. A pool grows when it has to.</param>
public sealed record PooledTemplate(int PrefabId, string Path, Func<SceneObject> Build, int Capacity);

/// <summary>Every pooled template, listed once for the resources, the lookup and the pools.</summary>
public static class TemplateCatalog
{
    private static readonly PooledTemplate[] All =
    [
    ];

    public static IEnumerable<KeyValuePair<string, Func<object>>> Assets =>
        All.Select(template => new KeyValuePair<string, Func<object>>(template.Path, () => template.Build));

    public static PrefabsLookup Lookup() => new(
    [
        .. All.GroupBy(template => template.Path.Split('/')[0]).Select(group => new PrefabsGroup(group.Key)
        {
            Pairs = [.. group.Select(template => new PrefabPair(template.PrefabId, ProjectPath(template)))],
        }),
    ]);

    public static PoolCapacityData Capacities() =>
        new([.. All.Select(template => new PoolCapacity(template.PrefabId, template.Capacity))]);

    private static string ProjectPath(PooledTemplate template) =>
        $"Content{AssetPath.ResourcesFolderName}{template.Path}.template";
}
