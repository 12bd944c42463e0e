using Quendar.Wire;

namespace Quendar;

/// <summary>
/// The world before its game: its settings and its seats, where each player picks a country, the creator removes
/// players and, once every seat has joined and picked, starts the game.
/// </summary>
public sealed class showGameMultiplayerOnlineCountriesSelect : PageScreen
{
    private readonly PreGameLobby lobby = new();
    private ServerWait? wait;
    private bool picking;

    protected override Area Area => Area.OnlineCountryChoice;

    protected override string Title => Texts._online_multiplayer_countries;

    protected override string Subtitle => Texts._MULTIPL50;

    protected override Widget Emblem => Badge("icon_multiplayer");

    /// <summary>The world's settings follow the title, with the count of players as the lobby shows it now.</summary>
    protected override string Announcement => $"{Title}\n{WorldSettings()}";

    protected override float ContentWidth => Theme.WideContent;

    private static bool IsCreator => PreGameLobby.IsCreator;

    private bool IsIdle => wait?.IsWaiting != true;

    protected override IEnumerable<Widget?> Actions =>
    [
        IconButton("ui_refresh", Texts._reload, Reload).EnabledIf(IsIdle),
        PlainButton(IsCreator ? Texts._delete_world : Texts._MULTIPL5, loadWorldOptions, "icon_exit"),
    ];

    /// <summary>Takes the visit's first steps: the lobby reloads the world by itself until its game begins.</summary>
    public void Arrive()
    {
        game.checkForCountDownInCountriesSelect = true;
        lobby.Reload.Restart();
    }

    protected override void OnShown()
    {
        game.typeOfGamePlaying = GameType.Online;
        SoundManager.PlayLooping(ScreenSound.Economy);
        removeDuplicateCountriesSelections();
        if (picking)
            SendPick();
    }

    /// <summary>Reloads the world once its period has passed, and rebuilds as a wait begins or ends.</summary>
    protected override void OnFrame()
    {
        var waiting = !IsIdle;
        RefreshAsWaitChanges(waiting);
        if (!waiting && lobby.Reload.IsDue(PreGameLobby.IsWaiting))
            Send(ServerAsks.ReloadWorld, quietly: true);
    }

    protected override Widget Body() => Row(
        Panel(Strong(Texts._world_number.With(("id", $"{game.worldID}"))), Text(WorldSettings())).Width(Theme.ActionWidth).AlignY(Align.Start),
        Column(
            ScrollOrFill(Grid(game.playersPlaying <= 4 ? 2 : 3, Enumerable.Range(1, Math.Max(game.playersPlaying, 2)).Select(SeatCard))).Grow(),
            Foot()).Grow().AlignY(Align.Start));

    protected override void Back() => goBackScreen();

    private void removeDuplicateCountriesSelections()
    {
        if (IsIdle && PreGameLobby.RepairDuplicates())
            Send(new ServerAsk(game.PostGameMultiplayerWorldRepairDuplicates, game => ref game.worldRepairDuplicatesStatus));
    }

    private static string WorldSettings()
    {
        var lines = new List<string>
        {
            Language.Labelled(Texts._MULTIPL214, game.playersTotal),
            Language.Labelled(Texts._GAMEUPDATE1316, game.playersJoined),
            Language.Labelled(Texts._sandbox_7, Map.selectedAIAggressiveness(game.worldAIAggressiveness)),
            Language.Labelled(Texts._MULTIPL11, Multiplayer.selectedTurnTime(game.worldTurnTime)),
        };
        if (game.worldScenario >= 1)
            lines.Add(Language.Labelled(Texts._GAMEUPDATE1314, GameModes.selectedGameScenarioText(game.worldScenario)));
        lines.Add(Language.Labelled(Texts._GAMEUPDATE1284, Multiplayer.selectedWinConditions(game.worldWinConditions)));
        if (game.worldRemoveWMD is <= 2)
            lines.Add(Language.Labelled(Texts._GAMEUPDATE1213, game.worldRemoveWMD == 2 ? Texts._GAMEUPDATE1215 : Texts._GAMEUPDATE1214));
        if (game.worldRemoveUnitedNations is <= 2)
            lines.Add(Language.Labelled(Texts._united_nations_1, game.worldRemoveUnitedNations == 2 ? Texts._GAMEUPDATE1218 : Texts._GAMEUPDATE1217));
        if (game.worldPassword is 0 or 1)
            lines.Add(Language.Labelled(Texts._MULTIPL14, game.worldPassword == 1 ? Texts._GAMEUPDATE1217 : Texts._GAMEUPDATE1218));
        return string.Join("\n", lines);
    }

    private Widget SeatCard(int seat)
    {
        var profile = game.seatProfile[seat];
        var occupied = game.playerID[seat] >= 1;
        var own = occupied && game.playerID[seat] == game.uID;
        var country = game.countrySelect[seat];
        var name = occupied ? Strong(profile.Nickname ?? "") : Strong(Texts._MULTIPL193).Tinted(Theme.Secondary);
        var from = Multiplayer.CountryTextOnline(profile.FromCountry);
        var face = Portrait(occupied ? Multiplayer.CountryLeaderImageOnline(profile.FromCountry) : "leader_unknown", Theme.LargeIcon);
        var player = Row(
            occupied && !own ? popMultiplayerCheckPlayerInfo.Opener(face, game.playerID[seat], profile).EnabledIf(IsIdle) : face,
            Column(
                name.OneLine(),
                // An empty seat has no home country to show.
                occupied ? Row(Icon(Multiplayer.CountryFlagImageOnline(profile.FromCountry), Theme.SmallIcon).Height(Theme.SmallIcon * 3 / 4), Note(from).Grow()).Gap(Theme.Tight) : null,
                occupied ? Note($"{Multiplayer.getSkills(profile.Score)} · {Multiplayer.getReputation(profile.Reputation)}") : null)
                .Gap(Theme.Hair).Grow(),
            Dot(seat, occupied, own))
            .Spoken(occupied ? Texts._player_from.With(("nickname", profile.Nickname ?? ""), ("country", from)) : null);
        var choice = country >= 1
            ? Row(Portrait(country, Theme.LargeIcon), Name(Map.CountryText(country)).Lines(2).Grow()).Spoken(Map.CountryText(country))
            : Row(Icon("icon_question", Theme.LargeIcon).Tinted(Theme.Line), Name(own ? Texts._MULTIPL47 : Texts._MULTIPL86).Tinted(Theme.Secondary).Lines(2).Grow());
        var ready = country >= 1
            ? SeatCards.Status("icon_greendot_btn", Texts._MULTIPL48, Theme.Good)
            : SeatCards.Status("icon_reddot_btn", Texts._MULTIPL49, Theme.Bad);
        return Panel(
            player,
            Divider(),
            choice,
            Row(ready.Grow(), own && country < 1
                ? GoodButton(Texts._MULTIPL47, () => loadMenuSelectCountry(seat), "m_land").EnabledIf(IsIdle)
                : null));
    }

    /// <summary>The creator's removal control on another player's seat; the seat's state is in its status line alone.</summary>
    private Widget? Dot(int seat, bool occupied, bool own) =>
        IsCreator && occupied && !own && seat >= 2
            ? IconButton("icon_multiplayer_remove", Language.Labelled(Texts._GAMEUPDATE1325, game.seatProfile[seat].Nickname), () => kickPlayerNumber(seat))
                .EnabledIf(IsIdle)
            : null;

    private Widget? Foot() => PreGameLobby.CanStart
        ? Row(Spacer(), GoldButton(Texts._start_game, startOnlineGame, "ui_play").Width(Theme.ActionWidth).EnabledIf(IsIdle))
        : null;

    private void Reload() => Send(ServerAsks.ReloadWorld);

    /// <summary>
    /// Sends a request that answers with the world record, then shows the world as it now stands. The lobby's own
    /// reload shows no message when no answer comes: the next period tries again.
    /// </summary>
    private void Send(ServerAsk ask, bool quietly = false)
    {
        game.selectedWorldID = game.worldID;
        wait = ServerWait.Send(this, ask with
        {
            Answered = () =>
            {
                game.initiateReload = false;
                lobby.Reload.Restart();
                // Once the creator has started, the record says so, and every guest goes on to the game.
                if (game.gameStarted == (int)WorldState.Playing)
                {
                    game.checkForCountDownInCountriesSelect = false;
                    wait = WorldRoads.ContinueTheGame(this);
                    return;
                }
                Refresh();
                removeDuplicateCountriesSelections();
            },
            Refusals = ServerWait.RefusalsOf<WorldSeatAnswer>(),
            FailedInPlace = quietly ? () => lobby.Reload.Restart() : null,
        });
        Refresh();
    }

    /// <summary>The seat stays as it is until the server has taken the removal, and the reload that follows shows it.</summary>
    private void kickPlayerNumber(int seat)
    {
        if (!IsIdle || !PreGameLobby.PrepareKick(seat))
            return;
        wait = ServerWait.Send(this, new ServerAsk(game.PostGameMultiplayerWorldKick, game => ref game.worldKickStatus)
        {
            Answered = () =>
            {
                PreGameLobby.Kicked();
                Reload();
            },
            Refusals = ServerWait.RefusalsOf<WorldKickAnswer>(),
        });
        Refresh();
    }

    private void loadMenuSelectCountry(int seat)
    {
        game.checkForCountDownInCountriesSelect = false;
        picking = true;
        menuSelectCountry.OpenFor<showGameMultiplayerOnlineCountriesSelect>(CountryPick.Seat(seat));
    }

    /// <summary>Sends the country the picker has just stored for the player's own seat, unless the repair took it.</summary>
    private void SendPick()
    {
        picking = false;
        if (!IsIdle || game.selectedCountryDone < 1)
            return;
        if (Enumerable.Range(1, TblHotSeatPlayers.SeatCount).Any(seat => game.playerID[seat] == game.uID && game.countrySelect[seat] >= 1))
            Send(new ServerAsk(game.PostGameMultiplayerWorldSelectCountry, game => ref game.worldSelectCountryStatus));
    }

    private void loadWorldOptions()
    {
        game.checkForCountDownInCountriesSelect = false;
        if (IsCreator)
            Open<popMultiplayerDeleteWorld>();
        else
            Open<popMultiplayerLeaveWorld>();
    }

    private void goBackScreen()
    {
        game.checkForCountDownInCountriesSelect = false;
        Open<showGameStartMultiPlayerOnlineScreen>();
    }

    private void startOnlineGame()
    {
        game.checkForCountDownInCountriesSelect = false;
        game.selectedWorldID = game.worldID;
        // Another player may have left or changed since the last record: start only on what the server last said.
        if (!PreGameLobby.CanStart)
        {
            Refresh();
            return;
        }
        // Tables left by a world visited before must not be uploaded with this one.
        game.db.emptyPlayersData();
        showGameStartNewLoading.StartWorld();
    }
}
