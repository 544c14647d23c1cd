/*
 * Gives object templates fixed integer ids, in ranges with gaps between them: tutorial fingers
 * from 10, board objects from 1000, effects from 2000 and the popup text at 5000. Being constants,
 * the values are compiled into the code that uses them, so a changed one needs that code rebuilt.
 */
namespace OurCode;

/// <summary>The ids of the object templates.</summary>
public static class PrefabId
{
    public const int None = 0;

    public const int UiTutorialFinger = 10;
    public const int WorldUiTutorialFinger = 11;

    public const int CellsColumns = 1000;
    /// <summary>
    /// The cubes take consecutive ids by power of two: 8 is the third power, so 1010 + 2 = 1012.
    /// </summary>
    public const int Cube2 = 1010;
    public const int Cube4 = 1011;
    public const int Cube8 = 1012;
    public const int Cube16 = 1013;
    public const int Cube32 = 1014;
    public const int Cube64 = 1015;
    public const int Cube128 = 1016;
    public const int Cube256 = 1017;
    public const int Cube512 = 1018;
    public const int Cube1024 = 1019;
    public const int Cube2048 = 1020;
    public const int Spawner = 1300;
    public const int Chain = 1310;
    public const int BackgroundCellTop = 1800;
    public const int BackgroundCell = 1801;
    public const int BackgroundCellBottom = 1802;
    public const int ComboNotice = 1900;

    /// <summary>
    /// Same order as the cubes but in steps of ten: Cube8 is 2 past Cube2, so 2000 + 2 * 10 = 2020.
    /// </summary>
    public const int VfxCube2Splash = 2000;
    public const int VfxCube4Splash = 2010;
    public const int VfxCube8Splash = 2020;
    public const int VfxCube16Splash = 2030;
    public const int VfxCube32Splash = 2040;
    public const int VfxCube64Splash = 2050;
    public const int VfxCube128Splash = 2060;
    public const int VfxCube256Splash = 2070;
    public const int VfxCube512Splash = 2080;
    public const int VfxCube1024Splash = 2090;
    public const int VfxCube2048Splash = 2100;
    public const int VfxCubeSelected = 2200;
    public const int VfxCubeBecameLast = 2210;
    public const int VfxCubeUnlocked = 2220;

    public const int PopupText = 5000;
}
