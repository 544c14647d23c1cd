namespace OurCode;

/// <summary>Bounces its own object, or another, when a button is clicked.</summary>
public sealed class AnimatedButton(
    Button button,
    SceneObject? targetTransform = null,
    float bounceValue = 0.8f,
    float bounceTime = 0.1f,
    Ease bounceEase = Ease.OutCubic) : Component
{
    private Tween tween;

    protected override void OnEnable() => button.Clicked += Button_OnClick;

    protected override void OnDisable()
    {
        // Another object may well stay in sight, so its bounce is left to finish.
        if (targetTransform is null)
        {
            tween.Complete();
        }

        button.Clicked -= Button_OnClick;
    }

    private void Button_OnClick()
    {
        // A bounce that began in the middle of another would come back to a shrunken scale.
        tween.Complete();
        tween = Tween.Scale(targetTransform ?? Owner, bounceValue, bounceTime, bounceEase).Repeat(2, CycleMode.Yoyo);
    }
}
