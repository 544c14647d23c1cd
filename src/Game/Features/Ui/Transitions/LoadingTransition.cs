/*
 * Plays one of four animator states and calls back when its length has passed. The overloads only
 * choose the state, and Play starts it and times the callback. The longer show overload also sets
 * the label first, even when the state without info is chosen.
 */
namespace OurCode;

/// <summary>Covers the screen with an animated splash, which may carry a line of text.</summary>
public sealed class LoadingTransition(UiText universeLabel, Animator animator) : Transition
{
    private static readonly int ShowWithInfoAnimationHash = Animator.Hash("ShowWithInfo");
    private static readonly int HideWithInfoAnimationHash = Animator.Hash("HideWithInfo");
    private static readonly int ShowAnimationHash = Animator.Hash("ShowSplash");
    private static readonly int HideAnimationHash = Animator.Hash("HideSplash");

    public override void ShowTransition(Action? onFinish) => Play(ShowAnimationHash, onFinish);

    public override void ShowTransition(Action? onFinish, bool isShowWithInfo, string info)
    {
        universeLabel.Text = info;
        Play(isShowWithInfo ? ShowWithInfoAnimationHash : ShowAnimationHash, onFinish);
    }

    public override void HideTransition(Action? onFinish) => Play(HideAnimationHash, onFinish);

    public override void HideTransition(Action? onFinish, bool isHideWithInfo) =>
        Play(isHideWithInfo ? HideWithInfoAnimationHash : HideAnimationHash, onFinish);

    private void Play(int state, Action? onFinish)
    {
        // The fade takes no time because the next line reads the current state's length, which has
        // to be that of the state just started.
        animator.CrossFade(state, 0);
        Tween.Delay(this, animator.CurrentState!.Length, onFinish);
    }
}
