namespace Content;

/// <summary>Each pack is a folder of numbered level files, 001.json and on, played in that order.</summary>
public static class LevelPacks
{
    public static LevelsData Create() => new() { LevelsPacks = [Pack("Main"), Pack("Alternate")] };

    private static LevelsPackData Pack(string name)
    {
        var folder = $"Levels/{name}";
        var files = Resources.Files.List(folder).Count(path => path.EndsWith(".json", StringComparison.Ordinal));

        // Every pack has its first level, so a folder that is gone is reported as that file, missing.
        var count = Math.Max(1, files);
        return new()
        {
            PackName = name,
            RawLevelsData = [.. Enumerable.Range(1, count).Select(number => Read($"{folder}/{number:000}.json"))],
        };
    }

    /// <summary>A gap in the numbers would make a pack one level shorter without a word.</summary>
    private static TextAsset Read(string path) =>
        Resources.ReadText(path) ?? throw new EngineException($"Level file \"{path}\" is missing") { File = path };
}
