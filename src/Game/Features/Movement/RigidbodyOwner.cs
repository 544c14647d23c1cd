namespace OurCode;

/// <summary>The rigid body on the entity's object.</summary>
public struct RigidbodyOwner
{
    public Rigidbody Rigidbody;
}

public sealed class RigidbodyOwnerProvider : MonoProvider<RigidbodyOwner>
{
    public override void Prepare(HybridEntity hybridEntity)
    {
        base.Prepare(hybridEntity);
        Component.Rigidbody = Owner.Get<Rigidbody>();
    }
}
