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
        Win = Win(),
    };

    private static CollectFlowData CollectFlow() => new([]) { CollectDuration = new MinMaxFloat(0.5f, 0.7f) };

    private static LevelUiData Level() => new([], [260, 460, 660, 860]) { LevelAnnouncerShowingDuration = 1 };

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

    private static PopupTextData PopupText() => new(
    [
        new() { AnimationType = PopupTextAnimationType.FlyUpAndScale, Duration = 1 },
        new() { AnimationType = PopupTextAnimationType.OneLetter, Duration = 1.4f },
    ]);

    private static WinUiData Win() => new() { ConfettiEffect = BoardEffects.Confetti, ConfettiEffectAngle = 16 };
}
