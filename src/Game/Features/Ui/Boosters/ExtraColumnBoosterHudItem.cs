namespace OurCode;

/// <summary>The button that adds a column, once in a level.</summary>
public sealed class ExtraColumnBoosterHudItem(BoosterHudItemParts parts) : BaseBoosterHudItem(parts)
{
    public override BoosterType BoosterType => BoosterType.ExtraColumn;

    public override bool CanBeActivated() => base.CanBeActivated() && !RuntimeData.Gameplay.IsExtraColumnAdded;
}
