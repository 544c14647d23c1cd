namespace Content;

/// <summary>
/// What the first two levels say and point at. Each sequence speaks of one state of the board and lasts while it holds,
/// so whatever the player has just done, the hint is true for the board under it. No step locks input.
/// </summary>
public static class TutorialScript
{
    /// <summary>By now the cubes have dropped into their places, where a finger can point at them.</summary>
    private const float BoardSettled = 0.9f;

    private static readonly Vector3 FingerOffset = new(0.45f, -0.35f, -BoardLayout.CubeSize.Z / 2);

    /// <summary>Just above the second level's tallest stack, and in front of it.</summary>
    private static readonly Vector3 MarkOffset =
        (Vector3.UnitY * 4 * BoardLayout.CellHeight) - (BoardLayout.LineOfSight * BoardLayout.LiftDepth);

    /// <summary>Nothing is lifted or in flight, and a cube can be played.</summary>
    private static bool IsReadyForLift =>
        TutorialBoard.IsAtRest && !TutorialBoard.IsCubeLifted && TutorialBoard.IsAnyCubePlayable;

    public static SceneObject Build()
    {
        var root = new SceneObject("Narrative", new NarrativeData());
        root.AddChild(FirstLevel());
        root.AddChild(FirstLevelMerge());
        root.AddChild(FirstLevelPutBack());
        root.AddChild(SecondLevel());
        root.AddChild(SecondLevelHint());
        root.AddChild(SecondLevelUndo());
        root.AddChild(Farewell());
        return root;
    }

    /// <summary>Points at a cube that can go somewhere, until one is lifted.</summary>
    private static SceneObject FirstLevel() => new(
        "FirstLevel",
        new NarrativeSequence { Id = SequenceId.FirstLevel, IsRepeatable = true, IsCancelable = true },
        new LevelIndexTrigger(0),
        new GameplayStateTrigger(GameplayState.Gameplay),
        new WaitTrigger { Duration = BoardSettled },
        new BoardTrigger(static () => IsReadyForLift),
        new TranslatedHint("tutorial.lift"),
        new SelectCubeTutorialAction(columnIndex: 0) { Offset = FingerOffset });

    private static SceneObject FirstLevelMerge() => OnFirstLevel(
        "FirstLevelMerge",
        new BoardTrigger(static () => TutorialBoard.CanLiftedCubeMerge),
        new TranslatedHint("tutorial.merge"),
        new SelectColumnTutorialAction { Offset = FingerOffset });

    /// <summary>The finger is on the lifted cube itself.</summary>
    private static SceneObject FirstLevelPutBack() => OnFirstLevel(
        "FirstLevelPutBack",
        new BoardTrigger(static () => TutorialBoard.IsLiftedCubeStuck),
        new TranslatedHint("tutorial.back"),
        new SelectColumnTutorialAction { Offset = FingerOffset });

    private static SceneObject OnFirstLevel(string name, params Component[] triggerAndActions) => new(
        name,
        [
            new NarrativeSequence { IsRepeatable = true, IsCancelable = true },
            new LevelIndexTrigger(0),
            new GameplayStateTrigger(GameplayState.Gameplay),
            .. triggerAndActions,
        ]);

    /// <summary>No two top cubes are equal: one must be moved aside.</summary>
    private static SceneObject SecondLevel() => new(
        "SecondLevel",
        new NarrativeSequence { Id = SequenceId.SecondLevel, IsRepeatable = true, IsCancelable = true },
        new LevelIndexTrigger(1),
        new GameplayStateTrigger(GameplayState.Gameplay),
        new WaitTrigger { Duration = BoardSettled },
        new BoardTrigger(static () => IsReadyForLift && !TutorialBoard.IsAnyMergeLeft),
        new TranslatedHint("tutorial.stuck"),
        new SelectCubeTutorialAction(columnIndex: 0) { Offset = FingerOffset });

    /// <summary>Marks the columns at every lift.</summary>
    private static SceneObject SecondLevelHint() => new(
        "SecondLevelHint",
        new NarrativeSequence { Id = SequenceId.SecondLevelHint, IsRepeatable = true },
        new LevelIndexTrigger(1),
        new HasSelectedCubeTrigger(),
        new TranslatedHint("tutorial.place"),
        new AvailableIndicatorTutorialAction { Offset = MarkOffset });

    /// <summary>A merge is at hand and a move can be taken back. The last step holds the hint until that changes.</summary>
    private static SceneObject SecondLevelUndo() => new(
        "SecondLevelUndo",
        new NarrativeSequence { IsRepeatable = true, IsCancelable = true },
        new LevelIndexTrigger(1),
        new GameplayStateTrigger(GameplayState.Gameplay),
        new BoardTrigger(static () => TutorialBoard.IsAtRest && !TutorialBoard.IsCubeLifted
            && TutorialBoard.IsAnyMergeLeft && TutorialBoard.HasMoveToUndo),
        new TranslatedHint("tutorial.undo"),
        new ChangeHudElementsAction { HudVisibility = Visibility.Show, HudElementTypes = [HudElementType.UndoButton] },
        new WaitForSecondsAction { WaitTime = float.PositiveInfinity });

    /// <summary>Clears the tutorial's part of the HUD away for the win screen.</summary>
    private static SceneObject Farewell() => new(
        "Farewell",
        new NarrativeSequence { IsRepeatable = true },
        new GameplayStateTrigger(GameplayState.Win),
        new HudElementVisibilityTrigger { HudElementType = HudElementType.TutorialHint, IsShown = true },
        new HideTutorialHintAction(),
        new ChangeHudElementsAction { HudVisibility = Visibility.Hide, HudElementTypes = [HudElementType.UndoButton] });
}
