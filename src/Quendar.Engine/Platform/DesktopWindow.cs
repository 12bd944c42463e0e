using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quendar.Engine;

/// <summary>The native window, and the desktop's services as a stage needs them. A process has one, on its main thread.</summary>
public sealed unsafe partial class DesktopWindow : IStageHost, IDisposable
{
    private const int IconSize = 128;

    /// <summary>The share of the desktop that a new window may take, which leaves room for its frame.</summary>
    private const float DesktopShare = 0.92f;

    private readonly SDL_Window* window;
    private readonly Func<string, bool> openLink;
    private readonly Speech speech = new();
    private readonly Dictionary<PointerShape, nint> cursors = [];

    /// <summary>Where the window stood before it took the full screen.</summary>
    private SKRectI? windowed;

    /// <param name="openLink">Hands an address to the system, and tells whether that worked.</param>
    /// <exception cref="NoDisplayException">No window can be opened.</exception>
    public DesktopWindow(string title, Func<string, bool> openLink)
    {
        this.openLink = openLink;
        StartVideo(title);
        var size = OpeningSize();
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(title, size.Width, size.Height, flags);
        if (window is null)
            throw new NoDisplayException(SDL_GetError());
        SDL_SetWindowMinimumSize(window, size.Width / 2, size.Height / 2);
        SDL_DisableScreenSaver();
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool IsFullScreen
    {
        get => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set
        {
            if (value == IsFullScreen)
                return;
            if (value)
                windowed = Place;

            // The desktop answers in its own time, and the caller reads the new state back at once.
            SDL_SetWindowFullscreen(window, value);
            SDL_SyncWindow(window);

            // Some desktops bring the window back at the size of the screen, and one that refuses the full screen may
            // still move the window to its corner.
            if (!IsFullScreen && windowed is { } place && Place != place)
            {
                SDL_SetWindowSize(window, place.Width, place.Height);
                SDL_SetWindowPosition(window, place.Left, place.Top);
                SDL_SyncWindow(window);
            }
        }
    }

    /// <summary>Where the window lies on the desktop and how large it is, in the desktop's units.</summary>
    private SKRectI Place
    {
        get
        {
            int left, top, width, height;
            SDL_GetWindowPosition(window, &left, &top);
            SDL_GetWindowSize(window, &width, &height);
            return SKRectI.Create(left, top, width, height);
        }
    }

    /// <summary>Pixels to one of the units in which the desktop places windows and the pointer.</summary>
    private float Density => SDL_GetWindowPixelDensity(window);

    /// <summary>A message for when there is no window, shown until dismissed. With no display it does nothing.</summary>
    public static void ShowAlert(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, title, message, null);

    /// <param name="draw">Paints the icon into the given square.</param>
    public void SetIcon(Action<SKCanvas, SKRect> draw)
    {
        using var icon = new PixelBuffer(new SKSizeI(IconSize, IconSize), isOpaque: false);
        draw(icon.Canvas, SKRect.Create(IconSize, IconSize));
        SDL_SetWindowIcon(window, icon.Surface);
    }

    public void StartTextInput(SKRectI area)
    {
        var density = Density;
        var rectangle = new SDL_Rect
        {
            x = (int)(area.Left / density),
            y = (int)(area.Top / density),
            w = (int)(area.Width / density),
            h = (int)(area.Height / density),
        };
        SDL_SetTextInputArea(window, &rectangle, 0);
        SDL_StartTextInput(window);
    }

    public void StopTextInput() => SDL_StopTextInput(window);

    public void SetPointerShape(PointerShape shape)
    {
        if (!cursors.TryGetValue(shape, out var cursor))
            cursors[shape] = cursor = (nint)SDL_CreateSystemCursor(SdlInput.CursorOf(shape));
        SDL_SetCursor((SDL_Cursor*)cursor);
    }

    public bool CanSpeak => speech.CanSpeak;

    public void Speak(string text) => speech.Say(text);

    public bool OpenLink(string url) => openLink(url);

    /// <summary>May be called from any thread.</summary>
    public void Quit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>
    /// The native window is left to go with the process. While SDL takes one down under X11 it asks about the window
    /// manager's frame, which may be gone by then, and Xlib answers that by ending the process with an error.
    /// </summary>
    public void Dispose()
    {
        speech.Dispose();
        frame?.Dispose();
    }

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Under a window manager that holds clicks back to raise the window, XInput2 delivers a quick tap twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself SDL would settle for a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "wayland,x11", SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError());

        // X11 takes finished pixels through shared memory, so loading a graphics driver would only cost time and memory.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    private static SKSizeI OpeningSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var (width, height) = (Stage.DesignSize.Width, Stage.DesignSize.Height);
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            scale = Math.Min(scale, DesktopShare * Math.Min(desktop.w / width, desktop.h / height));
        return new SKSizeI((int)(width * scale), (int)(height * scale));
    }
}
