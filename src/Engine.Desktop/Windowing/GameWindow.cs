using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Engine.Desktop.Windowing;

/// <summary>The native window and its OpenGL context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int Samples = 4;
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private static readonly Vector2 SmallestSize = new(180, 320);

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;
    private readonly SDL_Rect desktop;

    /// <summary>Makes the window, still hidden.</summary>
    /// <exception cref="UnmetNeedException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title)
    {
        NativeHeap.KeepFreedMemory();
        StartVideo(title);
        fixed (SDL_Rect* bounds = &desktop)
        {
            SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), bounds);
        }

        handle = Create(title, Samples);
        handle = handle is null ? Create(title, samples: 0) : handle;
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
        {
            var lacking = new UnmetNeedException(
                $"{title} needs OpenGL 3.3, which this computer's graphics driver does not offer. "
                    + "Updating the graphics driver may mend it.",
                SDL_GetError());
            if (handle is not null)
            {
                SDL_DestroyWindow(handle);
            }

            SDL_Quit();
            throw lacking;
        }

        SDL_SetWindowMinimumSize(handle, (int)SmallestSize.X, (int)SmallestSize.Y);
        X11Buttons.KeepOneCopy(handle);
        X11Errors.Catch(handle);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Refit();
    }

    public GL Gl { get; }

    /// <summary>Why the window can't be played in any more, or null while it can.</summary>
    public string? Loss => X11Errors.Loss;

    /// <summary>As the window was when its size in pixels last changed.</summary>
    public Letterbox Letterbox { get; private set; }

    /// <summary>Pixels to one of the units that mouse events come in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public bool IsSystemCursorShown
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                _ = value ? SDL_ShowCursor() : SDL_HideCursor();
            }
        }
    } = true;

    /// <summary>Shows the window and makes room for its title bar, whose height is only known from then on.</summary>
    public void Show()
    {
        SDL_ShowWindow(handle);
        int top, left, bottom, right;
        if (SDL_GetWindowBordersSize(handle, &top, &left, &bottom, &right) && top + bottom > 0)
        {
            var size = SizeWithin(left + right, top + bottom);
            SDL_SetWindowSize(handle, (int)size.X, (int)size.Y);
            SDL_SetWindowPosition(handle, desktop.x + ((desktop.w - (int)size.X) / 2), desktop.y + top);
        }

        Refit();
    }

    /// <summary>
    /// Asks the window's size in pixels again, once it has changed. On X11 the answer costs about as much as a frame's
    /// game logic, so it is not asked in every frame.
    /// </summary>
    public void Refit()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        Letterbox = new Letterbox(new Vector2(width, height));
    }

    public void Present() => SDL_GL_SwapWindow(handle);

    /// <summary>Restores the window if it is minimised, and asks for it to be raised and given the keyboard.</summary>
    public void BringToFront()
    {
        if ((SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
        {
            SDL_RestoreWindow(handle);
        }

        SDL_RaiseWindow(handle);
    }

    /// <summary>Each place that shows the window's icon picks the size it needs.</summary>
    public void ShowIcon(WindowIcon icon)
    {
        var surface = Surface(icon.Images[0]);
        foreach (var image in icon.Images.Skip(1))
        {
            var alternate = Surface(image);
            SDL_AddSurfaceAlternateImage(surface, alternate);
            SDL_DestroySurface(alternate);
        }

        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
        X11Icon.Show(handle, icon);
    }

    /// <summary>Lends the GL context to a worker for work that needs it, while this thread does other work.</summary>
    public T LendContext<T>(Func<T> work, Action meanwhile)
    {
        MakeCurrent(null);
        var worker = Task.Run(() =>
        {
            MakeCurrent(context);
            try
            {
                return work();
            }
            finally
            {
                MakeCurrent(null);
            }
        });

        meanwhile();
        Task.WaitAny(worker);
        MakeCurrent(context);
        return worker.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        if (X11Errors.IsDisplayGone)
        {
            return;
        }

        // Left alive, the context keeps the software renderer's threads, which closing the display would wait for.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    /// <summary>A context is current on one thread at a time.</summary>
    private void MakeCurrent(SDL_GLContextState* current)
    {
        if (!SDL_GL_MakeCurrent(handle, current))
        {
            throw new InvalidOperationException($"The GL context can't change threads ({SDL_GetError()})");
        }
    }

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // Left to itself, SDL would go on to drivers that print complaints or show nothing.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new UnmetNeedException(
                $"{title} needs a display to open its window on, and there is none. Start it from a desktop.",
                SDL_GetError());
        }
    }

    private SDL_Window* Create(string title, int samples)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, Math.Sign(samples));
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);
        var size = SizeWithin(0, 0);
        return SDL_CreateWindow(title, (int)size.X, (int)size.Y, Flags);
    }

    private static SDL_Surface* Surface(IconImage image)
    {
        var surface = SDL_CreateSurface(image.Side, image.Side, SDL_PIXELFORMAT_RGBA32);
        var row = image.Side * 4;
        for (var y = 0; y < image.Side; y++)
        {
            var to = new Span<byte>((byte*)surface->pixels + (y * surface->pitch), row);
            image.Pixels.AsSpan(y * row, row).CopyTo(to);
        }

        return surface;
    }

    private Vector2 SizeWithin(int frameWidth, int frameHeight) =>
        Letterbox.LargestIn(Vector2.Max(new Vector2(desktop.w - frameWidth, desktop.h - frameHeight), SmallestSize));
}
