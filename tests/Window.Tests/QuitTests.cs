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
        Assert.Equal(2, LevelIndexIn(game.DataFile("Progress.json")));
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

    /// <summary>
    /// A minimised game draws nothing, so it plays on while the display does not answer, and saves when it quits; then
    /// it waits for the display to close the window. Before, the deadline said that the game ended without saving.
    /// </summary>
    [WindowFact]
    public void A_quit_that_has_saved_and_then_waits_for_the_display_is_not_said_to_end_unsaved()
    {
        using var display = new VirtualDisplay(180, 320);
        display.StartWindowManager();
        using var game = new GameProcess(display, AfterTheTutorial);
        game.WaitForGameplay();
        File.Delete(game.DataFile("Settings.json"));
        display.Do("search --sync --onlyvisible --name ^Cubefold$ windowminimize");
        Patience.Until(() => File.Exists(game.DataFile("Settings.json")), "the pause to be saved");
        display.Freeze();
        File.Delete(game.DataFile("Progress.json"));

        game.Process.Signal("TERM");

        var exitCode = game.Process.ExitCodeWithin(TimeSpan.FromSeconds(15));
        display.Thaw();
        Assert.True(exitCode is 0, $"exit code {exitCode}:\n{string.Join('\n', game.Process.Lines)}");
        Assert.Equal(2, LevelIndexIn(game.DataFile("Progress.json")));
        Assert.DoesNotContain(game.Process.Lines, line => line.Contains("without saving"));
        Assert.Contains(game.Process.Lines, line => line.Contains("its files are saved"));
    }

    /// <summary>
    /// A launcher that captures the game's output and never reads it, once the pipe between them is full. Before, the
    /// game stopped at its next line: no level, and a quit only by the deadline, unsaved.
    /// </summary>
    [WindowFact]
    public void Standard_output_that_nobody_reads_neither_stops_play_nor_keeps_a_line_from_the_log_file()
    {
        using var display = new VirtualDisplay(180, 320);
        using var data = new DataFolder();
        using var output = new FullPipe(data["output"]);
        using var game = new GameProcess(display, AfterTheTutorial, data: data, output: output.Path);
        var log = data["Log.txt"];
        Patience.Until(
            () => File.Exists(log) && File.ReadAllText(log).Contains("Game mode changed to MainGameplay"), "gameplay");
        File.Delete(data["Progress.json"]);

        game.Process.Signal("TERM");

        Assert.Equal(0, game.Process.WaitForExit());
        Assert.DoesNotContain("without saving", File.ReadAllText(log));
        Assert.Equal(2, LevelIndexIn(data["Progress.json"]));
    }

    /// <summary>Before, Xlib ended the game at once with exit code 1 and the session was not saved.</summary>
    [WindowFact]
    public void A_window_destroyed_from_outside_or_a_display_that_goes_away_ends_in_the_games_own_quit()
    {
        (string What, Action<VirtualDisplay> End)[] ends =
        [
            ("the window closed by another program", display => display.Do("search --name ^Cubefold$ windowclose")),
            ("the X server crashed", display => display.Crash()),
        ];
        foreach (var (what, end) in ends)
        {
            using var display = new VirtualDisplay(180, 320);
            using var game = new GameProcess(display, AfterTheTutorial);
            game.WaitForGameplay();
            File.Delete(game.DataFile("Progress.json"));

            end(display);

            var exitCode = game.Process.ExitCodeWithin(TimeSpan.FromSeconds(20));
            Assert.True(exitCode is 0, $"{what}, exit code {exitCode}:\n{string.Join('\n', game.Process.Lines)}");
            Assert.DoesNotContain(game.Process.Lines, line => line.StartsWith("Error", StringComparison.Ordinal));
            Assert.Contains(game.Process.Lines, line => line.Contains("so the game quits"));
            Assert.Equal(2, LevelIndexIn(game.DataFile("Progress.json")));
        }
    }

    private static int LevelIndexIn(string progress) =>
        (int)JsonNode.Parse(File.ReadAllText(progress))!["Data"]!["LevelIndex"]!;
}
