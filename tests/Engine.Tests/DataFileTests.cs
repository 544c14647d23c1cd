/*
 * Tests how a JSON file in the data folder is read and saved when something goes wrong. Each test
 * puts files into the stage's own folder, calls the reader or writer, and then compares the whole
 * folder listing, so a file left over or lost fails it too. Read collects the complaints in a list
 * that the tests inspect.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine.Tests;

public sealed class DataFileTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly List<string> complaints = [];

    public void Dispose() => stage.Dispose();

    private string FilePath => Path.Combine(stage.Host.DataFolder, "Kept.json");

    [Theory]
    [InlineData("""{"a":1,"a":2}""", "Duplicate property 'a'")]
    [InlineData("""{"a":""", "")]
    [InlineData("[1]", null)]
    [InlineData("pipe", "is empty, or is not a file")]
    public void A_damaged_file_is_told_of_once_and_moved_aside_once(string text, string? complaint)
    {
        if (text == "pipe")
        {
            // A named pipe exists as a path, yet opening it to read would normally wait for a
            // writer, so a reader that does not check first would hang here.
            using var pipe = Process.Start("mkfifo", FilePath);
            pipe.WaitForExit();
        }
        else
        {
            File.WriteAllText(FilePath, text);
        }

        Assert.Null(Read(tree => tree as JsonObject));

        // "[1]" is valid JSON but no object, so the callback returns null: the file is moved aside
        // without a complaint. For an empty expected text only the count matters.
        Assert.Equal(complaint is null ? 0 : 1, complaints.Count);
        Assert.Contains(complaint ?? "", complaints.SingleOrDefault() ?? "");
        Assert.Equal([$"{FilePath}.bad"], Directory.GetFileSystemEntries(stage.Host.DataFolder));
    }

    [Fact]
    public void A_fault_of_the_game_while_a_file_is_read_goes_on_to_the_caller_and_the_file_stays()
    {
        File.WriteAllText(FilePath, """{"LevelIndex":11}""");

        Assert.Throws<InvalidOperationException>(() => Read<JsonObject>(_ => throw new InvalidOperationException()));

        Assert.Empty(complaints);
        // The fault lay in the callback and not in the file, so it must not be renamed; the read
        // below shows that it is still usable.
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(stage.Host.DataFolder));
        Assert.Equal(JsonValueKind.Object, Read(tree => tree as JsonObject)!.GetValueKind());
    }

    [Fact]
    public void A_save_clears_away_the_temporaries_that_a_killed_save_left_and_nothing_else()
    {
        var leftover = $"{FilePath}.0badf00d.tmp";
        var another = Path.Combine(stage.Host.DataFolder, "Another.json.0badf00d.tmp");
        // These differ from the leftover by having no token, another ending or another file's
        // name, and so must survive.
        string[] others = [$"{FilePath}.tmp", $"{FilePath}.bad", another];
        foreach (var path in others.Append(leftover))
        {
            File.WriteAllText(path, "{}");
        }

        AtomicFile.WriteAllText(FilePath, "{}");

        Assert.Equal(
            others.Append(FilePath).Order(StringComparer.Ordinal),
            Directory.GetFileSystemEntries(stage.Host.DataFolder).Order(StringComparer.Ordinal));
    }

    private T? Read<T>(Func<JsonNode?, T?> use)
        where T : class => DataFile.ReadJson(FilePath, 1024, use, complaints.Add);
}
