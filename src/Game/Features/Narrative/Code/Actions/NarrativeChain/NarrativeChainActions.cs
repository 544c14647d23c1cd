namespace OurCode;

/// <summary>Records whether a chain of sequences is under way.</summary>
public abstract class NarrativeChainAction(bool isInProgress) : NarrativeAction
{
    public override bool Execute()
    {
        NarrativeProgress.IsNarrativeChainInProgress = isInProgress;
        return true;
    }
}

public sealed class BeginNarrativeChainAction() : NarrativeChainAction(isInProgress: true);

public sealed class EndNarrativeChainAction() : NarrativeChainAction(isInProgress: false);
