namespace Quendar.Core;

// From people to money. The month, the player's forecast of it and the spies' estimate each round in their own way, and so
// may differ slightly.
public static partial class Economy
{
    /// <summary>The per cent of their rate that conquered civilians pay, before each country owned takes one off.</summary>
    private const int ConqueredSharePercent = 250;

    private static readonly (WorldMission Mission, int Money)[] MissionIncomes =
        [(WorldMission.HolyArtefacts, 2000), (WorldMission.Teleportation, 10_000)];

    /// <summary>The births in a year for each thousand civilians.</summary>
    public static double BirthRate(Country country) => country.TechAgriculture / 10.0 + Map.CountryBaseBirthRate(country.BaseId);

    /// <summary>The civilians born in a month.</summary>
    public static long CiviliansGrow(Country country) => (long)(BirthRate(country) / 12 * (country.Civilians / 1000));

    /// <summary>What the civilians pay in the month that is being played.</summary>
    /// <param name="country">The country, after the month's births.</param>
    /// <param name="owned">The country itself and those it has conquered.</param>
    public static int CivilianIncome(Country country, int owned)
    {
        float thousands = Math.Max(country.Civilians / 1000, 1);
        return int.CreateSaturating(owned == 1
            ? HomeIncome(country, country.Civilians + country.Reserves)
            : EmpireIncome(country, owned, (long)(BirthRate(country) / 12 * thousands * country.TurnPass)));
    }

    /// <summary>What completed world missions add to every budget.</summary>
    public static int MissionIncome(TblWorldMissions missions)
    {
        var money = 0;
        foreach (var income in MissionIncomes)
            money += missions.IsAchieved(income.Mission) ? income.Money : 0;
        return money;
    }

    /// <summary>Loads the country whose turn it is into X, with its relations, and estimates its next month.</summary>
    public static IncomeForecast ForecastIncome()
    {
        var country = game.X;
        game.LoadPlayerWithRelations();
        game.getTokensInformation();
        game.getWorldMissionsByID(country.PlayerID);
        PassTurnFunctions.defineGameSettings();

        var civilianMoney = int.CreateSaturating(ForecastCivilianIncome(country, Map.CountryOwnedX(country.PlayerID)));
        long missions = MissionIncome(game.Missions);
        return new(
            civilianMoney,
            int.CreateSaturating(CalcExtraMoney(civilianMoney, country) + missions),
            int.CreateSaturating(TotalBudget(civilianMoney, country, game.RelationsX.Cells) + missions));
    }

    /// <summary>X's trade with the countries of a region. The outside powers head the list that holds Algeria.</summary>
    public static IEnumerable<GameEconomyData> TradeList(int region, long civilianMoney)
    {
        var ids = Regions.MembersOf(region);
        if (ids.Contains(CountryId.Algeria))
            ids.InsertRange(0, CountryId.OutsidePowers);
        return ids.Select(id =>
        {
            var level = CountryId.IsOutsidePower(id) ? (Relation)game.X.RelationsWith(id) : game.RelationsX[id];
            return new GameEconomyData(id, level, CalcTradeProfits(civilianMoney, game.X, id, level));
        });
    }

    private static double ForecastCivilianIncome(Country country, int owned) => owned == 1
        ? AtFullRate(HomeIncome(country, country.Civilians + country.Reserves))
        : EmpireIncome(country, owned, CiviliansGrow(country) * country.TurnPass);

    /// <summary>
    /// An empire's home population is taken to be its starting one plus the growth so far; the civilians above the starting
    /// number pay the lower rate of the conquered.
    /// </summary>
    private static double EmpireIncome(Country country, int owned, long growthSoFar)
    {
        var everyone = country.Civilians + growthSoFar + country.Reserves;
        var home = Map.CountryBaseCivilians(country.BaseId) + growthSoFar + country.Reserves;
        return ConqueredIncome(everyone > home ? everyone - home : everyone, owned) + HomeIncome(country, home);
    }

    private static double HomeIncome(Country country, long people) => CalcCivilianMoney(country.BaseId) * people;

    private static double ConqueredIncome(long people, int owned) =>
        game.Profile.ConqueredMoneyPerCivX * people / 100 * (ConqueredSharePercent - owned);

    /// <summary>A hundred per cent of an income, which in floating point can fall just short of a whole million.</summary>
    private static double AtFullRate(double income) => income / 100 * 100;
}
