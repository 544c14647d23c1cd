/*
 * Checks how AdsManager deals with an ad network: rewards, reloads, revenue events and retries
 * after failed loads. Network plays the ad service and raises its events on demand, and Clock
 * records each requested delay so that a test can end it by hand. AdsManager is a singleton, so a
 * test boots a game first, then hands its fakes over through Clock and Initialize. What the
 * manager does in response is seen in Network.Loads and in the game's journals after a frame has
 * run.
 */
using System.Threading;
using QuarvoSdk.Ads;
using QuarvoSdk.Settings;

namespace Game.Tests;

public sealed class AdsManagerTests
{
    private static AdsManager Ads => AdsManager.Instance;

    [Fact]
    public void A_shown_video_is_reloaded_rewarded_and_reported_as_revenue_but_only_once_initialized()
    {
        using var game = GameRun.Boot();
        var (network, rewards, earlierEvents) = (new Network(), 0, game.Events().Count);
        // Comes before Initialize and must leave no trace: the event list below holds just the two
        // entries of the rewarded video.
        Ads.ShowBanner("too early");
        Ads.Initialize(new QuarvoSdkSettings(), () => { }, network);

        Ads.ShowReward("gift", () => rewards++);
        game.Frames();

        Assert.Equal((1, 1), (rewards, network.Loads));
        Assert.Equal(
            [
                "total_revenue {'value':0.25,'currency':'USD'}",
                "ad_impression_mediation {'ad_platform':'iron source','ad_source':'net','ad_unit_name':'unit',"
                    + "'ad_format':'Reward','placement':'gift','currency':'USD','value':0.25}",
            ],
            game.Events()[earlierEvents..]);
        Assert.Equal(
            "{'call':'adRevenue','amount':0.25,'currency':'USD','adType':'Rewarded','adNetwork':'net'}",
            game.Journal("reports")[^1]);
    }

    [Fact]
    public void Failed_loads_are_retried_on_the_main_thread_after_a_delay_that_doubles_until_one_succeeds()
    {
        using var game = GameRun.Boot();
        var (network, clock) = (new Network(), new Clock());
        Ads.Clock = clock;
        Ads.Initialize(new QuarvoSdkSettings(), () => { }, network);

        for (var i = 0; i < 9; i++)
        {
            network.FailInterstitial();
        }

        network.FailReward();
        network.DeliverInterstitial();
        network.FailInterstitial();
        // Nine failures double the delay from 2 up to a ceiling of 256, which then repeats. The
        // failed reward starts at 2 because it has a count of its own, and the delivered
        // interstitial resets the other count, so the last failure gives 2 again.
        Assert.Equal([2, 4, 8, 16, 32, 64, 128, 256, 256, 2, 2], clock.Delays.Select(delay => delay.Seconds));

        // Ends the first delay on another thread. Loads must stay 0 until the game runs a frame,
        // which shows that the retry is passed to the main thread and not made on the timer's.
        var timer = new Thread(() => clock.Delays[0].Elapse());
        timer.Start();
        timer.Join();
        Assert.Equal(0, network.Loads);
        game.Frames();

        Assert.Equal(1, network.Loads);
        Assert.Equal(
            "ad_load_fail {'adFormat':'inter','message':'No fill','code':'204','additionalInfo':'{'zone':'a'}'}",
            game.Events()[^1]);
    }

    private sealed class Clock : TimeProvider
    {
        public List<(double Seconds, Action Elapse)> Delays { get; } = [];

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            // Keeps the callback for the test to call, while the real timer below gets an infinite
            // due time and so cannot fire by itself; the caller still receives a genuine timer to
            // dispose.
            Delays.Add((dueTime.TotalSeconds, () => callback(state)));
            return base.CreateTimer(callback, state, Timeout.InfiniteTimeSpan, period);
        }
    }

    /// <summary>
    /// Lists IAdsService itself, so calls and subscriptions made through the interface bind to the
    /// members redeclared here with "new"; the remaining ones come from DummyAdsManager.
    /// </summary>
    private sealed class Network : DummyAdsManager, IAdsService
    {
        public new event Action<ImpressionData>? OnRewardShow;

        public new event Action? OnRewardReceived;

        public new event AdsFailDelegate? OnRewardFailed;

        public new event Action? OnInterstitialAvailable;

        public new event AdsFailDelegate? OnInterstitialFailed;

        public int Loads { get; private set; }

        public new void LoadReward() => Loads++;

        public new void LoadInterstitial() => Loads++;

        /// <summary>
        /// Raises both events before it returns, the impression first and then the reward, as if
        /// the video had been watched to its end.
        /// </summary>
        public new void ShowReward(string placement)
        {
            OnRewardShow?.Invoke(new ImpressionData(0.25, QuarvoAdFormat.Reward, "net", "unit"));
            OnRewardReceived?.Invoke();
        }

        public void DeliverInterstitial() => OnInterstitialAvailable?.Invoke();

        public void FailReward() => OnRewardFailed?.Invoke("reward", new AdsFailInfo());

        public void FailInterstitial() => OnInterstitialFailed?.Invoke(
            "inter",
            new AdsFailInfo { Code = "204", Message = "No fill", AdditionalInfo = { ["zone"] = "a" } });
    }
}
