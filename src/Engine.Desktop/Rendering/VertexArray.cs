/*
 * Holds the vertex and index buffers of a set of triangles, with the layout that ties them
 * together. The constructor uploads the indexes and records the layout; Upload must supply
 * vertices before Draw. Delete frees all three OpenGL objects, after which the instance must not
 * be used.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop.Rendering;

/// <summary>The layout of one field of a vertex.</summary>
internal sealed record VertexPart(int Count, VertexAttribPointerType Type, int Bytes)
{
    public static readonly VertexPart Vector2 = new(2, VertexAttribPointerType.Float, 8);
    public static readonly VertexPart Vector3 = new(3, VertexAttribPointerType.Float, 12);
    /// <summary>
    /// Four bytes that reach the shader as numbers from 0 to 1.
    /// </summary>
    public static readonly VertexPart Color = new(4, VertexAttribPointerType.UnsignedByte, 4);
}

/// <summary>Indexed triangles in OpenGL's memory.</summary>
internal sealed unsafe class VertexArray<TVertex>
    where TVertex : unmanaged
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly uint indexBuffer;
    private readonly uint vertexBuffer;

    public VertexArray(GL gl, ReadOnlySpan<int> indexes, ReadOnlySpan<VertexPart> parts)
    {
        this.gl = gl;
        (handle, indexBuffer, vertexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(handle);
        // The vertex array remembers this binding, so it must be bound first; Draw then needs just
        // the one handle.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indexes, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);

        var (location, offset) = (0u, 0);
        foreach (var part in parts)
        {
            gl.EnableVertexAttribArray(location);
            // A part's place in the list is its shader location. Offsets add up the parts' sizes,
            // so the list must match the fields of TVertex in order and size, without gaps.
            gl.VertexAttribPointer(location++, part.Count, part.Type, true, (uint)sizeof(TVertex), (void*)offset);
            offset += part.Bytes;
        }
    }

    public void Upload(ReadOnlySpan<TVertex> vertices, BufferUsageARB usage)
    {
        // Needs no vertex array bound, since the layout already refers to this buffer. The new
        // data replaces the old whole.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    /// <summary>
    /// Counts indexes, three to a triangle, not vertices.
    /// </summary>
    public void Draw(int indexCount)
    {
        gl.BindVertexArray(handle);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Delete()
    {
        gl.DeleteVertexArray(handle);
        gl.DeleteBuffer(indexBuffer);
        gl.DeleteBuffer(vertexBuffer);
    }
}
