namespace Engine.Graphics;

/// <summary>While enabled, draws a line around the meshes on its object and below it.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>In the units of the meshes, so it grows and shrinks with them.</summary>
    public float Width { get; set; }
}
