namespace OurCode;

/// <summary>What tells one build of a version from another.</summary>
public sealed record RuntimeConfig(string BuildVersion)
{
    public const string ResourcePath = "RuntimeConfig";
}
