using Quendar.Wire;

namespace Quendar;

/// <summary>
/// The entry into online play. It logs in at each showing until the server has answered, loads the account's options
/// after that, tells of a newer version once in a run, and leads to the player's worlds, a new world and the settings.
/// </summary>
public sealed class showGameStartMultiPlayerOnlineScreen : HubScreen
{
    private bool checkGameVersion;
    private bool versionAsked;
    private bool updateShown;
    private bool connected;
    private ServerWait? connecting;
    private ServerWait? listing;

    protected override string Title => Texts._GAMEUPDATE1272;

    protected override string Subtitle => Texts._MULTIPL2;

    protected override Widget Emblem => Badge("icon_multiplayer");

    protected override Area Area => Area.OnlineStart;

    protected override IEnumerable<Widget?> Tiles =>
    [
        Tile("menu_continue", Texts._CHOOSECOUNTY5, continuePlaying).EnabledIf(IsFree),
        Tile("icon_multiplayer_view", Texts._MULTIPL4, joinWorld).EnabledIf(IsFree),
        Tile("icon_multiplayer_create", Texts._MULTIPL3, createWorld).EnabledIf(IsFree),
        Tile("menu_high_scores", Texts._MULTIPL7, loadHistory).EnabledIf(IsFree),
        Tile("menu_ranking", Texts._achievements5, loadLeaderboards).EnabledIf(IsFree),
        Tile("ui_settings", Texts._online_settings, onlineSettingsUser).EnabledIf(IsFree),
    ];

    /// <summary>Logged in, and waiting for no list.</summary>
    private bool IsFree => connected && listing is not { IsWaiting: true };

    /// <summary>Asks for the version check, which runs once in a run however often online play is entered.</summary>
    public void CheckGameVersion() => checkGameVersion = true;

    /// <summary>Takes the login as answered, for a picture of the screen drawn with no server.</summary>
    internal void AssumeConnected() => connected = true;

    protected override Widget Body() =>
        Column(base.Body().Grow(), connected ? Counters() : Text(Texts._pass_turn12).Tinted(Theme.Secondary).Centred());

    protected override void OnShown()
    {
        game.serverCallErrorCheck = game.checkForCountDownInCountriesSelect = false;
        game.gameVersionStatus = 0;
        game.typeOfGamePlaying = GameType.Online;
        SoundManager.PlayLooping(ScreenSound.OnlineStart);
        if (checkGameVersion && !versionAsked)
        {
            (checkGameVersion, versionAsked) = (false, true);
            game.GetGameVersionData();
        }
        if (!connected && connecting is not { IsWaiting: true })
            Connect();
    }

    protected override void OnFrame()
    {
        if (game.gameVersionStatus != (int)Wire.Answer.Done || !game.checkForGameVersion)
            return;
        (game.gameVersionStatus, game.checkForGameVersion) = (0, false);
        if (game.gameVersion is { } version && version != Fields.GameVersion && !updateShown)
        {
            updateShown = true;
            Open<popUpdateGame>(popup => popup.ReturnTo(Open<showGameStartMultiPlayerOnlineScreen>), stopSound: false);
        }
    }

    protected override void Back() => Open<showGameStartScreen>();

    /// <summary>
    /// The login, sent again at each showing until it has answered, so that a server that was out of reach is tried
    /// anew. Its failure leads to the title screen, as back does, since this screen would only try again.
    /// </summary>
    private void Connect() => connecting = ServerWait.Send(
        this,
        () =>
        {
            game.multiplayerCheckStatus = 0;
            game.PostGameMultiplayerConnect();
        },
        () => game.multiplayerCheckStatus,
        () =>
        {
            connected = true;
            game.multiplayerCheckStatus = 0;
            game.PostGameLoadUserData();
            Refresh();
        },
        returnTo: Open<showGameStartScreen>,
        goesOn: answer => Enum.IsDefined((ConnectAnswer)answer));

    private static Widget? Counters() => game.totalPlayersInGame >= 1 && game.totalActiveGames >= 1
        ? Grid(2,
            StatTile("icon_multiplayer", Texts._MULTIPL208, game.totalPlayersInGame),
            StatTile("icon_multiplayer_view", Texts._MULTIPL196, game.totalActiveGames))
        : null;

    /// <summary>Lists the worlds that the player is in, begun or not, in the worlds lobby.</summary>
    private void continuePlaying()
    {
        OnlineWorldSetup.ClearSearch();
        game.db.emptyPlayersData();
        Multiplayer.resetWorldParameters(WorldReset.Record);
        ListWorlds(() =>
        {
            game.worldContinuePlayStatus = 0;
            game.PostGameMultiplayerContinuePlayWorlds();
        }, () => game.worldContinuePlayStatus);
    }

    /// <summary>Lists the worlds open to join, found by the search with nothing chosen. The game here is kept.</summary>
    private void joinWorld()
    {
        OnlineWorldSetup.ClearSearch();
        Multiplayer.resetWorldParameters(WorldReset.Record);
        ListWorlds(() =>
        {
            game.worldSearchStatus = 0;
            game.PostGameMultiplayerSearchWorld();
        }, () => game.worldSearchStatus);
    }

    private void ListWorlds(Action send, Func<int> status)
    {
        game.selectedWorldID = 0;
        game.checkForCountDownInCountriesSelect = false;
        listing = ServerWait.Send(this, send, status, () => Open<showGameMultiplayerOnlineWorldsLobby>(stopSound: false),
            ServerWait.RefusalsOf<WorldListAnswer>());
        Refresh();
    }

    /// <summary>Lists the first page of the player's finished worlds in the history.</summary>
    private void loadHistory()
    {
        game.checkForCountDownInCountriesSelect = false;
        listing = showGameMultiplayerOnlineHistoryLobby.Load(this);
        Refresh();
    }

    /// <summary>Lists the players by their online rank, from the first page.</summary>
    private void loadLeaderboards()
    {
        listing = showGameMultiplayerOnlinePlayersLobby.Load(this);
        Refresh();
    }

    private static void createWorld()
    {
        OnlineWorldSetup.Clear();
        Open<showGameMultiplayerOnlineCreateWorld>();
    }

    private static void onlineSettingsUser() => Open<showGameMultiplayerOnlineSettings>();
}
