/*
 * Follows analytics events from the call that sends them to the services that receive them. Some
 * tests boot the whole game and read the journals that the services leave behind; others build a
 * QuarvoAnalytics of their own around Recorder and pump its queue by hand with HandleEvents.
 * Sending only queues an event, so a frame or a pump must come before anything is checked.
 * SlowAnalytics stands in for a service whose start-up check stays open until the test settles it.
 */
using OutsideServices;
using QuarvoSdk.Ads;
using QuarvoSdk.Analytics;
using QuarvoSdk.Settings;

namespace Game.Tests;

public sealed class AnalyticsProviderTests
{
    [Fact]
    public void An_event_reaches_each_service_in_its_own_form()
    {
        using var game = GameRun.Boot();
        // Start-up may have written to this journal already, so the test compares counts instead
        // of expecting it to be empty.
        var attributed = game.Journal("attribution").Count;

        AnalyticsHelper.SendEvent("odd", new()
        {
            ["int"] = 3,
            ["double"] = 0.5,
            ["float"] = 1.5f,
            ["bool"] = true,
            ["enum"] = QuarvoAdFormat.Banner,
            ["none"] = null,
        });
        game.Frames();

        // The typed service keeps int and double as numbers and turns the rest into text: the
        // float becomes '1.5', the enum its name and null an empty text. The next check shows the
        // same values as plain JSON, where the enum is its number, 2.
        Assert.Equal(
            "odd {'int':3,'double':0.5,'float':'1.5','bool':'True','enum':'Banner','none':''}",
            game.Events()[^1]);
        Assert.Equal(
            "{'call':'event','name':'odd',"
                + "'json':'{'int':3,'double':0.5,'float':1.5,'bool':true,'enum':2,'none':null}'}",
            game.Journal("reports")[^1]);
        // An event without a token goes no further here or in the attribution journal; the
        // latter's provider logs that it has none.
        Assert.Equal(["{'call':'activate'}"], game.Journal("social"));
        Assert.Equal(attributed, game.Journal("attribution").Count);
        Assert.True(game.HasLogged("[Quarvo] Cannot get token for odd event. Adjust"));
    }

    /// <summary>
    /// Both ids are filled in for each platform, so picking the wrong one shows: Android must
    /// report the order id and iOS the transaction id.
    /// </summary>
    [Theory]
    [InlineData(PurchasePlatform.ANDROID, "order")]
    [InlineData(PurchasePlatform.IOS, "transaction")]
    public void A_purchase_reaches_the_three_services_that_count_revenue(PurchasePlatform platform, string attributedId)
    {
        using var game = GameRun.Boot();

        QuarvoAnalytics.Instance.TrackPurchase(new PurchaseMetadata
        {
            Platform = platform,
            UnitPrice = 4.1,
            CurrencyCode = "EUR",
            OrderId = "order",
            TransactionId = "transaction",
        });
        game.Frames();

        // The price is sent in millionths, 4.1 × 1,000,000 = 4,100,000, and must come out whole
        // although 4.1 has no exact binary form.
        Assert.StartsWith("{'call':'revenue','priceMicros':4100000,'currency':'EUR'", game.Journal("reports")[^1]);
        Assert.Equal("{'call':'event','name':'fb_mobile_purchase'}", game.Journal("social")[^1]);
        Assert.EndsWith(
            $"'revenue':4.1,'currency':'EUR','transactionId':'{attributedId}'}}",
            game.Journal("attribution")[^1]);
    }

    [Fact]
    public void A_failed_dependency_check_on_another_thread_still_lets_the_queue_flow()
    {
        using var game = GameRun.Launch();
        game.ExpectError("Could not resolve all Firebase dependencies: Unavailable");
        var service = new SlowAnalytics();
        // Must replace the service after Launch and before the start-up reaches it, which is why
        // the test does not use Boot.
        Outside.Current.EventAnalytics = service;
        game.WaitForLevel();
        Assert.True(game.HasLogged("Some operations with timeout are not completed"));
        Assert.Empty(service.Events);

        // Completes the check from a foreign thread, with a failure. The check counts as ended all
        // the same, so the queue that was held back until now is sent in the next frame.
        var worker = new System.Threading.Thread(() => service.Check.SetResult(DependencyStatus.Unavailable));
        worker.Start();
        worker.Join();
        game.Frames();

        Assert.Equal("app_launched", service.Events[0]);
    }

    [Fact]
    public void An_event_that_a_provider_throws_on_is_lost_and_the_next_waits_one_pump()
    {
        using var game = GameRun.Launch();
        game.ExpectError("[Quarvo] Error on sending event to analytics...");
        game.ExpectError("[Quarvo] b refuses");
        List<string> calls = [];
        var analytics = new QuarvoAnalytics([.. "abc".Select(name => new Recorder(name, calls))]);
        analytics.LevelFailed("stuck", new QuarvoAnalytics.SmallContext(0, 0, 1, "First", 0));
        analytics.AppLaunched();
        Assert.True(analytics.IsInitialized());

        // The first pump hands level_failed to a, then b throws: c never gets that event, and
        // app_launched stays queued for the next pump. The time is -1 because no level was
        // started.
        analytics.HandleEvents();
        Assert.Equal(["a level_failed -1"], calls);

        analytics.HandleEvents();
        Assert.Equal(["a app_launched ", "b app_launched ", "c app_launched "], calls[1..]);
    }

    [Fact]
    public void A_level_that_ends_tells_the_game_time_since_it_last_started()
    {
        using var game = GameRun.Boot();
        List<string> calls = [];
        var analytics = new QuarvoAnalytics([new Recorder('a', calls)]);
        var context = new QuarvoAnalytics.SmallContext(0, 0, 1, "First", 0);

        analytics.LevelStarted(context);
        // Ten frames of 0.25 s make the 2.5 expected below, and the four after the second start
        // make 1. The queue is pumped only at the end, so the time has to be taken when the event
        // is sent and not when it is delivered.
        game.Frames(10, seconds: 0.25f);
        analytics.LevelFailed("stuck", context);
        // The failure just before has used up the start time, so this one reports -1.
        analytics.SpecialLevelFailed("bonus", "stuck", context);
        analytics.LevelStarted(context);
        game.Frames(4, seconds: 0.25f);
        analytics.LevelFailed("stuck", context);
        Assert.True(analytics.IsInitialized());
        analytics.HandleEvents();

        Assert.Equal(
            ["a level_failed 2.5", "a special_level_failed -1", "a level_failed 1"],
            calls.Where(call => call.Contains("failed")));
    }

    private sealed class Recorder(char name, List<string> calls) : IQuarvoAnalyticsService
    {
        public void Initialize(QuarvoSdkSettings settings, Action? onEnd) { }

        public bool isInitialized() => true;

        /// <summary>
        /// The throw happens before calls.Add runs, so a refused event leaves no entry. An event
        /// without a time is written with nothing after its last space.
        /// </summary>
        public void TrackEvent(string eventName, IReadOnlyDictionary<string, object?> values) =>
            calls.Add(name == 'b' && eventName == QuarvoEvents.LevelFailed
                ? throw new InvalidOperationException("b refuses")
                : $"{name} {eventName} {values.GetValueOrDefault("time")}");
    }

    private sealed class SlowAnalytics : IEventAnalytics
    {
        public TaskCompletionSource<DependencyStatus> Check { get; } = new();

        public List<string> Events { get; } = [];

        /// <summary>
        /// Every caller gets the same task, which stays pending until a test sets the result of
        /// Check.
        /// </summary>
        public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Check.Task;

        public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) => Events.Add(name);
    }
}
