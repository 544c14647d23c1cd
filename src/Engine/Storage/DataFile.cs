using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine.Storage;

/// <summary>
/// The one way into a file of the data folder, where anything may stand in a file's place: a folder, a pipe, a link to
/// a device or to a file elsewhere, or a file far longer than the game ever writes. None of these is opened, since
/// opening a pipe waits for ever, reading a device never ends and writing through a link changes a file that is not
/// the game's.
/// </summary>
/// <remarks>
/// A pipe or a device has no length, like an empty file, and only opening one would tell them apart. Nothing with no
/// length is worth reading, so none is told apart.
/// </remarks>
public static class DataFile
{
    /// <summary>A file that names a member twice was not written by the game: which one counts is a guess.</summary>
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>Anything at the path: a file, or a folder that is in the way of one.</summary>
    public static bool Exists(string path) => Path.Exists(path);

    /// <summary>
    /// The JSON of a file of at most so many bytes, as <paramref name="use"/> makes it into a value. When the file
    /// can't be read, is not JSON, or <paramref name="use"/> finds no value in it, the file is damaged: what made it so
    /// goes to <paramref name="complain"/> (unless <paramref name="use"/> has told of it), the file is moved aside, so
    /// that the next save does not overwrite it, and the value is null.
    /// </summary>
    /// <remarks>
    /// Only the failures that a file can cause mean damage. Any other is a fault of the game, which no player's file
    /// should pay for, so it goes on to the caller with the file left where it is.
    /// </remarks>
    /// <param name="use">
    /// Throws a <see cref="JsonException"/> or a <see cref="FormatException"/> for a value of the wrong form.
    /// </param>
    public static T? ReadJson<T>(string path, int maxBytes, Func<JsonNode?, T?> use, Action<string> complain)
        where T : class
    {
        try
        {
            if (use(JsonNode.Parse(ReadText(path, maxBytes), documentOptions: Strict)) is { } value)
            {
                return value;
            }
        }
        catch (Exception exception) when (
            exception is IOException or UnauthorizedAccessException or JsonException or FormatException)
        {
            complain(exception.Message);
        }

        TryMoveAside(path);
        return null;
    }

    /// <summary>
    /// Clears the way for a file to be appended to: a folder or a link is moved aside, and what has nothing in it to
    /// keep is removed rather than opened. A file of the game's with something in it is left.
    /// </summary>
    /// <exception cref="IOException">When what is in the way can't be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">As for <see cref="IOException"/>.</exception>
    public static void ClearWay(string path)
    {
        if (Directory.Exists(path) || IsLink(path))
        {
            MoveAside(path);
        }
        else if (File.Exists(path) && !HoldsSomething(path))
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Makes a new, empty file of the game's own, which nothing else shares: what stood at the path is removed, or
    /// moved aside if it is a folder, and never opened. Removing a name leaves any file that it was a second name of as
    /// it was.
    /// </summary>
    /// <exception cref="IOException">When something is in the way and can't be moved, or came back.</exception>
    /// <exception cref="UnauthorizedAccessException">As for <see cref="IOException"/>.</exception>
    public static FileStream CreateAnew(string path, FileShare share)
    {
        if (Directory.Exists(path) && !IsLink(path))
        {
            MoveAside(path);
        }
        else if (Exists(path))
        {
            File.Delete(path);
        }

        return CreateNew(path, share);
    }

    /// <summary>Creates a file where nothing is, not even a link; anything at the path makes it fail.</summary>
    /// <exception cref="IOException">When something is at the path.</exception>
    internal static FileStream CreateNew(string path, FileShare share = FileShare.None) =>
        new(path, FileMode.CreateNew, FileAccess.Write, share, bufferSize: 0);

    /// <summary>
    /// Keeps what stands at the path, which could not be used, from being overwritten by the next save, and a folder
    /// from making every save fail. The first becomes <c>NAME.bad</c>, the next <c>NAME.bad.1</c>, and so on. A link is
    /// moved as a link. Nothing at the path is nothing to move.
    /// </summary>
    /// <exception cref="IOException">When it can't be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">As for <see cref="IOException"/>.</exception>
    public static void MoveAside(string path)
    {
        if (!Exists(path))
        {
            return;
        }

        var spare = $"{path}.bad";
        for (var number = 1; Exists(spare); number++)
        {
            spare = $"{path}.bad.{number}";
        }

        // A link to a folder is moved as a folder is, and stays a link.
        if (Directory.Exists(path))
        {
            Directory.Move(path, spare);
        }
        else
        {
            File.Move(path, spare);
        }
    }

    /// <summary>Whether the path is a link, wherever it leads.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>As <see cref="MoveAside"/>, but a failure is only told in the log.</summary>
    private static void TryMoveAside(string path)
    {
        try
        {
            MoveAside(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Can't move \"{path}\" aside. {exception.Message}");
        }
    }

    /// <summary>
    /// The text of a file of at most so many bytes. Anything else at the path fails with an <see cref="IOException"/>
    /// that says what it was, unopened.
    /// </summary>
    private static string ReadText(string path, int maxBytes)
    {
        var contents = TryReadWhole(path, maxBytes, out var fault) ?? throw new IOException($"\"{path}\" {fault}.");
        using var reader = new StreamReader(contents);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The whole of a file of at most so many bytes, measured before it is opened. When anything else is at the path,
    /// it is left unopened and the result is null, with what it was as <paramref name="fault"/>, to follow its name.
    /// </summary>
    /// <exception cref="IOException">When the file can't be opened or read.</exception>
    /// <exception cref="UnauthorizedAccessException">As for <see cref="IOException"/>.</exception>
    internal static MemoryStream? TryReadWhole(string path, int maxBytes, out string? fault)
    {
        fault = FaultOf(path, maxBytes);
        if (fault is not null)
        {
            return null;
        }

        byte[] bytes;
        int count;
        using (var stream = File.OpenRead(path))
        {
            // One byte more than the limit shows a file that has grown since it was measured.
            bytes = new byte[Math.Min(stream.Length, maxBytes) + 1];
            count = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        }

        fault = count > maxBytes ? TooLong(maxBytes) : null;
        return fault is null ? new MemoryStream(bytes, 0, count, writable: false) : null;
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

    /// <summary>Whether the path leads to a file with something in it.</summary>
    private static bool HoldsSomething(string path) => FaultOf(path, long.MaxValue) is null;

    private static string TooLong(long maxBytes) => $"is longer than the {maxBytes} bytes that it may hold";
}
