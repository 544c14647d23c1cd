/*
 * Checks the two boosters, the extra column and the rewind: how they are paid for, when they open,
 * and what they do to the board. A test sets the stock in RuntimeData, acts through the HUD
 * buttons, by touch or by adding a request to the world, lets the game settle, and then compares
 * stock, columns and gameplay state. Several tests choose the very frame of a click, because a
 * booster has to take its turn with lifted cubes, moving columns and targets that are being
 * counted.
 */
namespace Game.Tests;

public sealed class BoosterTests
{
    [Theory]
    [InlineData(1, 0, true, 0)] // from the stock
    [InlineData(0, 0, true, -1)] // with the last coin
    [InlineData(0, -1, false, 0)] // one coin short
    public void A_booster_is_paid_from_the_stock_or_else_with_gold(int stock, int spareGold, bool isApplied, int prices)
    {
        using var game = GameRun.WithLevel(columns: ["2", "2"]);
        var price = Shared<GameplayData>.Get().Boosters[BoosterType.ExtraColumn].Price;
        game.RuntimeData.Boosters[BoosterType.ExtraColumn] = stock;
        game.RuntimeData.Resources.SetResourceValue(ResourceType.Gold, price + spareGold);

        game.Use(game.Hud.ExtraColumn);

        Assert.Equal(isApplied ? 3 : 2, game.Columns.Length);
        Assert.Equal(0, game.RuntimeData.Boosters[BoosterType.ExtraColumn]);
        // The last case parameter counts prices added to the gold. With an empty stock and exactly
        // one price in hand it is -1, which leaves 0; one coin short it is 0, and the price less
        // one coin stays untouched.
        Assert.Equal(price + spareGold + (prices * price), game.RuntimeData.Resources[ResourceType.Gold]);
    }

    [Fact]
    public void Boosters_open_with_their_levels_and_their_stock_is_given_only_once()
    {
        using var game = GameRun.WithLevel(columns: ["2", "2"]);
        var extraColumn = Shared<GameplayData>.Get().Boosters[BoosterType.ExtraColumn];
        Assert.Equal(extraColumn.StartCount, game.RuntimeData.Boosters[BoosterType.ExtraColumn]);
        // Emptied so that a second gift of the starting stock would show below as something other
        // than 0.
        game.RuntimeData.Boosters[BoosterType.ExtraColumn] = 0;

        // The second pass goes one level back, which shows that the booster is closed again there
        // and not kept open by the first pass.
        foreach (var levelIndex in new[] { extraColumn.OpenedAtLevelIndex, extraColumn.OpenedAtLevelIndex - 1 })
        {
            game.World.NewEntity(new ChangeLevelRequest { LevelIndex = levelIndex });
            game.WaitForLevel();

            var isOpen = game.SaveData.OpenedBoosters.Contains(BoosterType.ExtraColumn);
            Assert.Equal(levelIndex == extraColumn.OpenedAtLevelIndex, isOpen);
            Assert.Equal(0, game.RuntimeData.Boosters[BoosterType.ExtraColumn]);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_extra_column_takes_a_cube_as_soon_as_input_is_back(bool isCubeLifted)
    {
        using var game = GameRun.WithLevel(columns: ["2 4 _", "8 _ _", "2 _ _"]);
        if (isCubeLifted)
        {
            game.Tap(1);
        }

        game.Click(game.Hud.ExtraColumn);
        game.Click(game.ScreenPointOfColumn(2)); // In the very frame in which the columns are told to move.
        game.WaitForInput();
        // No column may be left selected by the taps so far, or the first tap of the next move
        // would put a cube down instead of lifting one.
        Assert.Equal(PlayerInputState.None, game.Gameplay.PlayerInputState);
        // The new column is added behind the other three, so its index is 3.
        game.Move(from: 0, to: 3);

        Assert.Equal(["4", "8", "2", "2"], game.Columns);
        // Column 0 has one empty slot at its bottom, so its remaining 4 sits in the second row.
        // The first cube of the new column has to rest at that same height.
        Assert.Equal(HeightOf(game.CellsOf(0)[0]), HeightOf(game.CellsOf(3)[0]));
        BoardAssert.AtRest(game);

        static float HeightOf(int cube) => cube.GetComponent<Cube>().CellPositionY;
    }

    [Theory]
    [InlineData(BoosterType.ExtraColumn, 0)]
    [InlineData(BoosterType.ExtraColumn, 1)]
    [InlineData(BoosterType.ExtraColumn, 2)]
    [InlineData(BoosterType.Rewind, 0)]
    [InlineData(BoosterType.Rewind, 1)]
    public void Two_fingers_on_a_booster_pay_for_it_once(BoosterType type, int framesApart)
    {
        using var game = GameRun.WithLevel(columns: ["2", "2"]);
        // A stock of two lets a second payment show as 0 where 1 is expected.
        game.RuntimeData.Boosters[type] = 2;
        // The merge gives the rewind something to undo. It leaves an empty column and a 4, which
        // the extra column case keeps.
        game.Move(from: 0, to: 1);
        var button = GameRun.ScreenPointOf(type == BoosterType.Rewind ? game.Hud.Rewind : game.Hud.ExtraColumn);

        // The touch begins before the pointer presses and ends before it is released, so both are
        // down on the button together. The frames between the two releases decide whether the
        // clicks fall into one frame or into neighbouring ones.
        Input.Report(new Touch(Id: 1, button, TouchPhase.Began));
        game.Press(button);
        Input.Report(new Touch(Id: 1, button, TouchPhase.Ended));
        game.Frames(framesApart);
        game.Release(button);
        game.Settle();

        Assert.Equal(1, game.RuntimeData.Boosters[type]);
        Assert.Equal(type == BoosterType.Rewind ? ["2", "2"] : ["", "4", ""], game.Columns);
    }

    [Fact]
    public void A_rewind_puts_the_lifted_cube_back_first_and_no_tap_gets_in_between()
    {
        using var game = GameRun.WithLevel(columns: ["2 8", "2", ""]);
        game.Move(from: 0, to: 1);
        // Lifts the 4 that the merge has just made, so the rewind meets a raised cube that it is
        // about to split.
        game.Tap(1);

        game.Click(game.Hud.Rewind);
        game.WaitForInput();
        game.Click(game.ScreenPointOfColumn(1));
        game.Settle();

        Assert.Equal(["2 8", "2", ""], game.Columns);
        Assert.Equal(PlayerInputState.None, game.Gameplay.PlayerInputState);
        BoardAssert.AtRest(game);
    }

    [Theory]
    [InlineData(BoosterType.Rewind, false, 0, true)] // in the frame in which the cube is counted it comes first
    [InlineData(BoosterType.Rewind, true, 0, true)] // and the level waits while the lifted cube is put back
    [InlineData(BoosterType.Rewind, false, 1, false)] // a frame later the level is won
    [InlineData(BoosterType.ExtraColumn, false, 0, true)] // the level waits for the column, and is won
    [InlineData(BoosterType.ExtraColumn, false, 1, false)]
    public void A_booster_asked_for_as_the_last_target_is_counted_is_served_before_the_win_or_costs_nothing(
        BoosterType type, bool isCubeLifted, int framesLate, bool isServed)
    {
        using var game = GameRun.WithLevel(columns: ["2", "2", "8", ""], targets: "4");
        var button = GameRun.ScreenPointOf(type == BoosterType.Rewind ? game.Hud.Rewind : game.Hud.ExtraColumn);
        var stock = game.RuntimeData.Boosters[type];
        game.Tap(0);
        game.Tap(1);
        if (isCubeLifted)
        {
            game.Tap(2);
        }

        // Pressed ahead of time, so that the release alone settles in which frame the booster is
        // asked for.
        game.Press(button);
        game.WaitUntil(() => game.Count<CellTargetedEvent>() > 0);
        game.Frames(framesLate);
        game.Release(button);
        game.Settle();

        Assert.Equal(isServed ? stock - 1 : stock, game.RuntimeData.Boosters[type]);
        var outcome = (game.RuntimeData.GameplayState, game.Targets);
        if (isServed && type == BoosterType.Rewind)
        {
            // The rewind took the 4 back from the target, so one is due again and the level goes
            // on.
            Assert.Equal((GameplayState.Gameplay, "4x1"), outcome);
            Assert.Equal(["2", "2", "8", ""], game.Columns);
        }
        else
        {
            Assert.Equal((GameplayState.Win, "4x0"), outcome);
            // The win comes either way; a fifth, empty column is there only if the booster was
            // served.
            Assert.Equal(isServed ? ["", "", "8", "", ""] : ["", "", "8", ""], game.Columns);
        }
    }

    [Theory]
    [InlineData(nameof(BoosterType.Rewind))]
    [InlineData(nameof(BoosterType.ExtraColumn))]
    [InlineData(nameof(UndoRequest))] // the free undo
    [InlineData(nameof(AddExtraColumnRequest))] // as the booster asks for it
    public void What_is_asked_for_after_a_loss_is_neither_paid_nor_done(string request)
    {
        using var game = GameRun.WithLevel(columns: ["4 2", "8", ""]);
        // A copy of the stock, since comparing the live dictionary with itself would prove
        // nothing.
        var stock = game.RuntimeData.Boosters.ToDictionary();
        // Moving the 4 into the only empty column leaves 2, 8 and 4 on top: no pair matches and no
        // column is free, so the level is lost.
        game.Move(from: 0, to: 2);
        Assert.Equal(GameplayState.Fail, game.RuntimeData.GameplayState);

        // The cases carry names: two are matched against request types, and the others are parsed
        // as booster types.
        _ = request switch
        {
            nameof(UndoRequest) => game.World.NewEntity(new UndoRequest()),
            nameof(AddExtraColumnRequest) => game.World.NewEntity(new AddExtraColumnRequest()),
            _ => game.World.NewEntity(new ActivateBoosterRequest { BoosterType = Enum.Parse<BoosterType>(request) }),
        };
        game.Settle();

        Assert.Equal(["2", "8", "4"], game.Columns);
        Assert.Equal(stock, game.RuntimeData.Boosters);
        Assert.Equal(GameplayState.Fail, game.RuntimeData.GameplayState);
    }
}
