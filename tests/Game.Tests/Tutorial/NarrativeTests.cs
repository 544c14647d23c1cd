/*
 * Runs small hand-made narrative sequences in a launched game and checks what they let through,
 * point at, complete and leave behind. Each test hands factories of scene objects to the game in
 * place of its own tutorial, mostly through With, then steps frames, taps or clicks. The outcome
 * is read from the shared narrative progress, the scene and the log, so a game has to be launched
 * before those are asked. A Cue among the triggers lets a test decide when a sequence may start.
 */
using Content;

namespace Game.Tests;

public sealed class NarrativeTests
{
    private static NarrativeProgress Progress => Shared<NarrativeProgress>.Get();

    /// <summary>
    /// Looked up afresh at each use, so it shows the progress of the game that is running now.
    /// </summary>
    private static HashSet<SequenceId> Completed => Progress.CompletedSequencesIds;

    [Fact]
    public void A_locking_sequence_runs_one_action_a_frame_and_lets_no_tap_through()
    {
        // Made outside the factory so that the test keeps hold of it; the sequence stays idle
        // until the cue is given.
        var cue = new Cue();
        using var game = With(() => new SceneObject(
            "Locking",
            new NarrativeSequence { Id = SequenceId.FirstLevel, InputLock = InputLockState.Locked },
            new GameStartedTrigger(),
            cue,
            new BeginNarrativeChainAction(),
            new WaitForSecondsAction { WaitTime = 0.5f },
            new ChangeCameraTargetAction(),
            new WaitForCameraAction(),
            new SendAnalyticsEventAction { AnalyticsEvent = "taught" },
            new DebugLogAction { Message = "done" },
            new EndNarrativeChainAction()));

        cue.IsGiven = true;
        game.Frames();
        game.Tap(0);
        // The tap on column 0 was refused: no column is selected (-1) while the chain is in
        // progress, and the refusal shows in the log as "Skip!".
        Assert.Equal((-1, true), (game.Gameplay.SelectedCellsColumnIndex, Progress.IsNarrativeChainInProgress));
        Assert.Contains("Skip!", game.LogLines);

        game.WaitUntil(() => game.LogLines.Contains("[Action] done]"));
        // The log action has run but the chain's end is an action of its own, due a frame later,
        // so nothing is completed yet.
        Assert.Empty(Completed);
        game.Frames();
        Assert.Equal([SequenceId.FirstLevel], Completed);

        // The same tap that was refused above now selects column 0, which proves that the lock
        // went with the sequence.
        game.Tap(0);
        Assert.Equal((0, false), (game.Gameplay.SelectedCellsColumnIndex, Progress.IsNarrativeChainInProgress));
        Assert.Equal(1, game.Count<ChangeCameraTargetRequest>());
        Assert.True(WasReported(game, "taught"));
    }

    [Fact]
    public void Cancelling_a_sequence_reopens_the_one_before_it()
    {
        // Both cues are given from the start: the first sequence has no actions and completes at
        // once, which lets the second begin and wait with its finger shown.
        var (first, second) = (new Cue { IsGiven = true }, new Cue { IsGiven = true });
        using var game = With(
            () => new SceneObject("First", new NarrativeSequence { Id = SequenceId.FirstLevel }, first),
            () => new SceneObject(
                "Second",
                new NarrativeSequence
                {
                    Id = SequenceId.SecondLevel,
                    PreviousSequenceId = SequenceId.FirstLevel,
                    IsCancelable = true,
                },
                second,
                new SelectCubeTutorialAction(columnIndex: 0)));
        Assert.Equal([SequenceId.FirstLevel], Completed);
        Assert.NotNull(SceneManager.Find<WorldUiTutorialCamera>());

        // Both cues are withdrawn. The second's makes it cancel; were the first's left given, the
        // reopened sequence would be free to complete again and the set would not stay empty.
        first.IsGiven = second.IsGiven = false;
        game.Frames(2);

        Assert.Empty(Completed);
        Assert.Null(SceneManager.Find<WorldUiTutorialCamera>());
        // Saving is open again, so the cancelled sequence has not kept its hold on it.
        Assert.True(game.RuntimeData.IsSaveProgressAvailable);
    }

    [Fact]
    public void Auto_complete_triggers_follow_the_screens_and_the_hud()
    {
        // Neither sequence can complete by its own cue, so only the auto-complete triggers count.
        // The second needs three things together: the first completed, no screen open and the undo
        // button visible.
        using var game = With(
            () => CompletedBy(SequenceId.FirstLevel, new CurrentScreenTrigger(UiScreenType.Settings)),
            () => CompletedBy(
                SequenceId.SecondLevel,
                new SequenceCompletedTrigger { SequenceId = SequenceId.FirstLevel },
                new AllScreensHideTrigger(),
                new HudElementVisibilityTrigger { HudElementType = HudElementType.UndoButton }));
        Assert.Empty(Completed);

        game.Click(game.Hud.Settings);
        game.Wait(1);
        // Opening the settings completes the first only. The second still waits, as a screen is
        // open, until the settings are hidden below.
        Assert.Equal([SequenceId.FirstLevel], Completed);

        Shared<UiService>.Get().HideScreen(UiScreenType.Settings);
        game.Wait(1);
        Assert.Equal([SequenceId.FirstLevel, SequenceId.SecondLevel], Completed);
    }

    /// <summary>
    /// Columns are written top cube first. In "2 8|4|" the told column 2 is empty, so the finger
    /// goes to column 0, whose 2 matches nothing and is pointed at itself once lifted. In "2|2|16"
    /// the 16 has nowhere to go, and the 2 of column 0 matches column 1. In "4|2|2 8" the 4 is
    /// stuck, and the 2 of column 1 matches the top of column 2.
    /// </summary>
    [Theory]
    [InlineData("2 8|4|", 2, 0, 0)]
    [InlineData("2|2|16", 2, 0, 1)]
    [InlineData("4|2|2 8", 0, 1, 2)]
    public void A_finger_points_at_a_cube_that_can_be_played_and_a_lifted_one_with_no_match_at_itself(
        string columns, int toldColumn, int pointedColumn, int matchColumn)
    {
        using var game = GameRun.WithLevel(columns.Split('|'), arrange: run => run.ReplaceTutorial(() => new SceneObject(
            "Pointing",
            new NarrativeSequence { Id = SequenceId.FirstLevel },
            new SelectCubeTutorialAction(columnIndex: toldColumn),
            new SelectColumnTutorialAction())));
        Assert.Same(TopCube(game, pointedColumn), SceneManager.Find<SelectCubeTutorialAction>()!.TargetTransform);

        game.Tap(pointedColumn);
        game.Frames(3);
        Assert.Empty(Completed);
        Assert.Same(TopCube(game, matchColumn), SceneManager.Find<SelectColumnTutorialAction>()!.TargetTransform);

        // A second tap on the same column puts the cube back, and that ends the column step even
        // where a match was pointed at.
        game.Tap(pointedColumn);
        Assert.Equal([SequenceId.FirstLevel], Completed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pointed_button_is_lifted_over_the_lock_and_left_as_it_was_by_a_click_or_the_levels_end(bool isClicked)
    {
        // The factory runs again for each level start and gives the cue only on the first (0, then
        // 1). After a restart the sequence therefore stays idle and cannot lift the button again
        // before the final check.
        var levelsStarted = 0;
        using var game = With(() => new SceneObject(
            "Button",
            new NarrativeSequence { Id = SequenceId.FirstLevel, InputLock = InputLockState.Locked },
            new Cue { IsGiven = levelsStarted++ == 0 },
            new TutorialButtonActiveTrigger { TutorialButtonId = TutorialButtonId.OpenBank },
            new UiTutorialButtonAction
            {
                ButtonId = TutorialButtonId.OpenBank,
                AnalyticKey = TutorialKeys.OpenBank,
                FingerDirection = TutorialFingerDirection.Right,
                IsHorizontalFlip = true,
                IsFadeNeeded = true,
            }));
        // The button is spawned after the launch, so the sequence has its cue but waits on the
        // trigger until a button with the id is active.
        var canvas = SceneManager.Spawn(Canvases.Root("Bank", game.RuntimeData.UiCamera, Canvases.ScreensOrder));
        var button = canvas.Box("Open", new Place(0, 0, 200)).TakingClicks().Add(new Button());
        button.Owner.Add(new WorldUiTutorialButton(TutorialButtonId.OpenBank));
        var shade = Shared<UiTutorialOverlay>.Get().Owner.FindInChildren<Image>()!;

        game.Wait(1);
        // The button gains one child, which holds the hand. 315 degrees is a turn of -45 read back
        // as a positive angle, and the X scale of -1 comes from the horizontal flip; rounding
        // absorbs the float error.
        var hand = Assert.Single(Assert.Single(button.Owner.Children).Children);
        Assert.Equal((315, -1, true), (MathF.Round(hand.LocalEulerAngles.Z), hand.LocalScale.X, shade.IsEnabled));

        if (isClicked)
        {
            game.Click(button);
        }
        else
        {
            // Ends the level without a click on the button, so the step is cut short rather than
            // done.
            game.World.NewEntity(new RestartLevelRequest());
        }

        game.Wait(3);
        // The pointer, the canvas that raised the button over the shade and the shade itself are
        // gone either way; only a click also leaves the analytics event.
        Assert.Equal((0, null, false), (button.Owner.Children.Count, button.Owner.Find<Canvas>(), shade.IsEnabled));
        Assert.Equal(isClicked, WasReported(game, "tutor_first_open_bank"));
    }

    [Fact]
    public void A_locked_step_takes_the_tap_on_a_pointed_hud_button_and_the_screen_it_opens_can_be_closed()
    {
        // The minute's wait after the button step keeps the sequence running and locked, so the
        // opened screen is tried while the lock still holds.
        using var game = With(() => new SceneObject(
            "Settings",
            new NarrativeSequence { Id = SequenceId.FirstLevel, InputLock = InputLockState.Locked },
            new TutorialButtonActiveTrigger { TutorialButtonId = TutorialButtonId.OpenBank },
            new UiTutorialButtonAction { ButtonId = TutorialButtonId.OpenBank, IsFadeNeeded = true },
            new WaitForSecondsAction { WaitTime = 60 }));
        game.Hud.Settings.Owner.Add(new WorldUiTutorialButton(TutorialButtonId.OpenBank));
        game.Wait(1);

        game.Click(game.Hud.Settings);
        game.Wait(1);
        Assert.Equal(UiScreenType.Settings, Shared<UiService>.Get().CurrentScreenType);

        game.Click(OnScreen.Button<SettingsScreen>("Close"));
        game.Wait(1);
        Assert.Equal(UiScreenType.None, Shared<UiService>.Get().CurrentScreenType);
        // Neither the opening nor the closing click was refused. The tap on the board that follows
        // is, which shows that the lock was in force throughout.
        Assert.DoesNotContain("Skip!", game.LogLines);

        game.Tap(0);
        Assert.Equal(-1, game.Gameplay.SelectedCellsColumnIndex);
        Assert.Contains("Skip!", game.LogLines);
    }

    [Fact]
    public void A_locked_step_over_a_screen_above_the_hud_lets_only_the_pointed_button_through()
    {
        using var game = With(() => new SceneObject(
            "OverSettings",
            new NarrativeSequence { Id = SequenceId.FirstLevel, InputLock = InputLockState.Locked },
            new CurrentScreenTrigger(UiScreenType.Settings),
            new TutorialButtonActiveTrigger { TutorialButtonId = TutorialButtonId.OpenBank },
            new UiTutorialButtonAction { ButtonId = TutorialButtonId.OpenBank, IsFadeNeeded = true }));
        // The close button is tagged before the settings open, so both triggers come true with the
        // screen.
        var close = OnScreen.Button<SettingsScreen>("Close");
        close.Owner.Add(new WorldUiTutorialButton(TutorialButtonId.OpenBank));
        game.Click(game.Hud.Settings);
        game.Wait(1);

        var sound = (Toggle)OnScreen.Button<SettingsScreen>("sound");
        game.Click(sound);
        // The refused click leaves the toggle on, as it was, and is logged. The close button
        // beside it is the pointed one and works.
        Assert.Equal((true, true), (sound.IsOn, game.LogLines.Contains("Skip!")));

        game.Click(close);
        game.Wait(1);
        Assert.Equal([SequenceId.FirstLevel], Completed);
        Assert.Equal(UiScreenType.None, Shared<UiService>.Get().CurrentScreenType);
    }

    [Fact]
    public void Of_two_buttons_with_one_id_the_first_is_pointed_at_until_it_goes_and_the_other_then()
    {
        var cue = new Cue();
        // The factory stores a new cue in the variable each time it builds the sequence. Without
        // that, giving the cue after the restart would reach the old level's sequence and nothing
        // would be pointed at. IsRepeatable lets the sequence run again although it was completed.
        using var game = With(() => new SceneObject(
            "Twins",
            new NarrativeSequence { Id = SequenceId.FirstLevel, IsRepeatable = true },
            cue = new Cue(),
            new UiTutorialButtonAction { ButtonId = TutorialButtonId.OpenBank }));
        var canvas = SceneManager.Spawn(Canvases.Root("Bank", game.RuntimeData.UiCamera, Canvases.ScreensOrder));
        var (first, second) = (Twin(canvas, 0), Twin(canvas, 300));
        game.Frames(2);

        // Going off and on again must not move the second button ahead of the first.
        second.Owner.IsActive = false;
        game.Frames(2);
        second.Owner.IsActive = true;
        cue.IsGiven = true;
        game.Frames(2);
        Assert.Single(first.Owner.Children);

        // The cue is withdrawn before the click, or the repeatable sequence could start over as
        // soon as it completes.
        cue.IsGiven = false;
        game.Click(first);
        first.Owner.IsActive = false;
        game.Click(game.Hud.Restart);
        game.WaitForLevel();
        cue.IsGiven = true;
        game.Frames(2);
        Assert.Single(second.Owner.Children);
    }

    [Fact]
    public void Flashing_actions_light_their_targets_up_and_put_them_out()
    {
        var lamp = new Image();
        using var game = With(() =>
        {
            var sequence = new SceneObject("Flash", new NarrativeSequence { Id = SequenceId.FirstLevel });
            // One flash of 60 seconds is far longer than the test plays, so the lamp is still red
            // when it is checked and can go black only by being stopped.
            var flash = new FlashableProvider(
                new() { Renderers = [lamp], FlashColor = Color.Red, FlashDuration = 60, FlashesCount = 1 });
            HybridEntity[] targets = [HybridEntity.AddTo(sequence.AddChild(new UiRect("Lamp", lamp)), -1, flash)];
            sequence.Add(new StartFlashingAction { TargetEntities = targets });
            // Holds the sequence between start and stop until a cube is lifted, which gives the
            // test time to see the light.
            sequence.Add(new SelectCubeTutorialAction(columnIndex: 0));
            sequence.Add(new StopFlashingAction { TargetEntities = targets });
            return sequence;
        });
        Assert.Equal(Color.Red, lamp.Material.Emission);

        game.Tap(0);
        game.Frames(2);
        Assert.Equal(Color.Black, lamp.Material.Emission);
    }

    /// <summary>
    /// Takes factories, not objects, because the sequences are built anew for each level. The board
    /// has a 2 over an 8, a 4 and an empty column: no merge is at hand, yet cubes can move.
    /// </summary>
    private static GameRun With(params Func<SceneObject>[] sequences) =>
        GameRun.WithLevel(["2 8", "4", ""], arrange: run => run.ReplaceTutorial(sequences));

    private static Button Twin(UiRect canvas, float x)
    {
        var button = canvas.Box("Open", new Place(x, 0, 200)).TakingClicks().Add(new Button());
        button.Owner.Add(new WorldUiTutorialButton(TutorialButtonId.OpenBank));
        return button;
    }

    /// <summary>
    /// CellsOf lists a column from the bottom up, so the last cell is the top one, while the level
    /// strings start with the top.
    /// </summary>
    private static SceneObject TopCube(GameRun game, int column) =>
        game.CellsOf(column)[^1].GetComponent<Transformable>().Transform;

    /// <summary>
    /// Looks for the name anywhere in the raw text of the analytics files, so a longer name that
    /// contains it counts too.
    /// </summary>
    private static bool WasReported(GameRun game, string eventName) =>
        Directory.GetFiles(game.DataFile("Analytics")).Any(file => File.ReadAllText(file).Contains(eventName));

    /// <summary>
    /// The sequence's own cue is never given, so it can complete only through the triggers, which
    /// sit two levels down under "autocompletetriggers".
    /// </summary>
    private static SceneObject CompletedBy(SequenceId id, params Component[] triggers)
    {
        var sequence = new SceneObject("Never", new NarrativeSequence { Id = id }, new Cue());
        sequence.AddChild(new SceneObject("autocompletetriggers")).AddChild(new SceneObject("Triggers", triggers));
        return sequence;
    }

    private sealed class Cue : NarrativeTrigger
    {
        public bool IsGiven { get; set; }

        public override bool IsTrue() => IsGiven;
    }
}
