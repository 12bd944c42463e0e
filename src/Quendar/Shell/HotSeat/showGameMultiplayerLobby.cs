/*
 * Takes up the turn at each showing and then acts on the step that comes back. A finished game
 * opens the end screen from OnShown, before anything is built, while a pass waits for OnFrame;
 * otherwise the lobby stays, with its figures and a card for each seat. From the cards the seat on
 * turn starts playing or writes to another seat, and the button in the actions opens its inbox.
 */
namespace Quendar;

/// <summary>Stands between two hot-seat turns: the seat on turn plays, writes to another or reads its inbox.</summary>
public sealed class showGameMultiplayerLobby : PageScreen
{
    /// <summary>
    /// Set only in OnShown and read again by OnFrame, so it keeps the answer of the latest showing
    /// until the next one.
    /// </summary>
    private LobbyStep step;

    protected override string Title => Texts._multiplayer_lobby;

    protected override string Subtitle => Texts._MULTIPL130;

    protected override Widget Emblem => Portrait(HotSeat.playingCountryID);

    protected override float ContentWidth => Theme.WideContent;

    protected override string Announcement => $"{Title}\n{Language.Labelled(Map.CountryText(HotSeat.playingCountryID), Texts._seat_on_turn)}";

    protected override IEnumerable<Widget?> Actions => [PlainButton(Texts._MULTIPL149, checkMessagesDone, "icon_envelope")];

    protected override void OnShown()
    {
        SoundManager.PlayLooping(ScreenSound.Lobby);
        // Runs at every showing, so also when the player comes back from the messages, not just
        // once a turn.
        step = HotSeat.TakeUpTurn();
        if (step == LobbyStep.GameOver)
            Open<showGameEnd>();
    }

    // The pass comes back here, so it starts from a frame of its own rather than from inside the showing.
    protected override void OnFrame()
    {
        if (step == LobbyStep.PassOn)
            Open<showGamePassTurn>(stopSound: false);
    }

    protected override Widget Body() => Column(Figures(), SeatCards.Table(CardOf));

    protected override void Back() => Open<showGameStartScreen>();

    /// <summary>
    /// These counts are read as the screen is built, so they stay as they are until the next
    /// showing or refresh.
    /// </summary>
    private static Grid Figures() => Grid(4,
        Counter("stat_date", Texts._MULTIPL137, game.gameTurnNumber),
        Counter("ui_players", Texts._MULTIPL8, game.playersPlaying),
        Counter("ui_computer", Texts._MULTIPL9, HotSeatSetup.AIPlayersSelect),
        Counter("icon_envelope", Texts._MULTIPL143, HotSeat.Inbox.Count));

    private static Row Counter(string icon, string caption, int count) =>
        StatTile(icon, caption, Functions.getFormatedAmount(count)).On(Theme.PanelSurface);

    /// <summary>
    /// The state decides the whole card. Only the seat on turn can play, and its gold line is set
    /// on a copy, which leaves the shared panel surface as it was. The last arm takes whatever
    /// state is neither on turn nor waiting: its card is faded but keeps the message button.
    /// </summary>
    private static Widget CardOf(int seat) => HotSeat.StateOf(seat) switch
    {
        SeatState.OnTurn => SeatCards.Card(
                seat, SeatCards.Status("icon_greendot", Texts._seat_on_turn, Theme.Good),
                DefaultButton(Texts._MULTIPL135, Open<popEnterGameMessage>, "ui_play"))
            .On(Theme.PanelSurface with { Line = Theme.Accent }),
        SeatState.Waiting =>
            SeatCards.Card(seat, SeatCards.Status("ui_hourglass", Texts._MULTIPL133, Theme.Secondary), MessageButton(seat)),
        _ => SeatCards.Card(seat, SeatCards.Status("icon_reddot", Texts._spy_actionnews2_9, Theme.Bad), MessageButton(seat))
            .Faded(),
    };

    /// <summary>
    /// Messages are addressed to a country, not to a seat, so the seat's country is looked up when
    /// the button is pressed. A seat that cannot be written to keeps its button, disabled.
    /// </summary>
    private static Button MessageButton(int seat) =>
        PlainButton(Texts._MULTIPL140, () => showGameMultiplayerMessages.WriteTo(game.countrySelect[seat]), "icon_envelope_send")
            .EnabledIf(HotSeat.CanBeWrittenTo(seat));

    private static void checkMessagesDone()
    {
        // ShowMessage lets the sound play on, so without this call the lobby's sound would go on
        // under the notice about an empty inbox.
        SoundManager.StopSound();
        if (HotSeat.Inbox.Count == 0)
            ShowMessage(MessageCode.NoMessages);
        else
            showGameMultiplayerMessages.OpenInbox();
    }
}
