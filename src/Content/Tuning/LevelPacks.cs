namespace Content;

/// <summary>Each pack is a folder of level files, played in the order of their names.</summary>
public static class LevelPacks
{
    public static LevelsData Create() => new() { LevelsPacks = [Pack("Main"), Pack("Alternate")] };

    private static LevelsPackData Pack(string name) => new()
    {
        PackName = name,
        RawLevelsData =
        [
            .. Resources.Files.List($"Levels/{name}")
                .Where(path => path.EndsWith(".json", StringComparison.Ordinal))
                .Select(Resources.ReadText)
                .OfType<TextAsset>(),
        ],
    };
}
