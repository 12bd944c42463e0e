namespace Quendar.Core;

// A custom scenario. What comes later overwrites what came before, but never a country that has been given away.
public static partial class StartNewGame
{
    private static void Apply(CustomScenario scenario)
    {
        foreach (var alliance in scenario.AlliancesInUse)
            Apply(alliance);
        foreach (var row in scenario.RelationRowsInUse)
            Apply(row);
    }

    private static void Apply(ScenarioAlliance alliance)
    {
        var level = alliance.Type == AllianceType.Alliance ? Relation.Alliance : Relation.Peace;
        var members = alliance.Members.Countries.ToList();
        foreach (var member in members)
        {
            foreach (var other in members)
                Diplomacy.quickUpdateRelations(member, other, level);
        }
    }

    private static void Apply(ScenarioRelationRow row)
    {
        if (!CountryId.IsCountry(row.Target) || IsOwned(row.Target))
            return;

        foreach (var member in row.Members.Countries.Where(id => id != row.Target && !IsOwned(id)))
        {
            if (row.Type.IsConquered)
                HandOver(member, row.Target);
            else if (row.Type.IsLevel)
                Diplomacy.quickUpdateRelations(member, row.Target, row.Type);
        }
    }

    private static bool IsOwned(int id) => game.db.getRelationsDataID(id)!._RelationsCountryData[id].IsFallen;

    private static void HandOver(int memberId, int ownerId)
    {
        // Loaded before the loss, which reads the mode from X: until now X has held a country of the game before.
        game.X.Load(memberId);
        Losing.updateLosing(memberId, Relation.ConqueredBy(ownerId));
        game.X.Civilians = 0;
        game.X.Store();

        game.X.Load(ownerId);
        game.X.Land += Map.CountryBaseLand(memberId);
        game.X.Civilians += Map.CountryBaseCivilians(memberId);
        game.X.Money += Map.CountryBaseMoney(memberId);
        game.X.Store();
    }
}
