namespace Engine.Graphics;

/// <summary>Draws a lit, solid mesh in a colour, which its material tints.</summary>
public sealed class MeshRenderer(Mesh mesh, Color color) : Renderer
{
    public Mesh Mesh => mesh;

    public Color Color { get; set; } = color;

    protected override Bounds LocalBounds => mesh.Bounds;

    internal override void AddResourcesTo(ResourceSet set) => set.Add(mesh);
}
