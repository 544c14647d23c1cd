/*
 * Turns the particles of a system into quads in the shared batch, which draws them when it is next
 * flushed. One region serves the whole system.
 */
using Engine.Desktop.Art;

namespace Engine.Desktop.Rendering;

/// <summary>Draws each live particle of a system as one quad.</summary>
internal sealed class ParticlePainter(QuadBatch batch, SpriteCache sprites)
{
    public void Draw(ParticleSystem system, float alpha, in View view)
    {
        if (system.Particles.IsEmpty)
        {
            return;
        }

        var pose = system.Owner.LocalToWorld;
        var shape = new Vector2(1, system.Aspect);
        // The sprite is fetched once, at the resolution that the system's largest size needs.
        var region = system.Sprite is { } sprite
            ? sprites.Get(sprite, shape * system.Size.Max * view.PixelsPerUnit(pose))
            : batch.White;
        foreach (var particle in system.Particles)
        {
            var size = shape * particle.Size * system.SizeOverLife.Evaluate(particle.Life);
            // A flip narrows the height by its cosine: half a turn gives -1, which mirrors the
            // quad about its centre.
            size.Y *= MathF.Cos(particle.Flip);
            var place = Matrix4x4.CreateRotationZ(float.DegreesToRadians(particle.Rotation));
            place.Translation = new Vector3(particle.Position, 0);
            var fade = system.AlphaOverLife.Evaluate(particle.Life);
            var ink = Ink.Of(particle.Color * system.Material.Color, alpha * fade);
            // Row vectors apply the particle's own turn and position first, then the system's
            // pose.
            batch.Add(place * pose, new Area(-size / 2, size), region, system.IsAdditive ? ink.Additive : ink);
        }
    }
}
