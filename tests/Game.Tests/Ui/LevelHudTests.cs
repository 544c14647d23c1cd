/*
 * Checks the HUD of a running level by comparing the texts in view with the game's own data. Most
 * tests deal a small board through GameRun, make moves or change the runtime data directly, then
 * read the labels through OnScreen. Boosters, targets, the undo button, the gold counter and the
 * ad break are covered, including what happens when a change arrives while an element is hidden or
 * held back.
 */
namespace Game.Tests;

public sealed class LevelHudTests
{
    /// <summary>
    /// Read from the scene at each use, so a value kept in a variable is a snapshot to compare with
    /// later.
    /// </summary>
    private static string[] RewindTexts => OnScreen.Texts<RewindBoosterHudItem>();

    [Fact]
    public void A_booster_shows_its_count_then_its_price_and_says_when_gold_is_short()
    {
        using var game = GameRun.WithLevel(["2 8", "2 8", "4"]);
        var rewind = Shared<GameplayData>.Get().Boosters[BoosterType.Rewind];
        // Five more than the price pays for exactly one rewind and leaves 5, which is too little
        // for a second.
        game.RuntimeData.Resources.SetResourceValue(ResourceType.Gold, rewind.Price + 5);

        for (var left = rewind.StartCount; left > 0; left--)
        {
            Assert.Equal([$"{left}"], RewindTexts);
            // Before a move there is nothing to take back, so the button is off even with stock
            // left.
            Assert.False(game.Hud.Rewind.IsInteractable);
            MoveAndRewind(game);
        }

        MoveAndRewind(game);
        Assert.Equal([$"<sprite=2> {rewind.Price}"], RewindTexts);
        Assert.Equal(["5"], OnScreen.Texts<BaseResourceLabel>());
        Assert.Equal([$"-{rewind.Price} <sprite=2>"], OnScreen.Texts<AnnouncersHudElement>());

        // The announcement of the purchase has to be gone first, or it would be counted among the
        // refusals below.
        game.Wait(3);
        // This rewind is refused for want of gold, so its move stays on the board and the button
        // can be clicked again. The refusal and the extra click give the two messages expected.
        MoveAndRewind(game);
        game.Click(game.Hud.Rewind);
        game.Frames();
        Assert.Equal(Enumerable.Repeat("Need more <sprite=2> Coins!", 2), OnScreen.Texts<AnnouncersHudElement>());
        game.Wait(3);
        Assert.Empty(OnScreen.Root<AnnouncersHudElement>().Children);
    }

    [Fact]
    public void A_locked_booster_names_its_level_and_takes_no_click()
    {
        using var game = GameRun.AtLevel(2);
        var columns = game.Columns;
        // The index counts from zero while the label counts from one, hence the added 1 in the
        // expected text.
        var opensAt = Shared<GameplayData>.Get().Boosters[BoosterType.ExtraColumn].OpenedAtLevelIndex;

        game.Use(game.Hud.ExtraColumn);

        Assert.Equal([$"<sprite=38>\nLevel\n{opensAt + 1}"], OnScreen.Texts<ExtraColumnBoosterHudItem>());
        Assert.Equal(columns, game.Columns);
    }

    [Fact]
    public void A_target_counts_down_and_stays_ticked_below_zero_at_its_own_size()
    {
        using var game = GameRun.WithLevel(["2 8", "2 8"], targets: "4x2 64");
        var targets = SceneManager.Get<LevelTargetsHudElement>();
        (int Left, string[] Shown)[] steps = [(1, ["1", "1"]), (0, ["1"]), (-1, ["1"]), (1, ["1", "1"])];
        Assert.Equal(["2", "1"], OnScreen.Texts<LevelTargetsHudElement>());

        // The counter is written directly, so values that play would reach slowly can be tried in
        // turn. At 0 and -1 the number of the 4 target gives way to its tick and only the 64
        // target's "1" is left; going back to 1 must bring the number back.
        foreach (var (left, shown) in steps)
        {
            game.Gameplay.CurrentLevelTargetsLeft[CubeNumber.Cube4] = left;
            targets.UpdateTargetView(CubeNumber.Cube4);
            game.Wait(0.2f);
            Assert.Equal(shown, OnScreen.Texts<LevelTargetsHudElement>());
        }

        game.Wait(1);
        Assert.All(SceneManager.FindAll<LevelTargetHudItem>(), item => Assert.Equal(1, item.Owner.LocalScale.X));
    }

    [Fact]
    public void A_target_row_shown_again_ticks_every_target_met_even_one_met_while_it_was_away()
    {
        using var game = GameRun.WithLevel(["2 32", "2 32", "4 64", "4 64"], targets: "4 8 2048");
        var hud = Shared<HudService>.Get();
        // Two 2s merge into a 4 here, and further down two 4s merge into an 8 while the row is
        // hidden, so the second target is met with no row in view to tick it.
        game.Move(from: 0, to: 1);

        hud.HideHudElement(HudElementType.LevelTargets);
        game.Move(from: 2, to: 3);
        hud.ShowHudElement(HudElementType.LevelTargets);
        game.Wait(0.5f);
        Assert.Equal("4x0 8x0 2048x1", game.Targets);
        Assert.Equal(["1"], OnScreen.Texts<LevelTargetsHudElement>());

        game.Gameplay.CurrentLevelTargetsLeft[CubeNumber.Cube4] = -1;
        hud.HideHudElement(HudElementType.LevelTargets);
        hud.ShowHudElement(HudElementType.LevelTargets);
        game.Frames();
        Assert.Equal(["1"], OnScreen.Texts<LevelTargetsHudElement>());
    }

    [Fact]
    public void The_undo_button_puts_a_lifted_cube_down_and_takes_the_move_back_for_free()
    {
        using var game = GameRun.WithLevel(["2 8", "2 8", "4"]);
        var stock = RewindTexts;
        Shared<HudService>.Get().ShowHudElement(HudElementType.UndoButton);
        game.Move(from: 0, to: 1);
        // With a cube lifted after the move, one press of undo has two things to put right: the
        // selection and the move itself.
        game.Tap(2);

        game.Use(game.Hud.Undo);

        Assert.Equal(["2 8", "2 8", "4"], game.Columns);
        Assert.Equal(RuntimeGameplayStateData.NoColumn, game.Gameplay.SelectedCellsColumnIndex);
        // The rewind booster's text is unchanged, so undo has used none of its stock.
        Assert.Equal(stock, RewindTexts);
        Assert.False(game.Hud.Undo.IsInteractable);
    }

    [Fact]
    public void The_gold_counter_is_held_back_until_every_sender_lets_go()
    {
        using var game = GameRun.AtLevel(2);
        var (counter, before) = (SceneManager.Get<BaseResourceLabel>(), OnScreen.Texts<BaseResourceLabel>());
        counter.EnableFakeCounter("first");
        game.RuntimeData.Resources.SetResourceValue(ResourceType.Gold, 12345);
        // The second sender joins after the gold has changed, so the old text must survive the
        // first one letting go.
        counter.EnableFakeCounter("second");

        counter.DisableFakeCounter("first");
        game.Frames();
        Assert.Equal(before, OnScreen.Texts<BaseResourceLabel>());

        counter.DisableFakeCounter("second");
        // No frame passes after the last release, so the label has to catch up within the call
        // itself.
        Assert.Equal(["12345"], OnScreen.Texts<BaseResourceLabel>());
    }

    [Fact]
    public void The_ad_break_comes_from_its_own_scene_and_hides_the_hud_while_it_lasts()
    {
        using var game = GameRun.AtLevel(2);
        var (ui, hud) = (Shared<UiService>.Get(), OnScreen.Root<HudService>().Get<Canvas>());

        ui.ShowScreen(UiScreenType.InterstitialShow);
        game.WaitForScreen<InterstitialShowScreen>();
        Assert.Equal(["AD Break\n<color=yellow>+ 5 <sprite=2></color>"], OnScreen.Texts<InterstitialShowScreen>());
        Assert.False(hud.IsEnabled);

        ui.HideScreen(UiScreenType.InterstitialShow);
        game.Wait(1);
        // Inactive objects are searched too, so null means the screen has left the scene and is
        // not merely switched off.
        Assert.Null(SceneManager.Find<InterstitialShowScreen>(includeInactive: true));
        Assert.True(hud.IsEnabled);
    }

    /// <summary>
    /// A rewind that goes through restores the board, which is why the same move can be made again
    /// on the next call.
    /// </summary>
    private static void MoveAndRewind(GameRun game)
    {
        game.Move(from: 0, to: 1);
        game.Use(game.Hud.Rewind);
    }
}
