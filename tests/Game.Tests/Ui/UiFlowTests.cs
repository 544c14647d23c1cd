/*
 * Compares the HUD elements in view before, after and beyond the end of a level. One move wins or
 * loses the board, a restart request starts the next level, and each stage is checked against
 * InPlay, the set expected during normal play.
 */
using static OurCode.HudElementType;

namespace Game.Tests;

public sealed class UiFlowTests
{
    private static readonly HudElementType[] InPlay =
        [SettingsButton, RestartButton, GoldLabel, LevelLabel, LevelTargets, Boosters, CollectFlow, Announcers];

    [Theory]
    [InlineData("2 8 | 2 8", new[] { SettingsButton, RestartButton, Boosters })] // won
    [InlineData("2 8 | 2 16", new[] { SettingsButton, RestartButton, Boosters, LevelLabel })] // lost
    public void The_end_of_a_level_clears_the_controls_away_until_the_next_begins(string board, HudElementType[] gone)
    {
        using var game = GameRun.WithLevel(board.Split(" | "), targets: "4");
        // The level announcer is in view only at the start and is not part of InPlay, so it must
        // leave first.
        game.WaitUntil(() => !InView().Contains(LevelAnnouncer));
        Assert.Equal(InPlay.Order(), InView());

        game.Move(from: 0, to: 1);
        game.Wait(1);
        Assert.Equal(InPlay.Except(gone).Order(), InView());

        game.World.NewEntity(new RestartLevelRequest());
        game.WaitForLevel();
        Assert.Equal(InPlay.Append(LevelAnnouncer).Order(), InView());
    }

    private static IEnumerable<HudElementType> InView() =>
        SceneManager.FindAll<HudElement>().Select(element => element.HudElementType).Order();
}
