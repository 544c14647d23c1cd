using System.Net.Sockets;
using System.Text.Json.Nodes;

namespace Window.Tests;

public sealed class OneCopyTests
{
    [WindowTheory]
    [InlineData("nothing")]
    [InlineData("a folder")]
    [InlineData("a link to itself")]
    [InlineData("a link to nowhere")]
    [InlineData("a file that can't be opened")]
    public void A_second_copy_on_the_same_data_says_so_and_leaves_the_first_playing_with_its_files_whole(
        string inTheWay)
    {
        using var display = new VirtualDisplay(180, 320);
        using var data = new DataFolder();
        var nowhere = Path.Combine(data.Home, "nowhere");

        // One that may not be read can't be made for a test run by root, but no one may open a socket. Its file goes
        // when it closes.
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        if (inTheWay == "a folder")
        {
            Directory.CreateDirectory(Path.Combine(data["Instance.lock"], "kept"));
        }
        else if (inTheWay == "a file that can't be opened")
        {
            socket.Bind(new UnixDomainSocketEndPoint(data["Instance.lock"]));
        }
        else if (inTheWay != "nothing")
        {
            File.CreateSymbolicLink(data["Instance.lock"], inTheWay == "a link to itself" ? "Instance.lock" : nowhere);
        }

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
        Assert.False(Path.Exists(nowhere), "The lock was made through a link");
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

    [WindowFact]
    public void Where_no_lock_can_be_taken_the_game_says_so_and_does_not_play()
    {
        using var display = new VirtualDisplay(180, 320);
        using var data = new DataFolder();
        Directory.Delete(data.Home);
        File.WriteAllText(data.Home, "");
        try
        {
            using var game = new GameProcess(display, data: data);

            Assert.Equal(1, game.Process.WaitForExit());
            Assert.StartsWith($"Cubefold can't keep its files in {data.FullName}", Assert.Single(game.Process.Lines));
        }
        finally
        {
            File.Delete(data.Home);
            Directory.CreateDirectory(data.Home);
        }
    }
}
