using Silk.NET.OpenGL;

namespace Engine.Desktop.Rendering;

internal readonly record struct MeshVertex(Vector3 Position, Vector3 Normal);

/// <summary>Keeps a mesh in OpenGL's memory for as long as it is being drawn.</summary>
internal sealed class MeshCache(GL gl)
{
    private const int FramesBetweenSweeps = 600;

    private readonly Dictionary<Mesh, VertexArray<MeshVertex>> uploaded = [];
    private readonly HashSet<Mesh> used = [];
    private int frame;

    public VertexArray<MeshVertex> this[Mesh mesh]
    {
        get
        {
            used.Add(mesh);
            return uploaded.TryGetValue(mesh, out var geometry) ? geometry : uploaded[mesh] = Upload(mesh);
        }
    }

    /// <summary>Called once a frame.</summary>
    public void DropUnused()
    {
        if (++frame % FramesBetweenSweeps != 0)
        {
            return;
        }

        foreach (var (mesh, geometry) in uploaded)
        {
            if (!used.Remove(mesh))
            {
                geometry.Delete();
                uploaded.Remove(mesh);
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

        var geometry = new VertexArray<MeshVertex>(gl, mesh.Triangles, [VertexPart.Vector3, VertexPart.Vector3]);
        geometry.Upload(vertices, BufferUsageARB.StaticDraw);
        return geometry;
    }
}
