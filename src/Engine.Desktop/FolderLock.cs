namespace Engine.Desktop;

/// <summary>
/// Keeps a second copy of the game from playing on a data folder that one already plays on, where it would truncate
/// the first one's log and the one that quit last would overwrite the other's progress. The lock is the system's, on
/// an open file, so it goes with the process however that ends, and one left by a killed copy keeps no one out.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    private const string FileName = "Instance.lock";

    private readonly FileStream? file;

    public FolderLock(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (IsLockedElsewhere(exception))
        {
            IsHeldElsewhere = true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Then the game plays unlocked. A folder that can't hold the lock can seldom hold the game's files either,
            // and the game says so when it first fails to write one.
        }
    }

    /// <summary>Whether another process has the folder.</summary>
    public bool IsHeldElsewhere { get; }

    public void Dispose() => file?.Dispose();

    /// <summary>
    /// What the system says when another process has the file locked: a sharing violation on Windows, EWOULDBLOCK
    /// elsewhere. Any other failure, such as a full disk, has an error of its own.
    /// </summary>
    private static bool IsLockedElsewhere(IOException exception) =>
        exception.GetType() == typeof(IOException) && exception.HResult == LockedErrorCode;

    private static int LockedErrorCode =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11;
}
