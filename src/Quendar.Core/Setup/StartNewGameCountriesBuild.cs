namespace Quendar.Core;

/// <summary>Makes the country records of a new game.</summary>
public static class StartNewGameCountriesBuild
{
    private const int FirstTurn = 1;

    /// <summary>Appends record 0, which stands for no country, and the 54 countries; in risk mode they all start alike.</summary>
    public static void createCountriesData()
    {
        var isRisk = game.selectedModeDone == GameMode.Risk;
        Add(isRisk
            ? new Country { Mode = GameMode.Risk, Land = CountryData.RiskMode.Land }
            : new Country { Mode = GameMode.Normal, Rank = 1 });
        foreach (var id in CountryId.All)
            Add(Starting(id, isRisk ? CountryData.RiskMode : CountryData.Of(id)));
    }

    private static Country Starting(int id, CountryStart start)
    {
        var country = new Country
        {
            PlayerID = id,
            Rank = id,
            Mode = game.selectedModeDone,
            IsPlayer = StartNewGame.checkIfHumanPlayer(id),
            Land = start.Land,
            Money = start.Money,
            Civilians = start.Civilians,
            Rebels = start.Rebels,
            Reserves = start.Reserves,
        };
        foreach (var (unit, count) in start.Units)
            country[unit] = count;
        foreach (var (tech, level) in start.Technologies)
            country[tech] = level;
        foreach (var (power, relation) in start.RelationsWith)
            country.RelationsWith(power) = (int)relation;
        return country;
    }

    private static void Add(Country country)
    {
        country.Difficulty = game.selectedDifficultyDone;
        country.TurnPass = FirstTurn;
        var record = country.ToRecord();

        // A vector gains its spare last position only when it is first stored again.
        record._PlayerData = record._PlayerData[..^1];
        game.db.addPlayerData(record);
    }
}
