/*
 * Fills the interface's settings, one private method for each part of it, which Create gathers
 * into a single UiData. Most values are plain numbers, but the level's part is computed from the
 * cube numbers and from the card measures in TargetsHud, and the tutorial's comes from
 * TutorialProps.
 */
namespace Content;

/// <summary>The timings, measures and effects of the user interface.</summary>
public static class UiTuning
{
    public static UiData Create() => new()
    {
        CollectFlow = CollectFlow(),
        Level = Level(),
        Boosters = Boosters(),
        Combo = Combo(),
        PopupText = PopupText(),
        Tutorial = TutorialProps.Tuning(),
        Win = Win(),
    };

    private static CollectFlowData CollectFlow() => new(
    [
        new()
        {
            Type = UiCollectedType.Gold,
            CollectedPrefab = UiEffects.FlyingCoin,
            SpawnEffect = UiEffects.Sparkles,
            FinishEffect = UiEffects.Sparkles,
            DelayFlyValue = 0.2f,
        },
    ])
    {
        CollectDuration = new MinMaxFloat(0.5f, 0.7f),

        // The share of the way that is left which a coin covers in one frame.
        CollectVelocityCurve = Curve.From(0).To(0.2f, at: 0.8f, Ease.InQuad).To(1, at: 1, Ease.InQuad),
    };

    private static LevelUiData Level()
    {
        // A new CubeNumber gets its target here without an edit, but Sprites.Cube is then asked
        // for a picture by its integer value. None is left out because it is no target.
        LevelTargetUiData[] targets =
        [
            .. Enum.GetValues<CubeNumber>()
                .Where(number => number != CubeNumber.None)
                .Select(number => new LevelTargetUiData { Number = number, TargetSprite = Sprites.Cube((int)number) }),
        ];
        // The widths run from one target upwards, so index i holds the width for i + 1 targets.
        // With a pitch of 190 and two margins of 30, one target gives 250 and five give 1010; six
        // would need 1200 and are held at 1040.
        return new(targets, [.. Enumerable.Range(1, targets.Length).Select(TargetsHud.Width)])
        {
            LevelAnnouncerShowingDuration = 1.05f,
        };
    }

    /// <summary>
    /// OutBack runs a little past its end value before it settles, so the rewind animation
    /// overshoots within its 0.4.
    /// </summary>
    private static BoostersUiData Boosters() => new()
    {
        EnabledColor = Color.White,
        DisabledColor = Palette.Dimmed,
        RewindAnimationDuration = 0.4f,
        RewindAnimationEase = Ease.OutBack,
    };

    private static ComboUiData Combo() => new()
    {
        Duration = 0.8f,
        StartNoticeOffsetY = 1.2f,
        MovementNoticeOffsetY = 1.2f,
        ShowingEase = Ease.OutBack,
    };

    /// <summary>
    /// Each animation type has its own duration, while the offset below is shared by both.
    /// </summary>
    private static PopupTextData PopupText() => new(
    [
        new() { AnimationType = PopupTextAnimationType.FlyUpAndScale, Duration = 1 },

        // Long enough to type four letters and read them.
        new() { AnimationType = PopupTextAnimationType.OneLetter, Duration = 9.5f },
    ])
    {
        // Towards the camera, in front of the cubes.
        GlobalOffset = BoardLayout.LineOfSight * -12,
    };

    private static WinUiData Win() => new() { ConfettiEffect = BoardEffects.Confetti, ConfettiEffectAngle = 16 };
}
