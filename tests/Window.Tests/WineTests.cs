using System.Text.Json.Nodes;

namespace Window.Tests;

/// <summary>The published Windows folder, started under Wine with a window manager, as a new player would.</summary>
public sealed class WineTests
{
    // Pixels of a 360 x 640 window.
    private static readonly int[] ColumnX = [105, 178, 251];

    /// <summary>The columns to click, in pairs, to win the first level: three merges.</summary>
    private static readonly int[] Solution = [0, 1, 0, 1, 1, 2];

    [PublishedFact]
    public void The_Windows_game_reaches_the_first_level_wins_it_by_clicks_and_saves_as_its_window_closes()
    {
        using var display = new VirtualDisplay(360, 640);
        display.StartWindowManager();
        using var wine = new WinePrefix(display);
        using var game = new GameProcess(
            display,
            executable: Path.Combine(PublishedFactAttribute.FolderFor("win-x64"), "Cubefold.exe"),
            wine: wine);
        game.WaitForGameplay();
        var screen = new GameScreen(display, display.PlaceOf("Cubefold"));

        Patience.Until(() => screen.TryToWin(ColumnX, Solution), "the win screen");
        game.WaitForLog("level_1_win");
        File.Delete(game.DataFile("Progress.json"));
        File.Delete(game.DataFile("Settings.json"));
        display.Do("search --name ^Cubefold$ windowactivate --sync");
        display.Do("key alt+F4");

        game.AssertQuitsCleanly();
        Assert.True(File.Exists(game.DataFile("Settings.json")));
        var progress = JsonNode.Parse(File.ReadAllText(game.DataFile("Progress.json")))!["Data"]!;
        Assert.Equal((0, 1), ((int)progress["LevelIndex"]!, (int)progress["FinishLevelIndex"]!));
    }
}
