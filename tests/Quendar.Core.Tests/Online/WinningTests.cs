/*
 * Checks when an online world has a winner and when a draw may be called. Three seats hold players
 * 11 to 13 with countries 10, 20 and 30; each test sets a win condition, changes conquests, scores
 * or statuses, and calls checkWinningConditions. A found winner is left in the selected fields of
 * the game state, ready to be reported.
 */
namespace Quendar.Core.Tests;

public sealed class WinningTests : GameTest
{
    public WinningTests()
    {
        BuildPlainWorld();
        game.worldID = 41;
        game.playersPlaying = 3;
        for (var seat = 1; seat <= 3; seat++)
            (game.playerID[seat], game.countrySelect[seat]) = (10 + seat, seat * 10);
    }

    /// <summary>Gives a seat's country the first free countries of the map as its conquests.</summary>
    private static void Conquer(int seat, int count)
    {
        var owner = game.countrySelect[seat];
        game.RelationsX.Load(owner);
        // Only neutral countries are taken, so a second call for the same seat adds to the first:
        // 52 and then 1 make 53.
        foreach (var id in Enumerable.Range(1, 54).Where(id => id != owner && game.RelationsX[id] == Relation.Neutral).Take(count))
            game.RelationsX[id] = Relation.ConqueredBy(owner);
        game.RelationsX.Store();
    }

    [Fact]
    public void The_first_seat_over_the_threshold_wins_with_its_own_row_counted()
    {
        game.worldWinConditions = 1;
        Conquer(2, 4);
        Conquer(3, 3);
        // Leaves the row of an unrelated country loaded, so the check passes only if it loads each
        // seat's own. Seats 2 and 3 both reach the three countries needed, and the lower seat wins
        // with its 4.
        game.RelationsX.Load(1);

        Assert.True(Multiplayer.checkWinningConditions());
        Assert.Equal((41, 12, (int)SeatStatus.Winner, 4),
            (game.selectedWorldID, game.selectedPlayerID, game.selectedPlayerStatus, game.conquestCountry));
    }

    [Fact]
    public void All_other_countries_are_needed_for_the_whole_continent()
    {
        game.worldWinConditions = 6;
        // The map has 54 countries and the seat's own does not count, so 53 are needed and 52 fall
        // one short.
        Conquer(1, 52);
        Assert.False(Multiplayer.checkWinningConditions());
        Conquer(1, 1);
        Assert.True(Multiplayer.checkWinningConditions());
        Assert.Equal(53, game.conquestCountry);
    }

    /// <summary>
    /// Condition 7 is the limit of 24 turns. It is tested for that very turn: 23 and 25 both find
    /// no winner.
    /// </summary>
    [Theory]
    [InlineData(23, false, 0)]
    [InlineData(24, true, 13)]
    [InlineData(25, false, 0)]
    public void The_best_score_wins_at_exactly_its_turn_and_a_tie_goes_to_the_lower_seat(int turn, bool won, int winner)
    {
        game.worldWinConditions = 7;
        game.gameTurnNumber = turn;
        foreach (var (country, score) in new[] { (10, 50), (20, 70), (30, 90) })
        {
            game.X.Load(country);
            game.X.Score = score;
            game.X.Store();
        }
        // Being out does not take a seat out of the scoring: seat 3 still wins with its 90.
        game.playerStatus[3] = (int)SeatStatus.Out;

        Assert.Equal(won, Multiplayer.checkWinningConditions());
        Assert.Equal(winner, won ? game.selectedPlayerID : 0);

        game.X.Load(20);
        // Seats 2 and 3 now both have 90, and the tie goes to player 12 in the lower seat.
        game.X.Score = 90;
        game.X.Store();
        if (won)
        {
            Assert.True(Multiplayer.checkWinningConditions());
            Assert.Equal(12, game.selectedPlayerID);
        }
    }

    /// <summary>
    /// Statuses 1 and 2 both count as no longer in play. Exactly one seat at 0 must remain: none
    /// gives no winner, and neither do two.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 2 }, true, 12)]
    [InlineData(new[] { 1, 1, 2 }, false, 0)]
    [InlineData(new[] { 0, 0, 1 }, false, 0)]
    public void The_last_seat_in_play_wins_once_the_others_are_out(int[] statuses, bool won, int winner)
    {
        game.worldWinConditions = 12;
        for (var seat = 1; seat <= 3; seat++)
            game.playerStatus[seat] = statuses[seat - 1];
        game.selectedPlayerID = 0;

        Assert.Equal(won, Multiplayer.checkWinningConditions());
        Assert.Equal(winner, game.selectedPlayerID);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(13)]
    public void A_code_without_a_rule_names_the_world_and_finds_no_winner(int code)
    {
        game.worldWinConditions = code;
        Conquer(1, 53);
        // A marker that no seat uses, to show that the selected player is left untouched. The
        // world's id is written all the same, even though no winner is found.
        game.selectedPlayerID = 99;

        Assert.False(Multiplayer.checkWinningConditions());
        Assert.Equal((41, 99), (game.selectedWorldID, game.selectedPlayerID));
    }

    /// <summary>
    /// A 3 marks a winner and counts even beyond the seats playing: with one seat playing, a 3 in
    /// seat 2 still allows a draw. Without one, two seats at 0 refuse it, while a 0 beside a 1
    /// allows it.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 1, 2 }, true)]
    [InlineData(2, new[] { 0, 0 }, false)]
    [InlineData(2, new[] { 0, 1 }, true)]
    [InlineData(1, new[] { 1, 0 }, false)]
    [InlineData(1, new[] { 0, 3 }, true)]
    [InlineData(3, new[] { 1, 0, 2, 0, 0, 0, 0, 3 }, true)]
    public void A_draw_may_be_called_with_a_winner_known_or_one_seat_in_play(int seats, int[] statuses, bool drawable)
    {
        game.playersPlaying = seats;
        // The rows are shorter than the status array, so what they do not name must be 0.
        Array.Clear(game.playerStatus);
        for (var seat = 1; seat <= statuses.Length; seat++)
            game.playerStatus[seat] = statuses[seat - 1];

        Assert.Equal(drawable, Multiplayer.checkForDrawOption());
    }

    [Fact]
    public void A_lone_seat_without_a_player_offers_no_draw()
    {
        // Seat 2 would be the last one in play, but its player id is 0, so there is nobody to call
        // the draw.
        game.playersPlaying = 2;
        (game.playerStatus[1], game.playerStatus[2], game.playerID[2]) = (1, 0, 0);
        Assert.False(Multiplayer.checkForDrawOption());
    }
}
