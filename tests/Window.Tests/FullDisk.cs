namespace Window.Tests;

/// <summary>
/// A data folder on a file system of its own that is full to the last byte. It is mounted in a namespace of its own,
/// so only the programs that are started through <see cref="Enter"/> see it, and the test looks in through the process
/// that holds it.
/// </summary>
public sealed class FullDisk : IDisposable
{
    private const string Fill = """
        mount -t tmpfs -o size=1m tmpfs "$0" && cp -a "$1/." "$0" || exit 1
        cat /dev/zero > "$0/.filler" 2>/dev/null
        echo full
        exec sleep infinity
        """;

    private readonly DataFolder data;
    private readonly ChildProcess holder;

    /// <param name="files">Written before the disk fills up.</param>
    public FullDisk(DataFolder data, params (string Name, string Text)[] files)
    {
        this.data = data;
        var before = Directory.CreateDirectory(Path.Combine(data.Home, "before")).FullName;
        foreach (var (name, text) in files)
        {
            File.WriteAllText(Path.Combine(before, name), text);
        }

        Directory.CreateDirectory(data.FullName);
        holder = new ChildProcess("unshare", "--user", "--map-root-user", "--mount", "sh", "-c", Fill, data.FullName, before);
        holder.WaitForLine(line => line == "full");
    }

    /// <summary>What a command begins with to run on this disk.</summary>
    public string[] Enter => ["nsenter", $"--target={holder.Id}", "--user", "--mount", "--preserve-credentials"];

    /// <summary>A path in the data folder as the programs on this disk see it.</summary>
    public string this[string name] => $"/proc/{holder.Id}/root{data.FullName}/{name}";

    public void Dispose() => holder.Dispose();
}
