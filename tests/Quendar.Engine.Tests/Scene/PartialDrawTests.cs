/*
 * Tells what a stage redraws by painting the canvas lime after a first full drawing, so that a
 * pixel still lime later was not drawn again. The constructor does this for a sea that fills the
 * window, with a grey panel and a text over it. The tests then invalidate a widget, draw once more
 * and read pixels, Stage.DrawnArea or the draw counts that Backdrop keeps. The window is 800 by
 * 450 pixels at half scale, so 300 units of panel are 150 pixels.
 */
using SkiaSharp;

namespace Quendar.Engine.Tests;

/// <summary>A widget that fills its area and changes alone is drawn alone, with what lies over it, on the last drawing.</summary>
public sealed class PartialDrawTests : StageFixture
{
    private static readonly SKColor Stale = SKColors.Lime;

    private readonly Backdrop sea = new() { Colour = SKColors.Navy };
    private readonly Widget panel = new() { Surface = new Surface(SKColors.Gray, 6), Width = 300, Height = 400, AlignX = Align.Start, AlignY = Align.Start };
    private readonly Label note = new("note", new TextStyle(40), SKColors.White) { AlignX = Align.End, AlignY = Align.End };
    private readonly SKSurface surface;

    public PartialDrawTests()
    {
        Stage.Resize(800, 450);
        Show(new Stack(sea, panel, note));
        surface = SKSurface.Create(new SKImageInfo(800, 450));
        Stage.Draw(surface.Canvas);
        surface.Canvas.Clear(Stale);
    }

    /// <summary>
    /// The sea is drawn alone only if it claims to cover its area and nothing else has changed;
    /// otherwise the whole stage is drawn. DrawnArea can't tell the two apart, as the sea fills the
    /// window, so the inside of the panel does: lime if skipped, grey if drawn.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void Only_the_widget_and_what_lies_over_it_are_drawn_again(bool covers, bool panelChanged, bool alone)
    {
        sea.Covers = covers;
        sea.Colour = SKColors.Red;
        sea.InvalidateOwnArea();
        if (panelChanged)
            panel.Invalidate();
        Stage.Draw(surface.Canvas);

        using var pixels = SKBitmap.FromImage(surface.Snapshot());
        Assert.Equal(SKRectI.Create(800, 450), Stage.DrawnArea);
        Assert.Equal(SKColors.Red, pixels.GetPixel(400, 50));
        Assert.Equal(alone ? Stale : SKColors.Gray, pixels.GetPixel(70, 100));
        // The panel's rounded edge and the text over the sea are drawn again with it.
        Assert.NotEqual(Stale, pixels.GetPixel(150, 0));
        // These are the bottom right 100 by 25 pixels, where the note ends. A colour neither red
        // nor lime there is ink of the text.
        var nearNote = Enumerable.Range(700, 100).SelectMany(x => Enumerable.Range(425, 25).Select(y => pixels.GetPixel(x, y))).ToList();
        Assert.Contains(nearNote, pixel => pixel != SKColors.Red && pixel != Stale);
        Assert.DoesNotContain(nearNote, pixel => pixel == Stale);
    }

    [Fact]
    public void A_widget_that_fills_part_of_the_window_changes_only_its_pixels()
    {
        sea.Width = 400;
        sea.AlignX = Align.End;
        Stage.LayOut();
        Stage.Draw(surface.Canvas);
        // The new width has been laid out and drawn by now, so the next drawing answers to
        // InvalidateOwnArea alone. The sea takes units 1200 to 1600, which are pixels 600 to 800.
        surface.Canvas.Clear(Stale);

        sea.InvalidateOwnArea();
        Stage.Draw(surface.Canvas);

        using var pixels = SKBitmap.FromImage(surface.Snapshot());
        Assert.Equal(new SKRectI(600, 0, 800, 450), Stage.DrawnArea);
        Assert.Equal((SKColors.Navy, Stale), (pixels.GetPixel(700, 50), pixels.GetPixel(500, 50)));
    }

    [Fact]
    public void What_lies_wholly_inside_an_opaque_panel_over_the_widget_is_not_drawn_again()
    {
        var inside = new Backdrop { Width = 100, Height = 100 };
        var atEdge = new Backdrop { Width = 50, Height = 50, AlignX = Align.Start, AlignY = Align.Start };
        panel.Add(inside, atEdge);
        Stage.LayOut();
        Stage.Draw(surface.Canvas);
        Assert.Equal((1, 1), (inside.Draws, atEdge.Draws));

        sea.InvalidateOwnArea();
        Stage.Draw(surface.Canvas);

        // The widget in the panel's corner is drawn a second time, since the rounded corner lets
        // the sea show there.
        Assert.Equal((1, 2), (inside.Draws, atEdge.Draws));
    }

    private sealed class Backdrop : Widget
    {
        public SKColor Colour { get; set; }

        public bool Covers { get; set; } = true;

        public int Draws { get; private set; }

        /// <summary>
        /// Only a claim: Draw fills the area either way, so a test can switch the claim without
        /// changing the picture.
        /// </summary>
        public override bool CoversItsArea => Covers;

        protected override void Draw(SKCanvas canvas)
        {
            Draws++;
            canvas.DrawRect(SKRect.Create(Size), new SKPaint { Color = Colour });
        }
    }
}
