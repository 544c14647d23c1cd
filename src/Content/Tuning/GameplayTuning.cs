namespace Content;

/// <summary>The measures of the board and the feel of play.</summary>
public static class GameplayTuning
{
    private const float TroughDepth = 2.05f;
    private const float ChainDepth = -1.25f;
    private const float AppearanceDelay = 0.15f;
    private const float AppearanceDelayStep = 0.04f;
    private const int HighestRow = 7;

    public static GameplayData Create() => new()
    {
        Level = Level(),
        LookAndFeel = LookAndFeel(),
        Cubes = Cubes(),
        Boosters = EconomicsTuning.Boosters(),
    };

    private static GameplayLevelData Level() => new()
    {
        ColumnsOffset = BoardLayout.ColumnWidth,
        CubesOffset = BoardLayout.CellHeight,

        // A chain lies along the upper edge of its row's faces, between two lines of numbers.
        ChainOffsetY = (BoardLayout.CellHeight / 2) + BoardLayout.RiseAt(ChainDepth + (BoardLayout.CubeSize.Z / 2)),
        ChainOffsetZ = ChainDepth,
        BackgroundYOffset = BoardLayout.RiseAt(TroughDepth),
        ColumnBottomYFactor = (BoardLayout.CellHeight + BoardLayout.BaseHeight) / 2 / BoardLayout.CellHeight,

        // Room for the extra column, since seven columns are framed as six are.
        ColumnsPadding = BoardLayout.ColumnWidth + 0.3f,
    };

    private static LookAndFeelData LookAndFeel() => new()
    {
        DisableInputOnStartDuration = AppearanceDelay + (HighestRow * AppearanceDelayStep) + CellRig.DropDuration,
        DefaultOutlineColor = Color.White,
        SelectedOutlineColor = Palette.Selected,
        AvailableOutlineColor = Palette.Available,
        DefaultOutlineWidth = 0.075f,
        HighlightOutlineWidth = 0.125f,
        SelectCubeOffsetY = 0.85f + BoardLayout.RiseAt(-BoardLayout.LiftDepth),
        SelectCubeOffsetZ = -BoardLayout.LiftDepth,
        SelectCubeAnimationDuration = 0.2f,
        UnselectCubeAnimationDuration = 0.18f,
        UnselectedCubeFastAnimationDuration = 0.05f,
        CubeFlyToMergeAnimationDuration = BoardLayout.FlightDuration,
        MergeFlyAmplitude = 1.2f,
        UndoTimeModifier = 0.9f,
        AppearanceDelay = AppearanceDelay,
        AppearanceDelayStep = AppearanceDelayStep,
        LockedHiddenColor = Palette.HiddenCube,

        // Short: an equal cube that is merged meanwhile leaves for the target too, even if the level needs it.
        FlyToTargetDuration = 0.45f,
        FlyToTargetEase = Ease.InBack,
        FlyToTargetDurationOffset = 0.6f,
        ExtraColumnMovementDuration = 0.35f,
    };

    private static CubesData Cubes() => new(
    [
        .. CubeKind.All.Select(kind => new CubeData
        {
            Number = (CubeNumber)kind.Number,
            PrefabId = kind.CubeId,
            VfxSplashPrefabId = kind.SplashId,
        }),
    ])
    {
        VfxBecameLastPrefabId = PrefabId.VfxCubeBecameLast,
        VfxUnlockPrefabId = PrefabId.VfxCubeUnlocked,
    };
}
