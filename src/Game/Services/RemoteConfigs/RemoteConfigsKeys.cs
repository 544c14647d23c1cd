/*
 * Names the values that RemoteConfigsService registers defaults for, reads after a fetch and
 * reports as events. The text must match the key on the remote side, and changing it also renames
 * the event.
 */
namespace OurCode;

/// <summary>The keys of the remote configuration.</summary>
public static class RemoteConfigsKeys
{
    /// <summary>
    /// Read with GetBoolean, whereas the service reads the delays, the banner start and the pack
    /// index with GetLong.
    /// </summary>
    public const string IsInterstitialEnabledKey = "is_interstitial_enabled";
    public const string FirstInterstitialShowDelayKey = "first_interstitial_show_delay";
    public const string InterstitialShowDelayKey = "interstitial_show_delay";
    public const string EnableAdBreakKey = "enable_ad_break";
    public const string EnableManualAdBreakKey = "enable_manual_ad_break";
    public const string ManualAdBreakMultiplierKey = "manual_ad_break_multiplier";
    public const string IsInterShowDuringPopupKey = "inter_show_during_popup";
    public const string InterShowDelayDuringPopupKey = "inter_show_delay_during_popup";
    public const string BannerStart = "banner_start";
    public const string CurrentLevelsPackIndexKey = "levels_pack_index";
}
