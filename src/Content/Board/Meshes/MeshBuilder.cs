namespace Content;

/// <summary>Gathers smooth surfaces into one mesh.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<int> triangles = [];

    /// <summary>Stitches closed rings of equal length into a skin, and may close its two ends with flat caps.</summary>
    public MeshBuilder AddSkin(IReadOnlyList<(Vector3 Position, Vector3 Normal)[]> rings, bool isCapped)
    {
        var (first, length) = (vertices.Count, rings[0].Length);
        foreach (var (position, normal) in rings.SelectMany(ring => ring))
        {
            vertices.Add(position);
            normals.Add(normal);
        }

        var last = vertices.Count - length;
        for (var ring = first; ring < last; ring += length)
        {
            for (var i = 0; i < length; i++)
            {
                var (here, next) = (ring + i, ring + ((i + 1) % length));
                AddTriangle(here, next, next + length);
                AddTriangle(here, next + length, here + length);
            }
        }

        for (var i = 1; isCapped && i < length - 1; i++)
        {
            AddTriangle(first, first + i, first + i + 1);
            AddTriangle(last, last + i, last + i + 1);
        }

        return this;
    }

    public Mesh Build() => new([.. vertices], [.. normals], [.. triangles]);

    // Leaves out a triangle without area, and winds the others to face the way of their normals.
    private void AddTriangle(int a, int b, int c)
    {
        var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
        if (face.LengthSquared() > 1e-12f)
        {
            triangles.AddRange(Vector3.Dot(face, normals[a] + normals[b] + normals[c]) > 0 ? [a, b, c] : [a, c, b]);
        }
    }
}
