using Quendar.Wire;

namespace Quendar;

/// <summary>
/// The messages of the world that concern the player, a page at a time, newest first, under the filter chosen. Each
/// row opens the card of the player on its other side, and answers its message, or for one of the player's own,
/// writes again to its receiver.
/// </summary>
public sealed class showGameMultiplayerOnlineMessagesLobby : ListScreen<TblMultiplayerMessages>
{
    private ServerWait? wait;
    protected override Area Area => Area.MessagesLobby;

    protected override string Title => Texts._MULTIPL149;

    protected override string Subtitle => Language.Labelled(FilterCaption(Filter), Functions.getFormatedAmount(game.totalMessages));

    protected override Widget Emblem => Badge("icon_envelope");

    protected override IEnumerable<Widget?> Actions =>
    [
        PlainButton(Texts._reload, reloadScreen, "ui_refresh").EnabledIf(IsIdle),
        PlainButton(FilterCaption(Filter), loadMessagesFiltersScreen, "ui_filter").EnabledIf(IsIdle),
    ];

    protected override Widget? Below => ListPager.Arrows(game.totalMessages, ListPages.Messages, IsIdle, ShowPage);

    /// <summary>The filter of the list shown, which its menu marks and a failed request leaves as it was.</summary>
    public MessageFilter Filter { get; private set; } = MessageFilter.All;

    private bool IsIdle => wait is not { IsWaiting: true };

    /// <summary>The caption of each filter, in the subtitle and in the filter menu.</summary>
    public static string FilterCaption(MessageFilter filter) => filter switch
    {
        MessageFilter.Received => Texts._GAMEUPDATE1388,
        MessageFilter.Sent => Texts._GAMEUPDATE1389,
        _ => Texts._GAMEUPDATE1387,
    };

    /// <summary>Asks the server for the first page of the world's messages under the filter, and shows it once it has come.</summary>
    public static ServerWait Load(Screen from, MessageFilter filter = MessageFilter.All) => Send(
        from, filter, 1, () => Open<showGameMultiplayerOnlineMessagesLobby>(
            inbox => inbox.Filter = filter, stopSound: from is not menuSelectMultiplayerMessagesFilters));

    protected override void OnShown()
    {
        wait = null;
        SoundManager.PlaySoundThread(
            game.totalMessages != 0 ? Sound.GetOthersSoundByOP(ScreenSound.OnlineMessages) : Sound.NoNews, looping: true);
    }

    protected override void OnFrame() => RefreshAsWaitChanges(!IsIdle);

    protected override IEnumerable<TblMultiplayerMessages> Records() => game.db.getMultiplayerMessagesData();

    protected override Widget Body() => game.totalMessages >= 1 ? base.Body() : NoMessages();

    protected override Widget UpdateUI(TblMultiplayerMessages message)
    {
        var caption = $"{message._mNickname} · {Direction(message)}";
        var wording = MessageDraft.Wording(message._mMessage, message._mCountry);
        // The screen reader tells the rows apart by the message that each one holds.
        var about = $"{caption} · {wording}";
        return ListRow(
            popMultiplayerCheckPlayerInfo.Opener(
                Row(CountryPicture(message._mCountrySelectSender), Icon("ui_next", Theme.SmallIcon), CountryPicture(message._mCountrySelectReceiver))
                    .Gap(Theme.Hair).Items(Align.Center),
                message._mplayerID,
                InboxMessages.ProfileOf(message),
                Language.Labelled(Texts._MULTIPL206, about)),
            Captioned(caption, Name(wording).Lines(3)).Grow(),
            PlainButton(Texts._GAMEUPDATE1390, () => showGameMultiplayerOnlineMessageSend.ReplyTo(message), "icon_envelope_send")
                .Spoken(Language.Labelled(Texts._GAMEUPDATE1390, about))
                .EnabledIf(IsIdle && InboxMessages.CanReply(message)));
    }

    protected override void Back() => goBackGameLobbyScreen();

    private static void goBackGameLobbyScreen() => Open<showGameMultiplayerOnlineGameLobby>();

    private static Widget CountryPicture(int country) =>
        CountryId.IsCountry(country) ? Portrait(country, Theme.RowIcon + Theme.Tight) : Badge("ui_players", Theme.RowIcon + Theme.Tight);

    private static string Direction(TblMultiplayerMessages message) => Texts._GAMEUPDATE1391.With(
        ("sender", CountryName(message._mCountrySelectSender)),
        ("receiver", message._mReceiverID == InboxMessages.WholeWorld ? Texts._message_to_everyone : CountryName(message._mCountrySelectReceiver)));

    private static string CountryName(int country) => CountryId.IsCountry(country) ? Map.CountryText(country) : Texts._GAMEDETX3;

    private static Widget NoMessages() => Column(Spotlight(Animation(Animations.NoNews)).Grow(), Name(Texts._MULTIPL142).Centred());

    /// <summary>
    /// Sends the list request for a page under a filter; a screen that waits shows the answer. A failure leads back to
    /// that screen with the page it showed.
    /// </summary>
    private static ServerWait Send(Screen from, MessageFilter filter, int page, Action answered) => ListPager.Ask(
        from,
        () =>
        {
            (game.selectedWorldID, game.filterOption, game.cPage) = (game.worldID, (int)filter, page);
            game.PostGameMultiplayerMessagesList();
        },
        game => ref game.messagesListStatus,
        answered);

    private void ShowPage(int wanted)
    {
        wait = Send(this, Filter, wanted, Refresh);
        Refresh();
    }

    private void reloadScreen() => ShowPage(game.cPage);

    private static void loadMessagesFiltersScreen() => Open<menuSelectMultiplayerMessagesFilters>();
}
