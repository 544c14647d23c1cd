namespace Library;

/// <summary>Measures meshes.</summary>
public static class MeshExtensions
{
    /// <summary>The volume that a closed mesh holds.</summary>
    public static float Volume(this Mesh mesh) => MathF.Abs(mesh.Triangles
        .Select(index => mesh.Vertices[index])
        .Chunk(3)
        .Sum(corners => SignedVolumeOfTriangle(corners[0], corners[1], corners[2])));

    /// <summary>Of the tetrahedron between the triangle and the origin.</summary>
    public static float SignedVolumeOfTriangle(Vector3 p1, Vector3 p2, Vector3 p3) =>
        Vector3.Dot(p1, Vector3.Cross(p2, p3)) / 6;
}
