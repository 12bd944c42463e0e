/*
 * Lists the worlds stored in game.db and turns a row's button into a join, a continued game or a
 * reload. OnShown raises game.worldsLobby.updateData, and OnRefresh consumes it, filling rows
 * through UpdatePanel; Records hands those rows to the list. RowAction puts the chosen world's id
 * in game before anything is sent, since Join takes no argument. A world with a password goes
 * through a popup, which comes back by way of JoinOnShow. Requests keep their ServerWait in wait,
 * which disables the row buttons until it ends.
 */
using Quendar.Wire;

namespace Quendar;

/// <summary>
/// The worlds of the last list: a search's, or those the player is in. Each row joins its world, continues it, or is
/// full; the search opens from the header.
/// </summary>
public sealed class showGameMultiplayerOnlineWorldsLobby : ListScreen<GameOnlineMultiplayerWorldData>
{
    /// <summary>
    /// Kept between refreshes, so that one which only changes the buttons needn't read the database
    /// again.
    /// </summary>
    private readonly List<GameOnlineMultiplayerWorldData> rows = [];
    private ServerWait? wait;
    private bool joinOnShow;

    protected override Area Area => Area.WorldsLobby;

    protected override string Title => Texts._MULTIPL79;

    protected override string Subtitle => game.worldContinuePlayStatus == (int)WorldListAnswer.Listed ? Texts._MULTIPL80 : Texts._GAMEUPDATE1315;

    protected override Widget Emblem => Badge("icon_multiplayer");

    protected override IEnumerable<Widget?> Actions =>
        [PlainButton(Texts._search_worlds, showSearchWorldMenu, "ui_search")];

    /// <summary>
    /// The four columns match the four cells of UpdateUI in number and order, so a change to one
    /// needs the same change in the other.
    /// </summary>
    protected override IReadOnlyList<ListColumn> Columns =>
        [new(Texts._GAMEUPDATE1307), ListColumn.Figures(Texts._MULTIPL214, 170), ListColumn.Blank(150), ListColumn.Buttons()];

    /// <summary>Sends the join of the chosen world as the lobby shows; the password popup asks for this.</summary>
    public void JoinOnShow() => joinOnShow = true;

    protected override void OnShown()
    {
        game.checkForCountDownInCountriesSelect = false;
        // Without this, OnRefresh returns at once and the stored list isn't read.
        game.worldsLobby.updateData = true;
        SoundManager.PlaySoundThread(
            game.totalWorlds != 0 ? Sound.GetOthersSoundByOP(ScreenSound.Lobby) : Sound.NoNews, looping: true);
        if (joinOnShow)
        {
            // Dropped before the join is sent, so that showing this screen again doesn't send a
            // second one.
            joinOnShow = false;
            Join();
        }
    }

    protected override void OnRefresh()
    {
        if (!game.worldsLobby.updateData)
            return;
        game.worldsLobby.updateData = false;
        // clearData marks the old rows as outdated. While it is false, UpdatePanel adds to the
        // rows already there.
        if (game.worldsLobby.clearData)
        {
            rows.Clear();
            game.worldsLobby.clearData = false;
        }
        if (game.totalWorlds >= 1)
            UpdatePanel();
    }

    protected override IEnumerable<GameOnlineMultiplayerWorldData> Records() => rows;

    protected override Widget Body() => game.totalWorlds >= 1 ? base.Body() : NoWorlds();

    protected override Widget UpdateUI(GameOnlineMultiplayerWorldData data) => Cells(
        Row(
            Badge(data.IsPlayRow ? "icon_multiplayer_view" : "icon_multiplayer", Theme.RowIcon),
            Entry(Texts._world_number.With(("id", $"{data.WorldID}")), Settings(data)).Grow()),
        Column(
            Figure(Functions.OutOf(data.PlayersJoinedCheck, data.PlayersTotalCheck)),
            Note(Language.Labelled(Texts._GAMEUPDATE1316, data.PlayersJoinedCheck)).FlushRight()).Gap(0),
        Row(
            data.HasPassword ? Mark("mark_password", Texts._password_state_active) : null,
            data.HasNoWeapons ? Mark("mark_no_wmd", Texts._wmd_state_banned) : null,
            data.HasNoUnitedNations ? Mark("mark_no_united_nations", Texts._un_state_inactive) : null)
            .Gap(Theme.Tight).Justified(Align.Center),
        ActionButton(data).AlignY(Align.Center));

    protected override void OnFrame() => RefreshAsWaitChanges(wait?.IsWaiting == true);

    protected override void Back() => goBackToOnlineScreen();

    private static string Settings(GameOnlineMultiplayerWorldData data) => string.Join("\n",
        $"{Language.Labelled(Texts._MULTIPL11, Multiplayer.selectedTurnTime(data.WorldTurnTime))} · "
            + Language.Labelled(Texts._GAMEUPDATE1284, Multiplayer.selectedWinConditionsMin(data.WorldWinConditions)),
        Language.Labelled(Texts._sandbox_7, Map.selectedAIAggressiveness(data.WorldAIAggressiveness))
            + " · " + data.ScenarioText);

    private static Image Mark(string sprite, string meaning) => Icon(sprite, Theme.SmallIcon).Spoken(meaning);

    /// <summary>
    /// For the screen reader a full row's button still takes the focus, or its row could never be heard, and it asks to
    /// join: the list may be older than the world, and a refusal says why.
    /// </summary>
    private Button ActionButton(GameOnlineMultiplayerWorldData data)
    {
        // A null wait, before any request, counts as not busy.
        var busy = wait?.IsWaiting == true;
        if (data.IsFull)
            return BadButton(Texts._world_full, () => RowAction(data)).EnabledIf(App.accessibilityCheck && !busy)
                .Spoken($"{Texts._world_full}\r\n{data.Description}");
        var label = data.IsPlayRow ? Texts._GAMEUPDATE1326 : Texts._GAMEUPDATE1323;
        return GoodButton(label, () => RowAction(data)).EnabledIf(!busy).Spoken($"{label}\r\n{data.Description}");
    }

    /// <summary>Adds the rows of the stored list that the table doesn't hold yet, newest world first.</summary>
    private void UpdatePanel()
    {
        var position = 0;
        foreach (var record in game.db.getLobbyWorldsList())
        {
            // Each added world takes a slot of addedWorldIDToList, where 0 means free. Starting
            // from free slots, the first record fills slot 0, the second slot 1, and records
            // beyond the array's length get no row.
            if (position >= game.addedWorldIDToList.Length)
                break;
            if (game.addedWorldIDToList[position] != 0)
                continue;
            game.addedWorldIDToList[position] = record._worldID;
            rows.Add(GameOnlineMultiplayerWorldData.Of(record));
            position++;
        }
    }

    private static Widget NoWorlds() => Column(Spotlight(Animation(Animations.NoNews)).Grow(), Name(NoWorldsTitle()).Centred());

    /// <summary>
    /// The arms are tried from the top, so a search status of 1 wins over the other status: (1, 1,
    /// All) gives _MULTIPL87, while (0, 1, All) gives _MULTIPL83. A search status of 1 with an
    /// option other than All or WorldId falls to the last arm.
    /// </summary>
    private static string NoWorldsTitle() => (game.worldSearchStatus, game.worldContinuePlayStatus, game.searchOption) switch
    {
        (1, _, (int)WorldSearchOption.All) => Texts._MULTIPL87,
        (1, _, (int)WorldSearchOption.WorldId) => Texts._MULTIPL99,
        (_, 1, (int)WorldSearchOption.All) => Texts._MULTIPL83,
        _ => Texts._GAMEUPDATE1327,
    };

    /// <summary>
    /// Zeroes the statuses of earlier world requests, then branches on the row. A play row sets
    /// both worldID and selectedWorldID; a join sets only selectedWorldID, so worldID keeps its
    /// value while the answer is awaited.
    /// </summary>
    private void RowAction(GameOnlineMultiplayerWorldData data)
    {
        (game.createWorldStatus, game.deleteWorldStatus, game.worldSelectCountryStatus) = (0, 0, 0);
        (game.worldLeaveStatus, game.worldKickStatus, game.worldReloadStatus) = (0, 0, 0);
        if (data.IsPlayRow)
        {
            game.worldID = game.selectedWorldID = data.WorldID;
            // Only a world in the Playing state continues straight into the game; any other state
            // is reloaded for its lobby.
            if (data.GameStartedCheck == (int)WorldState.Playing)
                wait = WorldRoads.ContinueTheGame(this);
            else
                ContinueToPlay();
        }
        else
        {
            (game.worldJoinStatus, game.enterWorldPassword, game.selectedWorldID) = (0, "", data.WorldID);
            // A WorldPassword of 0 joins at once, while 1 or more asks for the password first. The
            // popup relies on selectedWorldID, set above, still standing when the join is sent
            // later.
            if (data.WorldPassword < 1)
                Join();
            else
                Open<popMultiplayerJoinWorldWithPassword>(stopSound: false);
        }
        // A branch may have opened another screen. If this one is still shown, the refresh redraws
        // its buttons against the new wait.
        if (IsShown)
            Refresh();
    }

    /// <summary>Reloads a world the player is in and has not begun, for its pre-game lobby.</summary>
    private void ContinueToPlay()
    {
        // The reset comes before the request, so that it can't undo what the answer brings. The
        // with expression copies ReloadWorld, leaving the shared ask without this screen's
        // Answered.
        Multiplayer.resetWorldParameters(WorldReset.Record);
        wait = ServerWait.Send(this, ServerAsks.ReloadWorld with
        {
            Answered = () =>
            {
                game.worldReloadStatus = 0;
                WorldRoads.EnterWorld(this);
            },
        });
    }

    /// <summary>
    /// Sends the join for the world already chosen in game, from RowAction or from OnShown after
    /// the password popup. Both outcomes set worldJoinStatus back to 0, so a refused join can be
    /// tried again from a clear status.
    /// </summary>
    private void Join() => wait = ServerWait.Send(this, new ServerAsk(game.PostGameMultiplayerJoinWorld, game => ref game.worldJoinStatus)
    {
        Answered = () =>
        {
            game.worldJoinStatus = 0;
            SoundManager.StopSound();
            WorldRoads.EnterWorld(this);
        },
        Refusals = ServerWait.RefusalsOf<JoinWorldAnswer>(),
        Refused = _ => game.worldJoinStatus = 0,
    });

    private static void goBackToOnlineScreen() => Open<showGameStartMultiPlayerOnlineScreen>();

    /// <summary>
    /// Clears every search field before the menu opens, so that no criterion of the last search
    /// carries over. NoWorldsTitle reads searchOption too.
    /// </summary>
    private static void showSearchWorldMenu()
    {
        (game.searchOption, game.searchWorldID, game.searchPlayerID, game.searchNumPlayers) = (0, 0, 0, 0);
        (game.searchScenario, game.searchTurnTime, game.searchWinCondition) = (0, 0, 0);
        Open<menuSelectMultiplayerSearchWorldsOptions>();
    }
}
