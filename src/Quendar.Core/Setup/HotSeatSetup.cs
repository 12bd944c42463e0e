namespace Quendar.Core;

/// <summary>The choices for a new hot-seat game: first the table, then a country for each seat.</summary>
public static class HotSeatSetup
{
    private const int FewestSeats = 2;

    /// <summary>Names no country: the build takes the humans' countries from the seats.</summary>
    private const int CountriesOfTheSeats = 9999;

    public static IEnumerable<int> SeatCounts => Enumerable.Range(FewestSeats, TblHotSeatPlayers.SeatCount - FewestSeats + 1);

    /// <summary>The countries left to the computer; 0 until the number of seats is chosen.</summary>
    public static int AIPlayersSelect => game.playersPlaying > 0 ? CountryId.All.Count - game.playersPlaying : 0;

    /// <summary>The seats that have a country.</summary>
    public static int playersJoined => HotSeat.Seats.Count(HasCountry);

    public static bool IsEverySeatReady => game.playersPlaying > 0 && playersJoined == game.playersPlaying;

    public static bool HasCountry(int seat) => game.countrySelect[seat] > 0;

    /// <summary>Checks the choices and, if they make a game, replaces the last game with empty seats.</summary>
    public static MessageCode? OpenSeats()
    {
        game.selectedModeDone = game.gameScenario > OptionSwitches.NoScenario ? GameMode.Scenario : GameMode.Normal;
        if (!SeatCounts.Contains(game.playersPlaying))
            return MessageCode.BadPlayerCount;
        if (!Difficulty.IsChosen)
            return MessageCode.NoDifficulty;

        // Hot seat shows no parameters, so none may come along from an earlier game.
        GameModes.resetCustomParameters();
        game.db.emptyPlayersData();
        Player.OpenHotSeats(game.playersPlaying);
        return null;
    }

    /// <summary>Stores the seats for the world to be built around them; false while one has no country.</summary>
    public static bool CloseSeats()
    {
        if (!IsEverySeatReady)
            return false;
        game.selectedCountryDone = CountriesOfTheSeats;
        game.updateHotSeatPlayersDataDone();
        return true;
    }
}
