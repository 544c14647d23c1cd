namespace Content;

/// <summary>The solids that the board is made of, with few enough triangles for a software renderer.</summary>
public static class Shapes
{
    private const int BendSteps = 3;

    // Four are enough for a wire that is seen from its face or its edge, since it is shaded as if it were round.
    private const int WireSides = 4;

    /// <summary>A box around the origin with every edge rounded.</summary>
    /// <param name="steps">To a quarter turn from the front to a side. The corners of its outline get one more.</param>
    public static Mesh RoundedBox(Vector3 size, float radius, int steps = 3)
    {
        var core = (size / 2) - new Vector3(radius);
        var around = Arcs(quarters: 4, steps + 1).ToList();
        var rings = Arcs(quarters: 2, steps).Select(bevel => around.Select(corner =>
        {
            var normal = new Vector3(corner.Direction * bevel.Direction.Y, bevel.Direction.X);
            return ((core * new Vector3(corner.Side, bevel.Side.X)) + (normal * radius), normal);
        }).ToArray());
        return new MeshBuilder().AddSkin([.. rings], isCapped: true).Build();
    }

    /// <summary>A row of chain links along x from the origin, every second one seen from its edge.</summary>
    public static Mesh Links(int count, float pitch, float width, float wireRadius)
    {
        var builder = new MeshBuilder();
        var bend = (width / 2) - wireRadius;
        for (var link = 0; link < count; link++)
        {
            var pose = Matrix4x4.CreateRotationX(link % 2 == 0 ? 0.1f : 1.75f)
                * Matrix4x4.CreateTranslation((link + 0.5f) * pitch, 0, 0);
            AddLoop(builder, (pitch / 2) + wireRadius - bend, bend, wireRadius, pose);
        }

        return builder.Build();
    }

    /// <summary>An upright loop of wire around the origin: a shackle, once its lower half is inside a lock.</summary>
    public static Mesh Loop(Vector2 size, float wireRadius)
    {
        var builder = new MeshBuilder();
        var bend = (size.X / 2) - wireRadius;
        AddLoop(builder, (size.Y - size.X) / 2, bend, wireRadius, Matrix4x4.CreateRotationZ(MathF.PI / 2));
        return builder.Build();
    }

    private static void AddLoop(MeshBuilder builder, float halfStraight, float bend, float wireRadius, Matrix4x4 pose)
    {
        var path = Arcs(quarters: 4, BendSteps)
            .Select(arc => (Centre: new Vector2(arc.Side.X * halfStraight, 0) + (arc.Direction * bend), arc.Direction));
        var rings = path.Select(point => Enumerable.Range(0, WireSides).Select(side =>
        {
            var (sin, cos) = MathF.SinCos(side * MathF.Tau / WireSides);
            var normal = new Vector3(point.Direction * sin, cos);
            var position = new Vector3(point.Centre, 0) + (normal * wireRadius);
            return (Vector3.Transform(position, pose), Vector3.TransformNormal(normal, pose));
        }).ToArray()).ToList();
        builder.AddSkin([.. rings, rings[0]], isCapped: false);
    }

    // Directions anticlockwise from x, each with the signs of its quarter. The direction between two quarters comes
    // twice, and pulling the quarters apart by their signs opens a flat side there.
    private static IEnumerable<(Vector2 Direction, Vector2 Side)> Arcs(int quarters, int steps) =>
        from quarter in Enumerable.Range(0, quarters)
        from step in Enumerable.Range(0, steps + 1)
        let angle = (quarter + ((float)step / steps)) * MathF.PI / 2
        select (
            new Vector2(MathF.Cos(angle), MathF.Sin(angle)),
            new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1));
}
