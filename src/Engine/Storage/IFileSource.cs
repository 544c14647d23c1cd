namespace Engine.Storage;

/// <summary>Files to read, by paths with forward slashes.</summary>
public interface IFileSource
{
    /// <summary>Null when there is no such file.</summary>
    Stream? Open(string path);

    /// <summary>The paths of the files directly in a folder, sorted.</summary>
    IReadOnlyList<string> List(string folder);
}
