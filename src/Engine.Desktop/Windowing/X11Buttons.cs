using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop.Windowing;

/// <summary>
/// On X11, SDL hears each press and release of a mouse button twice: once from the mouse itself and once from the
/// pointer that the mouse moves. While the two copies come in turn, SDL takes the second for the same press. But a
/// window manager that focuses a window on a press holds the pointer's copy back until it is done, so a quick click
/// arrives whole from the mouse and then whole again from the pointer, and counts twice. Only the pointer's copy is let
/// through: it is the one the X server sends past the window manager, as it does to every program.
/// </summary>
internal static unsafe class X11Buttons
{
    private const int GenericEvent = 35;

    // The input extension's own event types, which share their numbers with the core ButtonPress and ButtonRelease.
    private const int XIButtonPress = 4;
    private const int XIButtonRelease = 5;

    /// <summary>What the X server marks the input extension's events with.</summary>
    private static int inputExtension;

    public static void KeepOneCopy(SDL_Window* window)
    {
        if (X11Connection.TryFind(window, out var x11, out var display))
        {
            inputExtension = InputExtensionOf(x11, display);
            if (inputExtension != 0)
            {
                SDL_SetX11EventHook(&IsLetThrough, 0);
            }
        }
    }

    /// <summary>0 when the server has no input extension, and SDL hears the buttons only once.</summary>
    private static int InputExtensionOf(nint x11, nint display)
    {
        var queryExtension = (delegate* unmanaged<nint, byte*, int*, int*, int*, int>)
            NativeLibrary.GetExport(x11, "XQueryExtension");
        int code, firstEvent, firstError;
        fixed (byte* name = "XInputExtension\0"u8)
        {
            return queryExtension(display, name, &code, &firstEvent, &firstError) == 0 ? 0 : code;
        }
    }

    /// <summary>SDL asks this of every X event before it handles one, with an extension's data already read.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool IsLetThrough(nint userData, nint xEvent)
    {
        var cookie = (EventCookie*)xEvent;
        var head = cookie->Head;
        var isButton = head.Type == GenericEvent && head.Extension == inputExtension
            && head.EventType is XIButtonPress or XIButtonRelease && cookie->Data != 0;
        return !isButton || !((DeviceEvent*)cookie->Data)->IsTheMousesOwnCopy;
    }

    /// <summary>What every event of an extension of the X server begins with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct EventHead
    {
        public readonly int Type;
        public readonly CULong Serial;
        public readonly int SendEvent;
        public readonly nint Display;
        public readonly int Extension;
        public readonly int EventType;
    }

    /// <summary>An event of an extension of the X server, whose data is kept apart.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct EventCookie
    {
        public readonly EventHead Head;
        public readonly uint Cookie;
        public readonly nint Data;
    }

    /// <summary>The beginning of the data of a button event of the input extension.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct DeviceEvent
    {
        public readonly EventHead Head;
        public readonly CULong Time;
        public readonly int DeviceId;
        public readonly int SourceId;

        /// <summary>The pointer's copy names the mouse as its source; the mouse's own copy names itself.</summary>
        public bool IsTheMousesOwnCopy => DeviceId == SourceId;
    }
}
