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

    /// <summary>One country falls to another, without a battle or spoils.</summary>
    public static void Annex(int loserId, int conquerorId)
    {
        Losing.updateLosing(loserId, Relation.ConqueredBy(conquerorId));
        var loser = Country.Of(loserId);
        loser.Civilians = 0;
        loser.Store();
    }
}
