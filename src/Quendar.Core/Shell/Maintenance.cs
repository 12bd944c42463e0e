namespace Quendar.Core;

/// <summary>Puts stored data right, or clears it.</summary>
public static class Maintenance
{
    /// <summary>
    /// Brings the player's forces home, ends their sea invasions and all blockades, makes relations agree both ways and
    /// rebuilds the borders. The next save stores the result.
    /// </summary>
    /// <returns>False, with nothing changed, if there is no player's country.</returns>
    public static bool RepairGame()
    {
        game.getPlayingCountryData();
        if (game.X.PlayerID < 1)
            return false;

        BringForcesHome();
        game.updateSeaInvadeDataBFX();
        Blockades.Lift(CountryId.All);
        UpdateAllRelations();
        foreach (var id in CountryId.All)
            Borders.fixBordersData(id);
        return true;
    }

    /// <summary>
    /// Removes the game in progress, the options and the custom scenarios, and what the account form holds. The saved
    /// game stays, and so does the saved mark of a device tied to an e-mail account.
    /// </summary>
    public static void ClearCache()
    {
        (game.connectAccountStatusFinal, game.connectedEmail, game.connectedPassword, game.connectedCode) = (0, "", "", "");
        game.db.emptyPlayersData();
        game.db.cleanCustomScenarioTable();
        game.emptyCustomScenarioData();
        ResetOptions();
    }

    /// <summary>Leaves one options record, with the default switches.</summary>
    public static void ResetOptions()
    {
        game.db.emptyTokensData();
        game.db.createEmptyTokensData();
    }

    private static void BringForcesHome()
    {
        game.BordersCX.Load(game.X.PlayerID);
        if (game.BordersCX.Id == 0)
            return;
        Borders.updateBordersForces(game.X, game.BordersCX.Cells, WarOperation.AutomaticRecall, 0);
        game.X.Store();
        game.BordersCX.Store();
    }

    /// <summary>Two countries that disagree both take the better level. Codes of conquest and loss are no levels.</summary>
    private static void UpdateAllRelations()
    {
        var rows = SaveManager.game.tblRelations.Where(row => CountryId.IsCountry(row._RPlayerID)).ToList();
        foreach (var own in rows)
        {
            foreach (var other in rows)
            {
                ref var ours = ref own._RelationsCountryData[other._RPlayerID];
                var theirs = other._RelationsCountryData[own._RPlayerID];
                if (ours.IsLevel && theirs.IsLevel && theirs > ours)
                    ours = theirs;
            }
        }
    }
}
