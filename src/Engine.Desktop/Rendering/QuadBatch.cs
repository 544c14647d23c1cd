/*
 * Collects quads in an array and sends them to OpenGL as one indexed draw. Callers add rectangles
 * or fill in reserved vertices, and these wait until Flush. A batch has one texture, one opacity,
 * one matrix and one depth setting, so a change to one of them first draws what is waiting.
 * Whoever changes other OpenGL state, such as the viewport, must call Flush beforehand.
 */
using Engine.Desktop.Art;
using Silk.NET.OpenGL;

namespace Engine.Desktop.Rendering;

internal readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Ink Ink);

/// <summary>Gathers textured quads and draws as many as it can in one call.</summary>
internal sealed class QuadBatch
{
    private const int Capacity = 2048;

    private readonly GL gl;
    private readonly Blending blending;
    private readonly ShaderProgram program;
    private readonly VertexArray<QuadVertex> geometry;
    private readonly QuadVertex[] vertices = new QuadVertex[Capacity * 4];
    private int count;
    private uint texture;

    // Quads that hide all behind them are drawn without blending.
    private bool isOpaque;

    public QuadBatch(GL gl, Atlas atlas, Blending blending)
    {
        (this.gl, this.blending) = (gl, blending);
        program = new ShaderProgram(gl, "Quad.vert", "Quad.frag");
        White = atlas.AddAndFree(Bitmap.Strip(1, _ => 1));

        // Two triangles share the corners 1 and 2. The second quad's indexes, for i from 6 to 11,
        // are 4, 5, 6, 6, 5, 7. They suit every batch, so they are uploaded just once.
        int[] corners = [0, 1, 2, 2, 1, 3];
        var indexes = new int[Capacity * corners.Length];
        for (var i = 0; i < indexes.Length; i++)
        {
            indexes[i] = (i / corners.Length * 4) + corners[i % corners.Length];
        }

        geometry = new VertexArray<QuadVertex>(
            gl, indexes, [VertexPart.Vector3, VertexPart.Vector2, VertexPart.Color, VertexPart.Vector2]);
    }

    /// <summary>For a quad of plain colour.</summary>
    public AtlasRegion White { get; }

    public Matrix4x4 WorldToClip
    {
        get;
        // Waiting quads are flushed while the old matrix is still in the field, so they are drawn
        // with the matrix they were added under.
        set => Change(ref field, value);
    }

    public bool IsDepthTested
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Adds a rectangle in the xy plane of a pose, showing a part (from 0 to 1) of a region.</summary>
    public void Add(in Matrix4x4 pose, Area area, AtlasRegion region, Area part, Ink ink)
    {
        var corner = Vector3.Transform(new Vector3(area.Min, 0), pose);
        // The rows of the pose are its axes, so scaling them by the size gives the rectangle's
        // edges without transforming the other three corners.
        var (right, up) = (pose.X.AsVector3() * area.Size.X, pose.Y.AsVector3() * area.Size.Y);
        var (uvMin, uvMax) = (region.At(part.Min), region.At(part.Max));
        // One translucent part is enough to need blending: both the region and the ink must be
        // opaque.
        var quad = Reserve(region, region.IsOpaque && ink.IsOpaque);
        quad[0] = new QuadVertex(corner, uvMin, ink);
        quad[1] = new QuadVertex(corner + right, new Vector2(uvMax.X, uvMin.Y), ink);
        quad[2] = new QuadVertex(corner + up, new Vector2(uvMin.X, uvMax.Y), ink);
        quad[3] = new QuadVertex(corner + right + up, uvMax, ink);
    }

    /// <summary>Adds a rectangle that shows a whole region.</summary>
    public void Add(in Matrix4x4 pose, Area area, AtlasRegion region, Ink ink) =>
        Add(pose, area, region, new Area(Vector2.Zero, Vector2.One), ink);

    /// <summary>Four vertices to fill in: the two of one side, then the two of the opposite side.</summary>
    public Span<QuadVertex> Reserve(AtlasRegion region) => Reserve(region, isOpaque: false);

    public void Flush()
    {
        if (count == 0)
        {
            return;
        }

        // Mesh passes and texture writes leave other state behind, so all that the quads rely on
        // is set again here.
        program.Use();
        program.Set("worldToClip", WorldToClip);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.Disable(EnableCap.CullFace);
        // Quads can be hidden by depth but leave none themselves, so among quads the order of
        // adding decides what is on top.
        gl.DepthMask(false);
        gl.DepthFunc(DepthFunction.Lequal);
        if (IsDepthTested)
        {
            gl.Enable(EnableCap.DepthTest);
        }
        else
        {
            gl.Disable(EnableCap.DepthTest);
        }

        geometry.Upload(vertices.AsSpan(0, count * 4), BufferUsageARB.StreamDraw);
        blending.IsOn = !isOpaque;
        geometry.Draw(count * 6);
        count = 0;
    }

    private Span<QuadVertex> Reserve(AtlasRegion region, bool isOpaque)
    {
        // Both settings come before the check for room, since a change of either may already empty
        // the batch.
        Change(ref texture, region.Texture);
        Change(ref this.isOpaque, isOpaque);
        if (count == Capacity)
        {
            Flush();
        }

        // The span points into the shared array, which still holds old vertices. The caller must
        // fill in all four before the next flush.
        return vertices.AsSpan(count++ * 4, 4);
    }

    private void Change<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        // An equal value costs no draw call, which is what lets many quads share one.
        if (!setting.Equals(value))
        {
            Flush();
            setting = value;
        }
    }
}
