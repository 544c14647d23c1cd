/*
 * Keeps four JSON texts as static strings and pairs each with a file name in All, so that a whole
 * data folder can be handled in one loop.
 */
namespace Harness;

/// <summary>The data folder of someone who has played for a while, with something in every list.</summary>
public static class SampleFiles
{
    /// <summary>
    /// The literal is broken over lines only to be readable. ReplaceLineEndings("") joins it into
    /// one line, so a break must fall between JSON tokens: inside a quoted value it would vanish
    /// and change the text.
    /// </summary>
    public static readonly string Progress = """
        {"Key":"","Data":{"Version":1,"MigrationNumber":0,"CreatedAtUtc":"2025-03-04T05:06:07.1234567Z",
        "MigrationRanLastTimeUtc":"0001-01-01T00:00:00","SessionCount":4,"RewardAdsCount":2,"LevelIndex":11,
        "IsStartResourcesWasGiven":true,"Resources":[{"ResourceType":1,"Count":250}],"Boosters":[{"BoosterType":10,
        "Count":3}],"OpenedBoosters":[10,20],"IsStartBoostersGiven":true,
        "NarrativeProgress":{"CompletedQuestsIdsList":[],"CompletedSequencesIdsList":[1],
        "IsNarrativeChainInProgress":false},"TotalPlayTime":61.3,"LastSessionTimeUtc":null,"FinishReward":20,
        "FinishLevelIndex":12,"LevelNumber":12}}
        """.ReplaceLineEndings("");

    public static readonly string Settings = """
        {"SelectedLanguage":"ru","IsSoundsOn":false,"IsMusicOn":true,"IsVibrationOn":true,
        "IsNotificationsEnable":false,"IsRateUsAvailable":true,"SelectedSkinId":0,"BoughtShopItemsIds":[2],
        "ShopItemsByAdsProgress":{"SkinPoppy":2},"OpenedShopItems":[120],
        "FreeOpenedShopItemsTime":{"SoftCurrency1":"2025-03-04T05:06:07Z"}}
        """.ReplaceLineEndings("");

    public static readonly string RemoteConfig = """
        {"levels_pack_index":1,"is_interstitial_enabled":true,"first_interstitial_show_delay":60,
        "interstitial_show_delay":30,"banner_start":10}
        """.ReplaceLineEndings("");

    /// <summary>
    /// Already a single line, so there are no line endings to take out.
    /// </summary>
    public static readonly string Preferences =
        """{"quarvo_internal_user_id":"0b7e4c1a-2f3d-4e5f-8a9b-0c1d2e3f4a5b","cmpConsent":0}""";

    /// <summary>
    /// Static fields are initialised in the order they are written, so this array has to stay below
    /// the four texts. Moved above them, it would hold nulls.
    /// </summary>
    public static readonly (string Name, string Text)[] All =
    [
        ("Progress.json", Progress), ("Settings.json", Settings), ("RemoteConfig.json", RemoteConfig),
        ("Preferences.json", Preferences),
    ];
}
