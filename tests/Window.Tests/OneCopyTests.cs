using System.Text.Json.Nodes;

namespace Window.Tests;

public sealed class OneCopyTests
{
    [WindowFact]
    public void A_second_copy_on_the_same_data_says_so_and_leaves_the_first_playing_with_its_files_whole()
    {
        using var display = new VirtualDisplay(180, 320);
        using var data = new DataFolder();
        using var first = new GameProcess(display, """{"Data":{"Version":1,"LevelIndex":2}}""", data: data);
        first.WaitForGameplay();

        using (var second = new GameProcess(display, data: data))
        {
            Assert.Equal(0, second.Process.WaitForExit());
            Assert.Contains("already running", Assert.Single(second.Process.Lines));
        }

        first.Process.Signal("TERM");
        first.AssertQuitsCleanly();
        Assert.Equal(first.Process.Lines, File.ReadAllLines(data["Log.txt"]));
        var progress = JsonNode.Parse(File.ReadAllText(data["Progress.json"]))!["Data"]!;
        Assert.Equal((2, 1), ((int)progress["LevelIndex"]!, (int)progress["SessionCount"]!));
    }

    [WindowFact]
    public void A_copy_that_was_killed_keeps_no_other_from_starting()
    {
        using var display = new VirtualDisplay(180, 320);
        using var data = new DataFolder();
        using (var killed = new GameProcess(display, data: data))
        {
            killed.WaitForGameplay();
            killed.Process.Kill();
            killed.Process.WaitForExit();
        }

        using var next = new GameProcess(display, data: data);
        next.WaitForGameplay();
        next.Process.Signal("TERM");

        next.AssertQuitsCleanly();
    }
}
