namespace OurCode;

/// <summary>The scene object whose pose is the entity's.</summary>
public struct Transformable
{
    public SceneObject Transform;
}

public sealed class TransformableProvider : MonoProvider<Transformable>
{
    public override void Prepare(HybridEntity hybridEntity)
    {
        Component.Transform = Owner;
        base.Prepare(hybridEntity);
    }
}
