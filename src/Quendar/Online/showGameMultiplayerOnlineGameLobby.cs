using Quendar.Wire;

namespace Quendar;

/// <summary>
/// Every turn of a running online world passes through here: the seats and whose turn it is, the time left, the upload
/// of the turn just played, the win check, and the downloads that show the world as it stands.
/// </summary>
public sealed class showGameMultiplayerOnlineGameLobby : PageScreen
{
    private ServerWait? wait;
    private string shownTime = "";

    /// <summary>The pass-turn screen has handed over a turn to upload.</summary>
    private bool turnToSend;

    /// <summary>A refusal of the turn was shown; the world is downloaded once the player is back.</summary>
    private bool downloadOnReturn;

    /// <summary>A winner was found after the upload and is still to be reported.</summary>
    private bool winnerToReport;

    /// <summary>The seat on turn was out and the world has been downloaded again for it once in this visit.</summary>
    private bool reloadedForSeatGone;

    protected override string Title => Texts._online_multiplayer_lobby;

    protected override string Subtitle => Texts._MULTIPL130;

    protected override Widget Emblem => Badge("icon_multiplayer");

    protected override float ContentWidth => Theme.WideContent;

    protected override string Announcement =>
        $"{Title}\n{Language.Labelled(Texts._turn_time_left, TurnCountdown.Text(TurnCountdown.Left(game)))}";

    protected override IEnumerable<Widget?> Actions =>
    [
        CanReload ? PlainButton(Texts._reload, reloadGameDataAction, "ui_refresh").Spoken(Texts._loading_the_world) : null,
        PlainButton(Texts._MULTIPL149, () => wait = showGameMultiplayerOnlineMessagesLobby.Load(this), "icon_envelope").EnabledIf(IsIdle),
        Multiplayer.checkForDrawOption() ? PlainButton(Texts._GAMEUPDATE1392, callForADraw, "icon_orangedot").EnabledIf(IsIdle)
        : Multiplayer.CanSurrender() ? BadButton(Texts._DIPLOMACYMESSAGE59, surrender, "stat_defeat").EnabledIf(IsIdle)
        : null,
    ];

    private bool IsIdle => wait is not { IsWaiting: true };

    private static bool HasTurnPending => PendingUploads.Of(game.selectedWorldID) is not null;

    /// <summary>Reload is offered once the turn's time has run out, and while a turn or a result waits to be sent again.</summary>
    private bool CanReload => IsIdle && (TurnCountdown.HasRunOut(game) || HasTurnPending || winnerToReport);

    /// <summary>Opens the lobby of a world whose game has just been downloaded, for a new visit.</summary>
    public static void Enter() => Open<showGameMultiplayerOnlineGameLobby>(lobby => lobby.Begin(sendTurn: false));

    /// <summary>Opens the lobby after the player's turn has passed, to upload it.</summary>
    public static void SendTurn() => Open<showGameMultiplayerOnlineGameLobby>(lobby => lobby.Begin(sendTurn: true));

    protected override void OnShown()
    {
        SoundManager.PlayLooping(ScreenSound.OnlineGame);
        if (Multiplayer.HasEnded() && !turnToSend)
            showGameMultiplayerOnlineEndLobby.ShowLive();
        else if (turnToSend)
        {
            turnToSend = false;
            Upload();
        }
        else if (downloadOnReturn)
        {
            downloadOnReturn = false;
            Download();
        }
    }

    protected override void OnFrame()
    {
        // Under the screen reader the countdown stands still, or the reader would start over every second.
        if (App.accessibilityCheck)
            return;
        var time = TurnCountdown.Text(TurnCountdown.Left(game));
        if (time != shownTime)
            Refresh();
    }

    protected override Widget Body()
    {
        shownTime = TurnCountdown.Text(TurnCountdown.Left(game));
        return Column(
            WorldSummary.Figures(
                WorldSummary.Tile("ui_hourglass", Texts._turn_time_left, shownTime),
                WorldSummary.Tile("icon_envelope", Texts._GAMEUPDATE1387, Functions.getFormatedAmount(game.totalMessagesShow))),
            WorldSummary.Settings(),
            IsIdle && HasTurnPending ? Row(Icon("ui_warning", Theme.SmallIcon).Tinted(Theme.Accent), Strong(Texts._turn_not_sent).Tinted(Theme.Accent)) : null,
            SeatCards.Table(CardOf));
    }

    protected override void Back() => OnlineRoads.ToStart();

    private void Begin(bool sendTurn)
    {
        (turnToSend, downloadOnReturn, winnerToReport, reloadedForSeatGone) = (sendTurn, false, false, false);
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
            ? $" - {Language.Labelled(Texts._MULTIPL184, game.playerSkips[seat])}"
            : "";
        var note = Note(Multiplayer.CountryTextOnline(profile.FromCountry) + skips).OneLine();
        var action = state switch
        {
            OnlineSeat.OwnTurn => DefaultButton(Texts._MULTIPL135, () => startPlay(seat), "ui_play"),
            OnlineSeat.OnTurn or OnlineSeat.Waiting when !Multiplayer.IsOwnSeat(seat) =>
                PlainButton(Texts._MULTIPL140, () => showGameMultiplayerOnlineMessageSend.WriteTo(seat), "icon_envelope_send")
                    .Spoken(Texts._send_message_to_seat.With(("seat", $"{seat}"))),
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

    /// <summary>Sends what is still owed to the server before anything is downloaded: the result, then the turn.</summary>
    private void reloadGameDataAction()
    {
        if (winnerToReport)
            ReportWinner();
        else if (HasTurnPending)
            Upload();
        else
            Download();
    }

    private void Upload() => wait = ServerWait.Send(
        this,
        () =>
        {
            game.updateGameDataStatus = 0;
            game.PostGameMultiplayerUpdateGameData();
        },
        () => game.updateGameDataStatus,
        TurnTaken,
        answer => GameUpdateDataRequest.IsAnsweredForGood(answer) ? MessageCode.TurnNotTaken : null,
        _ => downloadOnReturn = true);

    // The win check runs on the game just played, before a download replaces it.
    private void TurnTaken()
    {
        if (Multiplayer.checkWinningConditions())
            ReportWinner();
        else
            Download();
    }

    private void ReportWinner()
    {
        winnerToReport = true;
        Refresh();
        wait = ServerWait.Send(
            this,
            () =>
            {
                game.updatePlayerStatus = 0;
                game.PostGameMultiplayerUpdatePlayerStatus();
            },
            () => game.updatePlayerStatus,
            () =>
            {
                winnerToReport = false;
                Download();
            },
            WinnerRefusal,
            // A refusal is for good: sent again it would be refused again, and the world would never be downloaded.
            _ => (winnerToReport, downloadOnReturn) = (false, true));
    }

    private static MessageCode? WinnerRefusal(int answer) => (PlayerStatusAnswer)answer switch
    {
        PlayerStatusAnswer.NoSuchWorld or PlayerStatusAnswer.NotAMember or PlayerStatusAnswer.NoSuchSeat => MessageCode.NotFoundOnServer,
        PlayerStatusAnswer.NotAllowed or PlayerStatusAnswer.NotPlaying => MessageCode.ServerFailed,
        _ => null,
    };

    private void Download() => wait = ServerWait.Send(
        this,
        () =>
        {
            game.getGameDataStatus = 0;
            game.PostGameMultiplayerGetGameData();
        },
        () => game.getGameDataStatus,
        Downloaded,
        answer => (GameGetDataAnswer)answer is GameGetDataAnswer.NoSuchWorld or GameGetDataAnswer.NotAMember
            ? MessageCode.NotFoundOnServer
            : null);

    // No win check here: a world downloaded with a winner has ended, and one whose last opponent has just gone out
    // offers its remaining player the draw until that player's own turn has been taken.
    private void Downloaded()
    {
        if (Multiplayer.HasEnded())
        {
            showGameMultiplayerOnlineEndLobby.ShowLive();
            return;
        }
        if (Multiplayer.IsSeatOnTurnGone() && !reloadedForSeatGone)
        {
            reloadedForSeatGone = true;
            Download();
            return;
        }
        Refresh();
    }
}
