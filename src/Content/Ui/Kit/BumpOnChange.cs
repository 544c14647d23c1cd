namespace Content;

/// <summary>Gives its object a bump whenever a label's text changes in view.</summary>
public sealed class BumpOnChange(UiText label, float scale) : Component
{
    private const float Duration = 0.3f;

    private string? seen;
    private Tween bump;

    protected override void OnLateUpdate()
    {
        if (seen is not null && seen != label.Text)
        {
            bump.Stop();
            bump = Tween.To(Channel.Scale(Owner), new TweenSettings(scale, 1, Duration, Ease.OutBack));
        }

        seen = label.Text;
    }

    protected override void OnDisable()
    {
        bump.Complete();
        seen = null;
    }
}
