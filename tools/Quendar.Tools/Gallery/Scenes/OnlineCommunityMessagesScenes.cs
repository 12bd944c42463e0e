/*
 * Stages the online messages and the history of finished worlds by writing rows straight into the
 * game's database. Inbox builds on OnlineGameScenes.World, since messages refer to the accounts
 * and countries of its seats. History needs no running world: it restarts the driver, sets the
 * player's account itself and stores whole worlds with their seats. Both leave opening the screen
 * to the scene, which may then click on to a filter, a reply or a result. The totals are set apart
 * from the rows, so a list can claim more pages than are stored.
 */
using Quendar.Wire;

namespace Quendar.Tools;

/// <summary>The inbox of a running world, its filters and a reply, and the history of finished worlds, with no server.</summary>
internal sealed class OnlineCommunityMessagesScenes : ISceneSet
{
    private const int Own = OnlineGameScenes.OwnAccount;

    public IEnumerable<Scene> Scenes =>
    [
        Scene.Of<showGameMultiplayerOnlineMessagesLobby>(driver =>
        {
            Inbox(driver, total: 23);
            driver.Open<showGameMultiplayerOnlineMessagesLobby>();
        }),
        Scene.Of<showGameMultiplayerOnlineMessagesLobby>("empty", driver =>
        {
            // A world is still needed here, but no message is added and the total is set to 0.
            OnlineGameScenes.World(driver, seats: 2, onTurn: 1);
            game.totalMessages = 0;
            driver.Open<showGameMultiplayerOnlineMessagesLobby>();
        }),
        Scene.Of<menuSelectMultiplayerMessagesFilters>(driver =>
        {
            Inbox(driver, total: 4);
            driver.Open<showGameMultiplayerOnlineMessagesLobby>();
            // The neighbouring reload text tells the driver which occurrence of this label to
            // click.
            driver.Click(Texts._GAMEUPDATE1387, beside: Texts._reload);
        }),
        Scene.Of<showGameMultiplayerOnlineMessageSend>("reply", driver =>
        {
            Inbox(driver, total: 4);
            driver.Open<showGameMultiplayerOnlineMessagesLobby>();
            driver.Click(Texts._GAMEUPDATE1390);
        }),
        Scene.Of<showGameMultiplayerOnlineHistoryLobby>(driver =>
        {
            History(driver, total: 11);
            driver.Open<showGameMultiplayerOnlineHistoryLobby>();
        }),
        Scene.Of<showGameMultiplayerOnlineHistoryLobby>("empty", driver =>
        {
            driver.Restart();
            game.totalWorlds = 0;
            driver.Open<showGameMultiplayerOnlineHistoryLobby>();
        }),
        Scene.Of<showGameMultiplayerOnlineEndLobby>("from history", driver =>
        {
            History(driver, total: 11);
            driver.Open<showGameMultiplayerOnlineHistoryLobby>();
            driver.Click(Texts._united_nations_62);
        }),
    ];

    /// <summary>A world of three seats, the player's in seat 1, and a page of messages both ways.</summary>
    private static void Inbox(Driver driver, int total)
    {
        OnlineGameScenes.World(driver, seats: 3, onTurn: 2);
        (int From, int To, int Phrase, int Country)[] messages =
        [
            (2, 1, 4000, CountryId.Libya), (1, 3, 12, 0), (3, 0, 1, 0), (2, 1, 2, 0),
        ];
        // Counts down from 50 to 47, so the message listed first has the highest number.
        var id = 50;
        foreach (var (from, to, phrase, country) in messages)
        {
            // The seat at the other end from the player in seat 1: the sender of an incoming
            // message, the receiver of an outgoing one. So (2, 1) gives 2, (1, 3) gives 3 and (3,
            // 0) gives 3. A message from seat 1 to 0 would give 0 and index the nicknames at -1,
            // so the table must not hold one.
            var other = from == 1 ? to : from;
            // Receiver 0 in the table stands for the whole world, which has its own account value
            // and no country.
            game.db.addMultiplayerMessagesData(new()
            {
                _mID = id--,
                _mSenderID = game.playerID[from],
                _mReceiverID = to == 0 ? InboxMessages.WholeWorld : game.playerID[to],
                _mMessage = phrase,
                _mCountry = country,
                _mCountrySelectSender = game.countrySelect[from],
                _mCountrySelectReceiver = to == 0 ? 0 : game.countrySelect[to],
                _mplayerID = game.playerID[other],
                _mNickname = OnlineGameScenes.Nicknames[other - 1],
            });
        }
        // Only four rows are stored, whatever the total: 23 makes the list count more messages
        // than this page holds.
        game.totalMessages = total;
    }

    /// <summary>A page of five finished worlds of the player's: won, drawn and lost, with and without their removals.</summary>
    private static void History(Driver driver, int total)
    {
        // No world is set up here, so the account must be set after the restart for the player to
        // be recognised among the seats.
        driver.Restart();
        game.uID = Own;
        (int Players, WorldState State, int Winner, int Scenario)[] worlds =
        [
            (4, WorldState.Won, Own, 0), (2, WorldState.Drawn, 4, 0), (8, WorldState.Won, Own + 3, 1), (3, WorldState.Won, Own + 1, 0),
            (6, WorldState.Drawn, 4, 0),
        ];
        // Numbers run 4210, 4203, 4196, 4189, 4182, and the settings below are remainders of them.
        // World 4210 gets aggressiveness 2, turn time 12, win condition 11 and last turn 30. The
        // odd step of 7 flips between even and odd, so the two removal settings alternate between
        // 1 and 2, always opposite to each other.
        var id = 4210;
        foreach (var (players, state, winner, scenario) in worlds)
        {
            // For a won world the winner is an account that must belong to one of its seats: Own +
            // 3 is seat 4 of eight, Own + 1 is seat 2 of three.
            var world = new TblMultiplayerHistory
            {
                _worldID = id,
                _creatorUID = Own,
                _worldAIAggressiveness = 1 + id % 3,
                _worldTurnTime = 1 + id % 17,
                _worldScenario = scenario,
                _worldWinConditions = 1 + id % 12,
                _worldRemoveWMD = 1 + id % 2,
                _worldRemoveUnitedNations = 2 - id % 2,
                _playersTotal = players,
                _playersJoined = players,
                _gameStarted = (int)state,
                _worldLastTurnNum = 20 + id % 40,
                _worldWinner = winner,
                _winnerConquests = state == WorldState.Won ? 9 : 0,
            };
            // Seats count from 1 while nicknames count from 0. Seat 1 is the player's, seat 2 has
            // account Own + 1, and the eight nicknames cap a world at eight seats.
            for (var seat = 1; seat <= players; seat++)
            {
                var slot = world.Players[seat];
                (slot._playerID, slot._countrySelect) = (Own + seat - 1, CountryId.Egypt + seat * 3);
                (slot._nickname, slot._playerFromCountry) = (OnlineGameScenes.Nicknames[seat - 1], 10 * seat);
                (slot._playerScore, slot._playerRank) = (800 * seat, 30 + seat);
            }
            game.db.addMultiplayerHistoryData(world);
            id -= 7;
        }
        game.totalWorlds = total;
    }
}
