using Silk.NET.OpenGL;

namespace Engine.Desktop.Rendering;

/// <summary>Draws lit meshes and their outlines.</summary>
internal sealed class MeshPainter(GL gl, RasterHandOver handOver, Blending blending)
{
    private readonly Pass surface = new(gl, "Mesh.frag", DepthFunction.Lequal, TriangleFace.Back);

    // An outline is the far side of a swollen copy of the mesh. It covers all that was drawn before, so it shows over
    // a neighbour that touches the mesh, and it leaves a depth at which the mesh itself covers its middle.
    private readonly Pass outline = new(gl, "Outline.frag", DepthFunction.Always, TriangleFace.Front);

    private readonly MeshCache meshes = new(gl);

    public void Release(IReadOnlySet<Mesh> unused) => meshes.Release(unused);

    /// <summary>Draws meshes that share one outline, or have none.</summary>
    public void Draw(ReadOnlySpan<DrawItem> items, in View view)
    {
        if (items[0].Outline is { Width: > 0 } line)
        {
            outline.Begin(view);
            foreach (var item in items)
            {
                var pose = item.Renderer.Owner.LocalToWorld;
                var scale = MathF.Max(pose.X.Length(), MathF.Max(pose.Y.Length(), pose.Z.Length()));
                blending.IsOn = outline.SetSurface(line.Color, item.Alpha, Color.Black, line.Width * scale) < 1;
                Draw(outline, (MeshRenderer)item.Renderer, view);
            }
        }

        surface.Begin(view);
        foreach (var item in items)
        {
            var renderer = (MeshRenderer)item.Renderer;
            var color = renderer.Color * renderer.Material.Color;
            blending.IsOn = surface.SetSurface(color, item.Alpha, renderer.Material.Emission, 0) < 1;
            Draw(surface, renderer, view);
        }
    }

    private void Draw(Pass pass, MeshRenderer renderer, in View view)
    {
        if (pass.TrySetPose(renderer.Owner.LocalToWorld * view.WorldToView))
        {
            meshes[renderer.Mesh].Draw(renderer.Mesh.Triangles.Length);
            handOver.Add(renderer.Mesh.Triangles.Length / 3);
        }
    }

    private sealed class Pass(GL gl, string fragmentFile, DepthFunction depthTest, TriangleFace culledFace)
    {
        private readonly ShaderProgram program = new(gl, "Mesh.vert", fragmentFile);

        public void Begin(in View view)
        {
            program.Use();
            program.Set("viewToClip", view.ViewToClip);
            gl.Enable(EnableCap.DepthTest);
            gl.DepthFunc(depthTest);
            gl.DepthMask(true);
            gl.Enable(EnableCap.CullFace);
            gl.CullFace(culledFace);
        }

        /// <returns>The opacity that the surface is drawn with.</returns>
        public float SetSurface(Color color, float alpha, Color emission, float inflation)
        {
            var opacity = color.A * alpha;
            program.Set("color", new Vector4(color.R, color.G, color.B, opacity));
            program.Set("emission", new Vector3(emission.R, emission.G, emission.B));
            program.Set("inflation", inflation);
            return opacity;
        }

        /// <summary>False for a pose that is scaled to nothing.</summary>
        public bool TrySetPose(Matrix4x4 localToView)
        {
            if (!Matrix4x4.Invert(localToView, out var viewToLocal))
            {
                return false;
            }

            program.Set("localToView", localToView);
            program.Set("normalToView", Matrix4x4.Transpose(viewToLocal));
            gl.FrontFace(localToView.GetDeterminant() > 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
            return true;
        }
    }
}
