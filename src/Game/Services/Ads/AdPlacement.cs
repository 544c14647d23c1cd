/*
 * Gathers the placement names as constants, so that callers share one spelling. Renaming a member
 * leaves the text as it was, while editing a string changes the name itself. The compiler copies
 * constants into the assemblies that use them, so those must be rebuilt after a change.
 */
namespace OurCode;

/// <summary>The names under which the places that offer an ad are reported.</summary>
public static class AdPlacement
{
    public const string Gameplay = "gameplay";
    public const string Upgrade = "upgrade";
    public const string Booster = "booster";
    public const string OfflineReward = "offline_reward";
    public const string Gift = "gift";
    public const string FreeCash = "free_cash";
    public const string ExtraGems = "extra_gems";
    public const string FlyChest = "fly_chest";
    public const string PrestigeReward = "prestige_reward";
    public const string LevelReward = "level_reward";
    public const string EnemyDefeatReward = "enemy_defeat_reward";
    public const string RaidReward = "raid_reward";
    public const string AdsBreak = "ads_break";
    public const string LuckyWheel = "lucky_wheel";
    public const string SummonCards = "summon_cards";
    public const string AdsQuest = "ads_quest";
    public const string ResultMultiplier = "result_multiplier";
}
