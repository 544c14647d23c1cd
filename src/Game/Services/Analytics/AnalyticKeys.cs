/*
 * Supplies constant text for event names and contains no logic. A constant's value, not its C#
 * name, is what ends up in an event, so renaming a constant leaves reports alone while editing its
 * text starts a differently named event.
 */
namespace OurCode;

/// <summary>The words that event names are joined from, with underscores.</summary>
public static class AnalyticKeys
{
    public const string TimeSpend = "time_spend_g";
    public const string TutorialComplete = "tutor";
    public const string BuyShopItem = "buy_shop_item";
    /// <summary>
    /// Joined with an outcome word by an underscore, it gives for example "level_win" from
    /// LevelPrefix and LevelWin.
    /// </summary>
    public const string LevelPrefix = "level";
    public const string LevelStart = "start";
    public const string LevelRestart = "restart";
    public const string LevelWin = "win";
    public const string LevelFail = "fail";
    public const string WinLess30Seconds = "less_30_sec";
    public const string WinLess60Seconds = "less_1_min";
    public const string WinOver60Seconds = "over_1_min";
    public const string BoosterUsed = "booster";
    public const string NoBoosterUsed = "no_boosters";
    public const string TryGetResultReward = "try_get_result_reward";
    public const string ResultRewardClaim = "result_reward_claim";
    public const string ResultNext = "result_next";
    public const string ResultRewardSkip = "result_reward_skip";
}
