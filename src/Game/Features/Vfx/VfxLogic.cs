/*
 * Tints an effect by setting the material colour of each of its target renderers.
 */
namespace OurCode;

/// <summary>Operations on particle effects.</summary>
public sealed class VfxLogic
{
    public void ChangeColor(in Vfx vfx, Color color)
    {
        foreach (var renderer in vfx.TargetParticleSystems)
        {
            renderer.Material.Color = color;
        }
    }
}
