namespace Engine.Graphics;

/// <summary>Triangles that never change. Seen from outside, each runs clockwise.</summary>
public sealed class Mesh(Vector3[] vertices, Vector3[] normals, int[] triangles)
{
    public Vector3[] Vertices => vertices;

    public Vector3[] Normals => normals;

    /// <summary>Three indexes for each triangle.</summary>
    public int[] Triangles => triangles;

    public Bounds Bounds { get; } = Bounds.Between(vertices.Aggregate(Vector3.Min), vertices.Aggregate(Vector3.Max));
}
