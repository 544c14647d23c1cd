namespace OurCode;

/// <summary>Covers the screen by fading a picture in over it.</summary>
public sealed class FadeTransition(Canvas canvas, Image image, float showDuration = 0.3f, float hideDuration = 0.3f)
    : Transition
{
    private Tween fade;

    public override void ShowTransition(Action? onFinish)
    {
        canvas.IsEnabled = true;
        FadeTo(1, showDuration).OnComplete(onFinish);
    }

    public override void ShowTransition(Action? onFinish, bool isShowWithInfo, string info) => ShowTransition(onFinish);

    public override void HideTransition(Action? onFinish) => FadeTo(0, hideDuration).OnComplete(() =>
    {
        onFinish?.Invoke();

        // The callback may have begun the next fade.
        canvas.IsEnabled = fade.IsAlive;
    });

    public override void HideTransition(Action? onFinish, bool isHideWithInfo) => HideTransition(onFinish);

    private Tween FadeTo(float alpha, float duration) => fade = Tween.To(Channel.Alpha(image), alpha, duration);
}
