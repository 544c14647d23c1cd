using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop.Windowing;

/// <summary>
/// X11 keeps every size of a window's icon in one property, for the window manager to choose from; SDL writes only
/// one size there, so this writes them all.
/// </summary>
internal static unsafe class X11Icon
{
    private const int BitsPerItem = 32;
    private const int ReplaceMode = 0;

    public static void Show(SDL_Window* window, WindowIcon icon)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var xWindow = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || !NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            return;
        }

        var internAtom = (delegate* unmanaged<nint, byte*, int, nuint>)NativeLibrary.GetExport(x11, "XInternAtom");
        var changeProperty = (delegate* unmanaged<nint, nuint, nuint, nuint, int, int, nint*, int, int>)
            NativeLibrary.GetExport(x11, "XChangeProperty");
        var flush = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XFlush");

        var items = Items(icon);
        fixed (byte* name = "_NET_WM_ICON\0"u8, type = "CARDINAL\0"u8)
        fixed (nint* first = items)
        {
            var (property, cardinal) = (internAtom(display, name, 0), internAtom(display, type, 0));
            changeProperty(display, xWindow, property, cardinal, BitsPerItem, ReplaceMode, first, items.Length);
        }

        flush(display);
    }

    /// <summary>Each picture's width and height, then its pixels as ARGB, each in a C long of its own.</summary>
    private static nint[] Items(WindowIcon icon)
    {
        var items = new List<nint>();
        foreach (var image in icon.Images)
        {
            items.Add(image.Side);
            items.Add(image.Side);
            for (var i = 0; i < image.Pixels.Length; i += 4)
            {
                var rgba = image.Pixels.AsSpan(i, 4);
                items.Add((nint)(((uint)rgba[3] << 24) | ((uint)rgba[0] << 16) | ((uint)rgba[1] << 8) | rgba[2]));
            }
        }

        return [.. items];
    }
}
