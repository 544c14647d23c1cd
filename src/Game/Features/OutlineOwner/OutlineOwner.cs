namespace OurCode;

/// <summary>An entity whose object can be outlined.</summary>
public struct OutlineOwner
{
    public Outline Outline;
}

public sealed class OutlineOwnerProvider : MonoProvider<OutlineOwner>
{
    public override void Prepare(HybridEntity hybridEntity)
    {
        base.Prepare(hybridEntity);
        Component.Outline = Owner.Get<Outline>();
    }
}
