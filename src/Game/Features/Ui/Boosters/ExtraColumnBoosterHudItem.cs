namespace OurCode;

/// <summary>The button that adds a column, once in a level.</summary>
public sealed class ExtraColumnBoosterHudItem(BoosterHudItemParts parts) : BaseBoosterHudItem(parts)
{
    public override BoosterType BoosterType => BoosterType.ExtraColumn;

    /// <summary>The column is paid for some frames before it is added.</summary>
    private bool IsPaidFor => RuntimeData.Gameplay.LevelUsedBoosters.ContainsKey(BoosterType);

    public override bool CanBeActivated() =>
        base.CanBeActivated() && !RuntimeData.Gameplay.IsExtraColumnAdded && !IsPaidFor;
}
