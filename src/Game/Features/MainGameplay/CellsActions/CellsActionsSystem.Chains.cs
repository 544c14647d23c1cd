namespace OurCode;

// A merge opens the chains that wait for its number, and its undo closes them again.
public sealed partial class CellsActionsSystem
{
    private static readonly int BreakChainAnimationHash = Animator.Hash("ChainBreak");
    private static readonly int ReverseBreakChainAnimationHash = Animator.Hash("ChainBreakReversed");

    /// <summary>True when any cell was waiting for the number.</summary>
    private bool TryUnlockCells(CubeNumber number)
    {
        var isAnyUnlocked = false;
        foreach (var entity in cellQuery)
        {
            ref var cell = ref cells.Get(entity);
            if (cell.IsLockedByChain && cell.NumberToUnlockChain == number)
            {
                cell.IsLockedByChain = false;
                unlockedEvents.AddOrGet(entity);
                Raise(CellChangeType.Unlocked, entity);
                isAnyUnlocked = true;
            }
        }

        AnimateChains(number, BreakChainAnimationHash);
        if (isAnyUnlocked)
        {
            SoundHelper.PlayUiSound(SoundId.UnlockChain);
        }

        return isAnyUnlocked;
    }

    private void TryLockCells(CubeNumber number)
    {
        foreach (var entity in cellQuery)
        {
            ref var cell = ref cells.Get(entity);
            if (cell.NumberToUnlockChain == number)
            {
                cell.IsLockedByChain = true;
                Raise(CellChangeType.Locked, entity);
            }
        }

        AnimateChains(number, ReverseBreakChainAnimationHash);
    }

    private void AnimateChains(CubeNumber number, int animationHash)
    {
        foreach (var chain in chainQuery)
        {
            if (chains.Get(chain).NumberToUnlock == number)
            {
                animationRequests.AddOrGet(chain) = new ChangeAnimationRequest { AnimationHash = animationHash };
            }
        }
    }
}
