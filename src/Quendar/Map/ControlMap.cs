using SkiaSharp;

namespace Quendar;

/// <summary>The pan and zoom of the map. It is kept in map units, so a view survives a change of the window's size.</summary>
internal sealed class ControlMap
{
    public const float MaxZoom = 10;

    /// <summary>How much a held key changes the zoom in a second.</summary>
    public const float ZoomChangeAmount = 0.75f;

    /// <summary>The factor by which one notch of the wheel changes the zoom.</summary>
    private const float WheelStep = 1.25f;

    /// <summary>The space on screen in which the whole plane is centred at zoom 1.</summary>
    public SKRect Frame { get; set; }

    public float Zoom { get; private set; } = 1;

    /// <summary>How far the zoomed plane's centre lies from the frame's, in unzoomed map units.</summary>
    public SKPoint Position { get; private set; }

    /// <summary>From map units to the screen.</summary>
    public SKMatrix Transform => TransformAt(Zoom, Position);

    /// <summary>From map units to the screen, for another zoom and position in the same frame.</summary>
    public SKMatrix TransformAt(float zoom, SKPoint position)
    {
        var (unit, plane) = (Unit, MapPlane.mapSize);
        return SKMatrix.CreateScaleTranslation(
            unit.Width * zoom,
            unit.Height * zoom,
            Frame.MidX + unit.Width * (position.X - zoom * plane.Width / 2),
            Frame.MidY + unit.Height * (position.Y - zoom * plane.Height / 2));
    }

    private SKPoint Centre => new(Frame.MidX, Frame.MidY);

    /// <summary>The size on screen of a map unit at zoom 1.</summary>
    private SKSize Unit
    {
        get
        {
            var plane = MapPlane.mapSize;
            var width = Math.Min(Frame.Width / plane.Width, Frame.Height / (plane.Height * MapPlane.Stretch));
            return new SKSize(width, width * MapPlane.Stretch);
        }
    }

    /// <summary>Moves the map by a distance on screen, as far as its edges allow.</summary>
    public void DragHandler(SKPoint delta)
    {
        if (Frame.Width <= 0 || Frame.Height <= 0)
            return;
        var limitX = (Zoom - 1) * MapPlane.mapSize.Width / 2;
        var limitY = (Zoom - 1) * MapPlane.mapSize.Height / 2;
        Position = new SKPoint(
            Math.Clamp(Position.X + delta.X / Unit.Width, -limitX, limitX),
            Math.Clamp(Position.Y + delta.Y / Unit.Height, -limitY, limitY));
    }

    /// <summary>Zooms about the frame's centre for as long as a key was held: in for direction 1, out for -1.</summary>
    public void HandleZoom(int direction, float seconds) => ZoomAbout(Centre, Zoom + direction * ZoomChangeAmount * seconds);

    /// <summary>Zooms about the frame's centre by as much as two fingers have spread.</summary>
    public void HandleTouchZoom(float factor) => ZoomAbout(Centre, Zoom * factor);

    /// <summary>Zooms by notches of the wheel, keeping the place under the pointer where it is.</summary>
    public void HandleWheel(float notches, SKPoint pointer) => ZoomAbout(pointer, Zoom * MathF.Pow(WheelStep, notches));

    private void ZoomAbout(SKPoint anchor, float zoom)
    {
        var place = Transform.Invert().MapPoint(anchor);
        Zoom = Math.Clamp(zoom, 1, MaxZoom);
        DragHandler(anchor - Transform.MapPoint(place));
    }
}
