/*
 * Checks which colour a country and its label get from the country's number, its ownership code
 * and whether zombies hold it. The expected values pin the edges of the code ranges, so a change
 * to those ranges shows here first.
 */
using SkiaSharp;

namespace Quendar.Tests;

public class MapColourTests
{
    /// <summary>
    /// Codes 1001 to 1054 name a holder, the code less 1000, whose colour the country takes; 1000
    /// and 1055 lie just outside and give grey. Codes below 100, negative ones included, keep the
    /// country's own colour, and zombies override the code.
    /// </summary>
    [Theory]
    [InlineData(7, 100, true, "#01130a")]
    [InlineData(7, 1035, true, "#01130a")]
    [InlineData(7, 9, false, "#706ede")]
    [InlineData(7, -3, false, "#706ede")]
    [InlineData(55, 100, false, "#54514C")]
    [InlineData(60, 1001, false, "#8cf79e")]
    [InlineData(7, 1054, false, "#c299e8")]
    [InlineData(7, 101, false, "#54514C")]
    [InlineData(7, 1000, false, "#54514C")]
    [InlineData(7, 1055, false, "#54514C")]
    [InlineData(7, 10002, false, "#54514C")]
    public void A_country_takes_the_colour_of_its_holder(int country, int ownership, bool zombies, string expected) =>
        Assert.Equal(expected, GameMapDraw.getCountryColor(country, (Relation)ownership, zombies), ignoreCase: true);

    /// <summary>
    /// Under a holder the label suits the holder's colour: country 8 turns black under 1001, and
    /// country 1 white under 1035.
    /// </summary>
    [Theory]
    [InlineData(8, 100, true)]
    [InlineData(8, 10002, true)]
    [InlineData(8, 1001, false)]
    [InlineData(8, 500, false)]
    [InlineData(1, 1035, true)]
    [InlineData(1, 10002, false)]
    public void A_label_is_white_on_the_dark_colours(int country, int ownership, bool white)
    {
        var record = GameMapDraw.Make(country, [[new SKPoint(1, 1)]], (Relation)ownership, zombiesCountry: false);
        Assert.Equal(white ? SKColors.White : SKColors.Black, record.txtColor);
    }

    [Fact]
    public void A_text_that_is_no_colour_is_transparent() => Assert.Equal(new SKColor(0), GenerateUIMesh.SetColorBasedOnHex(""));
}
