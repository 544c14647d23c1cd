namespace Engine.Graphics;

/// <summary>A picture: an SVG file among the resources, rasterised at the size it is shown.</summary>
/// <param name="Border">
/// Left, bottom, right and top, in the SVG's own units, which are then also those of the rectangle it fills: these
/// margins keep their size and only the middle stretches.
/// </param>
public sealed record Sprite(string Path, Vector4 Border = default);
