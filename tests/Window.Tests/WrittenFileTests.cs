using System.Text.Json.Nodes;

namespace Window.Tests;

/// <summary>What may stand where the game writes: each kind of thing in place of every file that it writes.</summary>
public sealed class WrittenFileTests : IDisposable
{
    private const string OutsideText = "A file of the player's own, outside the game's folder.\n";

    /// <summary>
    /// The names that only a run writes, and the names of the temporary files that saves once went through. What stands
    /// in the place of a file that is also read is moved aside as a damaged file.
    /// </summary>
    private static readonly string[] Written =
    [
        "Progress.json.tmp", "Settings.json.tmp", "Preferences.json.tmp", "Log.txt", "Analytics/events.jsonl",
        "Analytics/attribution.jsonl",
    ];

    private readonly VirtualDisplay display = new(180, 320);
    private readonly DataFolder data = new();

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    private string Outside => Path.Combine(data.Home, "outside.txt");

    private string Nowhere => Path.Combine(data.Home, "nowhere");

    [WindowTheory]
    [InlineData("pipe")]
    [InlineData("link to /dev/null")]
    [InlineData("link to a file outside")]
    [InlineData("hard link to a file outside")]
    [InlineData("folder")]
    [InlineData("link to nowhere")]
    public void Whatever_stands_where_the_game_writes_the_progress_is_saved_and_nothing_outside_is_touched(
        string kind)
    {
        File.WriteAllText(Outside, OutsideText);
        Directory.CreateDirectory(data["Analytics"]);
        Array.ForEach(Written, name => Put(kind, data[name]));

        using (var game = new GameProcess(display, """{"Data":{"Version":1,"LevelIndex":2}}""", data: data))
        {
            game.WaitForGameplay();
            game.Process.Signal("TERM");
            game.AssertQuitsCleanly();
            Assert.Contains("Save file written successfully", game.Process.Lines);
            Assert.DoesNotContain(
                game.Process.Lines, line => line.Contains("can't", StringComparison.OrdinalIgnoreCase));
        }

        var progress = JsonNode.Parse(ReadOwnFile("Progress.json"))!["Data"]!;
        Assert.Equal((2, 1), ((int)progress["LevelIndex"]!, (int)progress["SessionCount"]!));
        Assert.Contains("Game mode changed to MainGameplay", ReadOwnFile("Log.txt"));
        Assert.Contains("app_launched", ReadOwnFile("Analytics/events.jsonl"));
        Assert.IsType<JsonObject>(JsonNode.Parse(ReadOwnFile("Settings.json")));
        Assert.IsType<JsonObject>(JsonNode.Parse(ReadOwnFile("Preferences.json")));
        Assert.Equal(OutsideText, File.ReadAllText(Outside));
        Assert.False(Path.Exists(Nowhere), "A file was made through a link");
    }

    private void Put(string kind, string path)
    {
        switch (kind)
        {
            case "pipe":
                Run("mkfifo", path);
                break;
            case "link to /dev/null":
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            case "link to a file outside":
                File.CreateSymbolicLink(path, Outside);
                break;
            case "hard link to a file outside":
                Run("ln", Outside, path);
                break;
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "kept"));
                break;
            default:
                File.CreateSymbolicLink(path, Nowhere);
                break;
        }
    }

    /// <summary>The text of a plain file of the game's own, which is checked before it is opened.</summary>
    private string ReadOwnFile(string name)
    {
        var file = new FileInfo(data[name]);
        Assert.True(file is { Exists: true, LinkTarget: null, Length: > 0 }, $"{name} is not a file of the game's own");
        return File.ReadAllText(file.FullName);
    }

    private static void Run(params string[] command)
    {
        using var process = new ChildProcess(command);
        Assert.Equal(0, process.WaitForExit());
    }
}
