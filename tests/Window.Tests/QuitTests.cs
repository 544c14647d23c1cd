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

    /// <summary>A level is read on the main thread; the window's icon is drawn by a worker that the main thread waits for.</summary>
    [WindowFact]
    public void A_quit_signal_ends_a_game_that_waits_for_a_resource_for_ever_within_seconds()
    {
        using var display = new VirtualDisplay(180, 320);
        (string Resource, string Signal)[] holds = [("Levels/Main/001.json", "TERM"), ("Art/icon.svg", "INT")];
        foreach (var (resource, signal) in holds)
        {
            using var program = new CopiedGame();
            using var pipe = new HeldPipe(program.ResourceFile(resource));
            using var game = new GameProcess(display, AfterTheTutorial, executable: program.Executable);
            pipe.WaitForReader();

            game.Process.Signal(signal);

            var clock = Stopwatch.StartNew();
            Assert.True(game.Process.ExitCodeWithin(TimeSpan.FromSeconds(15)) is 0, $"{resource}: {clock.Elapsed}");
            Assert.DoesNotContain(game.Process.Lines, line => line.StartsWith("Error", StringComparison.Ordinal));
            Assert.Contains(game.Process.Lines, line => line.Contains("without saving"));
        }
    }
}
