/*
 * Checks the rules around players and the end of the game: whose turn is next, how many online
 * seats still count, which countries a person controls, and how victory, defeat and the final
 * rating are decided. Most tests write seats or relations straight into the game state and call a
 * single rule. Seats are numbered from 1 in the arrays used here.
 */
namespace Quendar.Core.Tests;

public class PlayerTests : GameTest
{
    /// <summary>
    /// A round closes when no seat in play follows the one that moved: with seat 4 gone, seat 3
    /// closes it and 1 is next. The search wraps and skips seats that are out, so after 4 comes 2
    /// when 1 is gone. In the fifth row the mover itself is out and the round is not closed; with
    /// everyone out the turn stays where it was.
    /// </summary>
    [Theory]
    [InlineData(4, 3, new[] { 4 }, 1, true)]
    [InlineData(4, 4, new[] { 1 }, 2, true)]
    [InlineData(8, 6, new[] { 1, 2, 3, 4, 5 }, 7, false)]
    [InlineData(2, 1, new[] { 2 }, 1, true)]
    [InlineData(3, 3, new[] { 3 }, 1, false)]
    [InlineData(3, 2, new[] { 1, 2, 3 }, 2, false)]
    public void TheTurnGoesToTheNextSeatInPlayAndTheLastOneClosesTheRound(int seats, int moved, int[] gone, int next, bool closes)
    {
        (game.playersPlaying, game.playerTurn) = (seats, moved);
        foreach (var seat in gone)
            game.playerStatus[seat] = 1;

        Assert.Equal((next, closes), (Player.getPlayingPlayer(), Player.checkRunAI()));
    }

    /// <summary>
    /// Statuses 1 and 2 remove a seat only if it has an account: in the last row the first seat has
    /// status 1 but account 0 and still counts. Status 3 counts as playing.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 5 }, new[] { 1 }, 0)]
    [InlineData(9, new[] { 5, 6 }, new[] { 1, 2 }, 0)]
    [InlineData(3, new[] { 5, 6, 7 }, new[] { 0, 1, 2 }, 1)]
    [InlineData(3, new[] { 0, 6, 7 }, new[] { 1, 0, 3 }, 3)]
    public void OnlySeatsWhoseAccountsLostOrGaveUpStopCounting(int seats, int[] accounts, int[] statuses, int playing)
    {
        game.playersPlaying = seats;
        // Copied from index 1 because slot 0 does not stand for a seat.
        accounts.CopyTo(game.playerID, 1);
        statuses.CopyTo(game.playerStatus, 1);

        Assert.Equal(playing, Multiplayer.totalActivePlaying());
    }

    /// <summary>
    /// Kenya is the loaded country and Egypt sits in seat 8. In seated games only the seat matters,
    /// so Kenya is no person's there; in a single game the loaded country decides and the seat is
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData(GameType.HotSeat, CountryId.Egypt, true)]
    [InlineData(GameType.Online, CountryId.Egypt, true)]
    [InlineData(GameType.HotSeat, CountryId.Kenya, false)]
    [InlineData(GameType.Single, CountryId.Kenya, true)]
    [InlineData(GameType.Single, CountryId.Egypt, false)]
    public void APersonPlaysASeatedCountryOrTheSinglePlayersOwn(GameType type, int country, bool human)
    {
        BuildPlainWorld(human: CountryId.Kenya);
        game.X.Load(CountryId.Kenya);
        (game.typeOfGamePlaying, game.countrySelect[8]) = (type, CountryId.Egypt);

        Assert.Equal(human, PassTurnFunctions.verifyHumanPlayer(country));
    }

    [Theory]
    [InlineData(100, 10002, 0, 0, GameEnd.Won)]
    [InlineData(100, 10, 0, 0, GameEnd.Playing)]
    [InlineData(100, 10, 28, 49, GameEnd.Won)]
    [InlineData(100, 10, 28, 50, GameEnd.Playing)]
    [InlineData(1017, 1001, 0, 0, GameEnd.Lost)]
    [InlineData(0, 1001, 0, 0, GameEnd.Playing)]
    public void TheGameIsWonWhenNoRivalIsLeft(int own, int lastRival, int scenario, int warheads, GameEnd expected)
    {
        BuildPlainWorld();
        Edit(54, country => country.TechNuclearWarHead = warheads);
        // Every cell is first set to conquered by country 1, so only the relations written next,
        // with 1 itself and with 54, can decide the result.
        Array.Fill(game.RelationsX.Cells, Relation.ConqueredBy(1));
        (game.RelationsX[1], game.RelationsX[54], game.gameScenario) = ((Relation)own, (Relation)lastRival, scenario);

        // The second value names the conqueror on a defeat and is None otherwise.
        Assert.Equal((expected, expected == GameEnd.Lost ? (Relation)own : Relation.None), Player.CheckGameEnd(1));
    }

    /// <summary>
    /// With a win, 30 countries do not lift 800 points above text 460, while 25,000 points with 54
    /// countries reach 468. With 20 countries the same points stop at 460.
    /// </summary>
    [Theory]
    [InlineData(GameEnd.Lost, 999, 30, 459)]
    [InlineData(GameEnd.Lost, 12_000, 1, 464)]
    [InlineData(GameEnd.Won, 12_000, 5, 464)]
    [InlineData(GameEnd.Won, 800, 30, 460)]
    [InlineData(GameEnd.Won, 25_000, 54, 468)]
    [InlineData(GameEnd.Playing, 25_000, 20, 460)]
    public void TheRatingIsTheLowerOfWhatScoreAndCountriesEarn(GameEnd end, int score, int owned, int text) =>
        Assert.Equal(TextKey.Numbered("_GAMEDETX", text).Text, Player.GameScoreText(score, end, owned));

    [Fact]
    public void AConqueredCountryIsToldByWhom() =>
        Assert.Equal("Your country was conquered by Kenya.", Player.LostReasons(Relation.ConqueredBy(CountryId.Kenya)));
}
