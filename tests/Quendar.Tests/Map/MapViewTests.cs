/*
 * Drives the map view on a headless stage and reads the result back from a bitmap of 1600 by 900.
 * Input is fed to the stage, ticks let the view react, and drawing fills the bitmap; only then do
 * the pixel helpers see the change. They turn degrees into pixels through the view's current
 * transform, so they follow the map as it moves. The tests cover the mesh of countries, their
 * colours and labels, zooming and dragging, and how a moving map reuses a painted picture until it
 * settles.
 */
using SkiaSharp;
using static Quendar.Core.CountryId;

namespace Quendar.Tests;

public sealed class MapViewTests : IDisposable
{
    private readonly Stage stage = new(new HeadlessHost());
    private readonly SKBitmap pixels = new(1600, 900);
    private readonly MapView map;

    public MapViewTests()
    {
        // The game is started before the view is made, on a store in memory.
        Kelvra_Handler.Start(new MemorySaveStore());
        // The left 340 pixels are kept free, so the map centres in the rest of the stage.
        map = new MapView { Padding = new Insets(340, 0, 0, 0) };
        stage.Root.Add(map);
    }

    public void Dispose() => pixels.Dispose();

    [Fact]
    public void Before_any_game_all_countries_are_built_on_the_plane_in_their_own_colours()
    {
        Draw();

        Assert.Equal(Enumerable.Range(1, 54), map.Mesh.countries.Select(country => country.countryID).Order());
        Assert.Equal(13, map.Mesh.countries.Count(country => country.txtName == ""));
        Assert.All(map.Mesh.countries, country =>
        {
            Assert.All(country.Rings.SelectMany(ring => ring), point => Assert.True(SKRect.Create(960, 540).Contains(point)));
            // The bounding box may also take in sea and neighbours, so the country's colour need
            // only occur in it.
            var box = map.View.Transform.MapRect(MapOutlines.PathOf(country.Rings).Bounds);
            Assert.Contains(ColourOf(country.countryID), PixelsIn(box));
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void Rows_not_yet_filled_read_as_zeros_and_still_give_every_country(int cells)
    {
        // Both lengths are shorter than the 54 countries need: with 20 cells the higher numbers
        // still lie past the end. Such countries must read as zero and keep their own colours.
        game.RelationsX.Cells = new Relation[cells];
        game.Zombies.Cells = new int[cells];

        var mesh = new GenerateUIMesh();
        Assert.Equal(Enumerable.Range(1, 54), mesh.countries.Select(country => country.countryID).Order());
        mesh.updateCountryUI();

        Assert.All(mesh.countries, country => Assert.Equal(ColourOf(country.countryID), country.color));
        Assert.Equal(Map.CountryText(Kenya), mesh.countries.Single(country => country.countryID == Kenya).txtName);
    }

    [Fact]
    public void Every_label_stands_on_its_country_or_just_off_its_coast()
    {
        // Island states carry their labels a little out to sea.
        const float Offshore = 10;

        Assert.All(map.Mesh.countries, country =>
        {
            // The bounds are in units of the plane, 960 by 540, and so is the margin; zoom plays
            // no part.
            var box = MapOutlines.PathOf(country.Rings).Bounds;
            box.Inflate(Offshore, Offshore);
            Assert.True(box.Contains(country.txtLocation), $"{country.countryID}: {country.txtLocation} lies off {box}");
        });
    }

    [Theory]
    [InlineData(Morocco, -14.5f, 22.5f, -13.5f, 25)]
    [InlineData(Morocco, -11.5f, 26.4f, -9.2f, 28.2f)]
    [InlineData(Somalia, 48.5f, 8.8f, 49.6f, 10.6f)]
    [InlineData(Lesotho, 28, -29.8f, 28.6f, -29.2f)]
    public void Joined_and_enclosed_countries_show_whole(int country, float west, float south, float east, float north)
    {
        Draw();

        // North is up, so the north-west corner gives the smaller x and y, and the south-east the
        // greater.
        var (from, to) = (MapPlane.FromDegrees(west, north), MapPlane.FromDegrees(east, south));
        var box = map.View.Transform.MapRect(new SKRect(from.X, from.Y, to.X, to.Y));
        // A single colour in the whole box rules out a border line, a gap or a neighbour's fill
        // running through it.
        Assert.Equal([ColourOf(country)], PixelsIn(box).Distinct());
    }

    [Fact]
    public void A_conquest_shows_when_the_game_asks_and_the_label_keeps_its_colour()
    {
        game.RelationsX[Algeria] = game.RelationsX[Djibouti] = Relation.ConqueredBy(Morocco);
        game.RelationsX[Somalia] = Relation.Collapsed;
        game.Zombies[Tanzania] = 1;
        Draw();
        // The relations have changed but the flag is not yet set, so Algeria still shows its own
        // colour.
        Assert.Equal(ColourOf(Algeria), PixelAt(3, 28));

        game.updateMapUI = true;
        // A tick of no length is enough: it takes up the flag, clears it and marks the stage
        // dirty.
        stage.Tick(TimeSpan.Zero);
        Assert.True(stage.IsDirty);
        Draw();

        Assert.False(game.updateMapUI);
        Assert.Equal(ColourOf(Morocco), PixelAt(3, 28));
        Assert.Equal(SKColor.Parse("#01130a"), PixelAt(35, -6));
        Assert.Equal((Map.CountryText(Morocco), SKColors.Black), (Record(Algeria).txtName, Record(Algeria).txtColor));
        Assert.Equal(Texts._country_lost, Record(Somalia).txtName);
        // Djibouti is held by Morocco just as Algeria is, yet its label stays empty.
        Assert.Equal("", Record(Djibouti).txtName);
    }

    [Fact]
    public void A_map_that_moves_is_drawn_afresh()
    {
        Draw();
        Assert.Equal(ColourOf(Lesotho), PixelAt(28.3f, -29.5f));

        stage.Feed(new WheelTurned(new SKPoint(1500, 850), 1));
        Draw();

        Assert.True(map.View.Zoom > 1);
        // The same degrees now fall on another pixel, so a picture left at the old zoom would not
        // pass for a moved one.
        Assert.Equal(ColourOf(Lesotho), PixelAt(28.3f, -29.5f));
    }

    [Fact]
    public void A_drag_and_a_zoom_move_a_picture_of_the_map_and_a_map_at_rest_is_not_drawn_at_all()
    {
        stage.Feed(new WheelTurned(new SKPoint(1000, 500), 5));
        // Lets the zoom settle and the picture for the next motion be painted, so that the count
        // taken next is a resting one.
        Frames(2 * MapView.SettlingFrames);
        var paintings = map.Painter.Paintings;
        Assert.False(stage.IsDirty);

        stage.Feed(new PointerPressed(new SKPoint(1000, 500)));
        foreach (var step in Enumerable.Range(1, 10))
        {
            stage.Feed(new PointerMoved(new SKPoint(1000 - 30 * step, 500 - 10 * step)));
            Frames(1);
            Assert.True(map.IsMoving);
            Assert.Equal(ColourOf(DemocraticRepublicOfTheCongo), PixelAt(25, -8));
        }
        stage.Feed(new PointerReleased(new SKPoint(700, 400)));
        foreach (var notches in new[] { 1, -0.5f, -2, 0.5f })
        {
            stage.Feed(new WheelTurned(new SKPoint(1000, 500), notches));
            Frames(1);
            Assert.Equal(ColourOf(DemocraticRepublicOfTheCongo), PixelAt(25, -8));
        }
        stage.Feed(new KeyPressed(Key.Minus));
        Frames(10);
        stage.Feed(new KeyReleased(Key.Minus));
        Assert.True(map.IsMoving);
        Assert.Equal(ColourOf(DemocraticRepublicOfTheCongo), PixelAt(25, -8));
        // None of the frames since the count was taken, ten of dragging, four of the wheel and ten
        // of the held key, may have painted the map anew.
        Assert.Equal(paintings, map.Painter.Paintings);

        // The frame that ends the motion draws the map sharp, and one after it draws, unseen, the picture for the next.
        Frames(MapView.SettlingFrames);
        Assert.False(map.IsMoving);
        Assert.Equal(paintings + 1, map.Painter.Paintings);
        Frames(60);
        Assert.Equal(paintings + 2, map.Painter.Paintings);
        // In 60 idle frames only the one unseen picture was added, and the map asks for no more
        // drawing.
        Assert.False(stage.IsDirty);
    }

    [Fact]
    public void A_map_that_has_moved_settles_on_the_very_pixels_of_one_that_never_moved()
    {
        InputEvent[] moves =
        [
            new WheelTurned(new SKPoint(1000, 500), 6),
            new PointerPressed(new SKPoint(1000, 500)),
            new PointerMoved(new SKPoint(900, 450)),
            new PointerReleased(new SKPoint(900, 450)),
            new WheelTurned(new SKPoint(700, 300), -1.5f),
        ];
        var still = new MapView { Padding = map.Padding };
        var other = new Stage(new HeadlessHost());
        other.Root.Add(still);
        // This stage takes every move before its first drawing, so it has no moved picture to show
        // and gives the sharp result to compare with.
        foreach (var move in moves)
            other.Feed(move);
        using var expected = new SKBitmap(1600, 900);
        using (var canvas = new SKCanvas(expected))
            other.Draw(canvas);

        // Draws once before the moves, so that this map, unlike the other, has been seen at its
        // starting place.
        Frames(1);
        foreach (var move in moves)
        {
            stage.Feed(move);
            Frames(2);
        }
        Assert.True(map.IsMoving);
        Frames(MapView.SettlingFrames);

        // Compared before the bytes, so that a failure tells a map in the wrong place from one
        // drawn differently.
        Assert.Equal((still.View.Zoom, still.View.Position), (map.View.Zoom, map.View.Position));
        Assert.Equal(expected.Bytes, pixels.Bytes);
    }

    [Fact]
    public void Labels_appear_from_zoom_3()
    {
        bool ShowsLabel()
        {
            Draw();
            // Looks for pure black within 40 pixels to either side of the label's place and 20
            // above and below.
            var centre = map.View.Transform.MapPoint(Record(DemocraticRepublicOfTheCongo).txtLocation);
            return PixelsIn(SKRect.Inflate(SKRect.Create(centre, SKSize.Empty), 40, 20)).Contains(SKColors.Black);
        }

        stage.LayOut();
        // The steps are divided by the zoom amount to give exact changes: 1 + 1.99 = 2.99 stays
        // just short of the threshold, and 0.02 more gives 3.01.
        map.View.HandleZoom(1, 1.99f / ControlMap.ZoomChangeAmount);
        Assert.False(ShowsLabel());
        map.View.HandleZoom(1, 0.02f / ControlMap.ZoomChangeAmount);
        Assert.True(ShowsLabel());
    }

    [Fact]
    public void Keys_zoom_while_held_and_a_drag_moves_the_map_with_the_pointer()
    {
        stage.Feed(new PointerPressed(new SKPoint(900, 400)));
        Draw();
        stage.Feed(new PointerMoved(new SKPoint(1000, 450)));
        Assert.False(stage.IsDirty, "At zoom 1 a drag moves nothing, so it should cost no frame.");
        stage.Feed(new PointerReleased(new SKPoint(1000, 450)));

        stage.Feed(new KeyPressed(Key.Plus));
        stage.Tick(TimeSpan.FromSeconds(2));
        stage.Feed(new KeyReleased(Key.Plus));
        stage.Tick(TimeSpan.FromSeconds(2));
        // Two seconds with the key held add 1.5, or 0.75 a second; the two seconds after its
        // release add nothing.
        Assert.Equal(2.5, map.View.Zoom, 0.001);

        var place = map.View.Transform.Invert().MapPoint(900, 400);
        stage.Feed(new PointerPressed(new SKPoint(900, 400)));
        stage.Feed(new PointerMoved(new SKPoint(1000, 450)));
        stage.Feed(new PointerReleased(new SKPoint(1000, 450)));
        // The button is up by now, so this move must leave the grabbed place at (1000, 450).
        stage.Feed(new PointerMoved(new SKPoint(1200, 600)));
        Assert.InRange(SKPoint.Distance(new SKPoint(1000, 450), map.View.Transform.MapPoint(place)), 0, 0.1);

        stage.Feed(new WheelTurned(new SKPoint(900, 400), -20));
        Assert.Equal(1, map.View.Zoom);
    }

    [Fact]
    public void A_pinch_zooms_within_the_limits_even_while_a_finger_holds_the_map()
    {
        float ZoomAfter(float factor)
        {
            stage.Feed(new Pinched(factor));
            return map.View.Zoom;
        }

        stage.Feed(new PointerPressed(new SKPoint(900, 400)));

        // Each pinch multiplies the zoom that the last one left: 1 * 2 = 2, 2 * 1.5 = 3, then 50
        // and 0.01 run into the upper and lower limits. The order of the factors therefore
        // matters.
        Assert.Equal([2, 3, ControlMap.MaxZoom, 1], new[] { 2, 1.5f, 50, 0.01f }.Select(ZoomAfter));
    }

    private static SKColor ColourOf(int country) => SKColor.Parse(Map.CountryBaseColor(country));

    /// <summary>
    /// Throws unless exactly one record bears the number.
    /// </summary>
    private MapCountry Record(int id) => map.Mesh.countries.Single(country => country.countryID == id);

    /// <summary>Runs frames as a window does, drawing those that changed.</summary>
    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // A frame that leaves the stage clean is not drawn, so the bitmap keeps the last
            // picture, as a window would.
            stage.Tick(TimeSpan.FromSeconds(1.0 / 60));
            if (stage.IsDirty)
                Draw();
        }
    }

    private void Draw()
    {
        using var canvas = new SKCanvas(pixels);
        stage.Draw(canvas);
    }

    private SKColor PixelAt(float longitude, float latitude)
    {
        // Uses the transform of this moment, so draw after moving the map, or the pixel comes from
        // an older picture.
        var at = map.View.Transform.MapPoint(MapPlane.FromDegrees(longitude, latitude));
        return pixels.GetPixel((int)at.X, (int)at.Y);
    }

    /// <summary>
    /// Edges and sizes are cut to whole pixels, so a box less than one pixel wide gives nothing.
    /// The bitmap is read only as the result is enumerated.
    /// </summary>
    private IEnumerable<SKColor> PixelsIn(SKRect box) =>
        from x in Enumerable.Range((int)box.Left, (int)box.Width)
        from y in Enumerable.Range((int)box.Top, (int)box.Height)
        select pixels.GetPixel(x, y);
}
