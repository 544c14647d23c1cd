namespace Engine.Graphics;

/// <summary>A renderer, with what the objects above it decide about how it is drawn.</summary>
/// <param name="Alpha">That of all its canvas groups together.</param>
/// <param name="Outline">The enabled outline around it, if it is a mesh.</param>
/// <param name="IsDepthTested">Meshes in front of it hide it.</param>
public readonly record struct DrawItem(Renderer Renderer, float Alpha, Outline? Outline, bool IsDepthTested);
