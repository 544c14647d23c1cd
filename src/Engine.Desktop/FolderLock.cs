namespace Engine.Desktop;

/// <summary>
/// Keeps a second copy of the game from playing on a data folder that one already plays on, where it would truncate
/// the first one's log and the one that quit last would overwrite the other's progress. The lock is the system's, on
/// an open file, so it goes with the process however that ends, and one left by a killed copy keeps no one out.
/// </summary>
/// <remarks>
/// The lock is never off without a word: what stands in its way (a file in place of the folder, a folder, a link or a
/// file that can't be opened in place of the lock) is moved aside, and when the lock still can't be taken,
/// <see cref="Failure"/> says why.
/// </remarks>
internal sealed class FolderLock : IDisposable
{
    private const string FileName = "Instance.lock";

    private readonly FileStream? file;

    public FolderLock(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            MakeFolder(folder);
            if (Directory.Exists(path) || DataFile.IsLink(path))
            {
                // Opened through a link, the lock would be a file elsewhere, made there if it is missing.
                DataFile.MoveAside(path);
            }

            file = Take(path);
        }
        catch (IOException exception) when (IsLockedElsewhere(exception))
        {
            IsHeldElsewhere = true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Failure = exception.Message;
        }
    }

    /// <summary>Whether another process has the folder.</summary>
    public bool IsHeldElsewhere { get; }

    /// <summary>Why the lock could not be taken, if it could not and no other process has it.</summary>
    public string? Failure { get; }

    public void Dispose() => file?.Dispose();

    private static void MakeFolder(string folder)
    {
        // A file, or a link to nothing or to a file. A link to a folder is a player's choice of where the files go.
        if (File.Exists(folder))
        {
            DataFile.MoveAside(folder);
        }

        Directory.CreateDirectory(folder);
    }

    /// <summary>A file there that can't be opened, such as one that may not be read, makes way for a new.</summary>
    private static FileStream Take(string path)
    {
        try
        {
            return Open(path);
        }
        catch (Exception exception) when (
            exception is UnauthorizedAccessException || exception is IOException io && !IsLockedElsewhere(io))
        {
            DataFile.MoveAside(path);
            return Open(path);
        }
    }

    private static FileStream Open(string path) =>
        new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    /// <summary>
    /// What the system says when another process has the file locked: a sharing violation on Windows, EWOULDBLOCK
    /// elsewhere. Any other failure, such as a full disk, has an error of its own.
    /// </summary>
    private static bool IsLockedElsewhere(IOException exception) =>
        exception.GetType() == typeof(IOException) && exception.HResult == LockedErrorCode;

    private static int LockedErrorCode =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11;
}
