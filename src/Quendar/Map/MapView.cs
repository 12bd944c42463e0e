using SkiaSharp;

namespace Quendar;

/// <summary>
/// The map as a widget. The sea fills all of it and the continent is centred inside its padding, so a panel can lie over
/// the padded side. It is built once for a run and keeps its view from one showing to the next.
/// </summary>
internal sealed class MapView : Widget
{
    private readonly MapPainter painter;
    private SKPoint grabbed;

    public MapView() => painter = new MapPainter(Mesh);

    public GenerateUIMesh Mesh { get; } = new();

    public ControlMap View { get; } = new();

    public override PointerShape? PointerShape => View.Zoom > 1 ? Engine.PointerShape.Move : null;

    /// <summary>To be called whenever the map comes back into sight, so that it is never drawn out of date.</summary>
    public void Shown()
    {
        game.updateMapUI = true;
        Invalidate();
    }

    protected override void Arrange(SKRect content) => View.Frame = content;

    protected override bool Handle(InputEvent input)
    {
        var before = (View.Zoom, View.Position);
        switch (input)
        {
            case PointerPressed { Button: PointerButton.Left } press:
                grabbed = press.Position;
                return true;
            case PointerMoved move when IsPressed:
                View.DragHandler(move.Position - grabbed);
                grabbed = move.Position;
                break;
            case WheelTurned wheel:
                View.HandleWheel(wheel.Notches, wheel.Position);
                break;
            case Pinched pinch:
                View.HandleTouchZoom(pinch.Factor);
                break;
            default:
                return false;
        }

        // At zoom 1, or against an edge, a drag moves nothing and costs no frame.
        if ((View.Zoom, View.Position) != before)
            Invalidate();
        return true;
    }

    protected override void Update(TimeSpan elapsed)
    {
        RecolourIfAsked();
        if (Stage is not { } stage || !stage.TopLayer.Contains(this))
            return;

        var direction = (stage.IsHeld(Key.Plus) ? 1 : 0) - (stage.IsHeld(Key.Minus) ? 1 : 0);
        if (direction == 0)
            return;
        var before = View.Zoom;
        View.HandleZoom(direction, (float)elapsed.TotalSeconds);
        if (View.Zoom != before)
            Invalidate();
    }

    protected override void Draw(SKCanvas canvas)
    {
        RecolourIfAsked();
        painter.Draw(canvas, SKRect.Create(Size), View);
    }

    private void RecolourIfAsked()
    {
        if (!game.updateMapUI)
            return;
        Mesh.updateCountryUI();
        Invalidate();
    }
}
