/*
 * Drains SDL's event queue and turns each event into a call on the application, the window, the
 * audio device or the static input. Mouse and finger positions take separate routes to window
 * pixels counted from the lower left, then share one last step that makes them relative to the
 * game's screen. Both conversions read the window's current letterbox, so they depend on size
 * changes being handled in queue order.
 */
using Engine.Desktop.Sound;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Engine.Desktop.Windowing;

/// <summary>Passes what happens to the window on to the application and its input.</summary>
internal sealed class WindowEvents(GameWindow window, AudioDevice audio, App app)
{
    /// <summary>The touch that the left mouse button stands for. No finger has this id.</summary>
    private const long MouseId = 0;

    /// <summary>In pixels from the window's lower left corner; null while the mouse is elsewhere.</summary>
    public Vector2? Mouse { get; private set; }

    public unsafe void Deliver()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Deliver(happened);
        }
    }

    private void Deliver(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                app.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                app.Pause(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            // Refitting here, within the drain, lets touches later in the queue be placed by the
            // new size.
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Refit();
                break;
            case SDL_EVENT_AUDIO_DEVICE_REMOVED:
                audio.OnDeviceRemoved();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Mouse = null;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                ReportMouse(e.motion.x, e.motion.y, TouchPhase.Moved);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                ReportMouse(e.button.x, e.button.y, e.button.down ? TouchPhase.Began : TouchPhase.Ended);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                ReportFinger(e.tfinger);
                break;
            // Key values are compared as SDL keycodes, so a key that the enum doesn't define is
            // dropped, as are the repeats of a held key.
            case SDL_EVENT_KEY_DOWN when !e.key.repeat && Enum.IsDefined((Key)e.key.key):
                Input.Report((Key)e.key.key);
                break;
        }
    }

    /// <summary>
    /// Motion is reported as Moved even with no button down, so a Moved with the mouse's id may
    /// come without a Began before it.
    /// </summary>
    private void ReportMouse(float x, float y, TouchPhase phase)
    {
        var position = FromTop(new Vector2(x, y) * window.PixelDensity);
        Mouse = position;
        Report(MouseId, position, phase);
    }

    private void ReportFinger(in SDL_TouchFingerEvent finger)
    {
        // A touchpad reports fingers too, but its taps arrive as clicks.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            return;
        }

        var phase = finger.type switch
        {
            SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
            SDL_EVENT_FINGER_UP => TouchPhase.Ended,
            _ => TouchPhase.Canceled,
        };
        // SDL gives finger positions as fractions of the window, hence the scaling by its size in
        // pixels rather than by pixel density.
        Report((long)finger.fingerID, FromTop(new Vector2(finger.x, finger.y) * window.Letterbox.Window), phase);
    }

    private Vector2 FromTop(Vector2 pixel) => new(pixel.X, window.Letterbox.Window.Y - pixel.Y);

    /// <summary>
    /// Touches on the bars are passed on too, outside the screen's range: in a 1920 by 1080 window
    /// the screen is 608 wide and starts at 656, so x 700 becomes 44 and x 600 becomes -56.
    /// </summary>
    private void Report(long id, Vector2 inWindow, TouchPhase phase) =>
        Input.Report(new Touch(id, inWindow - window.Letterbox.Screen.Min, phase));
}
