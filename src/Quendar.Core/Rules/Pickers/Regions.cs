namespace Quendar.Core;

/// <summary>The regions by which the lists of countries can be narrowed.</summary>
public static class Regions
{
    private static readonly TextKey[] Names =
    [
        Texts._GAMENEW9, Texts._GAMENEW10, Texts._united_nations_3, Texts._united_nations_4, Texts._united_nations_6,
        Texts._GAMENEW11, Texts._MULTIPL199,
    ];

    /// <summary>The regions that hold a country; any other would only give an empty list.</summary>
    public static IReadOnlyList<int> Offered => [.. Enumerable.Range(1, Names.Length).Where(region => SizeOf(region) > 0)];

    public static string NameOf(int region) => Names[region - 1];

    public static int SizeOf(int region) => game.db.getRegionData(region).Count;

    /// <summary>The ids of a region's countries, ascending.</summary>
    public static List<int> MembersOf(int region) => game.db.getRegionData(region).ConvertAll(member => member._countryID);
}
