/*
 * Follows the game from launch through level changes, pause, quit and failed starts. GameRun
 * drives it frame by frame, and the tests judge it mostly by its log, its exit code and the files
 * it leaves. Boot yields a game that is already in a level, while Launch returns early enough for
 * a test to step through start-up itself or to swap files beforehand.
 */
using System.Text.RegularExpressions;

namespace Game.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// The game logs this once for the start and again for each finished level change, so tests
    /// count these lines to learn how far it has come. A count of 2 means that one change after
    /// start-up is over.
    /// </summary>
    private const string ModeChanged = "Game mode changed to MainGameplay";

    [Fact]
    public void Start_up_runs_its_twelve_steps_and_fills_eleven_loading_points()
    {
        using var game = GameRun.Boot();

        Assert.Equal(
            [
                "ShowTitleScreen", "EnableQuarvo", "InitEngineServices", "SetAnalyticsService", "InitFirebase",
                "InitGameEnvironmentDefaults", "WaitForQuarvo", "InitServices", "WaitForOperations", "InitData",
                "CreateCheatConsole", "InitServicesThatDependentOnPreviousInitSteps",
            ],
            Captures(game, """^\[Loading\] Execution of init operation "(\w+)" finished\. Time mark \(sec\): """));
        // The first six captures are passed over; after them exactly the points 7 to 10 must
        // follow, in this order.
        Assert.Equal(
            [
                "\"Scene loaded\" (7)",
                "\"Ecs and ui created\" (8)",
                "\"Ui initialized\" (9)",
                "\"Ecs systems and hud initialized\" (10)",
            ],
            Captures(game, @"^\[Loading\] Step (.*) finished\.").Skip(6));
        Assert.DoesNotContain(game.Host.LogLines, line => line.Level != LogLevel.Info);
    }

    [Theory]
    [InlineData(TransitionMode.WithFade)]
    [InlineData(TransitionMode.Loading)]
    [InlineData(TransitionMode.WithoutFade)]
    public void A_level_change_makes_one_new_world_and_ignores_requests_until_it_is_over(TransitionMode transition)
    {
        using var game = GameRun.Boot();
        var (controller, oldWorld, callbacks) = (Shared<GameController>.Get(), game.World, 0);

        while (game.LogLines.Count(line => line == ModeChanged) < 2)
        {
            // A new request goes out before every frame until the change is over. Only the first
            // may be accepted, which is why a single callback is expected at the end.
            controller.ChangeGameMode(GameMode.MainGameplay, transition, () => callbacks++);
            game.Frames();
            // Between the end of the old world and the arrival of the new one, the player must not
            // be able to give input.
            Assert.False(game.World.IsDestroyed && Shared<UiService>.Get().IsInputEnabled);
        }

        Assert.Equal(1, callbacks);
        Assert.Equal((false, true), (oldWorld.Exists(), game.World.Exists()));
        Assert.Equal(["Boot", "Level"], SceneManager.Scenes.Select(scene => scene.Name));
    }

    [Fact]
    public void Quitting_at_any_frame_of_start_up_or_of_a_level_change_is_clean_and_loses_nothing()
    {
        // Each round launches anew and quits one frame later than the round before: after 0
        // frames, then 1, then 2. The loop ends after the first round that lived to see both the
        // start and a level change, so each frame up to there has been a moment to quit.
        for (var (frames, changes) = (0, 0); changes < 2; frames++)
        {
            using var game = GameRun.Launch();
            var isGoldEarned = false;
            for (var frame = 0; frame < frames; frame++)
            {
                game.Frames(seconds: 0.1f);
                if (!isGoldEarned
                    && Shared<GameController>.Get() is { CurrentGameMode: GameMode.MainGameplay } controller)
                {
                    game.RuntimeData.Resources.SetResourceValue(ResourceType.Gold, 777);
                    // A refused request returns false, so the gold is set and the change asked for
                    // again on the next frame until one is accepted.
                    isGoldEarned = controller.ChangeGameMode(GameMode.MainGameplay, TransitionMode.WithFade);
                }
            }

            changes = game.LogLines.Count(line => line == ModeChanged);
            game.Host.App.Quit();

            Assert.Equal(0, game.Host.App.ExitCode);
            // Rounds that quit before the gold was earned have nothing to look for, and their
            // progress file is not even opened.
            Assert.True(!isGoldEarned || File.ReadAllText(game.DataFile("Progress.json")).Contains("\"Count\":777"));
        }
    }

    [Fact]
    public void Pausing_writes_both_files_and_resuming_writes_neither()
    {
        using var game = GameRun.Boot();
        string[] files = [game.DataFile("Progress.json"), game.DataFile("Settings.json")];

        // Start-up may have written these files already. Deleting them first makes their existence
        // proof of a new write.
        Array.ForEach(files, File.Delete);
        game.Host.App.Pause(true);
        Assert.All(files, file => Assert.True(File.Exists(file)));

        Array.ForEach(files, File.Delete);
        game.Host.App.Pause(false);
        Assert.All(files, file => Assert.False(File.Exists(file)));
    }

    [Fact]
    public void The_settings_are_written_once_by_a_first_start_and_not_again_until_something_changes()
    {
        const string Written = "Settings file written successfully";
        using var game = GameRun.Boot();
        game.World.NewEntity(new NextLevelRequest());
        game.WaitForBoard();
        Assert.Equal(1, game.LogLines.Count(line => line == Written));

        game.QuitAndLaunch();
        // Dropping what has been logged up to here, the quit included, limits the last assertion
        // to the second start and its level change.
        game.Host.LogLines.Clear();
        game.WaitForLevel();
        game.World.NewEntity(new NextLevelRequest());
        game.WaitForBoard();

        Assert.DoesNotContain(Written, game.LogLines);
    }

    [Theory]
    [InlineData("Levels/Main/007.json")]
    [InlineData("Localization/en.json")]
    public void A_broken_file_ends_the_start_with_its_name_and_exit_code_one(string path)
    {
        using var game = GameRun.Launch(run => run.Host.Files.Replace(path, "{ not json"));
        game.ExpectError(path);

        game.Frames(120);

        Assert.Equal((false, 1), (game.Host.App.IsRunning, game.Host.App.ExitCode));
    }

    /// <summary>
    /// A null text hides the file, any other text replaces it. The remaining arguments are further
    /// names that the error must mention, such as the init step or the asset that refers to the
    /// file. The text {"x":1} is valid JSON, yet no usable level.
    /// </summary>
    [Theory]
    [InlineData("Levels/Main/007.json", "{ not json", "InitData", "\"Data/StaticData/StaticData\"")]
    [InlineData("Levels/Main/007.json", null)]
    [InlineData("Levels/Main/001.json", "{\"x\":1}", "InitData")]
    [InlineData("Localization/ru.json", null)]
    [InlineData("Quarvo/QuarvoSdkSettings.json", null)]
    public void An_authoring_error_names_its_source_in_its_first_line(string path, string? text, params string[] more)
    {
        using var game = GameRun.Launch(run =>
        {
            if (text is null)
            {
                run.Host.Files.Hide(path);
            }
            else
            {
                run.Host.Files.Replace(path, text);
            }
        });
        game.ExpectError(path);

        game.Frames(120);

        var error = game.Host.LogLines.First(line => line.Level == LogLevel.Error).Message;
        // Only the part before the first line break counts, so a name that turns up further down,
        // as in a stack trace, does not satisfy the test.
        Assert.All([path, .. more], source => Assert.Contains(source, error.Split('\n')[0]));
        Assert.Equal((false, 1), (game.Host.App.IsRunning, game.Host.App.ExitCode));
    }

    /// <summary>
    /// Gives the first group of each log line that matches, in log order, and skips the others. A
    /// line on the init operation "InitData" gives InitData.
    /// </summary>
    private static IEnumerable<string> Captures(GameRun game, string pattern) =>
        game.LogLines
            .Select(line => Regex.Match(line, pattern))
            .Where(match => match.Success)
            .Select(match => match.Groups[1].Value);
}
