namespace Quendar.Core;

/// <summary>Passes the turn: moves on to the next seat, and plays the month when every human has moved.</summary>
public static partial class PassTurnProcess
{
    private const int ProgressWhenPrepared = 100;

    /// <summary>
    /// The pass, for a screen to step between frames. Each step gives the progress; the last one gives
    /// <see cref="Constants.maxValueProgressBar"/>. The month is one step, so that nothing sees half of it. The save
    /// file is left alone throughout: saving the result is the caller's business.
    /// </summary>
    public static IEnumerable<int> runBeforeAll()
    {
        using var hold = SaveManager.HoldSaves();
        game.updateMapUI = true;
        game.hasPurchasedWeaponsThisTurn = false;
        game.newlyInfectedCountryID = 0;
        LoadHumanOnTurn();
        if (EndMove())
        {
            PrepareMonth();
            yield return ProgressWhenPrepared;
            PlayMonth();
        }
        yield return Constants.maxValueProgressBar;
    }

    /// <summary>Follows every pass: repairs the borders, since in a shared game no news need be opened, and saves.</summary>
    public static void Conclude()
    {
        Borders.RepairIfNeeded();
        SaveManager.Save();
    }

    /// <summary>Passes the turn without the screens, and loads the human who moves next.</summary>
    /// <returns>Whether a month was played.</returns>
    public static bool Pass()
    {
        var playedMonth = runBeforeAll().ToList().Contains(ProgressWhenPrepared);
        Conclude();
        LoadHumanOnTurn();
        return playedMonth;
    }

    /// <summary>Loads the country and relations of the human whose turn it is into X, with the options and parameters.</summary>
    public static void LoadHumanOnTurn()
    {
        game.LoadPlayerWithRelations();
        game.vPlayerID = game.X.PlayerID;
        game.getTokensInformation();
        game.getSandboxInformation();
    }

    private static void PrepareMonth()
    {
        if (game.IsSharedGame)
        {
            game.db.readyPassTurnMultiplayer3();
        }
        else
        {
            game.actualTurnNumber = game.X.TurnPass;
            game.db.readyPassTurn();
        }
        PassTurnFunctions.resetAllVars();
    }

    private static void PlayMonth()
    {
        game.activateBordersFix = true;
        PassTurnFunctions.TakeCensus();
        game.getZombiesData();
        ForEachCountry(PassTurnWarsStart.run);
        PassTurnFunctions.defineGameSettings();
        ForEachCountry(UpdateCountry);
        ForEachCountry(PassTurnSpyStart.run);
        // Any value from that of their removal up keeps the United Nations out of the month.
        if (game.Custom.RemoveUnitedNations < CustomParameters.Removed)
            ForEachCountry(PassTurnUN.run);
        ForEachCountry(PassTurnBordersCheck.run);
        ForEachCountry(PassTurnTotalWarsStart.run);
        game.updateMapUI = true;
        ForEachCountry(UpdatePower.run);
    }

    private static void UpdateCountry(int id)
    {
        PassTurnStart.run(id);
        if (game.Options.IsOn(GameOption.Prisoners))
            game.HandlePoWLogic(id);
    }

    private static void ForEachCountry(Action<int> phase)
    {
        foreach (var id in CountryId.All)
            phase(id);
    }
}
