using System.Runtime.InteropServices;
using System.Threading;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop.Windowing;

/// <summary>
/// Xlib ends the process, unsaved, on an X error that nobody handles and on a lost connection to the display. The
/// window destroyed by another program, or a display server that goes away, becomes the game's own quit instead: the
/// handlers only take note, and the main loop ends the game once the frame is over. Other errors are left to the
/// handler that was there before.
/// </summary>
internal static unsafe class X11Errors
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;
    private const string DisplayGone = "The connection to the display was lost";

    private static bool isCaught;
    private static delegate* unmanaged<nint, ErrorEvent*, int> earlier;
    private static nuint window;
    private static string? loss;

    /// <summary>Why the window can't be played in any more, or null while it can.</summary>
    public static string? Loss => Volatile.Read(ref loss);

    /// <summary>Whether the display is gone, and nothing may speak to it any more, since Xlib would end the process.</summary>
    public static bool IsDisplayGone => Volatile.Read(ref loss) == DisplayGone;

    public static void Catch(SDL_Window* sdlWindow)
    {
        if (!X11Connection.TryFind(sdlWindow, out var x11, out var display))
        {
            return;
        }

        var properties = SDL_GetWindowProperties(sdlWindow);
        window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        Volatile.Write(ref loss, null);

        // The error handler is the process's, and is set once; the exit handler belongs to each connection.
        if (!isCaught)
        {
            isCaught = true;
            var setErrorHandler = (delegate* unmanaged<delegate* unmanaged<nint, ErrorEvent*, int>,
                delegate* unmanaged<nint, ErrorEvent*, int>>)NativeLibrary.GetExport(x11, "XSetErrorHandler");
            earlier = setErrorHandler(&OnError);
        }

        // Older versions of Xlib exit once the handler of a lost connection returns, whatever it does.
        if (NativeLibrary.TryGetExport(x11, "XSetIOErrorExitHandler", out var setExitHandler))
        {
            var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)
                NativeLibrary.GetExport(x11, "XSetIOErrorHandler");
            setHandler(&OnConnectionLost);
            ((delegate* unmanaged<nint, delegate* unmanaged<nint, nint, void>, nint, void>)setExitHandler)(
                display, &OnConnectionEnded, 0);
        }
    }

    /// <summary>Xlib calls this on whichever thread made the request, and allows it no requests of its own.</summary>
    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        var isAboutTheWindow = error->ErrorCode is BadWindow or BadDrawable && error->ResourceId == window;
        if (Loss is not null || isAboutTheWindow)
        {
            // Once the window is gone, every request that names it fails, and each failure is the same news.
            Note($"The window was destroyed by another program (X error {error->ErrorCode} on request "
                + $"{error->RequestCode})");
            return 0;
        }

        return earlier is null ? 0 : earlier(display, error);
    }

    [UnmanagedCallersOnly]
    private static int OnConnectionLost(nint display)
    {
        Volatile.Write(ref loss, DisplayGone);
        return 0;
    }

    /// <summary>Returning from here leaves the connection dead: every request fails at once, and none waits.</summary>
    [UnmanagedCallersOnly]
    private static void OnConnectionEnded(nint display, nint userData) => Volatile.Write(ref loss, DisplayGone);

    private static void Note(string why) => Interlocked.CompareExchange(ref loss, why, null);

    /// <summary>What Xlib says of an error.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly CULong Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
