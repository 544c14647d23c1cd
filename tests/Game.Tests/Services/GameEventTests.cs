/*
 * Plays short levels to a win, a failure or a restart and compares the full, ordered list of
 * events with the expected one. Leave closes a result screen by its named button and returns once
 * the next board is ready, so moves can follow at once.
 */
namespace Game.Tests;

/// <summary>The game's analytics events, out of play on level 30, as the services receive them.</summary>
public sealed class GameEventTests
{
    /// <summary>
    /// Each band includes its lower bound: exactly 30 seconds is already less_1_min, and exactly 60
    /// is over_1_min. Claiming reports two events, the other buttons one.
    /// </summary>
    [Theory]
    [InlineData(0, "less_30_sec", "Next", "result_next")]
    [InlineData(30, "less_1_min", "Skip", "result_reward_skip")]
    [InlineData(60, "over_1_min", "Claim", "try_get_result_reward", "result_reward_claim")]
    public void A_win_reports_its_time_and_the_choice_of_reward(
        float seconds, string band, string button, params string[] choice)
    {
        using var game = GameRun.WithLevel(columns: ["2", "2", "8"], targets: "4");

        // The whole time passes in a single long frame before the move.
        game.Frames(seconds: seconds);
        // Merging the two 2s makes the 4 that is wanted, which wins the level.
        game.Move(from: 0, to: 1);
        Leave<WinScreen>(game, button);

        AssertEvents(
            game,
            [
                "level_30_start",
                "level_30_win {'attempts':1}",
                $"level_30_win_{band}",
                "level_30_win_no_boosters",
                .. choice,
                "level_31_start",
            ]);
    }

    [Fact]
    public void Failures_and_restarts_count_the_attempts_and_each_attempt_counts_its_own_boosters()
    {
        using var game = GameRun.WithLevel(columns: ["2 4 32", "2 16"]);

        // This move exists only to be taken back, so that the first attempt has a booster to
        // report.
        game.Move(from: 0, to: 1);
        game.Use(game.Hud.Rewind);
        Lose(game);
        Lose(game);
        // Restarting from the HUD raises the attempt number without a failure event.
        game.Click(game.Hud.Restart);
        game.WaitForBoard();

        AssertEvents(
            game,
            "level_30_start",
            "level_30_booster_rewind",
            "level_30_fail",
            "level_30_fail_booster_rewind_1",
            "level_30_restart {'attempts':2}",
            "level_30_fail",
            "level_30_fail_no_boosters",
            "level_30_restart {'attempts':3}",
            "level_30_restart {'attempts':4}");
        // The last entry of the other journal shows that the reports service got the same restart,
        // with its number.
        Assert.Equal("{'call':'event','name':'level_30_restart','json':'{'attempts':4}'}", game.Journal("reports")[^1]);
    }

    private static void Lose(GameRun game)
    {
        game.Move(from: 0, to: 1);
        game.Move(from: 0, to: 1);
        Leave<FailScreen>(game, "TryAgain");
    }

    private static void Leave<TScreen>(GameRun game, string buttonName)
        where TScreen : Component
    {
        game.WaitUntil(() => SceneManager.Find<TScreen>() is not null);
        game.Wait(1.5f);
        var buttons = SceneManager.Get<TScreen>().Owner.FindAllInChildren<Button>();
        // Single throws if the screen has no button of that name, or more than one.
        game.Click(buttons.Single(button => button.Owner.Name == buttonName));
        // The old level must be left first, or the wait for a board could end on the old one.
        game.WaitUntil(() => !game.IsInLevel);
        game.WaitForBoard();
    }

    /// <summary>Leaves out the events that only tell of the launch and of time passing.</summary>
    private static void AssertEvents(GameRun game, params string[] expected) => Assert.Equal(
        expected,
        game.Events().Where(line => line.Split(' ')[0] is not ("app_launched" or "tech_check" or "time_spend_g_1")));
}
