namespace OurCode;

/// <summary>The layer on which coins fly to their counter.</summary>
public sealed class CollectFlowHudElement : HudElement
{
    public override HudElementType HudElementType => HudElementType.CollectFlow;
}
