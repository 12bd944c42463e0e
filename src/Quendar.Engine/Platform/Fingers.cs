using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;

namespace Quendar.Engine;

/// <summary>
/// Follows the fingers on a touch screen, for which desktop systems report no pinch of their own. SDL makes the first
/// finger the pointer, so taps and drags need nothing here.
/// </summary>
internal sealed class Fingers
{
    private readonly Dictionary<SDL_FingerID, SKPoint> down = [];

    /// <param name="window">A finger's position is given as a share of this size.</param>
    /// <returns>A pinch if one of exactly two fingers has moved.</returns>
    public Pinched? Follow(SDL_TouchFingerEvent finger, SKSize window)
    {
        if (finger.type is SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED)
        {
            down.Remove(finger.fingerID);
            return null;
        }

        var before = Spread();
        down[finger.fingerID] = new SKPoint(finger.x * window.Width, finger.y * window.Height);
        var now = Spread();
        return before > 0 && now > 0 ? new Pinched(now / before) : null;
    }

    private float Spread() => down.Count == 2 ? SKPoint.Distance(down.Values.First(), down.Values.Last()) : 0;
}
