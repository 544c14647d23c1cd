/*
 * Gives sounds fixed integer ids that rise down the list but leave gaps, as from 24 to 39, so they
 * cannot be counted through or used as dense indices. Data authored with a number has to change
 * together with the constant, and code using it has to be rebuilt.
 */
namespace OurCode;

/// <summary>The ids by which sounds are requested and authored.</summary>
public static class SoundId
{
    public const int UiButtonClick = 1;
    public const int UIVeryBrightClick = 2;
    public const int UiShowResult = 3;
    public const int UiX2Collect = 4;
    public const int UiError = 5;
    public const int LuckyWheelPointer = 6;
    public const int LuckyWheelWin = 7;
    public const int LuckyWheelWinJackpot = 8;
    public const int LuckyWheelStartSpin = 9;
    public const int LuckyWheelOpen = 10;
    public const int CellFlyUp = 21;
    public const int CellFlyDown = 22;
    public const int CellMerge = 23;
    public const int CellDown = 24;
    public const int CellFly = 39;
    public const int CellSpawn = 55;
    public const int UnlockChain = 56;
    public const int LevelWin = 74;
    public const int LevelFail = 75;
    public const int CellTargeted = 95;
    public const int CellFlyToTarget = 112;
    public const int Confetti = 134;
    public const int Reward = 157;
    public const int CellBecameLast = 174;
}
