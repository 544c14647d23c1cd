namespace OurCode;

/// <summary>Authors a <see cref="Cell"/>, and centres its body again each time the object is produced.</summary>
public sealed class CellProvider(Cell cell) : MonoProvider<Cell>(cell)
{
    public override void Prepare(HybridEntity hybridEntity)
    {
        base.Prepare(hybridEntity);
        Component.TrailRenderer = Owner.Get<TrailRenderer>();
        Component.DefaultTrailTime = Component.TrailRenderer.Time;
    }

    public override void AddComponentToEntity(HybridEntity hybridEntity)
    {
        base.AddComponentToEntity(hybridEntity);
        if (Component.NestedRoot is { } body)
        {
            // The object may have been recycled in the middle of a feedback.
            body.LocalPosition = Vector3.Zero;
            body.LocalRotation = Quaternion.Identity;
            body.LocalScale = Vector3.One;
        }
    }
}
