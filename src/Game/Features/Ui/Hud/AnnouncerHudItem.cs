/*
 * Places a note, then hands its whole life to one sequence whose completion destroys the owner,
 * whether it runs out or is completed early.
 */
namespace OurCode;

/// <summary>A note that rises, fades and destroys itself.</summary>
public sealed class AnnouncerHudItem(SceneObject background, UiText announcerLabel) : Component
{
    private const float Rise = 100;
    private const float FadeShare = 0.2f;

    private Sequence showSequence;

    public void Init(Vector3 position, string text, float offsetY, float duration, bool isWithBackground)
    {
        Rect.Position = position;
        // The offset is added after the world position is set, since that assignment would
        // otherwise overwrite it.
        Rect.AnchoredPosition += new Vector2(0, offsetY);
        announcerLabel.Text = text;
        background.IsActive = isWithBackground;

        // With a duration of 2 the fade takes 0.4: in from 0 to 0.4, out from 1.6 to 2.
        var (alpha, fade) = (Channel.Alpha(Owner.Get<CanvasGroup>()), FadeShare * duration);
        showSequence = Sequence.Create(this)
            .Chain(Tween.To(Channel.AnchoredY(Rect), Rect.AnchoredPosition.Y + Rise, duration, Ease.Linear))
            .Group(Tween.To(alpha, 1, fade))
            .Insert(duration - fade, Tween.To(alpha, 0, fade))
            .OnComplete(Owner.Destroy);
    }

    /// <summary>Jumps to the end, where it is destroyed.</summary>
    public void Complete() => showSequence.Complete();
}
