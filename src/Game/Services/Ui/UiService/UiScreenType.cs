namespace OurCode;

/// <summary>The key of a screen.</summary>
public enum UiScreenType
{
    None = 0,
    RewardChest = 200,
    Win = 220,
    Fail = 230,
    InterstitialShow = 1000,
    ManualInterstitialShow = 1010,
    Settings = 1050,
}
