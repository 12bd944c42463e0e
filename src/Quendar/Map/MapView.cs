using SkiaSharp;

namespace Quendar;

/// <summary>
/// The map as a widget. The sea fills all of it and the continent is centred inside its padding, so a panel can lie over
/// the padded side. It is built once for a run and keeps its view from one showing to the next. While the view changes it
/// shows the map as it last stood, moved and scaled, and draws it sharp again once the view has stood still a few frames.
/// </summary>
internal sealed class MapView : Widget
{
    /// <summary>The frames without a change after which the view counts as settled.</summary>
    public const int SettlingFrames = 4;

    private SKPoint grabbed;
    private bool hasMoved;
    private int stillFrames = SettlingFrames;

    public MapView() => Painter = new MapPainter(Mesh);

    public GenerateUIMesh Mesh { get; } = new();

    public ControlMap View { get; } = new();

    public MapPainter Painter { get; }

    /// <summary>The sea fills the whole widget.</summary>
    public override bool CoversItsArea => true;

    public override PointerShape? PointerShape => View.Zoom > 1 ? Engine.PointerShape.Move : null;

    /// <summary>Whether the view has changed in the last few frames.</summary>
    public bool IsMoving => stillFrames < SettlingFrames;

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
            Moved();
        return true;
    }

    protected override void Update(TimeSpan elapsed)
    {
        RecolourIfAsked();
        if (Stage is not { } stage || !stage.TopLayer.Contains(this))
            return;

        var direction = (stage.IsHeld(Key.Plus) ? 1 : 0) - (stage.IsHeld(Key.Minus) ? 1 : 0);
        var before = View.Zoom;
        if (direction != 0)
            View.HandleZoom(direction, (float)elapsed.TotalSeconds);
        if (View.Zoom != before)
            Moved();
        Settle();
    }

    protected override void Draw(SKCanvas canvas)
    {
        RecolourIfAsked();

        // Under a popup the map counts no frames, so it is drawn as at rest.
        Painter.Draw(canvas, SKRect.Create(Size), View, IsMoving && Stage?.TopLayer.Contains(this) == true);
    }

    private void Moved()
    {
        hasMoved = true;
        InvalidateOwnArea();
    }

    // A frame with a change starts the count again; the frame that ends it draws the map sharp, and the frames after that
    // draw, out of sight, the pictures for the next move.
    private void Settle()
    {
        if (hasMoved)
            (hasMoved, stillFrames) = (false, 0);
        else if (IsMoving && ++stillFrames == SettlingFrames)
            InvalidateOwnArea();
        else if (!IsMoving)
            Painter.Prepare(View);
    }

    private void RecolourIfAsked()
    {
        if (!game.updateMapUI)
            return;
        Mesh.updateCountryUI();
        Invalidate();
    }
}
