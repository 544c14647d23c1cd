using System.Text.Json.Nodes;

namespace Window.Tests;

public sealed class SettingsScreenTests
{
    private const string GameWindow = "search --sync --onlyvisible --name ^Cubefold$";

    // Pixels of the window that openbox makes of the game on a 360 x 640 display.
    private static readonly (int X, int Y) SettingsButton = (31, 32);
    private static readonly (int X, int Y) Sound = (256, 208);
    private static readonly (int X, int Y) Music = (256, 258);
    private static readonly (int X, int Y) Vibration = (256, 307);
    private static readonly (int X, int Y) NextLanguage = (270, 368);

    /// <summary>
    /// A window manager that focuses a window on a press holds the press back until it has done so, while the same
    /// press reaches the game by another way at once. Each must count once, and a double click twice.
    /// </summary>
    [WindowFact]
    public void Under_a_window_manager_a_click_changes_a_switch_or_the_language_once_and_a_double_click_twice()
    {
        using var display = new VirtualDisplay(360, 640);
        display.StartWindowManager();
        using var game = new GameProcess(display, """{"Data":{"Version":1,"LevelIndex":2}}""", "ru_RU.UTF-8");
        game.WaitForGameplay();
        Patience.Until(() => OpensSettings(display), "the settings screen");
        var before = Writes(game);

        // Wide apart, so that no two of these make a double click.
        foreach (var target in new[] { Sound, Music, Vibration, NextLanguage })
        {
            display.Do($"{GameWindow} mousemove --window %1 {target.X} {target.Y} click 1 sleep 0.6");
        }

        display.Do($"{GameWindow} mousemove --window %1 {Vibration.X} {Vibration.Y} click --repeat 2 1");

        // Each change is written at once, so a click that counted twice would be written by the time of the last.
        Patience.Until(() => Writes(game) >= before + 6, "six settings written");
        Assert.False(Patience.Within(TimeSpan.FromSeconds(0.5), () => Writes(game) > before + 6), "a seventh write");
        game.Process.Signal("TERM");
        game.AssertQuitsCleanly();

        var settings = JsonNode.Parse(File.ReadAllText(game.DataFile("Settings.json")))!;
        Assert.Equal(
            (false, false, false, "en"),
            ((bool)settings["IsSoundsOn"]!, (bool)settings["IsMusicOn"]!, (bool)settings["IsVibrationOn"]!,
                (string)settings["SelectedLanguage"]!));
    }

    private static int Writes(GameProcess game) =>
        game.Process.Lines.Count(line => line.Contains("Settings file written", StringComparison.Ordinal));

    /// <summary>On a busy machine the first click may come before the game takes clicks.</summary>
    private static bool OpensSettings(VirtualDisplay display)
    {
        display.Do($"{GameWindow} mousemove --window %1 {SettingsButton.X} {SettingsButton.Y} click 1 sleep 1");

        // A pale panel across the middle, which has had a second to spring in.
        var picture = display.Look();
        return Enumerable.Range(0, 360).Count(x => (picture[x, 340] & 0xC0C0C0) == 0xC0C0C0) > 140;
    }
}
