using SkiaSharp;

namespace Quendar;

/// <summary>The rules that give a country its colours and its label.</summary>
internal static partial class GameMapDraw
{
    private const int UnlabelledSize = 8;

    /// <summary>The countries whose colours take a white label.</summary>
    private static readonly int[] DarkCountries =
        [CountryId.Cameroon, CountryId.Morocco, CountryId.Nigeria, CountryId.SouthAfrica, CountryId.Sudan];

    /// <summary>Makes a country's record as it stands under the given holder.</summary>
    public static MapCountry Make(int countryID, IReadOnlyList<SKPoint[]> rings, Relation countryOwn, bool zombiesCountry)
    {
        var label = Labels.GetValueOrDefault(countryID);
        return new MapCountry
        {
            countryID = countryID,
            Rings = rings,
            color = GenerateUIMesh.SetColorBasedOnHex(getCountryColor(countryID, countryOwn, zombiesCountry)),
            txtName = LabelText(countryID, countryOwn),
            txtColor = getCountryTextColor(countryID, countryOwn),
            txtSize = label?.Size ?? UnlabelledSize,
            txtLocation = label?.Location ?? MapPlane.VertAverage([.. rings.Select(MapPlane.VertAverage)]),
        };
    }

    /// <summary>The colour of whoever holds the country, as "#rrggbb".</summary>
    public static string getCountryColor(int countryID, Relation ownerShip, bool zombieCountry)
    {
        if (zombieCountry)
            return Constants.colorZombiesNation;
        var holder = ownerShip.IsFallen ? ownerShip.Owner : countryID;
        return CountryId.IsCountry(holder) ? Map.CountryBaseColor(holder) : Constants.colorLostCountry;
    }

    /// <summary>The name of whoever holds the country, or nothing if it carries no label.</summary>
    public static string LabelText(int countryID, Relation countryOwn)
    {
        if (!Labels.ContainsKey(countryID))
            return "";
        return countryOwn > Relation.Conquered ? Map.OwnerCountryText((int)countryOwn) : Map.CountryText(countryID);
    }

    private static SKColor getCountryTextColor(int countryID, Relation countryOwn)
    {
        var isTaken = countryOwn.IsFallen && countryOwn <= Relation.ConqueredBy(Constants.gameTotalCountries);
        var holder = isTaken ? countryOwn.Owner : countryID;
        return DarkCountries.Contains(holder) ? SKColors.White : SKColors.Black;
    }
}
