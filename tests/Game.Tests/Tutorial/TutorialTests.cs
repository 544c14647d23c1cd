namespace Game.Tests;

public sealed class TutorialTests
{
    private static readonly (int From, int To)[][] WinningLines =
        [[(0, 1), (0, 1), (2, 1)], [(0, 2), (0, 2), (2, 1), (1, 0)]];

    private static string Hint => SceneManager.Get<TutorialHintHudElement>().Text;

    private static List<HybridEntity> Fingers =>
        SceneManager.FindAll<HybridEntity>().FindAll(placed => placed.PrefabId == PrefabId.WorldUiTutorialFinger);

    private static string Marks => string.Join(' ', SceneManager.FindAll<UiAvailableIndicator>()
        .Select(mark => Path.GetFileNameWithoutExtension(mark.Owner.FindInChildren<Image>()!.Sprite!.Path)));

    [Fact]
    public void Clicking_where_the_hand_points_teaches_merging_and_the_won_level_is_saved()
    {
        using var game = StartAt(0);

        for (var click = 0; click < 4; click++)
        {
            Assert.Equal(LocalizationTable.Localize(click % 2 == 0 ? "tutorial.lift" : "tutorial.merge"), Hint);
            var fingerTip = Assert.Single(Fingers).Owner.Position;
            game.Click(game.RuntimeData.MainCamera.WorldToScreenPoint(fingerTip).AsVector2());
            game.Wait(1);
        }

        Assert.Equal(["", "16", "16"], game.Columns);
        Assert.Empty(Fingers);

        game.Move(2, 1);
        game.Wait(1);
        Assert.False(Shared<HudService>.Get().IsHudElementVisible(HudElementType.TutorialHint));
        Assert.Contains("\"FinishLevelIndex\":1", File.ReadAllText(game.DataFile("Progress.json")));
    }

    [Fact]
    public void The_second_level_marks_the_columns_for_whichever_cube_is_lifted_and_offers_a_free_undo()
    {
        using var game = StartAt(1);
        game.Move(0, 2);

        game.Tap(0);
        game.Wait(0.5f);
        Assert.Equal("cannot can", Marks);

        game.Tap(1);
        game.Wait(0.5f);
        Assert.Equal("cannot cannot", Marks);

        game.Use(game.Hud.Undo);
        Assert.Equal(["2 2 8", "4", ""], game.Columns);
        Assert.Equal("", Marks);
    }

    [Fact]
    public void The_hint_on_the_panel_and_those_to_come_follow_a_change_of_language()
    {
        using var game = StartAt(0);

        Shared<LocalizationService>.Get().SetLocalization(GameLanguage.Russian);
        Assert.Equal(LocalizationTable.Localize("tutorial.lift"), Hint);

        game.Tap(0);
        game.Frames(3);
        Assert.Equal(LocalizationTable.Localize("tutorial.merge"), Hint);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_step_that_waits_for_the_player_allocates_nothing(int levelIndex)
    {
        using var game = StartAt(levelIndex);
        game.Tap(0);
        game.Wait(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(120);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_restart_in_the_middle_of_a_sequence_makes_the_held_back_save_as_the_next_level_starts()
    {
        using var game = StartAt(0);
        game.RuntimeData.Resources.SetResourceValue(ResourceType.Gold, 777);
        game.World.NewEntity(new SaveProgressRequest());
        game.Frames(2);
        Assert.False(File.Exists(game.DataFile("Progress.json")));

        game.Click(game.Hud.Restart);
        game.WaitForLevel();

        Assert.Contains("\"Count\":777", File.ReadAllText(game.DataFile("Progress.json")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void No_clicking_wedges_the_tutorial_or_leaves_its_pointers_behind(int levelIndex)
    {
        for (var seed = 0; seed < 25; seed++)
        {
            using var game = StartAt(levelIndex);
            var random = new Random(seed);
            for (var step = 0; step < 30 && game.RuntimeData.GameplayState != GameplayState.Win; step++)
            {
                ActAtRandom(game, random, levelIndex);
                game.Frames(random.Next(40));
                Assert.InRange(Fingers.Count, 0, 1);
            }

            game.Wait(2);
            if (game.RuntimeData.GameplayState != GameplayState.Win)
            {
                var isLifted = game.Gameplay.SelectedCellsColumnIndex != -1;
                Assert.Equal(isLifted && Hint == LocalizationTable.Localize("tutorial.place"), Marks != "");
                game.Click(game.Hud.Restart);
                game.WaitForBoard();
                Array.ForEach(WinningLines[levelIndex], move => game.Move(move.From, move.To));
                game.Wait(1);
            }

            Assert.Equal(GameplayState.Win, game.RuntimeData.GameplayState);
            Assert.True(game.RuntimeData.IsSaveProgressAvailable);
            Assert.Equal((0, ""), (Fingers.Count, Marks));
        }
    }

    private static GameRun StartAt(int levelIndex)
    {
        var game = GameRun.AtLevel(levelIndex, hasTutorial: true);
        game.Wait(0.5f);
        return game;
    }

    private static void ActAtRandom(GameRun game, Random random, int levelIndex)
    {
        switch (random.Next(20))
        {
            case 0:
                game.Click(game.Hud.Restart);
                game.WaitForLevel();
                break;
            case 1:
                game.Click(game.Hud.Settings);
                game.Wait(0.6f);
                Shared<UiService>.Get().HideScreen(UiScreenType.Settings);
                break;
            case 2 when game.SaveData.LevelIndex == levelIndex && File.Exists(game.DataFile("Progress.json")):
                game.Relaunch();
                break;
            case < 6:
                game.Click(game.Hud.Undo);
                break;
            case < 10:
                game.Press(game.ScreenPointOfColumn(random.Next(3)));
                game.Frames(random.Next(12));
                game.Release(game.ScreenPointOfColumn(random.Next(3)));
                break;
            default:
                game.Click(game.ScreenPointOfColumn(random.Next(3)));
                break;
        }
    }
}
