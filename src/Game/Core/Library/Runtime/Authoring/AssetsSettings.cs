namespace Library;

/// <summary>How generated assets are written.</summary>
public static class AssetsSettings
{
    public const string LineEnding = "\n";
}
