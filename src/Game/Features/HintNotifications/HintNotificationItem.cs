/*
 * Animates a pooled hint through one sequence field, which holds the show and then the hide. Hide
 * starts from the end of the show, and when it finishes, the item is reset, switched off and
 * reported through the callback, ready for its next use.
 */
namespace OurCode;

/// <summary>One floating hint: it bounces up into view, and drifts on as it fades.</summary>
public sealed class HintNotificationItem(CanvasGroup canvasGroup, UiText hintLabel) : Component
{
    private const float RiseDuration = 0.3f;
    private const float ShowRise = 120;
    private const float HideRise = 50;

    private Sequence sequence;

    /// <summary>Runs once, when the hide has ended.</summary>
    public Action? OnCompleteAction { get; private set; }

    public void Show(string text)
    {
        hintLabel.Text = text;
        Owner.IsActive = true;
        sequence = Rise(ShowRise)
            .Group(Tween.To(Channel.Alpha(canvasGroup), 1, 0.1f))
            .Group(Tween.Scale(Owner, 1, 0.15f, Ease.OutBounce));
    }

    public void Hide(Action onComplete)
    {
        OnCompleteAction = onComplete;
        // Jumps to the end of the show, so that a hint hidden early still starts its last drift
        // from full height.
        sequence.Complete();
        sequence = Rise(HideRise).Group(Tween.To(Channel.Alpha(canvasGroup), 0, 0.25f)).OnComplete(FinishHiding);
    }

    public void Clear() => sequence.Complete();

    /// <summary>
    /// The target is relative to the height at the time of the call: from 0, a show ends at 120 and
    /// the hide after it at 170.
    /// </summary>
    private Sequence Rise(float height) =>
        Sequence.Create().Chain(Tween.To(Channel.AnchoredY(Rect), Rect.AnchoredPosition.Y + height, RiseDuration));

    private void FinishHiding()
    {
        // Without this reset, the next show would rise from where this hide ended.
        Rect.AnchoredPosition = Vector2.Zero;
        Owner.IsActive = false;
        OnCompleteAction?.Invoke();
        OnCompleteAction = null;
    }
}
