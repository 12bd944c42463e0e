using Quendar.Wire;

namespace Quendar;

/// <summary>The latest messages that the other players of the world have written to the player or to them all.</summary>
public sealed class showGameMultiplayerOnlineMessagesLobby : PageScreen
{
    protected override string Title => Texts._MULTIPL149;

    protected override string Subtitle => Texts._MULTIPL141;

    protected override Widget Emblem => Badge("icon_envelope");

    /// <summary>Asks the server for the page of the latest messages, and shows it once it has come.</summary>
    public static ServerWait Load(Screen from) => ServerWait.Send(
        from,
        () =>
        {
            (game.selectedWorldID, game.filterOption, game.cPage) = (game.worldID, (int)MessageFilter.Received, 1);
            game.messagesListStatus = 0;
            game.PostGameMultiplayerMessagesList();
        },
        () => game.messagesListStatus,
        () => Open<showGameMultiplayerOnlineMessagesLobby>());

    protected override void OnShown() => SoundManager.PlayLooping(ScreenSound.OnlineMessages);

    protected override Widget Body() => Scroll(ListOf(game.db.getMultiplayerMessagesData(), RowOf, Texts._MULTIPL142));

    protected override void Back() => Open<showGameMultiplayerOnlineGameLobby>();

    private static Row RowOf(TblMultiplayerMessages message)
    {
        var seat = Enumerable.Range(1, TblHotSeatPlayers.SeatCount).FirstOrDefault(seat => Multiplayer.IsOccupied(seat) && game.playerID[seat] == message._mSenderID);
        var canReply = seat > 0 && Multiplayer.IsActive(seat) && !Multiplayer.IsOwnSeat(seat);
        return ListRow(
            Portrait(message._mCountrySelectSender),
            Captioned(
                $"{message._mNickname} - {Map.CountryText(message._mCountrySelectSender)}",
                Name(MessageDraft.Wording(message._mMessage, message._mCountry))).Grow(),
            PlainButton(Texts._GAMEUPDATE1390, () => showGameMultiplayerOnlineMessageSend.WriteTo(seat), "icon_envelope_send")
                .EnabledIf(canReply));
    }
}
