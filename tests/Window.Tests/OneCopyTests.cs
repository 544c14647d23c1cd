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

    /// <summary>
    /// Starting the game again is how a player finds its window, whether minimised or buried under another. A box that
    /// said so instead would be lost under the window, with the second copy waiting on it unseen.
    /// </summary>
    [WindowFact]
    public void A_second_copy_brings_the_first_ones_window_to_the_front_and_leaves_without_a_box()
    {
        using var display = new VirtualDisplay(360, 640);
        display.StartWindowManager();
        using var data = new DataFolder();
        using var first = new GameProcess(display, data: data);
        first.WaitForGameplay();
        var window = long.Parse(display.Ask("search --sync --onlyvisible --name ^Cubefold$"));
        using var cover = new ChildProcess($"DISPLAY={display.Name}", "xmessage", "-geometry", "360x640+0+0", "Cover");
        foreach (var hide in new[] { $"windowminimize --sync {window}", "search --sync --name ^xmessage$ windowactivate --sync" })
        {
            display.Do(hide);
            Assert.NotEqual(window, display.ActiveWindow());

            // A box would wait for a player, and the copy with it.
            using (var second = new GameProcess(display, data: data, messageBox: true))
            {
                Assert.Equal(0, second.Process.WaitForExit());
                Assert.Contains("already running", Assert.Single(second.Process.Lines));
            }

            Patience.Until(() => display.ActiveWindow() == window, "the game's window in front");
        }

        // A first copy that can't answer leaves the second to say that the game runs, and to take its request back.
        first.Process.Signal("STOP");
        using (var second = new GameProcess(display, data: data, messageBox: true))
        {
            var box = display.WaitForMessageBox("Cubefold");
            display.Do($"windowactivate --sync {box} key Return");
            Assert.Equal(0, second.Process.WaitForExit());
        }

        Assert.False(File.Exists(data["Instance.raise"]));
        first.Process.Signal("CONT");
        first.Process.Signal("TERM");
        first.AssertQuitsCleanly();
        Assert.Equal(first.Process.Lines, File.ReadAllLines(data["Log.txt"]));
    }

    /// <summary>The request to raise the window is a file of the game's own, whatever stood at its name.</summary>
    [WindowTheory]
    [InlineData("a pipe")]
    [InlineData("a link to a file outside")]
    public void A_second_copy_neither_waits_on_nor_writes_through_what_stands_at_its_request(string inTheWay)
    {
        using var display = new VirtualDisplay(180, 320);
        using var data = new DataFolder();
        using var first = new GameProcess(display, data: data);
        first.WaitForGameplay();
        var outside = Path.Combine(data.Home, "outside.txt");
        File.WriteAllText(outside, "kept");

        // Stopped, the first copy can't take the request away before the second has met what stands there.
        first.Process.Signal("STOP");
        if (inTheWay == "a pipe")
        {
            using var make = new ChildProcess("mkfifo", data["Instance.raise"]);
            Assert.Equal(0, make.WaitForExit());
        }
        else
        {
            File.CreateSymbolicLink(data["Instance.raise"], outside);
        }

        using (var second = new GameProcess(display, data: data))
        {
            Assert.Equal(0, second.Process.WaitForExit());
        }

        Assert.Equal("kept", File.ReadAllText(outside));
        Assert.False(Path.Exists(data["Instance.raise"]));
        first.Process.Signal("CONT");
        first.Process.Signal("TERM");
        first.AssertQuitsCleanly();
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
            var line = Assert.Single(game.Process.Lines);
            Assert.StartsWith($"Cubefold can't keep its files in {data.FullName}, so it does not start.", line);
            Assert.Contains("Make sure that you may write there and that the disk has room", line);
        }
        finally
        {
            File.Delete(data.Home);
            Directory.CreateDirectory(data.Home);
        }
    }
}
