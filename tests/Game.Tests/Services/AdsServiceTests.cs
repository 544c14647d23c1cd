/*
 * Runs the ads service inside a booted game and checks when interstitials, the banner and rewards
 * come. Each test boots its own game, moves time on by frames or seconds, and reads the outcome
 * from the service, the save data, the log or the callbacks. The service is looked up anew at each
 * use, so a test still reaches the current one after a relaunch.
 */
namespace Game.Tests;

public sealed class AdsServiceTests
{
    private const string ShowBanner = "[~ADS~] Show banner";

    private static AdsService Ads => Shared<AdsService>.Get();

    /// <summary>
    /// A first run waits 9 seconds for both kinds of ad, although the banner is set to 5. A
    /// returning player gets the interstitial at 7 and the banner at 5, and a banner start of 0
    /// means no banner.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 9, 9)]
    [InlineData(true, 5, 7, 5)]
    [InlineData(true, 0, 7, null)]
    public void A_new_player_is_left_in_peace_for_longer(
        bool isReturning, int bannerStart, int interstitialAt, int? bannerAt)
    {
        // The file has to be there before the game starts, because the delays are taken from it at
        // launch.
        using var game = GameRun.Boot(run => File.WriteAllText(
            run.DataFile("RemoteConfig.json"),
            $$"""
            {"first_interstitial_show_delay": 9, "interstitial_show_delay": 7, "banner_start": {{bannerStart}}}
            """));
        if (isReturning)
        {
            // Any play time above zero makes a returning player, but only a new launch acts on it.
            game.SaveData.TotalPlayTime = 3;
            game.Relaunch();
        }

        for (var second = 1; second <= 10; second++)
        {
            game.Wait(1);
            Assert.Equal(second >= interstitialAt, Ads.CanShowInterstitial());
            // Comparing with a null bannerAt gives false, so in that case the banner must stay
            // unlogged in all ten seconds.
            Assert.Equal(second >= bannerAt, game.HasLogged(ShowBanner));
        }

        Assert.Equal(bannerAt is null, game.HasLogged("[~ADS~] Hide banner"));
        Assert.True(game.LogLines.Count(line => line == ShowBanner) <= 1);
    }

    [Fact]
    public void A_ticket_grants_the_reward_after_half_a_second_without_input_and_restarts_the_pause()
    {
        using var game = GameRun.Boot();
        // 240 frames of 0.33 seconds make 79.2 seconds, just past the default first delay of 75.
        game.Frames(240, seconds: 0.33f);
        Assert.True(Ads.CanShowInterstitial());
        List<bool> results = [];

        Ads.ShowRewarded(AdPlacement.Gift, results.Add);
        game.Wait(0.45f);
        Assert.Empty(results);
        Assert.False(Shared<UiService>.Get().IsInputEnabled);

        // The two waits add up to 0.55 seconds, so the reward falls between them.
        game.Wait(0.1f);
        Assert.Equal([true], results);
        Assert.True(Shared<UiService>.Get().IsInputEnabled);
        Assert.False(Ads.CanShowInterstitial());
        // A reward paid for with a ticket does not count as a watched video.
        Assert.Equal(0, game.SaveData.RewardAdsCount);
    }

    [Fact]
    public void A_watched_video_is_counted_and_granted_in_the_next_frame()
    {
        using var game = GameRun.Boot();
        List<string> calls = [];
        Ads.OnRewardVideoFinished += () => calls.Add("finished");

        Ads.ShowRewarded(AdPlacement.Gift, isGranted => calls.Add($"{isGranted}"), canUseTickets: false);
        Assert.Empty(calls);
        game.Frames();

        // The order matters: the caller's callback runs before the event is raised.
        Assert.Equal(["True", "finished"], calls);
        Assert.Equal(1, game.SaveData.RewardAdsCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_delayed_reward_holds_other_rewards_back_only_while_it_runs(bool isStoppedOnTheWay)
    {
        using var game = GameRun.Boot();
        var ui = Shared<UiService>.Get();
        List<bool> results = [];
        var delayed = Ads.DelayedShowRewardedCoroutine(AdPlacement.Gift, isNeedLockTouches: true);
        // This request is dropped, not queued: its callback would otherwise add a second entry to
        // the results checked at the end.
        Ads.ShowRewarded(AdPlacement.Gift, results.Add);
        Assert.False(ui.IsInputEnabled);

        if (isStoppedOnTheWay)
        {
            delayed.Stop();
        }

        game.Frames(2);
        Assert.True(ui.IsInputEnabled);
        Ads.ShowRewarded(AdPlacement.ResultMultiplier, results.Add);
        game.Wait(0.6f);
        Assert.Equal([true], results);
    }

    [Fact]
    public void Room_is_made_for_the_banner_once_however_many_levels_are_entered()
    {
        using var game = GameRun.Launch();
        game.Frames();
        var hud = SceneManager.Get<HudService>(includeInactive: true).Owner;
        BannerLayout[] layouts = [new BannerLayout(100), new BankBannerLayout(100), new UpgradesBannerLayout(100)];
        // The parts stay inactive throughout, so inactive ones must be laid out too.
        var rects = layouts.Select(layout => hud.AddChild(new UiRect("Part", layout) { IsActive = false })).ToList();

        game.WaitForLevel();
        Shared<GameController>.Get().ChangeGameMode(GameMode.MainGameplay, TransitionMode.WithFade);
        game.WaitForLevel();

        // Two levels have been entered by now, and the numbers are those of making room for 100
        // once.
        Assert.Equal([(-50, 100), (100, -100), (100, 0)], rects.Select(rect => (rect.OffsetMin.Y, rect.SizeDelta.Y)));
    }

    [Fact]
    public void An_ads_button_is_off_from_its_click_until_the_video_fails_or_it_is_shown_again()
    {
        using var game = GameRun.Boot();
        var (button, spinner) = (new Button(), new SceneObject("Spinner"));
        var adsButton = new AdsButton(button, [new(AdsButton.StateType.WatchAds, spinner)]);
        var root = SceneManager.Spawn(new UiRect("Offer", button, adsButton));

        // The second round also proves that the button can be clicked again after the first
        // release.
        foreach (var release in new Action[] { Ads.ReportRewardedVideoFailed, () => root.IsActive = false })
        {
            ((IPointerHandler)button).OnPointerClick();
            Assert.Equal((false, true), (button.IsInteractable, spinner.IsActive));

            release();
            // After a failure the root is still active, so there the failure alone has released
            // the button.
            root.IsActive = true;
            Assert.Equal((true, false), (button.IsInteractable, spinner.IsActive));
        }
    }
}
