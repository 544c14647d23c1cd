/*
 * Holds one table of pooled templates and derives three views from it: resource entries keyed by
 * path, a lookup of prefab ids grouped by folder, and starting pool sizes by id. A new row in the
 * table therefore reaches all three. Fixed rows are joined by two rows for each CubeKind, a cube
 * and its splash.
 */
namespace Content;

/// <summary>A template that the factory pools.</summary>
/// <param name="Path">Its resource path; the folder names its group.</param>
/// <param name="Capacity">How many are made as a level starts. A pool grows when it has to.</param>
public sealed record PooledTemplate(int PrefabId, string Path, Func<SceneObject> Build, int Capacity);

/// <summary>Every pooled template, listed once for the resources, the lookup and the pools.</summary>
public static class TemplateCatalog
{
    /// <summary>
    /// Paths must be unique, since CubefoldGame puts them in a dictionary that throws on a repeated
    /// key. Each needs a folder before the slash to name its group.
    /// </summary>
    private static readonly PooledTemplate[] All =
    [
        new(PrefabId.CellsColumns, "Board/CellsColumn", ColumnTemplate.Create, 7),
        new(PrefabId.BackgroundCellTop, "Board/TroughTop", ColumnTemplate.TopTile, 7),
        new(PrefabId.BackgroundCell, "Board/Trough", ColumnTemplate.MiddleTile, 36),
        new(PrefabId.BackgroundCellBottom, "Board/TroughBottom", ColumnTemplate.BottomTile, 7),
        new(PrefabId.Spawner, "Board/Spawner", SpawnerTemplate.Create, 2),
        new(PrefabId.Chain, "Board/Chain", ChainTemplate.Create, 1),
        new(PrefabId.ComboNotice, "Board/ComboNotice", ComboNoticeTemplate.Create, 3),
        new(PrefabId.PopupText, "Board/PopupText", PopupTextTemplate.Create, 0),
        .. CubeKind.All.Select(kind => new PooledTemplate(
            kind.CubeId, $"Cubes/Cube{kind.Number}", () => CubeTemplate.Create(kind), 8)),
        .. CubeKind.All.Select(kind => new PooledTemplate(
            kind.SplashId, $"Effects/Splash{kind.Number}", () => BoardEffects.Splash(kind), 2)),
        new(PrefabId.VfxCubeSelected, "Effects/Selected", BoardEffects.Selected, 2),
        new(PrefabId.VfxCubeBecameLast, "Effects/BecameLast", BoardEffects.BecameLast, 4),
        new(PrefabId.VfxCubeUnlocked, "Effects/Unlocked", BoardEffects.Unlocked, 12),
        new(PrefabId.WorldUiTutorialFinger, "Tutorial/WorldFinger", TutorialProps.WorldFinger, 1),
        new(PrefabId.UiTutorialFinger, "Tutorial/UiFinger", TutorialProps.UiFinger, 0),
    ];

    /// <summary>
    /// The entry returns the Build delegate itself, not a built object, so loading the asset makes
    /// nothing until that delegate is called.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, Func<object>>> Assets =>
        All.Select(template => new KeyValuePair<string, Func<object>>(template.Path, () => template.Build));

    /// <summary>
    /// The text before the first slash is the group: "Board/Spawner" and "Board/Chain" both land in
    /// "Board".
    /// </summary>
    public static PrefabsLookup Lookup() => new(
    [
        .. All.GroupBy(template => template.Path.Split('/')[0]).Select(group => new PrefabsGroup(group.Key)
        {
            Pairs = [.. group.Select(template => new PrefabPair(template.PrefabId, ProjectPath(template)))],
        }),
    ]);

    public static PoolCapacityData Capacities() =>
        new([.. All.Select(template => new PoolCapacity(template.PrefabId, template.Capacity))]);

    /// <summary>
    /// The lookup holds this longer form, with a folder prefix and a ".template" ending, while
    /// Assets is keyed by the bare path. Both come from the same Path, so they change together.
    /// </summary>
    private static string ProjectPath(PooledTemplate template) =>
        $"Content{AssetPath.ResourcesFolderName}{template.Path}.template";
}
