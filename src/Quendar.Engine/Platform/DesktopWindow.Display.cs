using static SDL.SDL3;

namespace Quendar.Engine;

public sealed unsafe partial class DesktopWindow
{
    /// <summary>The primary display's current mode: its size in pixels and its refresh rate; zeros when SDL can't tell.</summary>
    public static (int Width, int Height, int RefreshRate) DisplayMode()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetPrimaryDisplay());
        return mode is null ? (0, 0, 0) : (mode->w, mode->h, (int)MathF.Round(mode->refresh_rate));
    }
}
