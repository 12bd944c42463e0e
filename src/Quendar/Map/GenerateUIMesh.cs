using SkiaSharp;

namespace Quendar;

/// <summary>Builds the map's countries once, and brings them up to date with the game when asked.</summary>
internal sealed class GenerateUIMesh
{
    /// <summary>These must be drawn over South Africa, whose outline has no hole.</summary>
    private static readonly int[] DrawnLast = [CountryId.Eswatini, CountryId.Lesotho];

    public GenerateUIMesh()
    {
        var rings = MapOutlines.Load();
        Shallows = [.. rings[MapOutlines.ShallowsId]];
        countries =
        [
            .. CountryId.All
                .OrderBy(id => DrawnLast.Contains(id))
                .Select(id => GameMapDraw.Make(id, [.. rings[id]], OwnershipOf(id), HasZombies(id))),
        ];
    }

    /// <summary>All countries, in the order of drawing.</summary>
    public IReadOnlyList<MapCountry> countries { get; }

    /// <summary>The outer edges of the coastal waters.</summary>
    public IReadOnlyList<SKPoint[]> Shallows { get; }

    /// <summary>Reads "#rrggbb"; a text that is no colour gives transparent black.</summary>
    public static SKColor SetColorBasedOnHex(string hexColorCode) =>
        SKColor.TryParse(hexColorCode, out var colour) ? colour : default;

    /// <summary>Recolours and relabels every country from the acting country's relations row and the zombie flags.</summary>
    public void updateCountryUI()
    {
        foreach (var country in countries)
        {
            var id = country.countryID;
            country.color = SetColorBasedOnHex(GameMapDraw.getCountryColor(id, OwnershipOf(id), HasZombies(id)));
            country.txtName = GameMapDraw.LabelText(id, OwnershipOf(id));
        }
        game.updateMapUI = false;
    }

    private static Relation OwnershipOf(int id) => game.RelationsX.Cells.ElementAtOrDefault(id);

    private static bool HasZombies(int id) => game.Zombies.Cells.ElementAtOrDefault(id) > 0;
}
