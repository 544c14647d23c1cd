namespace Engine.Graphics;

/// <summary>Something that is drawn by the cameras that see its object's layer.</summary>
public abstract class Renderer : Component
{
    /// <summary>This renderer's own; no other shares it.</summary>
    public Material Material { get; } = new();

    /// <summary>Inside a canvas or a sorting group, theirs counts instead.</summary>
    public SortingLayer SortingLayer { get; set; }

    /// <inheritdoc cref="SortingLayer"/>
    public int SortingOrder { get; set; }

    /// <summary>The box around what is drawn, in the world.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Owner.LocalToWorld);

    protected virtual Bounds LocalBounds => default;

    /// <summary>Names the pictures and meshes that it draws with.</summary>
    internal virtual void AddResourcesTo(ResourceSet set) { }
}
