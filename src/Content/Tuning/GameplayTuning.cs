namespace Content;

/// <summary>The measures of the board and the feel of play.</summary>
public static class GameplayTuning
{
    public static GameplayData Create() => new()
    {
        Level = Level(),
        LookAndFeel = LookAndFeel(),
        Cubes = Cubes(),
        Boosters = EconomicsTuning.Boosters(),
    };

    private static GameplayLevelData Level() => new()
    {
        ColumnsOffset = 1.3f,
        CubesOffset = 1,
        ChainOffsetY = -0.4f,
        ChainOffsetZ = -0.6f,
        ColumnBottomYFactor = 0.6f,
        ColumnsPadding = 0.6f,
    };

    private static LookAndFeelData LookAndFeel() => new()
    {
        DisableInputOnStartDuration = 0.3f,
        DefaultOutlineColor = Palette.Ink,
        SelectedOutlineColor = Color.White,
        AvailableOutlineColor = Palette.Gold,
        DefaultOutlineWidth = 0.03f,
        HighlightOutlineWidth = 0.06f,
        SelectCubeOffsetY = 0.6f,
        SelectCubeOffsetZ = -1.2f,
        SelectCubeAnimationDuration = 0.12f,
        UnselectCubeAnimationDuration = 0.12f,
        UnselectedCubeFastAnimationDuration = 0.05f,
        CubeFlyToMergeAnimationDuration = 0.26f,
        MergeFlyAmplitude = 0.6f,
        UndoTimeModifier = 0.8f,
        AppearanceDelay = 0.1f,
        AppearanceDelayStep = 0.04f,
        LockedHiddenColor = Palette.Dimmed,
        FlyToTargetDuration = 0.5f,
        FlyToTargetEase = Ease.InOutQuad,
        FlyToTargetDurationOffset = 0.7f,
        ExtraColumnMovementDuration = 0.3f,
    };

    private static CubesData Cubes() => new(
    [
        Cube(CubeNumber.Cube2, PrefabId.Cube2, PrefabId.VfxCube2Splash),
        Cube(CubeNumber.Cube4, PrefabId.Cube4, PrefabId.VfxCube4Splash),
        Cube(CubeNumber.Cube8, PrefabId.Cube8, PrefabId.VfxCube8Splash),
        Cube(CubeNumber.Cube16, PrefabId.Cube16, PrefabId.VfxCube16Splash),
        Cube(CubeNumber.Cube32, PrefabId.Cube32, PrefabId.VfxCube32Splash),
        Cube(CubeNumber.Cube64, PrefabId.Cube64, PrefabId.VfxCube64Splash),
        Cube(CubeNumber.Cube128, PrefabId.Cube128, PrefabId.VfxCube128Splash),
        Cube(CubeNumber.Cube256, PrefabId.Cube256, PrefabId.VfxCube256Splash),
        Cube(CubeNumber.Cube512, PrefabId.Cube512, PrefabId.VfxCube512Splash),
        Cube(CubeNumber.Cube1024, PrefabId.Cube1024, PrefabId.VfxCube1024Splash),
        Cube(CubeNumber.Cube2048, PrefabId.Cube2048, PrefabId.VfxCube2048Splash),
    ])
    {
        VfxBecameLastPrefabId = PrefabId.VfxCubeBecameLast,
        VfxUnlockPrefabId = PrefabId.VfxCubeUnlocked,
    };

    private static CubeData Cube(CubeNumber number, int prefabId, int splashId) =>
        new() { Number = number, PrefabId = prefabId, VfxSplashPrefabId = splashId };
}
