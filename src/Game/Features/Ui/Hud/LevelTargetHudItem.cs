namespace OurCode;

/// <summary>One target: its cube, and the count left or a tick.</summary>
public sealed class LevelTargetHudItem(Image icon, UiText label, Image completeIconImage) : Component
{
    private const float PulseScale = 1.25f;
    private const float PulseDuration = 0.2f;
    private const float TickPulseDelay = 0.15f;
    private const float TickPulseDuration = 0.3f;

    private Sequence highlightSequence;

    public CubeNumber Number { get; private set; }

    public UiRect RectTransform => Rect;

    public void Init(CubeNumber number, Sprite sprite, int count)
    {
        (Number, icon.Sprite) = (number, sprite);
        ShowCount(count);
    }

    public void UpdateCount(int count)
    {
        ShowCount(count);

        // A pulse returns to the size it set out from, so one that is cut short must not leave its size behind.
        highlightSequence.Stop();
        Owner.LocalScale = completeIconImage.Owner.LocalScale = Vector3.One;
        highlightSequence = Sequence.Create(this).Chain(Pulse(Owner, PulseDuration));
        if (IsComplete(count))
        {
            highlightSequence.Insert(TickPulseDelay, Pulse(completeIconImage.Owner, TickPulseDuration));
        }
    }

    private static Tween Pulse(SceneObject target, float duration) =>
        Tween.Scale(target, PulseScale, duration).Repeat(2, CycleMode.Yoyo);

    /// <summary>A target met more than once stays met.</summary>
    private static bool IsComplete(int count) => count <= 0;

    private void ShowCount(int count)
    {
        label.Text = UiTexts.Digits(count);
        label.Owner.IsActive = !IsComplete(count);
        completeIconImage.Owner.IsActive = IsComplete(count);
    }
}
