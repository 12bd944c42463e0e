namespace Quendar.Tools;

/// <summary>What must hold of the game in progress between any two moves. Checking disturbs nothing in the context.</summary>
internal static class WorldInvariants
{
    private static GameStateData State => SaveManager.game;

    /// <summary>The first rule that the game breaks, in words; null if it is sound.</summary>
    public static string? FirstBroken()
    {
        // The other checks look records up by country, so they wait for the tables to be whole.
        if (Tables().FirstOrDefault() is { } incomplete)
            return incomplete;

        var countries = CountryId.All.Select(Country.Of).ToList();
        return countries.SelectMany(country => Record(country, countries[0].TurnPass))
            .Concat(CountryId.All.SelectMany(RelationsRow))
            .Concat(CountryId.All.SelectMany(Fronts))
            .Concat(News(lastMonthPlayed: countries[0].TurnPass - 1))
            .Concat(SaveRoundTrip())
            .FirstOrDefault();
    }

    public static Relation RelationOf(int id, int other) => game.db.getRelationsDataID(id)!._RelationsCountryData[other];

    public static bool IsStanding(int id) => RelationOf(id, id) == Relation.Self;

    private static IEnumerable<string> Tables()
    {
        var beforeFirstMonth = State.tblPower.Count == 0 && Country.Of(1).TurnPass == 1;
        (string Name, IEnumerable<int> Ids)[] tables =
        [
            (nameof(State.tblCountry), State.tblCountry.Select(row => row._PlayerID)),
            (nameof(State.tblRelations), State.tblRelations.Select(row => row._RPlayerID)),
            (nameof(State.tblBorders), State.tblBorders.Select(row => row._CID)),
            (nameof(State.tblRelationsOP), State.tblRelationsOP.Select(row => row._ROPPlayerID)),
            (nameof(State.tblRelationsActions), State.tblRelationsActions.Select(row => row._RAPlayerID)),
            (nameof(State.tblSpyOP), State.tblSpyOP.Select(row => row._SOPPlayerID)),
            (nameof(State.tblWarOP), State.tblWarOP.Select(row => row._WOPPlayerID)),
            (nameof(State.tblSeaInvade), State.tblSeaInvade.Select(row => row._IPlayerID)),
            (nameof(State.tblRegion), State.tblRegion.Select(row => row._countryID)),
            (nameof(State.tblWorldMissions), State.tblWorldMissions.Select(row => row._playerID)),
            (nameof(State.tblPower), beforeFirstMonth ? CountryId.All : State.tblPower.Select(row => row._PPlayerID)),
        ];
        return tables
            .Where(table => !table.Ids.Where(id => id != 0).Order().SequenceEqual(CountryId.All))
            .Select(table => $"{table.Name} does not hold each country once");
    }

    private static IEnumerable<string> Record(Country country, int turn)
    {
        var id = country.PlayerID;
        if (country.TurnPass != turn)
            yield return $"country {id} is on turn {country.TurnPass} and country 1 on turn {turn}";
        if (!IsStanding(id) && country.Civilians != 0)
            yield return $"country {id} has fallen but has {country.Civilians} civilians";
        if (country.Civilians < 0 || country.Rebels < 0 || country.Reserves < 0)
            yield return $"country {id} has {country.Civilians} civilians, {country.Rebels} rebels, {country.Reserves} reserves";
        foreach (var unit in Unit.All.Where(unit => country[unit] < 0))
            yield return $"country {id} has {country[unit]} {unit}";
        foreach (var tech in Constants.Technologies.Keys.Where(tech => country[tech] < 0))
            yield return $"country {id} has {tech} at level {country[tech]}";
    }

    private static IEnumerable<string> RelationsRow(int id)
    {
        var own = RelationOf(id, id);
        if (own != Relation.Self)
        {
            var hasStandingOwner = CountryId.IsCountry(own.Owner) && IsStanding(own.Owner);
            if (!hasStandingOwner && own is not (Relation.Destroyed or Relation.NoCivilians or Relation.Collapsed))
                yield return $"the own cell of country {id} is {(int)own}, which is neither a loss nor a standing owner";
            yield break;
        }

        foreach (var other in CountryId.All.Where(other => other > id && IsStanding(other)))
        {
            var (there, back) = (RelationOf(id, other), RelationOf(other, id));
            if (!there.IsLevel || there != back)
                yield return $"countries {id} and {other} both stand, with relations {(int)there} and {(int)back}";
        }
    }

    private static IEnumerable<string> Fronts(int id)
    {
        if (game.db.getBorderDataByPlayerID(id)!._BorderData.Min() < 0)
            yield return $"country {id} has negative forces on a border";

        var invasions = game.db.getInvadeData(id)!._InvadeData;
        foreach (var target in CountryId.All.Where(target => invasions[target] != 0 && !IsStanding(target)))
            yield return $"country {id} is invading country {target}, which has fallen";
    }

    private static IEnumerable<string> News(int lastMonthPlayed)
    {
        (string Name, IEnumerable<(int Id, int Turn)> Records)[] lists =
        [
            (nameof(State.tblEconomyNews), State.tblEconomyNews.Select(row => (row._EconomyNewsID, row._EconomyTurnNumber))),
            (nameof(State.tblRelationsNews), State.tblRelationsNews.Select(row => (row._RelationsID, row._RelationsTurnNumber))),
            (nameof(State.tblSpyNews), State.tblSpyNews.Select(row => (row._SpyID, row._SpyTurnNumber))),
            (nameof(State.tblWarNews), State.tblWarNews.Select(row => (row._WarID, row._WarTurnNumber))),
            (nameof(State.tblGeneralNews), State.tblGeneralNews.Select(row => (row._NewsID, row._NewsTurnNumber))),
        ];
        foreach (var (name, records) in lists)
        {
            HashSet<int> ids = [];
            foreach (var (id, turn) in records)
            {
                if (!ids.Add(id))
                    yield return $"{name} holds id {id} twice";
                if (turn < lastMonthPlayed)
                    yield return $"{name} still holds a record of turn {turn}";
            }
        }
    }

    private static IEnumerable<string> SaveRoundTrip()
    {
        var saved = SaveJson.Write(SaveManager.SaveData);
        if (!SaveJson.Write(SaveJson.ReadSave(saved)).AsSpan().SequenceEqual(saved))
            yield return "the save changes when it is loaded and saved again";
    }
}
