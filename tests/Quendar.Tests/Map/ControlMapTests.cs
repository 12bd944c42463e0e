/*
 * Checks how the map's view turns drags, zoom steps and wheel notches into zoom and position, and
 * that both stay within their limits. The frame is 1260 by 900 and starts at x = 340, so its
 * centre is at x = (340 + 1600) / 2 = 970.
 */
using SkiaSharp;

namespace Quendar.Tests;

public class ControlMapTests
{
    private readonly ControlMap view = new() { Frame = new SKRect(340, 0, 1600, 900) };

    [Fact]
    public void At_zoom_1_the_plane_is_centred_in_the_frame_and_cannot_be_moved()
    {
        view.DragHandler(new SKPoint(200, -200));

        var plane = view.Transform.MapRect(SKRect.Create(MapPlane.mapSize));
        Assert.Equal(970, plane.MidX, 0.01);
        Assert.Equal(0, plane.Top, 0.01);
        Assert.Equal(900, plane.Bottom, 0.01);
    }

    [Fact]
    public void A_drag_stops_at_the_edges_and_zooming_out_brings_the_map_back()
    {
        view.HandleZoom(1, 1 / ControlMap.ZoomChangeAmount);
        view.DragHandler(new SKPoint(5000, -5000));
        // At zoom 2 the plane of 960 by 540 may move by half its size, 480 and 270, either way.
        Assert.Equal(new SKPoint(480, -270), view.Position);

        view.HandleZoom(-1, 5);
        Assert.Equal((1, SKPoint.Empty), (view.Zoom, view.Position));
    }

    [Fact]
    public void The_wheel_keeps_the_place_under_the_pointer_up_to_the_greatest_zoom()
    {
        var pointer = new SKPoint(700, 300);
        // The place is taken before any zoom and mapped again after both turns, so drift in either
        // one shows.
        var place = view.Transform.Invert().MapPoint(pointer);

        view.HandleWheel(1, pointer);
        Assert.InRange(view.Zoom, 1.15, 1.5);
        view.HandleWheel(30, pointer);

        Assert.Equal(ControlMap.MaxZoom, view.Zoom);
        Assert.InRange(SKPoint.Distance(pointer, view.Transform.MapPoint(place)), 0, 0.1);
    }
}
