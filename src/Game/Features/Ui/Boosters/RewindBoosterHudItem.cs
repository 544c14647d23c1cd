/*
 * Allows a rewind only while the history holds an action, and turns the icon when one is used. The
 * turn runs from 0 to 360 degrees, so it ends in the pose it began in.
 */
namespace OurCode;

/// <summary>The button that takes back the last action; its arrow turns once when it is used.</summary>
public sealed class RewindBoosterHudItem(BoosterHudItemParts parts) : BaseBoosterHudItem(parts)
{
    private static readonly Vector3 FullTurn = new(0, 0, 360);

    private Sequence animationSequence;

    public override BoosterType BoosterType => BoosterType.Rewind;

    public override bool CanBeActivated() =>
        base.CanBeActivated() && RuntimeData.Gameplay.ActionsHistory.ActionsCount > 0;

    public override void PlayActivateAnimation()
    {
        var tuning = UiData.Boosters;
        animationSequence.Complete();
        animationSequence = Sequence.Create(this).Chain(Tween.LocalEulerAngles(
            Icon.Owner, Vector3.Zero, FullTurn, tuning.RewindAnimationDuration, tuning.RewindAnimationEase));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Jumps to the end, so a button hidden halfway through does not come back with a tilted
        // icon.
        animationSequence.Complete();
    }
}
