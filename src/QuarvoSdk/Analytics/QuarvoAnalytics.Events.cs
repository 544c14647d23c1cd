/*
 * Turns game moments into named events with fixed parameter keys, and ad impressions into revenue
 * reports. Each method passes its pairs to Track, which builds a table and gives it to TrackEvent
 * in the other half of the class; there it is time-stamped and queued until the providers are
 * ready. Durations come from those time stamps, so a start event must be tracked before the
 * failure or completion that measures from it. The keys and enum names are part of the data sent,
 * and changing them changes what the services receive.
 */
using QuarvoSdk.Ads;
using QuarvoSdk.Core;
using Table = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace QuarvoSdk.Analytics;

// The events that the publisher asks of all its games, each with its parameters in the order they are sent.
public sealed partial class QuarvoAnalytics
{
    private const string Context = "smallContext";
    /// <summary>
    /// Used for both the ad revenue report and the impression events, so the three agree on the
    /// currency.
    /// </summary>
    private const string RevenueCurrency = "USD";

    public enum ResourceDirection
    {
        Income,
        Outcome,
    }

    public void AppLaunched() => Track(QuarvoEvents.AppLaunched);

    /// <summary>
    /// The time is read now, when the event is queued, so waiting for the providers does not
    /// lengthen it.
    /// </summary>
    public void AppLoaded(SmallContext smallContext) =>
        Track(QuarvoEvents.AppLoaded, ("time", Time.RealSinceStart), (Context, smallContext));

    public void IntroStep(string introType, string stepName, int stepNumber, SmallContext smallContext) => Track(
        QuarvoEvents.IntroStep,
        ("intro_type", introType),
        ("step_name", stepName),
        ("step_number", stepNumber),
        ("small_context", smallContext));

    public void LevelStarted(SmallContext smallContext) => Track(QuarvoEvents.LevelStarted, (Context, smallContext));

    /// <summary>
    /// The time runs from the latest LevelStarted. A level restarted after 30 seconds and failed 10
    /// seconds later reports about 10, not 40.
    /// </summary>
    public void LevelFailed(string failReason, SmallContext smallContext) => Track(
        QuarvoEvents.LevelFailed,
        ("fail_reason", failReason),
        TimeSince(QuarvoEvents.LevelStarted),
        (Context, smallContext));

    /// <summary>
    /// Both tables are kept by reference inside the event until it is sent, so the caller should
    /// not change them after this call.
    /// </summary>
    public void LevelCompleted(Table levelInfo, SmallContext smallContext, Table bigContext) => Track(
        QuarvoEvents.LevelCompleted,
        TimeSince(QuarvoEvents.LevelStarted),
        ("levelInfo", levelInfo),
        (Context, smallContext),
        ("bigContext", bigContext));

    public void SpecialLevelStarted(string levelName, SmallContext smallContext) =>
        Track(QuarvoEvents.SpecialLevelStarted, ("special_level_name", levelName), (Context, smallContext));

    /// <summary>
    /// Measured from SpecialLevelStarted, whose stamp is kept under its own event name, so ordinary
    /// levels do not disturb it. The level name plays no part: starting another special level
    /// restarts the measurement.
    /// </summary>
    public void SpecialLevelFailed(string levelName, string failReason, SmallContext smallContext) => Track(
        QuarvoEvents.SpecialLevelFailed,
        ("special_level_name", levelName),
        ("fail_reason", failReason),
        TimeSince(QuarvoEvents.SpecialLevelStarted),
        (Context, smallContext));

    public void SpecialLevelCompleted(string levelName, Table levelInfo, SmallContext smallContext, Table bigContext) =>
        Track(
            QuarvoEvents.SpecialLevelCompleted,
            ("special_level_name", levelName),
            TimeSince(QuarvoEvents.SpecialLevelStarted),
            (Context, smallContext),
            ("bigContext", bigContext),
            ("levelInfo", levelInfo));

    /// <summary>
    /// Interpolation sends the members' names rather than their numbers, such as "Button" and
    /// "Shown", so reordering the enums does not alter the data.
    /// </summary>
    public void AdsOffer(string id, QuarvoAdsOfferTypes type, QuarvoOfferStates state, SmallContext smallContext) =>
        Track(QuarvoEvents.AdsOffer, ("id", id), ("type", $"{type}"), ("state", $"{state}"), (Context, smallContext));

    public void IapOffer(string id, QuarvoIapOfferTypes type, QuarvoOfferStates state, SmallContext smallContext) =>
        Track(QuarvoEvents.IapOffer, ("id", id), ("type", $"{type}"), ("state", $"{state}"), (Context, smallContext));

    /// <summary>
    /// The amount carries no sign of its own here; direction goes along as the text "Income" or
    /// "Outcome".
    /// </summary>
    public void ResourceMovement(
        string resourceType,
        string resourceName,
        ResourceDirection direction,
        string source,
        float amount,
        float amountTotal,
        SmallContext smallContext) => Track(
        QuarvoEvents.ResourceMovement,
        ("resource_type", resourceType),
        ("resource_name", resourceName),
        ("direction", $"{direction}"),
        ("source", source),
        ("amount", amount),
        ("amount_total", amountTotal),
        (Context, smallContext));

    public void Click(string name, SmallContext smallContext) =>
        Track(QuarvoEvents.Click, ("name", name), (Context, smallContext));

    public void Screen(string name, SmallContext smallContext) =>
        Track(QuarvoEvents.Screen, ("name", name), (Context, smallContext));

    public void ShopOpened(string source, SmallContext smallContext) =>
        Track(QuarvoEvents.ShopOpened, ("source", source), (Context, smallContext));

    /// <summary>Reports what a shown ad has earned.</summary>
    public void HandleImpression(ImpressionData impression)
    {
        // One impression gives three items: this one in the ad revenue queue, and two in the event
        // queue. They are emptied by separate Handle methods, so the order between the queues is
        // not fixed.
        TrackAdRevenue(impression.Revenue, RevenueCurrency, impression.AdFormat, impression.NetworkName);
        Track(QuarvoEvents.TotalRevenue, ("value", impression.Revenue), ("currency", RevenueCurrency));
        // The placement is looked up while the impression is being handled; by the time the queue
        // is emptied, another ad could have replaced it.
        Track(
            QuarvoEvents.AdImpressionMediaition,
            ("ad_platform", "iron source"),
            ("ad_source", impression.NetworkName),
            ("ad_unit_name", impression.AdUnitIdentifier),
            ("ad_format", impression.AdFormat),
            ("placement", AdsManager.Instance.GetLastPlacement(impression.AdFormat)),
            ("currency", RevenueCurrency),
            ("value", impression.Revenue));
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so the keys of one event must differ. It makes a new
    /// table for each call, which matters because TrackEvent keeps the reference.
    /// </summary>
    internal void Track(string eventName, params (string Key, object? Value)[] values) =>
        TrackEvent(eventName, values.ToDictionary());

    /// <summary>
    /// Runs while the arguments for Track are being built, so it reads the earlier event's stamp
    /// before the new event adds its own.
    /// </summary>
    private static (string, object?) TimeSince(string eventName) =>
        ("time", EventsTimeManager.Instance.GetTimeSinceLastEvent(eventName));

    /// <summary>Where the player stands when an event happens.</summary>
    public sealed record SmallContext(
        float SoftCurrency,
        float HardCurrency,
        int LevelNumber,
        string LevelName,
        float ActiveTime);
}
