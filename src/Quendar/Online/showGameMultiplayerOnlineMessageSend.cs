using Quendar.Wire;

namespace Quendar;

/// <summary>
/// A message from the player to another player of the world, as the server carries it: written to a seat from the
/// world's lobby, or in reply from the inbox, to which it then returns.
/// </summary>
public sealed class showGameMultiplayerOnlineMessageSend : OrderScreen
{
    private MessageDraft draft = null!;
    private int receiverID;
    private string receiverNickname = "";
    private Action back = () => Open<showGameMultiplayerOnlineGameLobby>();
    private ServerWait? wait;

    protected override string Title => Texts._MULTIPL148.Naming(draft.mReceiverID);

    protected override string Subtitle => receiverNickname;

    protected override Widget Emblem => Portrait(draft.mSenderID);

    protected override Widget Picture => Spotlight(Portrait(draft.mReceiverID, Theme.HeroIcon));

    protected override IEnumerable<Widget?> Form =>
    [
        PickerRow("icon_envelope", Texts._message_phrase, Map.messageText(draft.mMessage), openSelectTranslatedMessage),
        !MessageDraft.NeedsCountry(draft.mMessage) ? null
        : draft.mCountry > 0 ? CountryRow(Map.CountryImageSprite(draft.mCountry), Map.CountryText(draft.mCountry))
        : CountryRow("m_land", Texts._MULTIPL47),
    ];

    protected override Widget MainAction =>
        GoldButton(Texts._MULTIPL140, sendNewMessage, "icon_envelope_send").EnabledIf(wait is not { IsWaiting: true });

    /// <summary>Opens a blank message to the player of a seat, from the player's own country in the world.</summary>
    public static void WriteTo(int seat) => Write(
        game.playerID[seat], game.countrySelect[seat], game.seatProfile[seat].Nickname ?? "",
        () => Open<showGameMultiplayerOnlineGameLobby>(), stopSound: true);

    /// <summary>Opens a blank reply to a message of the inbox, which Back and the sent message lead back to.</summary>
    public static void ReplyTo(TblMultiplayerMessages message)
    {
        var (receiver, country) = InboxMessages.ReplyTo(message);
        Write(receiver, country, message._mNickname, () => Open<showGameMultiplayerOnlineMessagesLobby>(), stopSound: false);
    }

    private static void Write(int receiver, int country, string nickname, Action back, bool stopSound) =>
        Open<showGameMultiplayerOnlineMessageSend>(
            screen => (screen.receiverID, screen.receiverNickname, screen.back, screen.draft) =
                (receiver, nickname, back, new(country, OwnCountry())),
            stopSound);

    protected override void OnShown()
    {
        wait = null;
        SoundManager.PlayLooping(ScreenSound.Messages);
    }

    protected override Widget Means() => Column(
        Versus(draft.mSenderID, "icon_envelope_send", draft.mReceiverID).Padded(Theme.Roomy),
        Column(draft.Preview is "" ? Message(Texts._message_blank).Tinted(Theme.Secondary) : Heading(draft.Preview).Centred())
            .Justified(Align.Center).Padded(Theme.Margin).On(Theme.WellSurface).Grow());

    protected override void Back() => back();

    /// <summary>The country of the player's first seat; 0 for a player who holds none.</summary>
    private static int OwnCountry() =>
        Enumerable.Range(1, TblHotSeatPlayers.SeatCount).FirstOrDefault(Multiplayer.IsOwnSeat) is > 0 and var seat ? game.countrySelect[seat] : 0;

    private Button CountryRow(string picture, string text) =>
        PickerRow(picture, Texts._leader_countryname, text, openSelectCountry);

    private void openSelectTranslatedMessage() => Open<menuSelectTranslatedMessage>(menu =>
        (menu.Draft, menu.Return) = (draft, stopSound => Open<showGameMultiplayerOnlineMessageSend>(stopSound: stopSound)));

    private void openSelectCountry() =>
        menuSelectCountry.OpenFor<showGameMultiplayerOnlineMessageSend>(CountryPick.NamedInMessage(id => draft.mCountry = id));

    // A message that lacks something is said so; Escape on it, as its close control, comes back here and never to the
    // map, which would be the country of whichever seat is on turn.
    private void sendNewMessage()
    {
        if (draft.PrepareOnline(receiverID) is { } missing)
        {
            var composer = App.Instance.Current;
            ServerWait.ShowMessage(missing, () => App.Instance.Reopen(composer));
            return;
        }
        wait = ServerWait.Send(this, new ServerAsk(game.PostGameMultiplayerMessageSend, game => ref game.messageSendStatus)
        {
            Answered = () => Open<popMessageSent>(popup => popup.Return = back),
            Refusals = ServerWait.RefusalsOf<MessageAnswer>(),
        });
        Refresh();
    }
}
