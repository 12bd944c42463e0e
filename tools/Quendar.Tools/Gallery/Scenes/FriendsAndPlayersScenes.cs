/*
 * Builds the friends, players and profile-card scenes from made-up rows, so no server has to
 * answer. Friends and Players follow the same path: set the online state, clear their table, add
 * rows made by ProfileOf, set the totals and page, raise the lobby's signal, and open the screen
 * last. The scenes of filters and options call one of them first, then open their menu over the
 * filled list. State lives in the shared game object and its database, which is why the old rows
 * are deleted before new ones go in.
 */
using Quendar.Wire;

namespace Quendar.Tools;

/// <summary>The friends list, the players list, their menus and the profile card, filled in without a server.</summary>
internal sealed class FriendsAndPlayersScenes : ISceneSet
{
    /// <summary>
    /// The player's own account, put in game.uID. Other accounts count up from it: friend rows
    /// start at 42, while player rows start at 41, the player's own.
    /// </summary>
    private const int Me = 41;

    /// <summary>
    /// ProfileOf wraps its index over these names, so a longer list repeats them: row 12 is Amani
    /// again.
    /// </summary>
    private static readonly string[] Names =
        ["Amani", "Tariq", "Zanele", "Yusuf", "Chiara", "Kwame", "Olena", "Mateus", "Abebe", "Noor", "Ines", "Sipho"];

    public IEnumerable<Scene> Scenes =>
    [
        Scene.Of<showGameMultiplayerOnlineFriendsLobby>(driver => Friends(driver, total: 25, page: 2)),
        Scene.Of<showGameMultiplayerOnlineFriendsLobby>("empty", driver => Friends(driver, total: 0, page: 1)),
        Scene.Of<menuSelectMultiplayerFriendsFilters>(driver =>
        {
            Friends(driver, total: 4, page: 1);
            driver.Open<menuSelectMultiplayerFriendsFilters>();
        }),
        Scene.Of<menuSelectMultiplayerFriendsOptions>(driver =>
        {
            // The rows must exist before one is selected. Row n gets account Me + 1 + n, so the
            // selected Me + 3 is row 2, the third one stored.
            Friends(driver, total: 4, page: 1);
            (game.selectedFriendID, game.selectedFriendStatus) = (Me + 3, (int)FriendStatus.Received);
            driver.Open<menuSelectMultiplayerFriendsOptions>();
        }),
        Scene.Of<showGameMultiplayerOnlinePlayersLobby>(driver => Players(driver, total: 1234, page: 1)),
        Scene.Of<showGameMultiplayerOnlinePlayersLobby>("empty", driver => Players(driver, total: 0, page: 1)),
        Scene.Of<menuSelectMultiplayerPlayersFilters>(driver =>
        {
            Players(driver, total: 12, page: 1);
            driver.Open<menuSelectMultiplayerPlayersFilters>();
        }),
        Scene.Of<popMultiplayerCheckPlayerInfo>(driver => Card(driver, AreFriends.None)),
        Scene.Of<popMultiplayerCheckPlayerInfo>("friends", driver => Card(driver, AreFriends.Friends)),
        Scene.Of<popMultiplayerCheckPlayerInfo>("invited", driver => Card(driver, AreFriends.Pending)),
    ];

    /// <summary>
    /// Derives a whole profile from the row number alone, so a scene shows the same values on every
    /// run. Row 4, for example, gets 28 wins, 20 losses, 0 draws, score 8400, rank 5 and reputation
    /// 160. Score falls as rank rises, which keeps the list in ranked order. Reputation drops below
    /// zero from row 6 (600 - 660 = -60), and InLobby is 0 in every third row, starting with row 0.
    /// </summary>
    private static PlayerProfile ProfileOf(int n) => new()
    {
        Nickname = Names[n % Names.Length],
        Wins = n * 7 % 40,
        Losts = n * 5 % 30,
        Draws = n % 4,
        Score = 12_000 - (n * 900),
        Rank = n + 1,
        InLobby = n % 3 == 0 ? 0 : n * 37,
        NumFriends = n * 3 % 11,
        AreFriends = n % 3,
        Language = 1 + (n % 12),
        FromCountry = 7 + (n * 13),
        Reputation = 600 - (n * 110),
    };

    /// <summary>A page of friends and invitations both ways, under the first filter.</summary>
    private static void Friends(Driver driver, int total, int page)
    {
        game.typeOfGamePlaying = GameType.Online;
        game.uID = Me;
        game.db.deleteMultiplayerFriends();
        // Rows left for this page: the total less those on earlier pages, capped at the page size.
        // The inner Max turns a page past the end into 0 rows, since a negative count would make
        // the array allocation below throw.
        var rows = Math.Min(ListPages.Friends, Math.Max(0, total - ((page - 1) * ListPages.Friends)));
        for (var n = 0; n < rows; n++)
        {
            var profile = ProfileOf(n);
            // The status cycles 1, 2, 3 with the row number, so three rows are enough to cover the
            // three values.
            game.db.addMultiplayerFriendsData(new()
            {
                _id = 100 + n,
                _friendID = Me + 1 + n,
                _friendStatus = 1 + (n % 3),
                _friendWins = profile.Wins,
                _friendLosts = profile.Losts,
                _friendDraws = profile.Draws,
                _friendScore = profile.Score,
                _friendRank = profile.Rank,
                _friendInLobby = profile.InLobby,
                _friendNickname = profile.Nickname!,
                _friendNumFriends = profile.NumFriends,
                _friendLanguage = profile.Language,
                _friendFromCountry = profile.FromCountry,
                _friendReputation = profile.Reputation,
            });
        }
        (game.totalFriends, game.cPage, game.filterOption) = (total, page, (int)FriendFilter.All);
        // Sized to the rows actually stored, not to the total, which counts all pages.
        game.addedFriendIDToList = new int[rows];
        // Raised only once the table, the totals and the array agree, so whatever listens reads a
        // finished page.
        game.friendsLobby.Raise();
        driver.Open<showGameMultiplayerOnlineFriendsLobby>();
    }

    /// <summary>A page of the players ranked by score, the player among them.</summary>
    private static void Players(Driver driver, int total, int page)
    {
        game.typeOfGamePlaying = GameType.Online;
        game.uID = Me;
        game.db.deleteMultiplayerPlayers();
        // Counts the rows of the first page, the one the callers here ask for. A total of 1234
        // fills the page and a total of 0 stores nothing.
        var rows = Math.Min(ListPages.Players, total);
        for (var n = 0; n < rows; n++)
        {
            var profile = ProfileOf(n);
            // Row 0 has the account Me itself, so the player stands first in the list with rank 1
            // and score 12,000.
            game.db.addMultiplayerPlayersListData(new()
            {
                _playerID = Me + n,
                _playerWins = profile.Wins,
                _playerLosts = profile.Losts,
                _playerDraws = profile.Draws,
                _playerScore = profile.Score,
                _playerRank = profile.Rank,
                _playerInLobby = profile.InLobby,
                _playerNickname = profile.Nickname!,
                _playerNumFriends = profile.NumFriends,
                _playerAreFriends = profile.AreFriends,
                _playerLanguage = profile.Language,
                _playerFromCountry = profile.FromCountry,
                _playerReputation = profile.Reputation,
            });
        }
        (game.totalPlayers, game.cPage, game.filterOption) = (total, page, (int)PlayerFilter.ByRank);
        game.addedPlayerIDToList = new int[rows];
        game.playersLobby.Raise();
        driver.Open<showGameMultiplayerOnlinePlayersLobby>();
    }

    /// <summary>Another player's card, opened from the players list.</summary>
    private static void Card(Driver driver, AreFriends areFriends)
    {
        // Fills and opens the list first, so the card has a screen beneath it.
        Players(driver, total: 12, page: 1);
        // Starts from row 4 and then overrides the friendship, the lobby value and the reputation.
        // The account passed to Show, 12,386, lies outside the at most twelve accounts stored for
        // the list, 41 to 52.
        var profile = ProfileOf(4);
        profile.AreFriends = (int)areFriends;
        profile.InLobby = 1234;
        profile.Reputation = -1250;
        popMultiplayerCheckPlayerInfo.Show(Me + 12_345, profile);
    }
}
