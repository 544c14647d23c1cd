namespace OurCode;

// A merge opens the chains that wait for its number, and its undo closes them again.
public sealed partial class CellsActionsSystem
{
    private static readonly int BreakChainAnimationHash = Animator.Hash("ChainBreak");
    private static readonly int ReverseBreakChainAnimationHash = Animator.Hash("ChainBreakReversed");

    /// <summary>True when any cell or chain was waiting for the number.</summary>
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

        // A chain whose rows are empty, or all held by another, frees no cell; an undo must close it all the same.
        var isAnyBroken = SetChainsBroken(number, isBroken: true);
        if (isAnyUnlocked)
        {
            SoundHelper.PlayUiSound(SoundId.UnlockChain);
        }

        return isAnyUnlocked || isAnyBroken;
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

        SetChainsBroken(number, isBroken: false);
    }

    /// <summary>True when any chain of that number was not so before.</summary>
    private bool SetChainsBroken(CubeNumber number, bool isBroken)
    {
        var animationHash = isBroken ? BreakChainAnimationHash : ReverseBreakChainAnimationHash;
        var isAnyChanged = false;
        foreach (var entity in chainQuery)
        {
            ref var chain = ref chains.Get(entity);
            if (chain.NumberToUnlock == number)
            {
                isAnyChanged |= chain.IsBroken != isBroken;
                chain.IsBroken = isBroken;
                animationRequests.AddOrGet(entity) = new ChangeAnimationRequest { AnimationHash = animationHash };
            }
        }

        return isAnyChanged;
    }
}
