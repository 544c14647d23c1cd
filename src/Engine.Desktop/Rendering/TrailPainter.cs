using Engine.Desktop.Art;

namespace Engine.Desktop.Rendering;

/// <summary>Draws a trail as a ribbon with soft sides that faces the camera.</summary>
internal sealed class TrailPainter(QuadBatch batch, Atlas atlas)
{
    private readonly AtlasRegion crossSection = atlas.AddAndFree(Bitmap.Strip(32, x => 6 * x * (1 - x)));

    public void Draw(TrailRenderer trail, float alpha, in View view)
    {
        for (var i = 1; i < trail.Points.Length; i++)
        {
            var quad = batch.Reserve(crossSection);
            (quad[0], quad[1]) = Sides(trail, i - 1, alpha, view);
            (quad[2], quad[3]) = Sides(trail, i, alpha, view);
        }
    }

    private (QuadVertex, QuadVertex) Sides(TrailRenderer trail, int index, float alpha, in View view)
    {
        var points = trail.Points;
        var (position, age) = points[index];
        var heading = points[Math.Min(index + 1, points.Length - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        var across = Vector3.Cross(heading, view.Forward);

        // The oldest point is the tip whatever its age, so a short trail has no blunt end.
        var fade = index == 0 ? 1 : Maths.Clamp01(age / trail.Time);
        var width = float.Lerp(trail.Width, trail.EndWidth, fade) * trail.Owner.LocalToWorld.X.Length();
        var side = across * width / 2 / MathF.Max(across.Length(), 1e-9f);
        var ink = Ink.Of(trail.Color * trail.Material.Color, alpha * (1 - fade));
        return (new(position - side, crossSection.TopLeft, ink), new(position + side, crossSection.BottomRight, ink));
    }
}
