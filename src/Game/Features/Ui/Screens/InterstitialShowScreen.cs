namespace OurCode;

/// <summary>Gives notice of an ad break and of what it is worth. It pays nothing itself.</summary>
public sealed class InterstitialShowScreen(UiText rewardLabel) : UiScreenWithAnimation
{
    public override UiScreenType ScreenType => UiScreenType.InterstitialShow;

    public override float Show()
    {
        rewardLabel.Text = UiTexts.AdBreak.With(Shared<EconomicsData>.Get().InterstitialMinValue, UiTexts.GoldSprite);
        return base.Show();
    }
}
