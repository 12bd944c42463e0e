namespace Quendar.Core;

/// <summary>Takes a country that has just fallen out of the world's tables.</summary>
public static class Losing
{
    /// <summary>
    /// Writes the loss into every stored relations row, ends the invasions of the country and the blockades of its enemies,
    /// and passes its conquests on. The country's own record is the caller's business, and so is reloading any working
    /// copy of a relations row. X must hold a country of this game, since its mode decides whether there are zombies.
    /// </summary>
    /// <param name="targetCountryID">The country that is lost.</param>
    /// <param name="lostType">Its conqueror's code, or the way it fell without one.</param>
    public static void updateLosing(int targetCountryID, Relation lostType)
    {
        game.activateBordersFix = true;
        if (!CountryId.IsCountry(targetCountryID))
            return;
        if (game.X.Mode == GameMode.Zombies)
            EndInfection(targetCountryID);
        if (lostType <= Relation.None)
            return;

        game.updateMapUI = true;
        game.CheckActivePlayer[targetCountryID] = false;
        LiftBlockadesOfEnemies(targetCountryID);
        foreach (var id in CountryId.All)
        {
            if (game.db.getRelationsDataID(id) is { } relations)
                RecordLoss(relations._RelationsCountryData, targetCountryID, lostType);
            if (game.db.getInvadeData(id) is { } invasions)
                invasions._InvadeData[targetCountryID] = 0;
        }
    }

    private static void EndInfection(int countryId)
    {
        game.getZombiesData();
        game.Zombies[countryId] = 0;
        game.Zombies.Store();
    }

    private static void LiftBlockadesOfEnemies(int countryId)
    {
        game.RelationsT.Load(countryId);
        Blockades.Lift(CountryId.All.Where(id => game.RelationsT[id] == Relation.War));
    }

    private static void RecordLoss(Relation[] row, int lostId, Relation lostType)
    {
        row[lostId] = lostType;
        if (lostType < Relation.Conquered)
            return;

        for (var id = 1; id < Database.RowLength; id++)
        {
            if (row[id].Owner == lostId)
                row[id] = lostType;
        }
    }
}
