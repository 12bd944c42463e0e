using Quendar.Wire;

namespace Quendar;

/// <summary>
/// Every turn of a running online world passes through here: the seats and whose turn it is, the time left, the upload
/// of the turn just played, the win check, and the downloads that show the world as it stands.
/// </summary>
public sealed class showGameMultiplayerOnlineGameLobby : PageScreen
{
    private readonly GameLobby lobby = new();
    private ServerWait? wait;
    private string shownTime = "";
    private bool shownReload;

    protected override string Title => Texts._online_multiplayer_lobby;

    protected override string Subtitle => Texts._MULTIPL130;

    protected override Widget Emblem => Badge("icon_multiplayer");

    protected override float ContentWidth => Theme.WideContent;

    protected override string Announcement =>
        $"{Title}\n{Language.Labelled(Texts._turn_time_left, TurnCountdown.Text(TurnCountdown.Left(game)))}";

    protected override IEnumerable<Widget?> Actions =>
    [
        CanReload ? PlainButton(Texts._reload, reloadGameDataAction, "ui_refresh") : null,
        PlainButton(Texts._MULTIPL149, () => wait = showGameMultiplayerOnlineMessagesLobby.Load(this), "icon_envelope").EnabledIf(IsIdle),
        Multiplayer.checkForDrawOption() ? PlainButton(Texts._GAMEUPDATE1392, callForADraw, "icon_orangedot").EnabledIf(IsIdle)
        : Multiplayer.CanSurrender() ? BadButton(Texts._DIPLOMACYMESSAGE59, surrender, "stat_defeat").EnabledIf(IsIdle)
        : null,
    ];

    private bool IsIdle => wait is not { IsWaiting: true };

    private bool CanReload => IsIdle && lobby.CanReload;

    /// <summary>Opens the lobby of a world whose game has just been downloaded, for a new visit.</summary>
    public static void Enter() => Open<showGameMultiplayerOnlineGameLobby>(lobby => lobby.Begin(sendTurn: false));

    /// <summary>Opens the lobby after the player's turn has passed, to upload it.</summary>
    public static void SendTurn() => Open<showGameMultiplayerOnlineGameLobby>(lobby => lobby.Begin(sendTurn: true));

    protected override void OnShown()
    {
        SoundManager.PlayLooping(ScreenSound.OnlineGame);
        Take(lobby.Shown());
    }

    protected override void OnFrame()
    {
        if (IsIdle && lobby.Tick() is var step and not GameLobbyStep.None)
            Take(step);
        // Under the screen reader the countdown stands still, or the reader would start over every second.
        if (App.accessibilityCheck)
            return;
        var time = TurnCountdown.Text(TurnCountdown.Left(game));
        if (time != shownTime || CanReload != shownReload)
            Refresh();
    }

    protected override Widget Body()
    {
        (shownTime, shownReload) = (TurnCountdown.Text(TurnCountdown.Left(game)), CanReload);
        return Column(
            WorldSummary.Figures(
                WorldSummary.Tile("ui_hourglass", Texts._turn_time_left, shownTime),
                WorldSummary.Tile("icon_envelope", Texts._GAMEUPDATE1387, Functions.getFormatedAmount(game.totalMessagesShow))),
            WorldSummary.Settings(),
            IsIdle && GameLobby.HasTurnPending ? Row(Icon("ui_warning", Theme.SmallIcon).Tinted(Theme.Accent), Strong(Texts._turn_not_sent).Tinted(Theme.Accent)) : null,
            SeatCards.Table(CardOf));
    }

    protected override void Back() => OnlineRoads.ToStart();

    private void Begin(bool sendTurn)
    {
        lobby.Begin(sendTurn);
        wait = null;
    }

    private static Widget CardOf(int seat)
    {
        var state = Multiplayer.StateOf(seat);
        var profile = game.seatProfile[seat];
        // The player's own name is no button: the card of one's own profile is not opened from here.
        var name = Row(Flag(profile.FromCountry), Strong(profile.Nickname ?? "").OneLine().Grow()).Gap(Theme.Tight);
        Widget heading = Multiplayer.IsOwnSeat(seat) ? name : popMultiplayerCheckPlayerInfo.Opener(name, game.playerID[seat], profile, SpokenName(profile));
        var skips = game.playerSkips[seat] >= 1 && state != OnlineSeat.Out
            ? $" · {Language.Labelled(Texts._MULTIPL184, game.playerSkips[seat])}"
            : "";
        var note = Note(Multiplayer.CountryTextOnline(profile.FromCountry) + skips).OneLine();
        var action = state switch
        {
            OnlineSeat.OwnTurn => DefaultButton(Texts._MULTIPL135, () => startPlay(seat), "ui_play"),
            OnlineSeat.OnTurn or OnlineSeat.Waiting when !Multiplayer.IsOwnSeat(seat) =>
                PlainButton(Texts._MULTIPL140, () => showGameMultiplayerOnlineMessageSend.WriteTo(seat), "icon_envelope_send")
                    .Spoken(Language.Labelled(Texts._MULTIPL140, profile.Nickname)),
            _ => null,
        };
        var card = SeatCards.Card(heading, StatusOf(state), game.countrySelect[seat], action, note);
        return state switch
        {
            OnlineSeat.OwnTurn => card.On(Theme.PanelSurface with { Line = Theme.Accent }),
            OnlineSeat.Out => card.Faded(),
            _ => card,
        };
    }

    /// <summary>What the screen reader says of a seat's player: the nickname and the home country.</summary>
    internal static string SpokenName(PlayerProfile profile) =>
        Texts._player_from.With(
            ("nickname", profile.Nickname ?? ""), ("country", Multiplayer.CountryTextOnline(profile.FromCountry)));

    private static Widget Flag(int homeCountry) => Icon(Multiplayer.CountryFlagImageOnline(homeCountry), Theme.SmallIcon);

    private static Row StatusOf(OnlineSeat state) => state switch
    {
        OnlineSeat.OwnTurn => SeatCards.Status("icon_greendot_btn", Texts._MULTIPL135, Theme.Good),
        OnlineSeat.OnTurn => SeatCards.Status("ui_hourglass", Texts._MULTIPL132, Theme.Accent),
        OnlineSeat.Waiting => SeatCards.Status("ui_hourglass", Texts._MULTIPL133, Theme.Secondary),
        _ => SeatCards.Status("icon_reddot_btn", Texts._spy_actionnews2_9, Theme.Bad),
    };

    /// <summary>Plays the player's own seat, when it is on turn and in the game.</summary>
    private static void startPlay(int seat)
    {
        if (Multiplayer.StateOf(seat) != OnlineSeat.OwnTurn)
            return;
        PassTurnProcess.LoadHumanOnTurn();
        Open<popEnterGameMessage>();
    }

    private void callForADraw() => Open<popMultiplayerCallDraw>();

    private void surrender() => Open<popMultiplayerSurrender>();

    private void reloadGameDataAction() => Take(lobby.ReloadNow());

    /// <summary>Sends the request of the lobby's next step, or opens the results of a world that has ended.</summary>
    private void Take(GameLobbyStep step)
    {
        switch (step)
        {
            case GameLobbyStep.Upload:
                Send(new ServerAsk(game.PostGameMultiplayerUpdateGameData, game => ref game.updateGameDataStatus)
                {
                    Answered = () => Take(lobby.TurnTaken()),
                    Refusals = GameUpdateDataRequest.RefusalOf,
                });
                break;
            case GameLobbyStep.Report:
                Send(ServerAsks.ReportStatus with { Answered = () => Take(lobby.Reported()), Refusals = WinnerRefusal });
                break;
            case GameLobbyStep.Download:
                Send(ServerAsks.Download with { Answered = () => Take(lobby.Downloaded()) });
                break;
            case GameLobbyStep.DownloadQuietly:
                Send(ServerAsks.Download with { Answered = () => Take(lobby.Downloaded()), FailedInPlace = Refresh });
                break;
            case GameLobbyStep.ShowEnd:
                showGameMultiplayerOnlineEndLobby.ShowLive();
                break;
            default:
                Refresh();
                break;
        }
    }

    /// <summary>Waits for one of the lobby's requests; a refusal or a failure tells the lobby, which decides what follows.</summary>
    private void Send(ServerAsk ask)
    {
        wait = ServerWait.Send(this, ask with { Refused = _ => lobby.Refused(), Failed = lobby.Failed });
        Refresh();
    }

    private static MessageCode? WinnerRefusal(int answer) => (PlayerStatusAnswer)answer switch
    {
        PlayerStatusAnswer.NoSuchWorld or PlayerStatusAnswer.NotAMember or PlayerStatusAnswer.NoSuchSeat => MessageCode.NotFoundOnServer,
        PlayerStatusAnswer.NotAllowed or PlayerStatusAnswer.NotPlaying => MessageCode.ServerFailed,
        _ => null,
    };
}
