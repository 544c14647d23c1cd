namespace Window.Tests;

public sealed class WindowTests
{
    private const string GameWindow = "search --sync --onlyvisible --name ^Cubefold$";
    private const int BackdropTop = 0x5643C9;
    private const int BackdropBottom = 0x221B5C;
    private const string AfterTheTutorial = """{"Data":{"Version":1,"LevelIndex":2}}""";

    [WindowFact]
    public void The_game_boots_in_the_systems_language_shows_a_picture_and_quits_on_SIGTERM()
    {
        // The first level's tutorial holds saving back for as long as it runs, so the game starts past it.
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, AfterTheTutorial, locale: "ru_RU.UTF-8");

        game.WaitForGameplay();
        File.Delete(game.DataFile("Progress.json"));

        // A backdrop alone has a few hundred colours.
        Patience.Until(() => display.Look().ColorCount > 2000, "a picture");
        game.Process.Signal("TERM");
        game.AssertQuitsCleanly();
        Assert.True(File.Exists(game.DataFile("Progress.json")));
        Assert.Contains("\"SelectedLanguage\":\"ru\"", File.ReadAllText(game.DataFile("Settings.json")));
        Assert.Equal(game.Process.Lines, File.ReadAllLines(game.DataFile("Log.txt")));
    }

    [WindowFact]
    public void Without_a_console_as_on_Windows_the_log_goes_to_its_file_all_the_same()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, console: false);
        var log = game.DataFile("Log.txt");

        Patience.Until(
            () => File.Exists(log) && File.ReadAllText(log).Contains("Game mode changed to MainGameplay"),
            "gameplay in the log file");
        game.Process.Signal("TERM");

        Assert.Equal(0, game.Process.WaitForExit());
        Assert.DoesNotContain(File.ReadLines(log), line => line.StartsWith("Error", StringComparison.Ordinal));
    }

    /// <summary>The system's cryptography library is megabytes of memory, and a fingerprint wants none of it.</summary>
    [WindowFact]
    public void A_level_starts_with_its_attribution_fingerprinted_and_no_cryptography_library_loaded()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, AfterTheTutorial);
        var journal = game.DataFile(Path.Combine("Analytics", "attribution.jsonl"));

        game.WaitForGameplay();
        Patience.Until(
            () => File.Exists(journal) && File.ReadAllText(journal).Contains("\"fingerprint\""), "a fingerprint");

        Assert.False(game.Process.HasMapped("libcrypto.so.3"));
    }

    [WindowFact]
    public void SIGINT_on_the_title_screen_quits_cleanly()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display);

        game.WaitForLog("[Loading]");
        game.Process.Signal("INT");

        game.AssertQuitsCleanly();
    }

    /// <summary>Before the window exists, while it is made, in its first frame, while the services come up.</summary>
    [WindowFact]
    public void A_quit_signal_at_each_moment_of_start_up_ends_the_game_cleanly()
    {
        using var display = new VirtualDisplay(180, 320);
        (string Signal, Func<GameProcess, bool> HasCome)[] moments =
        [
            ("TERM", game => game.Process.HasMapped("Content.dll")),
            ("INT", game => game.Process.HasMapped("libSDL3.so")),
            ("TERM", game => game.Process.Lines.Any(line => line.StartsWith("[Loading] Root initializing"))),
            ("INT", game => game.Process.Lines.Any(line => line.Contains("\"InitServices\" finished"))),
        ];

        foreach (var (signal, hasCome) in moments)
        {
            using var game = new GameProcess(display);
            Patience.Until(() => hasCome(game), "the moment");
            game.Process.Signal(signal);

            game.AssertQuitsCleanly();
        }
    }

    [WindowFact]
    public void Minimising_saves_and_closing_the_restored_window_quits()
    {
        using var display = new VirtualDisplay();
        display.StartWindowManager();
        using var game = new GameProcess(display);
        game.WaitForGameplay();
        File.Delete(game.DataFile("Settings.json"));

        display.Do($"{GameWindow} windowminimize");
        Patience.Until(() => File.Exists(game.DataFile("Settings.json")), "the settings to be saved");
        display.Do("search --name ^Cubefold$ windowactivate --sync");
        display.Do("key alt+F4");

        game.AssertQuitsCleanly();
    }

    [WindowFact]
    public void A_widened_window_has_the_backdrop_beside_the_game_and_takes_instant_clicks()
    {
        using var display = new VirtualDisplay(1000, 640);
        using var game = new GameProcess(display, progress: """{"Data":{"Version":1,"LevelIndex":19}}""");
        game.WaitForGameplay();

        display.Do($"{GameWindow} windowmove 0 0 windowsize 1000 640");

        Patience.Until(
            () => display.Look() is var picture
                && picture.Shows(BackdropTop, 0, 0) && picture.Shows(BackdropBottom, 0, 639)
                && picture.Shows(BackdropTop, 999, 0) && picture.Shows(BackdropBottom, 999, 639),
            "the backdrop in all four corners");

        // The game's screen is 360 wide and starts at 320. Its settings button opens a pale panel across the middle.
        Patience.Until(
            () =>
            {
                display.Do("mousemove 352 34 click 1 sleep 0.5");
                var picture = display.Look();
                return Enumerable.Range(320, 360).Count(x => (picture[x, 320] & 0xC0C0C0) == 0xC0C0C0) > 140;
            },
            "the settings screen");
    }

    [WindowFact]
    public void The_window_carries_the_icon_at_each_size_a_desktop_shows_and_the_class_that_its_entry_names()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display);
        game.WaitForGameplay();

        // The instance's name and the class, by which a desktop finds the entry of a window's application.
        Assert.Equal([DesktopEntry.WindowClass, DesktopEntry.WindowClass], display.ClassOf("Cubefold"));
        var icons = display.IconsOf("Cubefold");

        Assert.Superset(new HashSet<int> { 16, 32, 48, 64, 128, 256 }, icons.Select(icon => icon.Side).ToHashSet());
        Assert.All(icons, icon =>
        {
            // A rounded tile, drawn in many colours rather than one.
            Assert.InRange(icon[0, 0] >> 24, 0u, 0x10u);
            Assert.Equal(0xFFu, icon[icon.Side / 2, icon.Side / 2] >> 24);
            Assert.True(icon.ColorCount > icon.Side * 2, $"{icon.Side}: {icon.ColorCount} colours");
        });
    }

    [WindowFact]
    public void Without_a_display_or_without_OpenGL_it_says_so_in_one_line_and_fails()
    {
        using var withoutGl = new VirtualDisplay(540, 960, "-extension", "GLX");
        foreach (var (display, need) in new[] { (null, "a display"), (withoutGl, "OpenGL") })
        {
            // Where no display opens, no message box can wait for a player.
            using var game = new GameProcess(display, messageBox: display is null);

            Assert.Equal(1, game.Process.WaitForExit());
            Assert.Contains($"needs {need}", Assert.Single(game.Process.Lines));
        }
    }

    /// <summary>
    /// Without OpenGL the window can't be made; without its fonts it is made and can't draw its first picture; the
    /// levels are read by the game once it has a window, and a pack without its folder lacks its first level. The log
    /// keeps the whole error, with where it was thrown.
    /// </summary>
    [WindowFact]
    public void A_start_that_fails_shows_a_message_box_over_no_other_window_until_the_player_closes_it()
    {
        using var withoutGl = new VirtualDisplay(540, 960, "-extension", "GLX");
        using var withGl = new VirtualDisplay(540, 960);
        using var levelless = new CopiedGame();
        Directory.Delete(levelless.ResourceFile("Levels/Main"), recursive: true);
        using var fontless = new CopiedGame();
        Directory.Delete(fontless.ResourceFile("Fonts"), recursive: true);
        (VirtualDisplay Display, CopiedGame Program, string Sentence, bool HasTrace)[] starts =
        [
            (withoutGl, levelless, "needs OpenGL", false),
            (withGl, levelless, "\"Levels/Main/001.json\"", true),
            (withGl, fontless, "\"Fonts/OpenSans-ExtraBold.ttf\"", true),
        ];
        foreach (var (display, program, sentence, hasTrace) in starts)
        {
            using var game = new GameProcess(display, messageBox: true, executable: program.Executable);

            var box = display.WaitForMessageBox("Cubefold");
            Assert.Equal([box], display.MappedWindows());
            Assert.Contains(game.Process.Lines, line => line.StartsWith("Error") && line.Contains(sentence));
            Assert.Equal(hasTrace, game.Process.Lines.Any(line => line.TrimStart().StartsWith("at ")));
            Assert.Null(game.Process.ExitCodeWithin(TimeSpan.FromSeconds(1)));
            display.Do($"windowfocus --sync {box} key Return");

            Assert.Equal(1, game.Process.WaitForExit());
        }
    }
}
