using SDL;
using static SDL.SDL3;

namespace PocketProps.Desktop;

/// <summary>The phone-shaped window, and what the user does in it.</summary>
public sealed unsafe class SdlWindow : IDisposable
{
    /// <summary>How much of the desktop's height the window takes when no size is given.</summary>
    private const float ComfortableHeight = 0.88f;

    /// <summary>
    /// On X11, a press this soon after a release is an echo: under a window manager that replays clicks, a very short
    /// one arrives twice, and would flip a toggle back.
    /// </summary>
    private const ulong EchoNanoseconds = 10_000_000;

    private readonly SDL_Window* _window;
    private readonly bool _mayEcho;
    private ulong _releasedAt;

    public SdlWindow(Screen? size)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_RENDER_VSYNC, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetAppMetadata("Pocket Props", "1.0.0", "com.example.pocketprops");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || FellBackToNoDisplay())
            throw new DeviceException("Pocket Props needs a display, and none could be opened.");

        _mayEcho = SDL_GetCurrentVideoDriver() == "x11";
        Screen = size ?? LargestThatFits();
        _window = SDL_CreateWindow("Pocket Props", Screen.Width, Screen.Height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var renderer = _window == null ? null : SDL_CreateRenderer(_window, (Utf8String)null);
        if (renderer == null)
            throw new DeviceException($"Pocket Props cannot open its window: {SDL_GetError()}");

        // Shown only now: making the renderer may replace the native window, which would flash.
        SDL_ShowWindow(_window);
        Renderer = new SdlRenderer(renderer, Screen);
    }

    public Screen Screen { get; }

    public SdlRenderer Renderer { get; }

    public bool IsInView => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) == 0;

    /// <summary>SDL reports these among the window's events. A camera that is plugged in again gets a new id.</summary>
    internal HashSet<SDL_CameraID> UnpluggedCameras { get; } = [];

    /// <summary>Shows a picture as the window's icon, and disposes it.</summary>
    public void SetIcon(IPixels icon)
    {
        using var pixels = icon;
        fixed (byte* bytes = pixels.Bytes)
        {
            var surface = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SdlRenderer.PixelFormat, (nint)bytes, pixels.Width * 4);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Reports what happened since the last call; false when the user closed the window. A touch arrives as the mouse.</summary>
    public bool ReportEvents(UserInput input)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    return false;
                case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET or SDL_EventType.SDL_EVENT_RENDER_DEVICE_LOST:
                    // Every texture has gone with it, so going on would show a black window.
                    throw new DeviceException("Pocket Props has to close, because the graphics device was reset or lost.");
                case SDL_EventType.SDL_EVENT_CAMERA_DEVICE_REMOVED:
                    UnpluggedCameras.Add(e.cdevice.which);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    if (!_mayEcho || e.button.timestamp > _releasedAt + EchoNanoseconds)
                        input.Press(ToScreen(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    _releasedAt = e.button.timestamp;
                    input.Release(ToScreen(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    input.Move(ToScreen(e.motion.x, e.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    input.Wheel(ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    input.LoseFinger();
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !e.key.repeat && NameOf(e.key) is { } key:
                    input.Key(key, e.key.down);
                    break;
            }
        }

        return true;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>With no display SDL may still start, on a driver that shows nothing. That is only wanted when asked for.</summary>
    private static bool FellBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

    private static Screen LargestThatFits()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return new Screen(405, 720);
        int unit = Math.Max(1, (int)(Math.Min(desktop.w / 9f, desktop.h / 16f) * ComfortableHeight));
        return new Screen(unit * 9, unit * 16);
    }

    private static string? NameOf(SDL_KeyboardEvent key) => SDL_GetKeyFromScancode(key.scancode, key.mod, false) switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Keys.Back,
        SDL_Keycode.SDLK_SPACE => Keys.Space,
        SDL_Keycode.SDLK_BACKSPACE => Keys.Backspace,
        var code when (uint)code <= char.MaxValue && !char.IsControl((char)code) => ((char)code).ToString(),
        _ => null,
    };

    private Vector2 ToScreen(float x, float y) => Renderer.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));
}
