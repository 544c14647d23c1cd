using Silk.NET.OpenGL;

namespace Engine.Desktop.Rendering;

/// <summary>Draws lit meshes and their outlines.</summary>
internal sealed class MeshPainter(GL gl)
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
                outline.SetSurface(line.Color, item.Alpha, Color.Black, line.Width * scale);
                Draw(outline, (MeshRenderer)item.Renderer, view);
            }
        }

        surface.Begin(view);
        foreach (var item in items)
        {
            var renderer = (MeshRenderer)item.Renderer;
            surface.SetSurface(renderer.Color * renderer.Material.Color, item.Alpha, renderer.Material.Emission, 0);
            Draw(surface, renderer, view);
        }
    }

    private void Draw(Pass pass, MeshRenderer renderer, in View view)
    {
        if (pass.TrySetPose(renderer.Owner.LocalToWorld * view.WorldToView))
        {
            meshes[renderer.Mesh].Draw(renderer.Mesh.Triangles.Length);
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

        public void SetSurface(Color color, float alpha, Color emission, float inflation)
        {
            program.Set("color", new Vector4(color.R, color.G, color.B, color.A * alpha));
            program.Set("emission", new Vector3(emission.R, emission.G, emission.B));
            program.Set("inflation", inflation);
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
