namespace Content;

/// <summary>Holds while the board is as a step of the tutorial speaks of it. The condition is asked every frame.</summary>
public sealed class BoardTrigger(Func<bool> condition) : NarrativeTrigger
{
    public override bool IsTrue() => condition();
}
