/*
 * Fills the shared game state by hand so that the online lobby screens and their popups can be
 * shown with no server answering. Most setups go through one of two helpers: Worlds rewrites the
 * list of worlds and opens the worlds lobby, and World seats the players of one world and opens
 * its country selection. Both write their data first and open the lobby last, because the screen
 * is meant to find everything in place. The popup scenes reuse the same helpers, which leaves the
 * matching lobby open before the popup.
 */
namespace Quendar.Tools;

/// <summary>The worlds lobby, the world search and the pre-game lobby of an online world, filled in without a server.</summary>
internal sealed class OnlineLobbyScenes : ISceneSet
{
    /// <summary>
    /// User id of the world's creator, who takes seat 1. The other seats count up from it, so seat
    /// 2 is 42 and seat 6 is 46.
    /// </summary>
    private const int Me = 41;

    public IEnumerable<Scene> Scenes =>
    [
        Scene.Of<showGameMultiplayerOnlineWorldsLobby>(driver => Worlds(driver, continueList: false)),
        Scene.Of<showGameMultiplayerOnlineWorldsLobby>("own", driver => Worlds(driver, continueList: true)),
        Scene.Of<showGameMultiplayerOnlineWorldsLobby>("empty", driver =>
        {
            (game.worldSearchStatus, game.totalWorlds) = (1, 0);
            // The rows are kept apart from the totalWorlds counter, so setting the counter to 0
            // does not remove worlds added by an earlier scene.
            game.db.deleteWorldsLobbyList();
            // Raised once the status, the count and the rows agree, so that whatever reacts to it
            // finds the finished list.
            game.worldsLobby.Raise();
            driver.Open<showGameMultiplayerOnlineWorldsLobby>();
        }),
        Scene.Of<menuSelectMultiplayerSearchWorldsOptions>(driver => Worlds(driver, continueList: false)),
        Scene.Of<popMultiplayerSearchByWorldID>(driver => Worlds(driver, continueList: false)),
        Scene.Of<popMultiplayerSearchWorldByPlayerID>(driver => Worlds(driver, continueList: false)),
        Scene.Of<popMultiplayerJoinWorldWithPassword>(driver => Worlds(driver, continueList: false)),
        Scene.Of<showGameMultiplayerOnlineCountriesSelect>(driver => World(driver, creator: true, seats: 4, joined: 4, picked: 4)),
        Scene.Of<showGameMultiplayerOnlineCountriesSelect>("guest", driver => World(driver, creator: false, seats: 3, joined: 2, picked: 1)),
        Scene.Of<showGameMultiplayerOnlineCountriesSelect>("eight", driver => World(driver, creator: true, seats: 8, joined: 6, picked: 5)),
        Scene.Of<popMultiplayerLeaveWorld>(driver => World(driver, creator: false, seats: 2, joined: 2, picked: 1)),
        Scene.Of<popMultiplayerDeleteWorld>(driver => World(driver, creator: true, seats: 2, joined: 1, picked: 1)),
    ];

    /// <summary>Five worlds: open, protected, full, without weapons and United Nations, and one the player is in.</summary>
    public static void Worlds(Driver driver, bool continueList)
    {
        game.typeOfGamePlaying = GameType.Online;
        // Clearing first keeps repeated calls from adding the same five world ids on top of each
        // other.
        game.db.deleteWorldsLobbyList();
        (int Id, int Password, int Total, int Joined, int Wmd, int Un, int Playing, int Started)[] worlds =
        [
            (7, 0, 4, 1, 1, 1, 0, 0), (12, 1, 2, 1, 0, 0, 0, 0), (9, 0, 3, 3, 2, 2, 0, 0), (15, 1, 8, 5, 2, 1, 0, 0),
            (21, 0, 2, 2, 1, 2, 1, 1),
        ];
        foreach (var world in worlds)
        {
            // The last settings are derived from the id to vary them within 1 to 6, 1 to 11 and 1
            // to 12. World 7 gets 2, 8 and 8, while world 21 gets 4, 11 and 10.
            game.db.addMultiplayerWorldsData(new()
            {
                _worldID = world.Id,
                _worldPassword = world.Password,
                _playersTotal = world.Total,
                _playersJoined = world.Joined,
                _worldRemoveWMD = world.Wmd,
                _worldRemoveUnitedNations = world.Un,
                _playerPlayingInTheWorld = world.Playing,
                _gameStarted = world.Started,
                _worldAIAggressiveness = 1 + (world.Id % 6),
                _worldTurnTime = 1 + (world.Id % 11),
                _worldWinConditions = 1 + (world.Id % 12),
                _creatorUID = 3,
            });
        }
        (game.totalWorlds, game.addedWorldIDToList) = (worlds.Length, new int[worlds.Length]);
        (game.worldContinuePlayStatus, game.worldSearchStatus) = continueList ? (1, 0) : (0, 1);
        // Exactly one of the two statuses is 1 by now: worldContinuePlayStatus for the player's
        // own list, worldSearchStatus for a search.
        game.worldsLobby.Raise();
        driver.Open<showGameMultiplayerOnlineWorldsLobby>();
    }

    /// <summary>A world waiting for its game, with its players' profiles and their picks.</summary>
    public static void World(Driver driver, bool creator, int seats, int joined, int picked)
    {
        // Countries and names hold eight entries each, indexed by seat - 1, so joined may not
        // exceed 8.
        int[] countries = [CountryId.Egypt, CountryId.Nigeria, CountryId.Kenya, CountryId.Algeria, CountryId.Ethiopia, CountryId.Angola, CountryId.Libya, CountryId.Ghana];
        string[] names = ["Amani", "Tariq", "Zanele", "Yusuf", "Chiara", "Kwame", "Olena", "Mateus"];
        game.typeOfGamePlaying = GameType.Online;
        // Has to come before the assignments, which it could otherwise wipe. The loop below writes
        // only the joined seats, so it does not clear what the seats after them hold.
        Multiplayer.resetWorldParameters(WorldReset.Record);
        // The creator is always Me, so a guest becomes 42, the player in seat 2. A guest scene
        // therefore needs at least two joined players.
        game.uID = creator ? Me : Me + 1;
        (game.worldID, game.creatorUID, game.playersTotal, game.playersJoined, game.playersPlaying) = (21, Me, seats, joined, seats);
        (game.worldAIAggressiveness, game.worldTurnTime, game.worldWinConditions) = (3, 5, 4);
        (game.worldRemoveWMD, game.worldRemoveUnitedNations, game.worldPassword) = (2, 1, 1);
        // Seats count from 1. With seats 8, joined 6 and picked 5, seats 1 to 5 get a country,
        // seat 6 gets 0 for no pick, and seats 7 and 8 are not touched.
        for (var seat = 1; seat <= joined; seat++)
        {
            game.playerID[seat] = Me + seat - 1;
            game.countrySelect[seat] = seat <= picked ? countries[seat - 1] : 0;
            // The numbers grow with the seat: seat 1 gets country 27, score 400 and reputation
            // -300, seat 3 has reputation 0, and seat 6 has 112, 2400 and 450. Negative, zero and
            // positive reputations thus appear together once four players have joined.
            var profile = game.seatProfile[seat];
            (profile.Nickname, profile.FromCountry, profile.Score, profile.Reputation) = (names[seat - 1], 10 + (seat * 17), seat * 400, (seat - 3) * 150);
        }
        // Arrive is called on the lobby instance itself, after the seats and profiles have been
        // filled.
        driver.Open<showGameMultiplayerOnlineCountriesSelect>(lobby => lobby.Arrive());
    }
}
