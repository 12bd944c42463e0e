namespace Quendar.Tools;

/// <summary>Shortcuts to the end of the game in progress, for the player whose country is in X.</summary>
public static class Endings
{
    public static void ConquerTheContinent()
    {
        foreach (var id in CountryId.All.Where(id => id != game.X.PlayerID))
            Annex(id, game.X.PlayerID);
    }

    public static void FallTo(int conquerorId) => Annex(game.X.PlayerID, conquerorId);

    public static void Annex(int loserId, int conquerorId)
    {
        foreach (var id in CountryId.All)
            game.db.getRelationsDataID(id)!._RelationsCountryData[loserId] = Relation.ConqueredBy(conquerorId);
    }
}
