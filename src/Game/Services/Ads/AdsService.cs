namespace OurCode;

/// <summary>
/// Where the game asks for ads. It keeps the pauses that an ad network needs, before an interstitial and before the
/// banner, around a network that shows nothing and grants every reward.
/// </summary>
public sealed class AdsService : Component
{
    /// <summary>Whoever has played no longer than this, in seconds, is a new player.</summary>
    private const float FirstPlayTime = 2;

    private const float TicketRewardDelay = 0.5f;

    public readonly List<BannerLayout> bannerLayouts = [];

    private FakeAdsManager adsManager = null!;
    private GameController gameController = null!;
    private Action<bool>? rewardAdsComplete;
    private bool isInterstitialInProgress;
    private Routine? delayRewardShowCoroutine;
    private float adsBlockedTime;
    private float timeout;
    private float bannerBlockedTime;
    private bool wasBannerShown;

    public event Action? OnRewardedVideoFailed;

    public event Action? OnRewardVideoFinished;

    public bool IsInited { get; private set; }

    public bool IsRewardAdsAvailable => true;

    private static RemoteConfigsService RemoteConfigsService => Shared<RemoteConfigsService>.Get();

    private static UiService UiService => Shared<UiService>.Get();

    private static bool IsBannerEnabled => RemoteConfigsService.BannerStart > 0;

    private bool IsGameModeRunning => gameController.CurrentGameMode is not (GameMode.None or GameMode.Switching);

    /// <summary>Asked of the routine itself, so that one stopped on the way holds nothing back.</summary>
    private bool IsDelayedRewardRunning => delayRewardShowCoroutine is { IsRunning: true };

    public void Init()
    {
        if (IsInited)
        {
            return;
        }

        adsManager = new FakeAdsManager();
        gameController = Shared<GameController>.Get();
        if (Shared<SaveData>.Get().TotalPlayTime <= FirstPlayTime)
        {
            adsBlockedTime = bannerBlockedTime = RemoteConfigsService.FirstInterstitialShowDelay;
        }
        else
        {
            adsBlockedTime = RemoteConfigsService.InterstitialShowDelay;
            bannerBlockedTime = RemoteConfigsService.BannerStart;
        }

        if (!IsBannerEnabled)
        {
            Log.Info("[~ADS~] Hide banner");
        }

        MakeRoomForBanner();
        IsInited = true;
    }

    public void Shutdown() => IsInited = false;

    public bool CanShowInterstitial() => adsBlockedTime <= 0;

    /// <summary>Asks for a rewarded video. With a ticket none is shown, and the reward follows a short pause.</summary>
    /// <param name="onComplete">Is told whether the reward was granted.</param>
    public void ShowRewarded(
        string placement,
        Action<bool>? onComplete,
        bool isNeedLockTouches = true,
        bool canUseTickets = true,
        bool withDelay = true)
    {
        if (IsDelayedRewardRunning)
        {
            return;
        }

        rewardAdsComplete = onComplete;
        if (canUseTickets)
        {
            StartRoutine(GrantForTicket());
        }
        else
        {
            adsManager.ShowReward(placement, () => MainThread.Enqueue(OnRewardedVideoWatched));
        }
    }

    /// <summary>Ends the pending request for a rewarded video.</summary>
    public void GetReward(bool isReceived)
    {
        UiService.EnableInput(this);
        if (isReceived)
        {
            adsBlockedTime = RemoteConfigsService.InterstitialShowDelay;
        }

        rewardAdsComplete?.Invoke(isReceived);
    }

    /// <summary>Grants the reward once a video is ready, which takes this network one frame.</summary>
    /// <returns>The running routine, which may be stopped before it grants anything.</returns>
    public Routine DelayedShowRewardedCoroutine(string placement, bool isNeedLockTouches) =>
        delayRewardShowCoroutine = StartRoutine(GrantWhenReady(isNeedLockTouches));

    /// <summary>For an ad network to call when a video could not be played.</summary>
    public void ReportRewardedVideoFailed() => OnRewardedVideoFailed?.Invoke();

    public void AddInterstitialReward() =>
        Log.Info($"[~ADS~] Add interstitial reward: {Shared<EconomicsData>.Get().InterstitialMinValue}");

    /// <summary>Freezes and silences the game while an ad is on the screen.</summary>
    public void UpdateGameState(bool isShow)
    {
        var settings = Shared<SettingsData>.Get();
        isInterstitialInProgress = isShow;
        Time.Scale = isShow ? 0 : 1;
        Shared<SoundService>.Get().SetVolumeEnabled(!isShow && settings.IsSoundsOn);
        Shared<MusicService>.Get().SetVolumeEnabled(!isShow && settings.IsMusicOn);
    }

    /// <summary>Watched videos are counted in the progress, and reported nowhere.</summary>
    public void SendAdsEvent() { }

    protected override void OnUpdate()
    {
        ReleaseStoppedDelayedReward();
        if (!IsInited || !IsGameModeRunning || isInterstitialInProgress)
        {
            return;
        }

        CountDownToBanner();
        if (IsDelayedRewardRunning)
        {
            timeout += Time.Delta;
        }
        else
        {
            adsBlockedTime -= Time.Delta;
        }
    }

    private void MakeRoomForBanner()
    {
        if (bannerLayouts.Count == 0)
        {
            var hud = Shared<HudService>.Get().Owner;
            bannerLayouts.AddRange(hud.FindAllInChildren<BannerLayout>(includeInactive: true));
            bannerLayouts.ForEach(layout => layout.AddOffset());
        }
    }

    private void CountDownToBanner()
    {
        if (wasBannerShown || !IsBannerEnabled)
        {
            return;
        }

        bannerBlockedTime -= Time.Delta;
        if (bannerBlockedTime <= 0)
        {
            Log.Info("[~ADS~] Show banner");
            wasBannerShown = true;
        }
    }

    private IEnumerator<Wait> GrantForTicket()
    {
        UiService.DisableInput(this);
        yield return Wait.Seconds(TicketRewardDelay);
        GetReward(isReceived: true);
        UiService.EnableInput(this);
    }

    private IEnumerator<Wait> GrantWhenReady(bool isNeedLockTouches)
    {
        if (isNeedLockTouches)
        {
            UiService.DisableInput(this);
        }

        timeout = 0;
        yield return Wait.Frame;
        MainThread.Enqueue(FinishRewardedVideo);
        delayRewardShowCoroutine = null;
    }

    /// <summary>A routine stopped before its grant leaves no request behind, and must not keep the input locked.</summary>
    private void ReleaseStoppedDelayedReward()
    {
        if (delayRewardShowCoroutine is { IsRunning: false })
        {
            delayRewardShowCoroutine = null;
            UiService.EnableInput(this);
        }
    }

    private void OnRewardedVideoWatched()
    {
        Shared<SaveData>.Get().RewardAdsCount++;
        SendAdsEvent();
        FinishRewardedVideo();
    }

    private void FinishRewardedVideo()
    {
        GetReward(isReceived: true);
        OnRewardVideoFinished?.Invoke();
    }
}
