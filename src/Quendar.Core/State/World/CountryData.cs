using System.Globalization;

namespace Quendar.Core;

/// <summary>The start values of the countries, read from the table CountryData.csv that is built into the assembly.</summary>
public static class CountryData
{
    public const int RiskModeId = 0;

    private static readonly Dictionary<int, CountryStart> Starts =
        ReadRows().ToDictionary(row => Number<int>(row, "Id"), ToCountryStart);

    /// <summary>The even start that every country gets in risk mode.</summary>
    public static CountryStart RiskMode => Starts[RiskModeId];

    /// <summary>The start of a country; any id that is not a country's gives <see cref="RiskMode"/>.</summary>
    public static CountryStart Of(int countryId) => Starts.GetValueOrDefault(countryId, RiskMode);

    /// <summary>Each row of the table, as its cells by column heading.</summary>
    private static IEnumerable<Dictionary<string, string>> ReadRows()
    {
        using var reader = new StreamReader(typeof(CountryData).Assembly.GetManifestResourceStream("CountryData.csv")!);
        var lines = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(',', StringSplitOptions.TrimEntries)).ToList();
        return lines.Skip(1).Select(cells => lines[0].Zip(cells).ToDictionary());
    }

    private static CountryStart ToCountryStart(Dictionary<string, string> row) => new(
        Number<int>(row, "Money"),
        Number<double>(row, "MoneyPerCiv"),
        Number<int>(row, "Land"),
        Number<long>(row, "Civilians"),
        Number<double>(row, "BirthRate"),
        Number<int>(row, "Rebels"),
        Number<int>(row, "Reserves"),
        Constants.Units.Keys.ToDictionary(unit => unit, unit => Number<int>(row, $"{unit}")),
        Constants.Technologies.Keys.ToDictionary(tech => tech, tech => StartLevel(row, tech)),
        new Dictionary<int, Relation>
        {
            [CountryId.USA] = (Relation)Number<int>(row, "RelationsWithUSA"),
            [CountryId.France] = (Relation)Number<int>(row, "RelationsWithFrance"),
            [CountryId.Russia] = (Relation)Number<int>(row, "RelationsWithRussia"),
            [CountryId.UnitedKingdom] = (Relation)Number<int>(row, "RelationsWithUnitedKingdom"),
            [CountryId.China] = (Relation)Number<int>(row, "RelationsWithChina"),
        });

    // Nobody starts with civil defences, so they have no columns.
    private static int StartLevel(Dictionary<string, string> row, Tech tech) =>
        Technology.IsCivilDefence(tech) ? 0 : Number<int>(row, $"Tech{tech}");

    private static T Number<T>(Dictionary<string, string> row, string column) where T : IParsable<T> =>
        T.Parse(row[column], CultureInfo.InvariantCulture);
}
