namespace OurCode;

/// <summary>Authors a <see cref="Cube"/>, and clears the tint that a hidden number may have left on it.</summary>
public sealed class CubeProvider(Cube cube) : MonoProvider<Cube>(cube)
{
    public override void Prepare(HybridEntity hybridEntity)
    {
        base.Prepare(hybridEntity);
        Component.LockedRootRenderers = [.. Component.LockedRoot.FindAllInChildren<Renderer>(includeInactive: true)];
    }

    public override void AddComponentToEntity(HybridEntity hybridEntity)
    {
        base.AddComponentToEntity(hybridEntity);
        foreach (var renderer in Component.LockedRootRenderers)
        {
            renderer.Material.Color = Color.White;
        }
    }
}
