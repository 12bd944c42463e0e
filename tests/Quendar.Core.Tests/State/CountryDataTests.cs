/*
 * Guards the table of starting values for the countries. Spreads summarises columns by range and
 * number of zeros, with Cell finding a column by its name, while other tests pin single values,
 * the fallback for ids that are no country, and rules that tie columns together. A deliberate
 * change to the data usually means changing the matching numbers here as well.
 */
namespace Quendar.Core.Tests;

public sealed class CountryDataTests
{
    /// <summary>
    /// Lowest, highest and count of zeros over CountryId.All. With 54 countries, an entry such as
    /// Robots (0, 0, 54) says the column is zero throughout, and TechSpace (0, 5, 52) that just two
    /// countries start with any.
    /// </summary>
    private static readonly (string Column, int Lowest, int Highest, int AtZero)[] Spreads =
    [
        ("APCs", 0, 11700, 5),
        ("Tanks", 0, 4295, 18),
        ("Robots", 0, 0, 54),
        ("AntiAir", 0, 1596, 15),
        ("Artillery", 0, 4412, 12),
        ("Jets", 0, 552, 21),
        ("Helicopters", 0, 107, 10),
        ("UAVs", 0, 8, 51),
        ("Ships", 0, 21, 44),
        ("Submarines", 0, 8, 51),
        ("AircraftCarriers", 0, 2, 53),
        ("BallisticMissiles", 0, 260, 47),
        ("AntiBallisticMissiles", 0, 12, 53),
        ("TechEducation", 1, 3, 0),
        ("TechAgriculture", 1, 3, 0),
        ("TechEnergy", 0, 1, 53),
        ("TechRobotics", 0, 0, 54),
        ("TechSpace", 0, 5, 52),
        ("TechScience", 1, 10, 0),
        ("TechIndustry", 1, 5, 0),
        ("TechArmyUpkeep", 1, 21, 0),
        ("TechInternationalRelations", 0, 0, 54),
        ("TechWelfare", 1, 2, 0),
        ("TechBanks", 0, 0, 54),
        ("TechMilitaryIndustry", 0, 8, 6),
        ("TechSeaInvasion", 0, 1, 53),
        ("TechNuclearWarHead", 0, 40, 50),
        ("TechBiologicalWarHead", 0, 30, 49),
        ("TechChemicalWarHead", 0, 25, 43),
        ("TechTroops", 1, 5, 0),
        ("TechAPCs", 1, 4, 0),
        ("TechTanks", 1, 4, 0),
        ("TechRobots", 0, 0, 54),
        ("TechAntiAir", 1, 4, 0),
        ("TechArtillery", 1, 4, 0),
        ("TechJets", 1, 5, 0),
        ("TechHelicopters", 1, 4, 0),
        ("TechUAVs", 1, 2, 0),
        ("TechShips", 1, 3, 0),
        ("TechSubmarines", 1, 3, 0),
        ("TechAircraftCarriers", 0, 1, 53),
        ("TechBallistic", 0, 1, 53),
        ("TechAntiBallistic", 0, 0, 54),
        ("TechEspionage", 1, 3, 0),
        ("TechCounterEspionage", 1, 4, 0),
        ("RelationsWithUSA", 7, 9, 0),
        ("RelationsWithFrance", 7, 10, 0),
        ("RelationsWithRussia", 7, 9, 0),
        ("RelationsWithUnitedKingdom", 0, 9, 1),
        ("RelationsWithChina", 7, 9, 0),
    ];

    [Fact]
    public void EveryColumnKeepsItsRangeAndItsCountOfZeros() => Assert.All(Spreads, spread =>
    {
        var values = CountryId.All.Select(id => Cell(CountryData.Of(id), spread.Column)).ToList();
        // The column name is put on both sides so that a failure says which column moved.
        Assert.Equal(spread, (spread.Column, values.Min(), values.Max(), values.Count(value => value == 0)));
    });

    [Fact]
    public void EachCountryHasItsOwnRow()
    {
        // As many different civilian counts as countries, so no two ids can be reading the same
        // row.
        Assert.Equal(54, CountryId.All.Select(Map.CountryBaseCivilians).Distinct().Count());
        var algeria = CountryData.Of(CountryId.Algeria);
        Assert.Equal(
            (4340, 0.000077, 2_381_741, 40_969_443L, 22.2, 100_000, 272_350),
            (algeria.Money, algeria.MoneyPerCiv, algeria.Land, algeria.Civilians, algeria.BirthRate, algeria.Rebels,
                algeria.Reserves));
        Assert.Equal(520_000, Map.CountryBaseTroops(CountryId.Algeria));
        Assert.Equal(386_847, Map.CountryBaseLand(CountryId.Zimbabwe));
        Assert.Equal(Relation.None, CountryData.Of(CountryId.Ghana).RelationsWith[CountryId.UnitedKingdom]);
    }

    /// <summary>
    /// 0 and 55 sit on either side of the country numbers, and 1001 is an owner code. They get the
    /// fixed land and civilians instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(55)]
    [InlineData(1001)]
    public void AnyOtherIdGetsTheEvenStartOfRiskMode(int id) =>
        Assert.Equal((100_000, 5_000_000L), (Map.CountryBaseLand(id), Map.CountryBaseCivilians(id)));

    [Fact]
    public void EveryCountryCanKeepItsTroopsAndOnlyCoastsHaveFleets() => Assert.All(CountryId.All, id =>
    {
        var start = CountryData.Of(id);
        // A level of ArmyUpkeep carries a fixed number of troops, and exact equality is enough.
        // Raising a country's starting troops may therefore require raising its level in the same
        // row.
        Assert.True(start.Technologies[Tech.ArmyUpkeep] * Constants.ArmyUpkeepTroopsPerLevel >= start.Units[Unit.Troops]);
        // Works one way only: a coastal country may start without a fleet. The sum can stand for
        // the three units because their lowest values in Spreads are 0, so nothing cancels out.
        if (Map.IsLandlocked(id))
            Assert.Equal(0, start.Units[Unit.Ships] + start.Units[Unit.Submarines] + start.Units[Unit.AircraftCarriers]);
    });

    private static int Cell(CountryStart start, string column)
    {
        // The order of the attempts matters. Tanks is a unit and stops here; TechTanks is not, so
        // its first four letters are cut and Tanks is looked up as a technology. RelationsWithUSA
        // becomes tionsWithUSA in that second attempt, matches nothing and falls through to the
        // relations.
        if (Enum.TryParse<Unit>(column, out var unit))
            return start.Units[unit];
        if (Enum.TryParse<Tech>(column["Tech".Length..], out var tech))
            return start.Technologies[tech];
        // The rest of the name must be a static field of CountryId, whose value is the index into
        // the relations; a misspelt column ends in an exception here.
        var power = (int)typeof(CountryId).GetField(column["RelationsWith".Length..])!.GetValue(null)!;
        return (int)start.RelationsWith[power];
    }
}
