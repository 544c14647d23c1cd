using static SDL.SDL3;

namespace Engine.Desktop.Windowing;

/// <summary>Holds the loop to a frame rate, also where presenting does not wait for the display.</summary>
internal sealed class FramePacer
{
    private const int DefaultRate = 60;

    private ulong nextFrame;

    public void WaitForNextFrame(int framesPerSecond)
    {
        var period = 1_000_000_000ul / (ulong)(framesPerSecond > 0 ? framesPerSecond : DefaultRate);
        var now = SDL_GetTicksNS();

        // A late frame is not made up for by hurrying those after it.
        nextFrame = Math.Max(nextFrame + period, now);
        SDL_DelayNS(nextFrame - now);
    }
}
