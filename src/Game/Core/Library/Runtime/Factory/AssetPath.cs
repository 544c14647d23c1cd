namespace Library;

/// <summary>Turns paths in the project into paths among the resources.</summary>
public static class AssetPath
{
    public const string ResourcesFolderName = "/Resources/";

    /// <summary>What follows the resources folder, without the extension; empty for any other path.</summary>
    public static string ConvertToResourcesPath(string? projectPath) =>
        projectPath?.IndexOf(ResourcesFolderName, StringComparison.Ordinal) is >= 0 and var folder
            ? Path.ChangeExtension(projectPath[(folder + ResourcesFolderName.Length)..], null)
            : "";
}
