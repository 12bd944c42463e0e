/*
 * Serves as two views in one screen, and showsInbox picks between them. OpenInbox and WriteTo set
 * the view while opening; the phrase and country menus fill in the same draft and lead back here
 * without touching the view, so a message survives the detour. Sending either shows the refusal,
 * which returns to the draft when closed, or opens the confirmation, which leads to the lobby.
 */
namespace Quendar;

/// <summary>The post of the seat on turn: its inbox, or the message that it is writing to another seat.</summary>
public sealed class showGameMultiplayerMessages : OrderScreen
{
    /// <summary>
    /// Null until WriteTo has been called. The inbox can be opened before that, so whatever the
    /// inbox view uses must not read it.
    /// </summary>
    private MessageDraft draft = null!;
    private bool showsInbox;

    protected override string Title => showsInbox
        ? Texts._MULTIPL149
        : Texts._MULTIPL148.Naming(draft.mReceiverID);

    protected override string Subtitle => Texts._MULTIPL141;

    protected override Widget Emblem => Portrait(HotSeat.playingCountryID);

    protected override float ContentWidth => showsInbox ? Theme.Content : Theme.WideContent;

    protected override IEnumerable<Widget?> Actions =>
        [showsInbox ? null : PlainButton(Texts._MULTIPL149, () => OpenInbox(stopSound: false), "icon_envelope")];

    protected override Widget Picture => Spotlight(Portrait(draft.mReceiverID, Theme.HeroIcon));

    /// <summary>
    /// The country row depends on the phrase: a phrase that needs no country drops the row, one
    /// that does shows the chosen country, or an invitation to pick while mCountry is not above
    /// zero.
    /// </summary>
    protected override IEnumerable<Widget?> Form =>
    [
        PickerRow("icon_envelope", Texts._message_phrase, Map.messageText(draft.mMessage), openSelectTranslatedMessage),
        !MessageDraft.NeedsCountry(draft.mMessage) ? null
        : draft.mCountry > 0 ? CountryRow(Map.CountryImageSprite(draft.mCountry), Map.CountryText(draft.mCountry))
        : CountryRow("m_land", Texts._MULTIPL47),
    ];

    protected override Widget MainAction => GoldButton(Texts._MULTIPL140, sendNewMessage, "icon_envelope_send");

    /// <summary>
    /// Leaves the draft alone, but WriteTo replaces it, so a message half written when the inbox is
    /// opened is not picked up again by replying.
    /// </summary>
    public static void OpenInbox(bool stopSound = true) =>
        Open<showGameMultiplayerMessages>(screen => screen.showsInbox = true, stopSound);

    /// <summary>Opens a blank message to a country.</summary>
    public static void WriteTo(int countryId, bool stopSound = true) =>
        Open<showGameMultiplayerMessages>(screen => (screen.showsInbox, screen.draft) = (false, new(countryId)), stopSound);

    protected override void OnShown() => SoundManager.PlayLooping(ScreenSound.Messages);

    /// <summary>
    /// The inbox skips the base layout, which is the one meant for the form, the picture and the
    /// draft's preview.
    /// </summary>
    protected override Widget Body() => showsInbox ? ListOf(HotSeat.Inbox, RowOf, Texts._MULTIPL142) : base.Body();

    protected override Widget Means() => Column(
        Versus(draft.mSenderID, "icon_envelope_send", draft.mReceiverID).Padded(Theme.Roomy),
        Column(draft.Preview is "" ? Message(Texts._message_blank).Tinted(Theme.Secondary) : Heading(draft.Preview).Centred())
            .Justified(Align.Center).Padded(Theme.Margin).On(Theme.WellSurface).Grow());

    /// <summary>
    /// Leads to the lobby from both views, even if the inbox was opened from a message being
    /// written.
    /// </summary>
    protected override void Back() => Open<showGameMultiplayerLobby>();

    private static Row RowOf(TblHotSeatMessages message) => ListRow(
        Portrait(message._hotSenderCountryID),
        Captioned(
            Map.CountryText(message._hotSenderCountryID),
            Name(MessageDraft.Wording(message._hotMessage, message._hotCountry))).Grow(),
        PlainButton(Texts._GAMEUPDATE1390, () => WriteTo(message._hotSenderCountryID, stopSound: false), "icon_envelope_send"));

    private Button CountryRow(string picture, string text) =>
        PickerRow(picture, Texts._leader_countryname, text, openSelectCountry);

    /// <summary>
    /// The menu gets the draft object itself, so the phrase it sets is there when this screen is
    /// built again. Return carries whether to stop the sound: false after a choice, true after the
    /// back key.
    /// </summary>
    private void openSelectTranslatedMessage() => Open<menuSelectTranslatedMessage>(menu =>
        (menu.Draft, menu.Return) = (draft, stopSound => Open<showGameMultiplayerMessages>(stopSound: stopSound)));

    /// <summary>
    /// The country is written straight into the draft when it is chosen; nothing has to be handed
    /// back on the return.
    /// </summary>
    private void openSelectCountry() =>
        menuSelectCountry.OpenFor<showGameMultiplayerMessages>(CountryPick.NamedInMessage(id => draft.mCountry = id));

    private void sendNewMessage()
    {
        // Send gives null when the message went out, and otherwise the code of the reason to show.
        if (draft.Send() is { } refusal)
            ShowMessage(refusal);
        else
            Open<popMessageSent>(popup => popup.Return = Open<showGameMultiplayerLobby>);
    }
}
