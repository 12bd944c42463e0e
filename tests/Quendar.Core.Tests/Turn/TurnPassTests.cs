/*
 * Checks the passing of a turn as a whole: which seat moves next, when the month is played, what
 * the month changes and how often the store is written. Worlds are started through GameSetup, and
 * turns are passed with PassTurnProcess.Pass, which tells whether that pass played the month. In a
 * hot seat game the month comes with the pass of the last seat still in play, and the turn number
 * rises with it.
 */
using static Quendar.Core.CountryId;

namespace Quendar.Core.Tests;

public class TurnPassTests : GameTest
{
    [Fact]
    public void The_file_never_holds_half_a_world_or_half_a_month()
    {
        // A presidency stores its approval and its term, and with them everything else, in the middle of both.
        new GameSetup { Mode = GameMode.Presidential }.Start();
        var writes = Store.Writes;

        PassTurnProcess.Pass();
        Assert.Equal(writes + 1, Store.Writes);

        game.db.emptyPlayersData();
        StartNewGame.Build();
        Assert.Equal(writes + 2, Store.Writes);
    }

    [Fact]
    public void ASinglePassPlaysOneMonthInItsLastStep()
    {
        new GameSetup { Countries = [Kenya] }.Start();
        var stale = new TblGeneralNews { _NewsID = 1 };
        game.db.addGeneralNews(stale);

        // The month is played while Assert.Equal walks this lazy query, so the checks on the news
        // and the turn must come after it. The power table is still empty at the first step and
        // holds 54 rows at the last.
        var steps = PassTurnProcess.runBeforeAll().Select(progress => (progress, SaveManager.game.tblPower.Count));

        Assert.Equal([(100, 0), (4420, 54)], steps);
        Assert.DoesNotContain(stale, SaveManager.game.tblGeneralNews);
        Assert.True(game is { actualTurnNumber: 1, updateMapUI: true, activateBordersFix: true });
        Assert.All(All, id => Assert.Equal(2, Country.Of(id).TurnPass));
    }

    /// <summary>
    /// The setting counts as removed from CustomParameters.Removed upwards, and the resolution then
    /// keeps its 6 turns.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(CustomParameters.Removed, 6)]
    [InlineData(CustomParameters.Removed + 1, 6)]
    public void ResolutionsRunDownUnlessTheUnitedNationsAreRemoved(int setting, int turnsLeft)
    {
        new GameSetup { Mode = GameMode.Custom, Customise = custom => custom.RemoveUnitedNations = setting }.Start();
        game.addUNResolutionData(new() { _senderID = Kenya, _targetID = Chad, _resolutionTurnsLeft = 6 });

        PassTurnProcess.Pass();

        Assert.Equal(turnsLeft, game.db.getUNResolutionData(1)!._resolutionTurnsLeft);
    }

    [Fact]
    public void TheMonthWaitsForTheLastSeat()
    {
        new GameSetup { Countries = [Kenya, Egypt, Chad] }.Start();

        Assert.Equal([(false, Egypt, 1), (false, Chad, 1), (true, Kenya, 2), (false, Egypt, 2)], Passes(4));
        // Slot 0 is skipped, as seats count from 1. Three seats are in play with status 0 and the
        // five unused ones are out with status 1.
        var savedSeats = Store.Read()!.gameState.tblHotSeatPlayers[0].Seats[1..];
        Assert.Equal([0, 0, 0, 1, 1, 1, 1, 1], savedSeats.Select(seat => seat._playerStatus));
    }

    [Fact]
    public void OnlyTheMonthOfARoundDecidesWhetherAdvertsAreShown()
    {
        new GameSetup { Countries = [Kenya, Egypt] }.Start();
        // Accounts belong to online worlds, whose seats pass the turn as hot seats do.
        (game.playerID[1], game.playerID[2]) = (11, 12);
        // A marker that the pass does not write itself, so reading 7 again proves that the first
        // seat's pass left the setting alone.
        SaveManager.PlayerSettings.buy = 7;

        PassTurnProcess.Pass();
        Assert.Equal(7, SaveManager.PlayerSettings.buy);
        PassTurnProcess.Pass();
        Assert.Equal(0, SaveManager.PlayerSettings.buy);

        game.playerStatus[2] = (int)SeatStatus.Skipped;
        game.updateHotSeatPlayersDataDone();
        PassTurnProcess.Pass();
        Assert.Equal(1, SaveManager.PlayerSettings.buy);
    }

    [Fact]
    public void TheMonthIsStillPlayedWhenTheLastSeatFallsToTheOneBeforeIt()
    {
        new GameSetup { Countries = [Kenya, Egypt, Chad] }.Start();
        PassTurnProcess.Pass();
        Losing.updateLosing(Chad, Relation.ConqueredBy(Egypt));
        Edit(Chad, chad => chad.Civilians = 0);

        // Chad still gets its turn in the round in which it fell. From the next round on it is
        // passed over, and Egypt's pass plays the month.
        Assert.Equal([(false, Chad, 1), (true, Kenya, 2), (false, Egypt, 2), (true, Kenya, 3)], Passes(4));
    }

    [Fact]
    public void WithEverySeatOutOnlyAnOnlineWorldsRequestPlaysAMonth()
    {
        new GameSetup { Countries = [Kenya, Egypt] }.Start();
        Edit(Kenya, kenya => kenya.Civilians = 0);
        Edit(Egypt, egypt => egypt.Civilians = 0);
        Assert.DoesNotContain(Passes(3), pass => pass.PlayedMonth);

        game.initiateTurn = true;
        // One request plays one month: the second pass plays none.
        Assert.Equal([true, false], Passes(2).Select(pass => pass.PlayedMonth));
    }

    [Fact]
    public void ASpectatorsGameIsNotOverBeforeItsFirstMonth()
    {
        new GameSetup { Mode = GameMode.Spectator }.Start();
        foreach (var id in All.Skip(2))
            Losing.updateLosing(id, Relation.ConqueredBy(Algeria));
        Assert.False(GameModes.CheckSpectatorGameEnd());

        // Emptying Angola is enough to end the game, without a conqueror.
        Edit(Angola, angola => angola.Civilians = 0);
        Assert.True(GameModes.CheckSpectatorGameEnd());
    }

    /// <summary>
    /// The list is built at once, so the passes are over when this returns. In the tuple Pass runs
    /// first, and the next player and the turn are read after it.
    /// </summary>
    private static List<(bool PlayedMonth, int NextToMove, int Turn)> Passes(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => (PassTurnProcess.Pass(), game.X.PlayerID, game.gameTurnNumber))];
}
