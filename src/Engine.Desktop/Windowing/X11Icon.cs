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
        if (icon.X11Items is { } items && X11Connection.TryFind(window, out var x11, out var display))
        {
            var properties = SDL_GetWindowProperties(window);
            var xWindow = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
            Replace(x11, display, xWindow, items);
        }
    }

    /// <summary>Each picture's width and height, then its pixels as ARGB, each in a C long of its own.</summary>
    public static nint[] ItemsOf(IReadOnlyList<IconImage> images)
    {
        var items = new nint[images.Sum(image => 2 + (image.Side * image.Side))];
        var at = 0;
        foreach (var image in images)
        {
            items[at++] = image.Side;
            items[at++] = image.Side;

            // Read as little-endian words, the bytes R, G, B and A are ABGR.
            foreach (var abgr in MemoryMarshal.Cast<byte, uint>(image.Pixels))
            {
                items[at++] = (nint)((abgr & 0xFF00FF00) | ((abgr & 0xFF) << 16) | ((abgr >> 16) & 0xFF));
            }
        }

        return items;
    }

    private static void Replace(nint x11, nint display, nuint xWindow, nint[] items)
    {
        var internAtom = (delegate* unmanaged<nint, byte*, int, nuint>)NativeLibrary.GetExport(x11, "XInternAtom");
        var changeProperty = (delegate* unmanaged<nint, nuint, nuint, nuint, int, int, nint*, int, int>)
            NativeLibrary.GetExport(x11, "XChangeProperty");
        var flush = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XFlush");

        fixed (byte* name = "_NET_WM_ICON\0"u8, type = "CARDINAL\0"u8)
        fixed (nint* first = items)
        {
            var (property, cardinal) = (internAtom(display, name, 0), internAtom(display, type, 0));
            changeProperty(display, xWindow, property, cardinal, BitsPerItem, ReplaceMode, first, items.Length);
        }

        flush(display);
    }
}
