namespace Quendar.Core;

// Where a country's forces come from: its factories, its people and its reserves.
public static partial class PassTurnBordersCheck
{
    private const int ReservesPerActiveTroop = 3;

    // A country past any of these limits is in danger and calls up everyone.
    private const int MostWarsAtEase = 2;
    private const int MostFrontsAtEase = 1;
    private const int SmallArmy = 50_000;

    /// <summary>The standing army and the reserves that a level of army upkeep pays for.</summary>
    public static (int Troops, int Reserves) UpkeepAt(int level)
    {
        var troops = level * Constants.ArmyUpkeepTroopsPerLevel;
        return (troops, troops * ReservesPerActiveTroop);
    }

    private static void Conscript(Country country)
    {
        var conscripts = MilitaryIndustry.Conscripts(country);
        country.Civilians -= conscripts;
        country.Troops += conscripts;
    }

    private static void Produce(Country country)
    {
        foreach (var (unit, count) in MilitaryIndustry.Output(country.TechMilitaryIndustry))
            country[unit] += count;

        country[Unit.BallisticMissiles] += Math.Max(country.TechBallistic, 0);
        country[Unit.AntiBallisticMissiles] += Math.Max(country.TechAntiBallistic, 0);
    }

    /// <summary>The troops that a country can keep under arms at home.</summary>
    private static int ActiveDutyTroops(Country country) =>
        Math.Max(Map.CountryBaseTroops(country.BaseId), UpkeepAt(Math.Max(country.TechArmyUpkeep, 1)).Troops);

    private static void Demobilise(Country country, int activeDutyTroops)
    {
        var stoodDown = Math.Max(country.Troops - activeDutyTroops, 0);
        var reserves = country.Reserves + stoodDown;
        country.Troops -= stoodDown;
        country.Reserves = (int)Math.Min(reserves, (long)activeDutyTroops * ReservesPerActiveTroop);
        country.Civilians += reserves - country.Reserves;
    }

    private static void Mobilise(Country country, int activeDutyTroops, int fronts)
    {
        var wanted = IsInDanger(country, fronts) ? country.Reserves : CallUp(country.Troops, activeDutyTroops);
        var called = (int)Math.Min(wanted, country.Reserves);
        country.Troops += called;
        country.Reserves -= called;
    }

    private static bool IsInDanger(Country country, int fronts) =>
        Map.CountriesAtWarX() > MostWarsAtEase
        || fronts > MostFrontsAtEase
        || country.Troops <= SmallArmy
        || Map.CountriesWithBorderX() == 0
        || Map.checkIfIsland(country.PlayerID)
        || checkWarsRecruit() >= country.Troops + country.Reserves;

    /// <summary>The reserves wanted by a country that has the upper hand.</summary>
    private static long CallUp(long troops, int activeDutyTroops)
    {
        if (troops < activeDutyTroops)
            return activeDutyTroops - troops;
        return Constants.MinimumReserveCallToArmy - (troops < Constants.MinimumReserveCallToArmy ? troops : 0);
    }

    /// <summary>The troops and reserves that X's enemies have at home.</summary>
    private static long checkWarsRecruit()
    {
        var total = 0L;
        for (var id = 1; id < Database.RowLength; id++)
        {
            if (game.RelationsX[id] != Relation.War)
                continue;
            game.T.Load(id);
            total += game.T.Troops + game.T.Reserves;
        }

        return total;
    }
}
