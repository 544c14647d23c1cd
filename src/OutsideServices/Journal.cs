using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace OutsideServices;

/// <summary>
/// What a stand-in has received, as one JSON object a line in <c>Analytics/NAME.jsonl</c>. A full file becomes
/// <c>NAME.old.jsonl</c>. Nothing that goes wrong here reaches the caller.
/// </summary>
public sealed class Journal(string name)
{
    public const int MaxBytes = 1024 * 1024;

    private static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private bool hasWarned;
    private bool isOwnFile;

    private static string Folder => Path.Combine(Application.DataFolder, "Analytics");

    public void Write(string call, JsonObject? details = null)
    {
        var entry = details ?? [];
        entry.Insert(0, "time", Time.UtcNow);
        entry.Insert(1, "call", call);
        try
        {
            Append(Encoding.UTF8.GetBytes($"{entry.ToJsonString(Readable)}\n"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            WarnOnce(exception);
        }
    }

    private void Append(byte[] line)
    {
        Directory.CreateDirectory(Folder);
        var path = Path.Combine(Folder, $"{name}.jsonl");
        DataFile.ClearWay(path);
        var file = new FileInfo(path);
        if (file.Exists && file.Length + line.Length > MaxBytes)
        {
            var old = Path.Combine(Folder, $"{name}.old.jsonl");
            DataFile.ClearWay(old);
            File.Move(path, old, overwrite: true);
        }
        else if (!isOwnFile && file.Exists)
        {
            // A second name of the file, made elsewhere, would take every line: from a run's first line on, the
            // journal is a copy of its own.
            AtomicFile.WriteAllText(path, File.ReadAllText(path));
        }

        isOwnFile = true;
        File.AppendAllBytes(path, line);
    }

    private void WarnOnce(Exception exception)
    {
        if (!hasWarned)
        {
            hasWarned = true;
            Log.Warning($"Can't write the analytics journal \"{name}\". {exception.Message}");
        }
    }
}
