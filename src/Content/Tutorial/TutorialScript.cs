namespace Content;

/// <summary>
/// What the first two levels say and point at. No step locks input, and every hint is true whatever the player has just
/// done, so nothing they try can leave the tutorial stuck or wrong.
/// </summary>
public static class TutorialScript
{
    /// <summary>By now the cubes have dropped into their places, where a finger can point at them.</summary>
    private const float BoardSettled = 0.9f;

    private static readonly Vector3 FingerOffset = new(0.45f, -0.35f, -BoardLayout.CubeSize.Z / 2);

    /// <summary>Just above the second level's tallest stack, and in front of it.</summary>
    private static readonly Vector3 MarkOffset =
        (Vector3.UnitY * 4 * BoardLayout.CellHeight) - (BoardLayout.LineOfSight * BoardLayout.LiftDepth);

    public static SceneObject Build()
    {
        var root = new SceneObject("Narrative", new NarrativeData());
        root.AddChild(FirstLevel());
        root.AddChild(SecondLevel());
        root.AddChild(SecondLevelHint());
        root.AddChild(Farewell());
        return root;
    }

    /// <summary>Lift, then merge: once for each move, and again when the cube is put back.</summary>
    private static SceneObject FirstLevel() => new(
        "FirstLevel",
        new NarrativeSequence { Id = SequenceId.FirstLevel, IsRepeatable = true, IsCancelable = true },
        new LevelIndexTrigger(0),
        new GameplayStateTrigger(GameplayState.Gameplay),
        new WaitTrigger { Duration = BoardSettled },
        new TranslatedHint("tutorial.lift"),
        new SelectCubeTutorialAction(columnIndex: 0) { Offset = FingerOffset },
        new TranslatedHint("tutorial.merge"),
        new SelectColumnTutorialAction { Offset = FingerOffset },
        new WaitForSecondsAction { WaitTime = BoardLayout.FlightDuration + 0.05f });

    private static SceneObject SecondLevel() => new(
        "SecondLevel",
        new NarrativeSequence { Id = SequenceId.SecondLevel },
        new LevelIndexTrigger(1),
        new WaitTrigger { Duration = BoardSettled },
        new TranslatedHint("tutorial.stuck"),
        new SelectCubeTutorialAction(columnIndex: 0) { Offset = FingerOffset });

    /// <summary>Marks the columns at every lift. It never completes, so a restarted level begins anew.</summary>
    private static SceneObject SecondLevelHint() => new(
        "SecondLevelHint",
        new NarrativeSequence
        {
            Id = SequenceId.SecondLevelHint,
            PreviousSequenceId = SequenceId.SecondLevel,
            IsRepeatable = true,
        },
        new LevelIndexTrigger(1),
        new SequenceCompletedTrigger { SequenceId = SequenceId.SecondLevel },
        new HasSelectedCubeTrigger(),
        new TranslatedHint("tutorial.place"),
        new AvailableIndicatorTutorialAction { Offset = MarkOffset },
        new TranslatedHint("tutorial.undo"),
        new ChangeHudElementsAction { HudVisibility = Visibility.Show, HudElementTypes = [HudElementType.UndoButton] });

    /// <summary>Clears the tutorial's part of the HUD away for the win screen.</summary>
    private static SceneObject Farewell() => new(
        "Farewell",
        new NarrativeSequence { IsRepeatable = true },
        new GameplayStateTrigger(GameplayState.Win),
        new HudElementVisibilityTrigger { HudElementType = HudElementType.TutorialHint, IsShown = true },
        new HideTutorialHintAction(),
        new ChangeHudElementsAction { HudVisibility = Visibility.Hide, HudElementTypes = [HudElementType.UndoButton] });
}
