/*
 * Shows the main map screen at several zooms and places, with the player as Egypt. Fresh opens it
 * on a new game, while Carved first rewrites the relations so that conquered and collapsed
 * countries appear. Both end in ZoomAt, which finds the map on the open screen and sends it a
 * wheel event, so the screen must be open by then.
 */
using SkiaSharp;
using static Quendar.Core.CountryId;

namespace Quendar.Tools;

/// <summary>The map at the zooms a player sees most, on a fresh continent and on one that a few empires have carved up.</summary>
internal sealed class MapScenes : ISceneSet
{
    // Wheel notches for a zoom of just over 3, where the labels appear, and for the greatest zoom.
    private const int ToLabels = 5;
    private const int ToClosest = 11;

    /// <summary>
    /// Carved marks the countries in a row as conquered by its taker; Egypt's row holds the
    /// player's own gains. No country is in two rows or also in Lost.
    /// </summary>
    private static readonly (int Taker, int[] Taken)[] Empires =
    [
        (Nigeria, [Benin, Togo, Ghana, BurkinaFaso, Niger, Cameroon, Chad, IvoryCoast, Liberia, Guinea, SierraLeone]),
        (Egypt, [Libya, Sudan, SouthSudan, Eritrea, Djibouti, Tunisia]),
        (SouthAfrica, [Lesotho, Eswatini, Namibia, Botswana, Zimbabwe, Mozambique, Malawi]),
        (Kenya, [Uganda, Rwanda, Burundi, Somalia, Tanzania, Comoros, Seychelles]),
        (Senegal, [Gambia, GuineaBissau, CaboVerde, Mali, Mauritania]),
    ];

    /// <summary>
    /// Written after the empires, so a country added to both tables would end up collapsed.
    /// </summary>
    private static readonly int[] Lost = [Ethiopia, CentralAfricanRepublic, Madagascar];

    public IEnumerable<Scene> Scenes =>
    [
        Scene.Of<showGameMainScreen>("zoom-3", driver => Fresh(driver, ToLabels, 18, 2)),
        Scene.Of<showGameMainScreen>("zoom-10", driver => Fresh(driver, ToClosest, -14, 12.5f)),
        Scene.Of<showGameMainScreen>("empires", driver => Carved(driver, 0, 20, 0)),
        Scene.Of<showGameMainScreen>("empires-zoom-3", driver => Carved(driver, ToLabels, 28, -20)),
        Scene.Of<showGameMainScreen>("empires-zoom-10", driver => Carved(driver, ToClosest, 29.5f, -2)),
    ];

    private static void Fresh(Driver driver, int notches, float longitude, float latitude)
    {
        driver.StartGame(new() { Countries = [Egypt] }, months: 1);
        driver.Open<showGameMainScreen>();
        ZoomAt(driver, notches, longitude, latitude);
    }

    private static void Carved(Driver driver, int notches, float longitude, float latitude)
    {
        driver.StartGame(new() { Countries = [Egypt] }, months: 1);
        // Relations are edited between Load and Store: Load picks the player's set, and without
        // Store the changes would not be written back before the screen opens.
        game.RelationsX.Load(game.X.PlayerID);
        foreach (var (taker, taken) in Empires)
        {
            foreach (var country in taken)
                game.RelationsX[country] = Relation.ConqueredBy(taker);
        }
        foreach (var country in Lost)
            game.RelationsX[country] = Relation.Collapsed;
        game.RelationsX.Store();
        driver.Open<showGameMainScreen>();
        ZoomAt(driver, notches, longitude, latitude);
    }

    /// <summary>Turns the wheel over a place, which stays under the pointer as the map zooms.</summary>
    private static void ZoomAt(Driver driver, int notches, float longitude, float latitude)
    {
        // With no notches the map stays as it opened, and the longitude and latitude have no
        // effect.
        if (notches == 0)
            return;
        // Single throws unless exactly one map is in the top layer, so a scene that failed to open
        // the screen stops here.
        var map = driver.Stage.TopLayer.Tree().OfType<MapView>().Single();
        var place = map.View.Transform.MapPoint(MapPlane.FromDegrees(longitude, latitude));
        // The transformed place is relative to the map's corner, so the corner is added before
        // scaling to pixels. With the corner at 10, the place at 90 and a scale of 2, the pixel is
        // 200.
        var pixel = new SKPoint((map.Bounds.Left + place.X) * driver.Stage.Scale, (map.Bounds.Top + place.Y) * driver.Stage.Scale);
        driver.Send(new WheelTurned(pixel, notches));
    }
}
