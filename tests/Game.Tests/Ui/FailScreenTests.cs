/*
 * Plays one move that loses a two-column board, then works the fail screen as a player would.
 * Holding SeeBoard hides the content, letting go restores it, and TryAgain must deal the starting
 * columns again and leave no active screen.
 */
namespace Game.Tests;

public sealed class FailScreenTests
{
    [Fact]
    public void Holding_shows_the_board_without_freeing_it_and_trying_again_deals_it_afresh()
    {
        using var game = GameRun.WithLevel(["2 8", "2 16"]);
        var content = OnScreen.Root<FailScreen>().Children[0].Get<CanvasGroup>();
        game.Move(from: 0, to: 1);
        game.WaitForScreen<FailScreen>();
        var seeBoard = GameRun.ScreenPointOf(OnScreen.Button<FailScreen>("SeeBoard"));

        game.Press(seeBoard);
        game.Wait(0.5f);
        Assert.Equal(0, content.Alpha);
        // The release lands 500 away from the button, so the content has to return even when the
        // finger has slid off.
        game.Release(seeBoard + new Vector2(0, 500));
        Assert.Equal(1, content.Alpha);

        game.Tap(0);
        Assert.Equal(RuntimeGameplayStateData.NoColumn, game.Gameplay.SelectedCellsColumnIndex);

        game.Click(OnScreen.Button<FailScreen>("TryAgain"));
        game.WaitForBoard();
        Assert.Equal(["2 8", "2 16"], game.Columns);
        Assert.Null(Shared<UiService>.Get().ActiveScreen);
    }
}
