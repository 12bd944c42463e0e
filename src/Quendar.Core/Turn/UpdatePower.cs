/*
 * Closes the month for each country after all other phases, working on its record in X. A fallen
 * country gets an empty row in the power data and, in a shared game, loses its seat; a living one
 * has its blockade and timers updated before its row is added. The call for the highest country id
 * also gives the infection its chance, so that happens once a month.
 */
namespace Quendar.Core;

/// <summary>The last phase of a month: the power ranking, what runs out with time, lost seats and the infection.</summary>
public static class UpdatePower
{
    /// <summary>Closes the month of one country; after the last, the infection may spread.</summary>
    public static void run(int x)
    {
        game.X.Load(x);
        if (game.X.Civilians < 1)
            CloseFallen(x);
        else
            CloseLiving(x);

        if (x == Constants.gameTotalCountries && game.X.Mode == GameMode.Zombies)
            SpreadInfection();
    }

    private static void CloseFallen(int id)
    {
        if (game.X.Civilians < 0)
        {
            game.X.Civilians = 0;
            game.X.Store();
        }
        if (game.IsSharedGame)
            PutSeatOut(id);
        game.addPowerData(id, land: 0, civilians: 0, game.X.Rebels, conquered: 0);
    }

    private static void PutSeatOut(int countryId)
    {
        // Seats count from 1, so 0 means that none was found. Asking for a seat still in play
        // keeps a fallen country from being put out again every month.
        var seat = Enumerable.Range(1, TblHotSeatPlayers.SeatCount)
            .FirstOrDefault(seat => game.countrySelect[seat] == countryId && Player.IsInPlay(seat));
        if (seat == 0)
            return;

        game.playerStatus[seat] = Player.SeatOut;
        if (game.typeOfGamePlaying == GameType.Online)
            game.ReportSeatOut(seat);
        else if (game.db.checkHotSeatPlayersTable() > 0)
            game.updateHotSeatPlayersDataDone();
    }

    private static void CloseLiving(int id)
    {
        game.RelationsX.Load(id);
        if (Blockades.IsUnder(id) && Map.CountriesAtWarX() == 0)
            Blockades.Lift(id);

        CountDown(game.X);
        game.addPowerData(id, Map.CountryLandMassX(id), game.X.Civilians, game.X.Rebels, Map.CountryOwnedX(id));
    }

    private static void CountDown(Country country)
    {
        var changed = Tick(ref country.GeneralsSelectTime);
        // The |= operator always runs its right side, so every timer ticks. With || the first
        // change would stop the others.
        foreach (var defence in Technology.CivilDefences)
            changed |= Tick(ref country[defence]);
        if (changed)
            country.Store();
    }

    /// <summary>
    /// Returns whether the timer moved: 3 becomes 2 and gives true, while 0 stays and gives false,
    /// which spares a needless store.
    /// </summary>
    private static bool Tick(ref int turnsLeft)
    {
        if (turnsLeft <= 0)
            return false;
        turnsLeft--;
        return true;
    }

    private static void SpreadInfection()
    {
        // Only a roll of 1 spreads the infection, so a larger number from countryGetInfected makes
        // it rarer.
        if (Dice.Roll(GameModes.countryGetInfected(game.X.Difficulty)) != 1)
            return;

        game.newlyInfectedCountryID = 0;
        var victim = GameModes.DrawCountry();
        // A person's country gets one second draw. If that also falls on a person, or on a country
        // that is not healthy, nobody is infected this month.
        if (PassTurnFunctions.verifyHumanPlayer(victim))
            victim = GameModes.DrawCountry();
        game.getZombiesData();
        if (PassTurnFunctions.verifyHumanPlayer(victim) || !IsHealthy(victim))
            return;

        // Marked and stored before the loop, whose IsHealthy test asks who is a zombie as it goes.
        game.Zombies[victim] = 1;
        game.Zombies.Store();
        game.newlyInfectedCountryID = victim;
        foreach (var id in CountryId.All.Where(IsHealthy))
            Diplomacy.quickUpdateRelations(id, victim, Relation.War);
    }

    private static bool IsHealthy(int id) => !GameModes.checkZombie(id) && Country.Of(id).Civilians >= 1;
}
