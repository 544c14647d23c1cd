/*
 * Copies meshes into OpenGL buffers on first use and hands back the same buffers on later draws.
 * The indexer uploads on a miss, and Release frees what is no longer needed.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop.Rendering;

internal readonly record struct MeshVertex(Vector3 Position, Vector3 Normal);

/// <summary>Keeps each mesh in OpenGL's memory from when it is first drawn until the game no longer shows it.</summary>
internal sealed class MeshCache(GL gl)
{
    private readonly Dictionary<Mesh, VertexArray<MeshVertex>> uploaded = [];

    public VertexArray<MeshVertex> this[Mesh mesh] =>
        uploaded.TryGetValue(mesh, out var geometry) ? geometry : uploaded[mesh] = Upload(mesh);

    public void Release(IReadOnlySet<Mesh> meshes)
    {
        foreach (var mesh in meshes)
        {
            // A mesh that was never drawn has no entry and is skipped. Removing the entry lets a
            // later draw upload the mesh afresh.
            if (uploaded.Remove(mesh, out var geometry))
            {
                geometry.Delete();
            }
        }
    }

    private VertexArray<MeshVertex> Upload(Mesh mesh)
    {
        var vertices = new MeshVertex[mesh.Vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new MeshVertex(mesh.Vertices[i], mesh.Normals[i]);
        }

        // The parts must follow the field order of MeshVertex.
        var geometry = new VertexArray<MeshVertex>(gl, mesh.Triangles, [VertexPart.Vector3, VertexPart.Vector3]);
        geometry.Upload(vertices, BufferUsageARB.StaticDraw);
        return geometry;
    }
}
