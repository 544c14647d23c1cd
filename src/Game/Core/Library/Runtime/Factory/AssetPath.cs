namespace Library;

public static class AssetPath
{
    public const string ResourcesFolderName = "/Resources/";

    /// <summary>What follows the resources folder, without the extension; empty for a path outside that folder.</summary>
    public static string ConvertToResourcesPath(string? projectPath) =>
        projectPath?.IndexOf(ResourcesFolderName, StringComparison.Ordinal) is >= 0 and var folder
            ? Path.ChangeExtension(projectPath[(folder + ResourcesFolderName.Length)..], null)
            : "";
}
