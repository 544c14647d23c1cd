/*
 * Wins a level by clicks in a real game process, goes on to the next, then hands the progress file
 * that the first run leaves to a second run and checks what that one keeps.
 */
using System.Text.Json.Nodes;

namespace Window.Tests;

public sealed class PlayTests
{
    // Pixels of a 360 x 640 window.
    private static readonly int[] ColumnX = [86, 149, 211, 274];

    /// <summary>The columns to click, in pairs, to win the third level: the first without a tutorial.</summary>
    private static readonly int[] Solution = [0, 1, 1, 2, 2, 3, 3, 0, 0, 1, 1, 2];

    [WindowFact]
    public void A_level_won_by_clicks_and_its_gold_are_kept_for_the_next_run()
    {
        // LevelIndex counts from zero, so 2 is the third level, which Solution wins. The 7 of
        // resource 1 must become 27 by the win.
        const string Start = """
            {"Data":{"Version":1,"LevelIndex":2,"IsStartResourcesWasGiven":true,
            "Resources":[{"ResourceType":1,"Count":7}]}}
            """;
        using var display = new VirtualDisplay(360, 640);
        using var first = new GameProcess(display, Start);
        first.WaitForGameplay();
        var screen = new GameScreen(display);

        Patience.Until(() => screen.TryToWin(ColumnX, Solution), "the win screen");
        screen.Click(GameScreen.Next);
        // The same mode line may already stand in the output from the first level, so only lines
        // from GoToNextLevel on count.
        Patience.Until(
            () => first.Process.Lines
                .SkipWhile(line => !line.Contains("GoToNextLevel"))
                .Any(line => line.Contains("Game mode changed to MainGameplay")),
            "the next level");
        var progress = Quit(first);

        using var second = new GameProcess(display, progress);
        second.WaitForGameplay();
        var kept = JsonNode.Parse(Quit(second))!["Data"]!;

        // Start holds no count of sessions, and each of the two runs adds one.
        Assert.Equal(2, (int)kept["SessionCount"]!);
        Assert.Equal(3, (int)kept["LevelIndex"]!);
        Assert.Contains("""{"ResourceType":1,"Count":27}""", kept["Resources"]!.ToJsonString());
    }

    /// <summary>Gives the progress file that the game leaves.</summary>
    private static string Quit(GameProcess game)
    {
        game.Process.Signal("TERM");
        game.AssertQuitsCleanly();
        return File.ReadAllText(game.DataFile("Progress.json"));
    }
}
