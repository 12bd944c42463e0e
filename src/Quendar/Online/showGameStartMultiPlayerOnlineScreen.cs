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

    /// <summary>The room that the counts take, kept from the first showing, so that the tiles stay in place as they come.</summary>
    private static float CountersRoom => CountersOf(12_345, 678).Measure(Theme.WideContent).Height;

    protected override Widget Body() => Column(
        base.Body().Grow(),
        Column(connected ? Counters() : Text(Texts._pass_turn12).Tinted(Theme.Secondary).Centred()).MinHeight(CountersRoom));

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
        else if (connected && listing is not { IsWaiting: true })
            AskAfterEnds(0);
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
    private void Connect() => connecting = ServerWait.Send(this, ServerAsks.Connect with
    {
        Answered = () =>
        {
            connected = true;
            game.multiplayerCheckStatus = 0;
            game.PostGameLoadUserData();
            Refresh();
            AskAfterEnds(0);
        },
        ReturnTo = Open<showGameStartScreen>,
    });

    /// <summary>
    /// Asks after the worlds whose game this device has entered, from the one at <paramref name="index"/> on, by their
    /// light record: one that has ended since is downloaded and shows its results, and one that is gone is forgotten.
    /// Nothing is said when the server can't be reached; the next showing asks again.
    /// </summary>
    private void AskAfterEnds(int index)
    {
        if (index >= OnlineWorldsInPlay.All.Count)
            return;
        var (world, former) = (OnlineWorldsInPlay.All[index], game.selectedWorldID);
        game.selectedWorldID = world;
        listing = ServerWait.Send(this, ServerAsks.ReloadWorld with
        {
            GoesOn = answer => (WorldSeatAnswer)answer is WorldSeatAnswer.Done or WorldSeatAnswer.NoSuchWorld or WorldSeatAnswer.NotInWorld,
            Answered = () =>
            {
                if ((WorldSeatAnswer)game.worldReloadStatus == WorldSeatAnswer.Done && (WorldState)game.gameStarted is WorldState.Won or WorldState.Drawn)
                {
                    listing = WorldRoads.ContinueTheGame(this);
                    return;
                }
                game.selectedWorldID = former;
                if ((WorldSeatAnswer)game.worldReloadStatus == WorldSeatAnswer.Done)
                    index++;
                else
                    OnlineWorldsInPlay.Ended(world);
                AskAfterEnds(index);
                Refresh();
            },
            FailedInPlace = () =>
            {
                game.selectedWorldID = former;
                Refresh();
            },
        });
        Refresh();
    }

    private static Widget? Counters() => game.totalPlayersInGame >= 1 && game.totalActiveGames >= 1
        ? CountersOf(game.totalPlayersInGame, game.totalActiveGames)
        : null;

    private static Grid CountersOf(long players, long worlds) => Grid(2,
        StatTile("icon_multiplayer", Texts._MULTIPL208, players),
        StatTile("icon_multiplayer_view", Texts._MULTIPL196, worlds));

    /// <summary>Lists the worlds that the player is in, begun or not, in the worlds lobby.</summary>
    private void continuePlaying()
    {
        OnlineWorldSetup.ClearSearch();
        game.db.emptyPlayersData();
        Multiplayer.resetWorldParameters(WorldReset.Record);
        ListWorlds(new ServerAsk(game.PostGameMultiplayerContinuePlayWorlds, game => ref game.worldContinuePlayStatus));
    }

    /// <summary>Lists the worlds open to join, found by the search with nothing chosen. The game here is kept.</summary>
    private void joinWorld()
    {
        OnlineWorldSetup.ClearSearch();
        Multiplayer.resetWorldParameters(WorldReset.Record);
        ListWorlds(new ServerAsk(game.PostGameMultiplayerSearchWorld, game => ref game.worldSearchStatus));
    }

    private void ListWorlds(ServerAsk ask)
    {
        game.selectedWorldID = 0;
        game.checkForCountDownInCountriesSelect = false;
        listing = ServerWait.Send(this, ask with
        {
            Answered = () => Open<showGameMultiplayerOnlineWorldsLobby>(stopSound: false),
            Refusals = ServerWait.RefusalsOf<WorldListAnswer>(),
        });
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
