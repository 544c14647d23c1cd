/*
 * Leads from one button press to a request for the next level. Two buttons pay the plain reward
 * directly; the third shows a video first, then plays a short claim sequence. Both paths meet in
 * the payment, which credits the gold, clears the pending reward and lets coins fly; the coins'
 * callback asks for the next level. Delayed steps carry the number of the showing they began in
 * and are dropped if it has ended.
 */
namespace OurCode;

/// <summary>
/// Pays the level's reward, fourfold for a video, and asks for the next level. The first choice made is the only one.
/// Until it has paid, the reward waits in the progress record, from which the next level's start would pay it.
/// </summary>
public sealed class WinScreen(Button multiplyButton, Button skipButton, Button nextButton, UiText rewardLabel)
    : UiScreenWithAnimation
{
    public const int RewardMultiplier = 4;

    private const float PulseScale = 1.1f;
    private const float PulseDuration = 0.25f;
    private const float RelabelTime = 0.1f;
    private const float ClaimPause = 1;
    private const int MostCoins = 3;
    private const float CoinScatter = 0.25f;
    private const float CoinScale = 1.25f;

    private readonly EconomicsData economicsData = null!;
    private readonly SaveData saveData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly UiService uiService = null!;
    private readonly UiCollectCurrencyService collectCurrencyService = null!;
    private readonly GameAnalyticsService analyticsService = null!;
    private readonly AdsService adsService = null!;

    private Sequence getRewardSequence;
    private bool hasChosen;

    /// <summary>Tells the showings apart, so that what one of them waits for cannot reach the next.</summary>
    private int endedShowings;

    public override UiScreenType ScreenType => UiScreenType.Win;

    private Button[] Buttons => [multiplyButton, skipButton, nextButton];

    public override float Show()
    {
        var duration = base.Show();
        hasChosen = false;
        foreach (var button in Buttons)
        {
            // An earlier claim may have hidden two of the buttons, and any choice disables them,
            // so both states are restored here.
            button.Owner.IsActive = button.IsInteractable = true;
        }

        nextButton.Clicked += Next;
        skipButton.Clicked += Skip;
        multiplyButton.Clicked += Multiply;
        rewardLabel.Text =
            $"<size=90><voffset=-10><sprite={UiTexts.GoldSprite}></voffset></size> {economicsData.LevelReward}";
        return duration;
    }

    public override float Hide(bool isImmediately)
    {
        nextButton.Clicked -= Next;
        skipButton.Clicked -= Skip;
        multiplyButton.Clicked -= Multiply;
        return base.Hide(isImmediately);
    }

    public override void Shutdown()
    {
        base.Shutdown();
        // Has to come before the sequence is completed: completing runs its remaining callback,
        // which would otherwise still match the showing and pay during shutdown.
        endedShowings++;
        getRewardSequence.Complete();
        skipButton.IsInteractable = multiplyButton.IsInteractable = false;
    }

    private void Next() => ContinueWithoutVideo(AnalyticKeys.ResultNext);

    private void Skip() => ContinueWithoutVideo(AnalyticKeys.ResultRewardSkip);

    private void ContinueWithoutVideo(string eventName)
    {
        if (TryChoose(eventName))
        {
            SoundHelper.PlayUiSound(SoundId.UiButtonClick);
            PayAndContinue(economicsData.LevelReward);
        }
    }

    private void Multiply()
    {
        if (TryChoose(AnalyticKeys.TryGetResultReward))
        {
            // Taken before the video starts, so an answer that arrives after shutdown finds a
            // different number and does nothing.
            var showing = endedShowings;
            uiService.DisableInput(multiplyButton);
            adsService.ShowRewarded(
                AdPlacement.ResultMultiplier,
                isReceived => Within(showing, () => FinishClaim(isReceived)),
                isNeedLockTouches: true,
                canUseTickets: true,
                withDelay: true);
        }
    }

    /// <summary>
    /// Gives true only for the first choice of a showing, and tracks only that one. The flag is
    /// what blocks a second payment; disabling the buttons makes it visible.
    /// </summary>
    private bool TryChoose(string eventName)
    {
        if (hasChosen)
        {
            return false;
        }

        hasChosen = true;
        Array.ForEach(Buttons, static button => button.IsInteractable = false);
        analyticsService.TrackEvent(eventName);
        return true;
    }

    private void FinishClaim(bool isReceived)
    {
        // A reward of 50 becomes 200 if the video was rewarded and stays 50 if not, so a refused
        // video still pays and moves on.
        var (showing, amount) = (endedShowings, economicsData.LevelReward * (isReceived ? RewardMultiplier : 1));
        skipButton.Owner.IsActive = multiplyButton.Owner.IsActive = false;
        getRewardSequence = Sequence.Create(this);
        if (isReceived)
        {
            analyticsService.TrackEvent(AnalyticKeys.ResultRewardClaim);
            // Stores the raised amount before the animation, so that leaving before the payment
            // does not lose the multiplication.
            saveData.FinishReward = amount;
            // The pulse takes 2 × 0.25 = 0.5 seconds and the text changes at 0.1, inside it. With
            // the pause, payment follows after 1.5 seconds, or after 1 without a video.
            getRewardSequence
                .Chain(Tween.Scale(rewardLabel.Owner, PulseScale, PulseDuration, Ease.Linear).Repeat(2, CycleMode.Yoyo))
                .InsertCallback(RelabelTime, () => rewardLabel.Text = UiTexts.Gold(amount));
        }

        getRewardSequence.ChainDelay(ClaimPause).ChainCallback(() =>
        {
            Within(showing, () => PayAndContinue(amount));
            // Stands outside the check, so input locked before the video is released even when the
            // sequence is completed by shutdown.
            uiService.EnableInput(multiplyButton);
        });
    }

    private void PayAndContinue(int amount)
    {
        var showing = endedShowings;
        Log.Info($"GoToNextLevelAndHideResultScreen. Frame: {Time.FrameCount}");
        // The counter is held back before the gold is added; in the other order it could show the
        // new total before the coins land.
        collectCurrencyService.EnableFakeCounter(this, ResourceType.Gold);
        runtimeData.Resources.IncrementResourceValue(ResourceType.Gold, amount, sendEvent: false);
        // Cleared as soon as the gold is credited, or the next level's start would pay the same
        // reward again.
        saveData.FinishReward = 0;
        // The number of coins is capped at 3 while the full amount is passed along: 200 gold flies
        // as 3 coins, 2 gold as 2.
        collectCurrencyService.FlyCurrency(
            ResourceType.Gold,
            amount,
            Math.Min(amount, MostCoins),
            rewardLabel.Owner.Position,
            () => Within(showing, AskForNextLevel),
            isNeedStartOffset: true,
            CoinScatter,
            startDelay: 0,
            CoinScale);
    }

    private void AskForNextLevel()
    {
        SoundHelper.PlayUiSound(SoundId.Reward);
        // Releases the hold taken at payment under the same sender, letting the counter show the
        // real total.
        collectCurrencyService.DisableFakeCounter(this, ResourceType.Gold);
        Shared<EcsWorld>.Get().NewEntity(new NextLevelRequest());
    }

    /// <summary>
    /// Runs the step only if no shutdown has happened since the number was taken. Hiding alone does
    /// not change the number.
    /// </summary>
    private void Within(int showing, Action step)
    {
        if (showing == endedShowings)
        {
            step();
        }
    }
}
