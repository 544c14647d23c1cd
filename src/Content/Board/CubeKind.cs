/*
 * Lists the numbers a cube can bear, doubling from 2 to 2048, and ties each to its template ids
 * and its colour.
 */
namespace Content;

/// <summary>A number that a cube can bear, with the ids of its two templates.</summary>
public sealed record CubeKind(int Number, int CubeId, int SplashId)
{
    /// <summary>
    /// Each row must pair a number with ids for that same number, since CubeTemplate letters and
    /// colours the cube by Number but registers it under CubeId.
    /// </summary>
    public static IReadOnlyList<CubeKind> All { get; } =
    [
        new(2, PrefabId.Cube2, PrefabId.VfxCube2Splash),
        new(4, PrefabId.Cube4, PrefabId.VfxCube4Splash),
        new(8, PrefabId.Cube8, PrefabId.VfxCube8Splash),
        new(16, PrefabId.Cube16, PrefabId.VfxCube16Splash),
        new(32, PrefabId.Cube32, PrefabId.VfxCube32Splash),
        new(64, PrefabId.Cube64, PrefabId.VfxCube64Splash),
        new(128, PrefabId.Cube128, PrefabId.VfxCube128Splash),
        new(256, PrefabId.Cube256, PrefabId.VfxCube256Splash),
        new(512, PrefabId.Cube512, PrefabId.VfxCube512Splash),
        new(1024, PrefabId.Cube1024, PrefabId.VfxCube1024Splash),
        new(2048, PrefabId.Cube2048, PrefabId.VfxCube2048Splash),
    ];

    public Color Color => Palette.Cube(Number);
}
