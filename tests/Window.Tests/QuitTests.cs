using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Window.Tests;

public sealed class QuitTests
{
    private const string AfterTheTutorial = """{"Data":{"Version":1,"LevelIndex":2}}""";

    /// <summary>What a closed terminal sends to the game that was started from it.</summary>
    [WindowFact]
    public void SIGHUP_saves_and_quits_as_SIGTERM_does()
    {
        using var display = new VirtualDisplay(180, 320);
        using var game = new GameProcess(display, AfterTheTutorial);
        game.WaitForGameplay();
        File.Delete(game.DataFile("Progress.json"));

        game.Process.Signal("HUP");

        game.AssertQuitsCleanly();
        Assert.Equal(2, (int)JsonNode.Parse(File.ReadAllText(game.DataFile("Progress.json")))!["Data"]!["LevelIndex"]!);
    }

    /// <summary>The main thread waits for the X server's answer, which never comes while the server is stopped.</summary>
    [WindowFact]
    public void A_quit_signal_ends_a_game_whose_display_has_stopped_answering_within_seconds()
    {
        using var display = new VirtualDisplay(180, 320);
        using var game = new GameProcess(display, AfterTheTutorial);
        game.WaitForGameplay();
        display.Freeze();

        game.Process.Signal("TERM");

        var clock = Stopwatch.StartNew();
        var exitCode = game.Process.ExitCodeWithin(TimeSpan.FromSeconds(15));
        display.Thaw();
        Assert.True(exitCode is 0, $"exit code {exitCode} after {clock.Elapsed}");
        Assert.DoesNotContain(game.Process.Lines, line => line.StartsWith("Error", StringComparison.Ordinal));
        Assert.Contains(game.Process.Lines, line => line.Contains("s after the quit signal"));
    }
}
