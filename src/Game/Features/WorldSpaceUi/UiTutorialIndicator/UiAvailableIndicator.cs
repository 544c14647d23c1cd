namespace OurCode;

/// <summary>A mark over a column, which slides and fades in, and later out and away.</summary>
public sealed class UiAvailableIndicator(Image image) : Component
{
    private Sequence sequence;

    public void Show(TweenSettings anchorTween, TweenSettings alphaTween) => Play(anchorTween, alphaTween);

    public void Hide(TweenSettings anchorTween, TweenSettings alphaTween)
    {
        sequence.Complete();
        Play(anchorTween, alphaTween).OnComplete(Destroy);
    }

    /// <summary>Destroys the whole mark, not just this component.</summary>
    public new void Destroy() => Owner.Destroy();

    private Sequence Play(TweenSettings anchorTween, TweenSettings alphaTween) => sequence = Sequence.Create(this)
        .Group(Tween.To(Channel.AnchoredY(image.Rect), anchorTween))
        .Group(Tween.To(Channel.Alpha(image), alphaTween));
}
