namespace OurCode;

/// <summary>Dims the whole screen.</summary>
/// <param name="fade">The alpha when it is shown.</param>
public abstract class TutorialOverlay(Image fadeImage, float fade, float fadeDuration) : Component
{
    private Sequence fadeSequence;

    public void Show()
    {
        fadeSequence.Stop();
        fadeSequence = Sequence.Create(this).ChainCallback(() => fadeImage.IsEnabled = true).Chain(FadeTo(fade));
    }

    public void Hide(Action? endAction = null)
    {
        fadeSequence.Stop();
        fadeSequence = Sequence.Create(this)
            .Chain(FadeTo(0))
            .OnComplete(() => fadeImage.IsEnabled = false)
            .OnComplete(endAction);
    }

    protected override void OnCreate() => (fadeImage.Color, fadeImage.IsEnabled) = (Color.Black.WithAlpha(0), false);

    private Tween FadeTo(float alpha) => Tween.To(Channel.Alpha(fadeImage), alpha, fadeDuration);
}

/// <summary>Dims the UI round a button that is pointed at.</summary>
public sealed class UiTutorialOverlay(Image fadeImage, float fade, float fadeDuration = 0.5f)
    : TutorialOverlay(fadeImage, fade, fadeDuration);

/// <summary>Dims the board.</summary>
public sealed class WorldUiTutorialOverlay(Image fadeImage, float fade, float fadeDuration = 0.5f)
    : TutorialOverlay(fadeImage, fade, fadeDuration);
