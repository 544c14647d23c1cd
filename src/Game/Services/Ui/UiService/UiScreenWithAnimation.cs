namespace OurCode;

/// <summary>A screen that comes and goes with the "Show" and "Hide" clips of the animator on its object.</summary>
public abstract class UiScreenWithAnimation : UiScreen
{
    private const string ShowState = "Show";
    private const string HideState = "Hide";

    /// <summary>Lets the last frame of the hide be seen before the object is switched off.</summary>
    private const float HideMargin = 0.1f;

    private static readonly int showTriggerHash = Animator.Hash(ShowState);
    private static readonly int hideTriggerHash = Animator.Hash(HideState);

    private float showDuration;
    private float hideDuration;

    protected Animator Animator { get; private set; } = null!;

    public override void Init()
    {
        Animator = Owner.Get<Animator>();
        showDuration = Animator.GetClipLength(ShowState);
        hideDuration = Animator.GetClipLength(HideState);
    }

    public override float Show()
    {
        Animator.CrossFade(showTriggerHash, 0);
        return showDuration;
    }

    public override float Hide(bool isImmediately)
    {
        if (isImmediately)
        {
            Animator.Play(hideTriggerHash, layer: 0, normalizedTime: 1);
            return 0;
        }

        Animator.CrossFade(hideTriggerHash, 0);
        return hideDuration + HideMargin;
    }
}
