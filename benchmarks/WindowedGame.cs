using Engine.Desktop;
using Engine.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Benchmarks;

/// <summary>What one frame cost: milliseconds, and the bytes that its thread allocated.</summary>
internal readonly record struct FrameCost(double Logic, double Whole, long Bytes);

/// <summary>The game in a real window of this process, on the desktop's clock, files and sound.</summary>
internal sealed class WindowedGame : GameDriver, IDisposable
{
    private const int HighestTextureName = 10_000;

    private readonly DataFolder data = new();
    private readonly FramePacer pacer = new();
    private readonly DesktopHost host;
    private readonly DesktopApp app;
    private readonly GL gl;
    private List<FrameCost>? recording;

    public WindowedGame(string progress)
    {
        File.WriteAllText(data["Progress.json"], progress);
        host = new DesktopHost(data.FullName);
        var backdrop = new Backdrop(Palette.BackdropTop, Palette.BackdropBottom);
        app = new DesktopApp(host, CubefoldGame.Create(), backdrop, CubefoldGame.Icon);
        gl = GL.GetApi(name => SDL.SDL3.SDL_GL_GetProcAddress(name));
    }

    public override IEnumerable<string> LogLines => File.ReadLines(data["Log.txt"]);

    /// <summary>Each frame waits for its time, as it does in play.</summary>
    public bool IsPaced { get; set; } = true;

    public int TextureCount => Enumerable.Range(1, HighestTextureName).Count(name => gl.IsTexture((uint)name));

    /// <summary>The frames that a piece of play takes.</summary>
    public List<FrameCost> Record(Action play)
    {
        List<FrameCost> frames = recording = [];
        play();
        recording = null;
        return frames;
    }

    public void Dispose()
    {
        app.App.Quit();
        app.Dispose();
        host.Dispose();
        data.Dispose();
    }

    protected override void Frame(float seconds)
    {
        if (IsPaced)
        {
            pacer.WaitForNextFrame((int)MathF.Round(1 / seconds));
        }

        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        app.Update();
        var logic = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        app.Draw();
        gl.Finish();
        var whole = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        recording?.Add(new FrameCost(logic, whole, GC.GetAllocatedBytesForCurrentThread() - bytes));
    }
}
