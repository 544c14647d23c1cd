/*
 * Draws each camera's items in list order, so later ones land over earlier ones. Flat items go
 * through painters that share one quad batch, while runs of meshes go to a mesh painter that works
 * outside it. The batch is therefore flushed before each mesh run and at the end of each view.
 */
using Engine.Desktop.Art;
using Silk.NET.OpenGL;

namespace Engine.Desktop.Rendering;

/// <summary>Hands what each camera sees to the painter of its kind.</summary>
internal sealed class CameraRenderer(
    GL gl, QuadBatch batch, Blending blending, Atlas atlas, SpriteCache sprites, IFileSource files)
{
    private readonly DrawList drawList = new();
    private readonly RasterHandOver handOver = new(gl);
    private readonly ImagePainter images = new(batch, sprites);
    private readonly TextPainter texts = new(batch, atlas, sprites, files);
    private readonly ParticlePainter particles = new(batch, sprites);
    private readonly TrailPainter trails = new(batch, atlas);

    // Made when first needed, so that a first picture without meshes does not wait for their shaders.
    private MeshPainter? meshes;

    public void DrawAll()
    {
        handOver.StartFrame();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            Draw(drawList.SeenBy(Camera.All[i]), new View(Camera.All[i]));
        }
    }

    /// <summary>
    /// While no mesh has been drawn there is no painter, and so nothing to free.
    /// </summary>
    public void Release(IReadOnlySet<Mesh> unused) => meshes?.Release(unused);

    public void Draw(ReadOnlySpan<DrawItem> items, in View view)
    {
        batch.WorldToClip = view.WorldToView * view.ViewToClip;
        var hasDepth = false;
        while (!items.IsEmpty)
        {
            var meshCount = CountMeshesOfOneOutline(items);
            if (meshCount == 0)
            {
                // Until this view's first mesh run clears the depth buffer, it may hold an earlier
                // view's depths, so no flat item is tested against it.
                batch.IsDepthTested = hasDepth && items[0].IsDepthTested;
                DrawFlat(items[0], view);
                items = items[1..];
                continue;
            }

            batch.Flush();
            if (!hasDepth)
            {
                // The flat pictures behind the meshes, the backdrop above all, are filled while the meshes are set up.
                handOver.BeforeMeshes();
                // A depth clear obeys the depth mask, so writing must be on first.
                gl.DepthMask(true);
                gl.Clear(ClearBufferMask.DepthBufferBit);
                hasDepth = true;
            }

            meshes ??= new MeshPainter(gl, handOver, blending);
            meshes.Draw(items[..meshCount], view);
            items = items[meshCount..];
        }

        // Sends the quads still queued, before the next view replaces the batch's matrix.
        batch.Flush();
    }

    /// <summary>
    /// Needs at least one item. Two meshes of outline A, one of B and an image give 2, then 1, then
    /// 0, which sends the image to the flat path.
    /// </summary>
    private static int CountMeshesOfOneOutline(ReadOnlySpan<DrawItem> items)
    {
        var (count, outline) = (0, items[0].Outline);
        while (count < items.Length && items[count].Renderer is MeshRenderer && items[count].Outline == outline)
        {
            count++;
        }

        return count;
    }

    private void DrawFlat(DrawItem item, in View view)
    {
        // A renderer of no kind listed here is passed over without drawing.
        switch (item.Renderer)
        {
            case Image image:
                images.Draw(image, item.Alpha, view);
                break;
            case TextLabel label:
                texts.Draw(label, item.Alpha, view);
                break;
            case ParticleSystem system:
                particles.Draw(system, item.Alpha, view);
                break;
            case TrailRenderer trail:
                trails.Draw(trail, item.Alpha, view);
                break;
        }
    }
}
