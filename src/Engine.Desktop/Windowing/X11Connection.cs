using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop.Windowing;

/// <summary>The X11 display under an SDL window, and the library to speak to it in what SDL leaves out.</summary>
internal static unsafe class X11Connection
{
    /// <summary>Finds the display connection that SDL opened for the window, and loads the library to use it.</summary>
    /// <returns>False when the window is not on X11.</returns>
    public static bool TryFind(SDL_Window* window, out nint library, out nint display)
    {
        display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        library = 0;
        return display != 0 && NativeLibrary.TryLoad("libX11.so.6", out library);
    }
}
