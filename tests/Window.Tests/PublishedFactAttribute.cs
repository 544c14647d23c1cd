namespace Window.Tests;

/// <summary>
/// A test of the folders that scripts/publish makes, found under the folder that CUBEFOLD_PUBLISHED names. They take
/// minutes to make, so without it the test is skipped.
/// </summary>
public sealed class PublishedFactAttribute : FactAttribute
{
    private static readonly string? Root = Environment.GetEnvironmentVariable("CUBEFOLD_PUBLISHED");

    public PublishedFactAttribute()
    {
        if (string.IsNullOrEmpty(Root))
        {
            Skip = "CUBEFOLD_PUBLISHED names no folder of published games";
        }
    }

    /// <summary>The folder for a platform, such as linux-x64.</summary>
    public static string FolderFor(string platform) => Path.Combine(Root!, platform);
}
