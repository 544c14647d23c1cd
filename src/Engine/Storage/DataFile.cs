namespace Engine.Storage;

/// <summary>
/// The one way into a file of the data folder, where anything may stand in a file's place: a folder, a pipe, a link to
/// a device, or a file far longer than the game ever writes. None of these is opened, since opening a pipe waits for
/// ever and reading a device never ends.
/// </summary>
/// <remarks>
/// A pipe or a device has no length, like an empty file, and only opening one would tell them apart. Nothing with no
/// length is worth reading, so none is told apart.
/// </remarks>
public static class DataFile
{
    /// <summary>Anything at the path: a file, or a folder that is in the way of one.</summary>
    public static bool Exists(string path) => Path.Exists(path);

    /// <summary>
    /// The text of a file of at most so many bytes. Anything else at the path is moved aside unopened, and fails with an
    /// <see cref="IOException"/> that says what it was.
    /// </summary>
    public static string ReadText(string path, int maxBytes)
    {
        Refuse(path, FaultOf(path, maxBytes));
        byte[] bytes;
        int count;
        using (var stream = File.OpenRead(path))
        {
            // One byte more than the limit shows a file that has grown since it was measured.
            bytes = new byte[Math.Min(stream.Length, maxBytes) + 1];
            count = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        }

        Refuse(path, count > maxBytes ? TooLong(maxBytes) : null);
        using var reader = new StreamReader(new MemoryStream(bytes, 0, count));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Clears the way for a file to be created or appended to: a folder is moved aside, and what has nothing in it to
    /// keep is removed rather than opened. A file with something in it is left.
    /// </summary>
    /// <exception cref="IOException">When what is in the way can't be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">As for <see cref="IOException"/>.</exception>
    public static void ClearWay(string path)
    {
        if (Directory.Exists(path))
        {
            Move(path);
        }
        else if ((File.Exists(path) || new FileInfo(path).LinkTarget is not null) && !HoldsSomething(path))
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Keeps a file that could not be used from being overwritten by the next save, and a folder from making every save
    /// fail. Nothing at the path is nothing to move.
    /// </summary>
    public static void MoveAside(string path)
    {
        try
        {
            if (Exists(path))
            {
                Move(path);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Can't move \"{path}\" aside. {exception.Message}");
        }
    }

    /// <summary>Why what is at the path can't be read as a file of at most so many bytes, or null when it can.</summary>
    private static string? FaultOf(string path, long maxBytes)
    {
        var target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        if (Directory.Exists(target))
        {
            return "is a folder";
        }

        var length = new FileInfo(target).Length;
        return length == 0 ? "is empty, or is not a file" : length > maxBytes ? TooLong(maxBytes) : null;
    }

    /// <summary>Whether the path leads to a file with something in it, through any links.</summary>
    private static bool HoldsSomething(string path)
    {
        try
        {
            return FaultOf(path, long.MaxValue) is null;
        }
        catch (IOException)
        {
            // A link that leads nowhere, or round in a circle.
            return false;
        }
    }

    private static string TooLong(long maxBytes) => $"is longer than the {maxBytes} bytes that it may hold";

    private static void Refuse(string path, string? fault)
    {
        if (fault is not null)
        {
            MoveAside(path);
            throw new IOException($"\"{path}\" {fault}.");
        }
    }

    private static void Move(string path)
    {
        var spare = $"{path}.bad";
        for (var number = 1; Path.Exists(spare); number++)
        {
            spare = $"{path}.bad.{number}";
        }

        if (Directory.Exists(path))
        {
            Directory.Move(path, spare);
        }
        else
        {
            File.Move(path, spare);
        }
    }
}
