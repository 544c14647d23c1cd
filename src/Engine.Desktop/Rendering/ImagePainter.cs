using Engine.Desktop.Art;

namespace Engine.Desktop.Rendering;

/// <summary>Draws images: plain, stretched or sliced in nine, and cut to their fill.</summary>
internal sealed class ImagePainter(QuadBatch batch, SpriteCache sprites)
{
    public void Draw(Image image, float alpha, in View view)
    {
        var ink = Ink.Of(image.Color * image.Material.Color, alpha);
        var (pose, area) = (image.Owner.LocalToWorld, image.Rect.Area);
        var fill = image.IsFilledVertically ? new Vector2(1, image.FillAmount) : new Vector2(image.FillAmount, 1);
        var pixelsPerUnit = view.PixelsPerUnit(pose);
        if (ink.IsInvisible || !Vector2.GreaterThanAll(area.Size * pixelsPerUnit, Vector2.Zero))
        {
            return;
        }

        if (image.Sprite is not { } sprite)
        {
            batch.Add(pose, area with { Size = area.Size * fill }, batch.White, ink);
            return;
        }

        // Borders that do not fit shrink alike on both axes, so that round corners stay round.
        var (spriteSize, border) = (sprites.SizeOf(sprite), sprite.Border);
        var fit = area.Size / new Vector2(border.X + border.Z, border.Y + border.W);
        var borderScale = MathF.Min(1, MathF.Min(fit.X, fit.Y));
        var across = new Slices(area.Size.X, spriteSize.X, border.X, border.Z, borderScale, fill.X);
        var up = new Slices(area.Size.Y, spriteSize.Y, border.Y, border.W, borderScale, fill.Y);
        var region = sprites.Get(sprite, new Vector2(across.ShownSpriteLength, up.ShownSpriteLength) * pixelsPerUnit);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (across[i % 3], up[i / 3]);
            if (x.Length > 0 && y.Length > 0)
            {
                var cell = new Area(area.Min + new Vector2(x.Start, y.Start), new Vector2(x.Length, y.Length));
                var part = new Area(new Vector2(x.PartStart, y.PartStart), new Vector2(x.PartLength, y.PartLength));
                batch.Add(pose, cell, region, part, ink);
            }
        }
    }

    /// <summary>A stretch of a rectangle's side, and the part of the sprite (from 0 to 1) that it shows.</summary>
    private readonly record struct Slice(float Start, float Length, float PartStart, float PartLength);

    /// <summary>One side of a rectangle, cut into a near border, a middle that stretches and a far border.</summary>
    private readonly struct Slices(
        float length, float spriteLength, float near, float far, float borderScale, float fill)
    {
        private readonly Vector4 cuts = new(0, near * borderScale, length - (far * borderScale), length);
        private readonly Vector4 parts = new(0, near / spriteLength, 1 - (far / spriteLength), 1);

        /// <summary>How long the whole sprite is at the scale of its borders, or stretched when it has none.</summary>
        public float ShownSpriteLength { get; } = near + far > 0 ? spriteLength * borderScale : length;

        public Slice this[int index]
        {
            get
            {
                var whole = cuts[index + 1] - cuts[index];
                var filled = MathF.Min(whole, (cuts.W * fill) - cuts[index]);
                return new Slice(cuts[index], filled, parts[index], (parts[index + 1] - parts[index]) * filled / whole);
            }
        }
    }
}
