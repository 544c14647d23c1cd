namespace Engine.Desktop.Art;

/// <summary>The shape of a character as a distance field. Lengths are in ems, from the start of its baseline.</summary>
/// <param name="ink">The box around the shape.</param>
/// <param name="extent">The box that the field covers.</param>
internal sealed class Glyph(float advance, Area ink = default, Area extent = default, Bitmap? distances = null)
{
    public const float TexelsPerEm = 64;

    private Bitmap? distances = distances;
    private AtlasRegion? region;

    public float Advance => advance;

    public Area Ink => ink;

    public Area Extent => extent;

    /// <summary>Null for a blank.</summary>
    public AtlasRegion? RegionIn(Atlas atlas)
    {
        if (distances is not null)
        {
            (region, distances) = (atlas.AddAndFree(distances), null);
        }

        return region;
    }
}
