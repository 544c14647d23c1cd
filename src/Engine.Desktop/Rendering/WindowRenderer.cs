/*
 * Composes a whole frame in the window and owns the drawing objects that its stages share. Draw
 * takes in finished sprites, clears, paints the backdrop in window pixels, lets the cameras draw
 * inside the letterboxed screen and puts the cursor on top. The stages use the same QuadBatch, so
 * each one that works in window space sets its own viewport and matrix and flushes before the next
 * begins. WarmUp draws a throwaway scene, and Release passes on resources that are no longer used.
 */
using Engine.Desktop.Art;
using Engine.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Engine.Desktop.Rendering;

/// <summary>Draws a frame: the backdrop beside the game's screen, the cameras inside it, and the cursor.</summary>
internal sealed class WindowRenderer
{
    private readonly GL gl;
    private readonly Backdrop backdrop;
    private readonly QuadBatch batch;
    private readonly SpriteCache sprites;
    private readonly CameraRenderer cameras;

    public WindowRenderer(GL gl, SvgLibrary pictures, IFileSource files, Backdrop backdrop)
    {
        (this.gl, this.backdrop) = (gl, backdrop);
        // One atlas and one Blending serve all painters, so their quads can share textures and a
        // blending state.
        var (atlas, blending) = (new Atlas(new GlTextureMemory(gl)), new Blending(gl));
        batch = new QuadBatch(gl, atlas, blending);
        sprites = new SpriteCache(atlas, pictures);
        cameras = new CameraRenderer(gl, batch, blending, atlas, sprites, files);

        gl.ClearColor(backdrop.Bottom.R, backdrop.Bottom.G, backdrop.Bottom.B, 1);
    }

    /// <summary>Does now what would otherwise stall the frame that first shows a mesh or a sprite.</summary>
    public void WarmUp(Letterbox box)
    {
        // Sprites are prepared at the scale of the real screen to the reference height: twice the
        // height gives 2.
        sprites.WarmUp(box.Screen.Size.Y / Letterbox.ReferenceSize.Y);

        // Drivers finish compiling a shader when it first draws. The next frame clears these away.
        Vector3[] corners = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        // The same triangle wound both ways, so one of the two faces survives whichever side is
        // culled.
        var mesh = new Mesh(corners, corners, [0, 1, 2, 2, 1, 0]);
        var (camera, solid, flat) = (new Camera { NearClip = -1 }, new MeshRenderer(mesh, Color.White), new Image());
        _ = new UiRect("Warm-up", camera, solid, flat) { SizeDelta = Vector2.One };
        // An outline of positive width makes the outline's shader run as well as the mesh's own,
        // and the image adds a quad.
        cameras.Draw([new(solid, 1, new Outline { Width = 1 }, true), new(flat, 1, null, true)], new View(camera));
    }

    public void Release(ResourceSet unused)
    {
        sprites.Release(unused.Sprites);
        cameras.Release(unused.Meshes);
    }

    /// <param name="pointer">In pixels of the window; null when it is outside.</param>
    public void Draw(Letterbox box, Vector2? pointer)
    {
        sprites.TakeInFinishedWork();
        // The viewport does not limit a clear, so this covers the bars as well as the screen.
        gl.Clear(ClearBufferMask.ColorBufferBit);
        DrawBackdrop(box);

        SetViewport(box.Screen);
        cameras.DrawAll();

        if (Display.Cursor is { } cursor && pointer is { } position)
        {
            DrawCursor(box, cursor, position);
        }
    }

    private void DrawBackdrop(Letterbox box)
    {
        var (min, max) = (box.Screen.Min, box.Screen.Max);
        BeginWindowSpace(box);
        // The left and right strips blend from bottom to top, and the one above the screen is
        // plain top colour. Below the screen nothing is drawn, as the clear colour is already the
        // backdrop's bottom. A screen as high as the window leaves the upper strip without height.
        DrawGradient(Vector2.Zero, new Vector2(min.X, max.Y), backdrop.Bottom);
        DrawGradient(new Vector2(max.X, 0), new Vector2(box.Window.X, max.Y), backdrop.Bottom);
        DrawGradient(new Vector2(0, max.Y), box.Window, backdrop.Top);
        // The viewport counts when quads are drawn, not when they are added, so they must go out
        // before it changes.
        batch.Flush();
    }

    private void DrawGradient(Vector2 min, Vector2 max, Color bottom)
    {
        var quad = batch.Reserve(batch.White);
        for (var i = 0; i < quad.Length; i++)
        {
            // Corners run left, right, left, right, the lower pair first, as the batch's indexes
            // expect. All of them show the same white texel, so the ink alone makes the gradient.
            var corner = new Vector3(i % 2 == 0 ? min.X : max.X, i < 2 ? min.Y : max.Y, 0);
            quad[i] = new QuadVertex(corner, batch.White.TopLeft, Ink.Of(i < 2 ? bottom : backdrop.Top));
        }
    }

    private void DrawCursor(Letterbox box, SoftwareCursor cursor, Vector2 position)
    {
        var size = sprites.SizeOf(cursor.Picture);
        // Window space has y upwards while the hotspot is measured down from the picture's top.
        // For a 32 by 32 picture with its hotspot at (4, 6) and the pointer at (100, 200), the
        // lower corner is (96, 174) and the top is at 206, six above the pointer.
        var area = new Area(position + new Vector2(-cursor.Hotspot.X, cursor.Hotspot.Y - size.Y), size);
        BeginWindowSpace(box);
        batch.Add(Matrix4x4.Identity, area, sprites.Get(cursor.Picture, size), Ink.Of(Color.White));
        batch.Flush();
    }

    private void BeginWindowSpace(Letterbox box)
    {
        SetViewport(new Area(Vector2.Zero, box.Window));
        // One unit is one pixel, with the origin at the window's lower left.
        batch.WorldToClip = Matrix4x4.CreateOrthographicOffCenter(0, box.Window.X, 0, box.Window.Y, -1, 1);
        batch.IsDepthTested = false;
    }

    private void SetViewport(Area area) =>
        gl.Viewport((int)area.Min.X, (int)area.Min.Y, (uint)area.Size.X, (uint)area.Size.Y);
}
