namespace OurCode;

/// <summary>Offers another try. Holding a button fades the screen out, to show where the board got stuck.</summary>
public sealed class FailScreen(Button restartButton, HoldButton seeBoardButton, CanvasGroup nestedCanvasGroup)
    : UiScreenWithAnimation
{
    /// <summary>The share of the show during which holding does nothing.</summary>
    private const float IgnoredShare = 0.85f;

    private float seeBoardIgnoreTime;

    public override UiScreenType ScreenType => UiScreenType.Fail;

    public override float Show()
    {
        var duration = base.Show();
        seeBoardIgnoreTime = IgnoredShare * duration;
        nestedCanvasGroup.Alpha = 1;
        restartButton.Clicked += Restart;
        return duration;
    }

    public override float Hide(bool isImmediately)
    {
        restartButton.Clicked -= Restart;
        return base.Hide(isImmediately);
    }

    public override void Run()
    {
        if (seeBoardIgnoreTime > 0)
        {
            seeBoardIgnoreTime -= Time.Delta;
            seeBoardButton.ResetHoldFactor();
        }
        else
        {
            nestedCanvasGroup.Alpha = seeBoardButton.IsHolding ? 1 - seeBoardButton.HoldFactor : 1;
        }
    }

    private static void Restart()
    {
        SoundHelper.PlayUiSound(SoundId.UiButtonClick);
        Shared<EcsWorld>.Get().NewEntity(new RestartLevelRequest());
    }
}
