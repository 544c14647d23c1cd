using Silk.NET.OpenGL;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Hands what has been drawn so far to the driver's rasterizer part-way through a frame. A software renderer sets up
/// the triangles of a frame on the thread that draws and fills their pixels on threads of its own, but only once the
/// work is flushed: a frame flushed just at its end keeps those threads idle while it is set up. Handed over in parts,
/// the pixels of one part are filled while the next is set up. Each part wakes every rasterizer thread, which costs
/// more than it saves when the parts are small, so a frame has only a few: the flat pictures behind its first meshes,
/// the backdrop above all, then so many triangles at a time. A graphics card is not slowed by this.
/// </summary>
internal sealed class RasterHandOver(GL gl)
{
    private const int TrianglesPerPart = 15_000;

    private int pending;
    private bool isBackdropHandedOver;

    public void StartFrame() => isBackdropHandedOver = false;

    /// <summary>Hands over what lies behind the frame's first meshes; later cameras' meshes wait for a full part.</summary>
    public void BeforeMeshes()
    {
        if (!isBackdropHandedOver)
        {
            isBackdropHandedOver = true;
            Now();
        }
    }

    /// <summary>Counts triangles just drawn, and hands them over once there are enough.</summary>
    public void Add(int triangles)
    {
        pending += triangles;
        if (pending >= TrianglesPerPart)
        {
            Now();
        }
    }

    private void Now()
    {
        gl.Flush();
        pending = 0;
    }
}
