using Quendar.Wire;

namespace Quendar;

/// <summary>
/// Gives the address that notifications go to. The server judges it: a taken address returns to the notification
/// settings, where it waits for its verification, and a refused one shows why here.
/// </summary>
public sealed class popMultiplayerContactAllow : CardScreen
{
    private static readonly Dictionary<ContactAllow1Answer, TextKey> Answers = new()
    {
        [ContactAllow1Answer.Registered] = Texts._GAMEUPDATE1380,
        [ContactAllow1Answer.BadAddress] = Texts._accountdata15,
        [ContactAllow1Answer.UnknownAccount] = Texts._GAMEUPDATE1281,
        [ContactAllow1Answer.Failed] = Texts._MULTIPL100,
        [ContactAllow1Answer.TooSoon] = Texts._GAMEUPDATE1380,
        [ContactAllow1Answer.AlreadyVerified] = Texts._GAMEUPDATE1379,
    };

    private string typed = "";
    private ServerWait? waiting;

    protected override Area Area => Area.ContactPermission;

    protected override string Title => game.profile.ContactAllow != (int)ContactState.NoAddress
        ? Language.Labelled(Texts._MULTIPL175, game.profile.ContactOption)
        : Texts._MULTIPL175;

    protected override Widget Picture => Icon("icon_envelope_send", Theme.TileIcon);

    protected override IEnumerable<Widget?> Buttons =>
        [PlainButton(Texts._close, Back), GoldButton(Texts._GAMEUPDATE1383, UpdateData).EnabledIf(waiting is not { IsWaiting: true })];

    protected override void OnShown()
    {
        typed = "";
        // A mail sent again from the settings leaves its answer behind; it is not this popup's.
        game.updateContactAllowScreen = false;
    }

    protected override Widget Body() => Column(
        Message(Answers.TryGetValue((ContactAllow1Answer)game.updateContactAllowStatus1, out var answer) ? answer : Texts._GAMEUPDATE1382)
            .Tinted(Theme.Secondary),
        Field(typed, text => typed = text, Texts._accountdata7, Limits.EmailLength)
            .With(field => field.Submitted = UpdateData)
            .Spoken(Texts._MULTIPL211)
            .StartsFocus());

    protected override void Back() => Open<menuSelectMultiplayerNotifications>();

    /// <summary>Sends the address as typed. Past the opening's last send the button does nothing.</summary>
    private void UpdateData()
    {
        if (waiting is { IsWaiting: true } || !ContactNotices.MaySend)
            return;
        var address = typed;
        waiting = ServerWait.Send(this, new ServerAsk(() => ContactNotices.SendAddress(address), game => ref game.updateContactAllowStatus1)
        {
            Answered = Answered,
            GoesOn = answer => Enum.IsDefined((ContactAllow1Answer)answer),
        });
        Refresh();
    }

    /// <summary>A refused address stays in the field, so that the player can put it right.</summary>
    private void Answered()
    {
        if (game.updateContactAllowScreen)
        {
            game.updateContactAllowScreen = false;
            Open<menuSelectMultiplayerNotifications>(stopSound: false);
            return;
        }
        Refresh();
    }
}
