using System.Text.Json.Nodes;

namespace Window.Tests;

public sealed class PlayTests
{
    // Pixels of a 360 x 640 window.
    private const int BoardY = 385;
    private static readonly int[] ColumnX = [86, 149, 211, 274];
    private static readonly (int X, int Y) Restart = (79, 34);
    private static readonly (int X, int Y) Next = (100, 558);

    /// <summary>The columns to click, in pairs, to win the third level: the first without a tutorial.</summary>
    private static readonly int[] Solution = [0, 1, 1, 2, 2, 3, 3, 0, 0, 1, 1, 2];

    [WindowFact]
    public void A_level_won_by_clicks_and_its_gold_are_kept_for_the_next_run()
    {
        const string Start = """
            {"Data":{"Version":1,"LevelIndex":2,"IsStartResourcesWasGiven":true,
            "Resources":[{"ResourceType":1,"Count":7}]}}
            """;
        using var display = new VirtualDisplay(360, 640);
        using var first = new GameProcess(display, Start);
        first.WaitForGameplay();

        Patience.Until(() => TryToWin(display), "the win screen");
        Click(display, Next);
        Patience.Until(
            () => first.Process.Lines
                .SkipWhile(line => !line.Contains("GoToNextLevel"))
                .Any(line => line.Contains("Game mode changed to MainGameplay")),
            "the next level");
        var progress = Quit(first);

        using var second = new GameProcess(display, progress);
        second.WaitForGameplay();
        var kept = JsonNode.Parse(Quit(second))!["Data"]!;

        Assert.Equal(2, (int)kept["SessionCount"]!);
        Assert.Equal(3, (int)kept["LevelIndex"]!);
        Assert.Contains("""{"ResourceType":1,"Count":27}""", kept["Resources"]!.ToJsonString());
    }

    /// <summary>On a busy machine a click may come while a cube still flies. Then the level is started again.</summary>
    private static bool TryToWin(VirtualDisplay display)
    {
        if (ShowsNextButton(display))
        {
            return true;
        }

        Click(display, Restart);
        display.Do("sleep 2.5");
        foreach (var move in Solution.Chunk(2))
        {
            Click(display, (ColumnX[move[0]], BoardY));
            display.Do("sleep 0.2");
            Click(display, (ColumnX[move[1]], BoardY));
            display.Do("sleep 0.6");
        }

        display.Do("sleep 2");
        return ShowsNextButton(display);
    }

    private static bool ShowsNextButton(VirtualDisplay display)
    {
        var pixel = display.Look()[Next.X, Next.Y];
        return (byte)(pixel >> 8) > 160 && (byte)(pixel >> 16) < 128 && (byte)pixel < 128;
    }

    private static void Click(VirtualDisplay display, (int X, int Y) point) =>
        display.Do($"mousemove {point.X} {point.Y} click 1");

    /// <summary>Gives the progress file that the game leaves.</summary>
    private static string Quit(GameProcess game)
    {
        game.Process.Signal("TERM");
        game.AssertQuitsCleanly();
        return File.ReadAllText(game.DataFile("Progress.json"));
    }
}
