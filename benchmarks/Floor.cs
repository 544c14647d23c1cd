using Engine.Desktop.Art;
using Engine.Desktop.Rendering;
using Engine.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Benchmarks;

/// <summary>
/// The least that a board's frame could cost on this machine: one textured quad over the whole window and 150 blended
/// ones of 75 x 70 pixels, in one of the game's windows, which has 4x multisampling.
/// </summary>
internal sealed class Floor : IDisposable
{
    private const int Quads = 150;
    private const int Frames = 300;

    private static readonly Vector2 QuadSize = new(75, 70);

    private readonly GameWindow window = new("Floor");
    private readonly QuadBatch batch;
    private readonly AtlasRegion backdrop;
    private readonly AtlasRegion tile;

    public Floor()
    {
        var (atlas, size) = (new Atlas(new GlTextureMemory(window.Gl)), window.Letterbox.Window);
        batch = new QuadBatch(window.Gl, atlas, new Blending(window.Gl))
        {
            WorldToClip = Matrix4x4.CreateOrthographicOffCenter(0, size.X, 0, size.Y, -1, 1),
        };
        (backdrop, tile) = (atlas.AddAndFree(Filled(size, 0xFFC94356)), atlas.AddAndFree(Filled(QuadSize, 0xC0B08030)));
        window.Show();
    }

    public string Renderer =>
        $"{window.Gl.GetStringS(StringName.Renderer)}, {window.Gl.GetInteger(GetPName.Samples)} samples";

    /// <summary>The median in milliseconds, at the pace of the game's own frames.</summary>
    public double TimeFrames()
    {
        var pacer = new FramePacer();
        return Enumerable.Range(0, Frames).Select(_ =>
        {
            pacer.WaitForNextFrame(60);
            var start = Stopwatch.GetTimestamp();
            Draw();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }).Median();
    }

    public void Dispose() => window.Dispose();

    private static Bitmap Filled(Vector2 size, uint pixel)
    {
        var bitmap = new Bitmap((int)size.X, (int)size.Y);
        bitmap.Pixels.Fill(pixel);
        return bitmap;
    }

    private void Draw()
    {
        var (gl, size, ink) = (window.Gl, window.Letterbox.Window, Ink.Of(Color.White));
        gl.Clear(ClearBufferMask.ColorBufferBit);
        batch.Add(Matrix4x4.Identity, new Area(Vector2.Zero, size), backdrop, ink);
        batch.Flush();

        for (var i = 0; i < Quads; i++)
        {
            var corner = new Vector2(i % 10 / 9f, i / 10 / 14f) * (size - QuadSize);
            batch.Add(Matrix4x4.Identity, new Area(corner, QuadSize), tile, ink);
        }

        batch.Flush();
        window.Present();
        gl.Finish();
    }
}
