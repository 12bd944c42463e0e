/*
 * Builds a grid of the player's figures above tiles that lead on to other screens and popups. The
 * figures and the nickname are read from game as the body is built, so the screen holds no copy of
 * them. The friends tile starts a load whose wait is kept in waiting, and the tile stays disabled
 * while that wait is under way.
 */
using System.Globalization;

namespace Quendar;

/// <summary>
/// The player's own online matters: the id and record, the nickname, the friends, the notifications, the e-mail account,
/// the game's options and the tutorial.
/// </summary>
public sealed class showGameMultiplayerOnlineSettings : HubScreen
{
    private ServerWait? waiting;

    protected override string Title => Texts._online_settings;

    protected override Widget Emblem => Badge("ui_settings");

    protected override Area Area => Area.OnlineSettings;

    /// <summary>
    /// The friends tile is enabled while waiting is null, before any load, as well as after a wait
    /// has ended. The tutorial entry is null instead of a tile when Links.Tutorial is null.
    /// </summary>
    protected override IEnumerable<Widget?> Tiles =>
    [
        Tile("ui_edit", Texts._update_nickname, updateNickname, game.profile.Nickname),
        Tile("ui_players", Texts._MULTIPL207, showFriendsList).EnabledIf(waiting is not { IsWaiting: true }),
        Tile("icon_envelope_send", Texts._MULTIPL175, menuSelectMultiplayerNotifications.OpenFromSettings),
        Tile("ui_player", Texts._accountdata1, connectUser),
        Tile("ui_options", Texts._game_instructions80, Open<showGamePackages>),
        Links.Tutorial is { } tutorial ? Tile("menu_tutorial", Texts._online_tutorial, tutorial) : null,
    ];

    protected override Widget Body() => Column(PlayerData(), base.Body().Grow());

    protected override void OnShown()
    {
        game.checkForCountDownInCountriesSelect = false;
        SoundManager.PlayLooping(ScreenSound.OnlineSettings);
    }

    protected override void OnRefresh() => game.getTokensInformation();

    protected override void Back() => Open<showGameStartMultiPlayerOnlineScreen>();

    private static Widget PlayerData()
    {
        var profile = game.profile;
        return Grid(4,
            StatTile("ui_player", Texts._MULTIPL190, game.uID.ToString(CultureInfo.InvariantCulture)),
            StatTile("ui_star", Texts._MULTIPL191, profile.Wins),
            StatTile("ui_minus", Texts._MULTIPL192, profile.Losts),
            StatTile("ui_hourglass", Texts._GAMEUPDATE1273, profile.Draws),
            StatTile("menu_ranking", Texts._MULTIPL194, profile.Rank),
            StatTile("icon_multiplayer", Texts._MULTIPL187, profile.NumFriends));
    }

    /// <summary>Shows the friends list once its first page has come.</summary>
    private void showFriendsList()
    {
        // Stored before the refresh, because the tiles read it as they are rebuilt; the other
        // order would leave the friends tile enabled during the request.
        waiting = showGameMultiplayerOnlineFriendsLobby.Load(this);
        Refresh();
    }

    private static void connectUser() => Open<menuConnectAccount>();

    private static void updateNickname()
    {
        // Zeroed first, so that the popup doesn't open on the status of an earlier change.
        game.updateNicknameStatus = 0;
        Open<popMultiplayerUpdateNickname>();
    }
}
