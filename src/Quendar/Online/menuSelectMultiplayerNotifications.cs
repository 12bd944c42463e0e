using Quendar.Wire;

namespace Quendar;

/// <summary>
/// The notification settings: the contact address and its state, the four options, and the controls to give an
/// address, to have its verification mail sent again and to reload the account once an address is verified outside the
/// game. An option counts once the server has taken it.
/// </summary>
public sealed class menuSelectMultiplayerNotifications : ChoiceMenu
{
    private static readonly Dictionary<ContactState, TextKey> OptionTexts = new()
    {
        [ContactState.AllMail] = Texts._GAMEUPDATE1369,
        [ContactState.TurnMail] = Texts._GAMEUPDATE1370,
        [ContactState.WorldNews] = Texts._GAMEUPDATE1371,
        [ContactState.NoMail] = Texts._GAMEUPDATE1372,
    };

    private static readonly Dictionary<ContactAllow1Answer, MessageCode> ResendRefusals = new()
    {
        [ContactAllow1Answer.UnknownAccount] = MessageCode.AccountNotRecognised,
        [ContactAllow1Answer.TooSoon] = MessageCode.AddressNotVerified,
    };

    private static readonly Dictionary<ContactAllow2Answer, MessageCode> OptionRefusals = new()
    {
        [ContactAllow2Answer.NotVerified] = MessageCode.AddressNotVerified,
        [ContactAllow2Answer.NoAddress] = MessageCode.NoContactAddress,
    };

    private ServerWait? waiting;

    /// <summary>The reload has been used since the online settings opened the menu.</summary>
    private bool allowReloadOnce;

    protected override Area Area => Area.NotificationSettings;

    protected override string Title => Texts._notifications_options;

    protected override Widget Picture => Icon("icon_envelope_send", Theme.TileIcon);

    protected override string Explanation => ContactNotices.HasNoAddress
        ? Texts._GAMEUPDATE1367
        : Texts._GAMEUPDATE1368 + " " + game.profile.ContactOption;

    protected override IEnumerable<Choice?> Choices
    {
        get
        {
            var idle = waiting is not { IsWaiting: true };
            foreach (var option in ContactNotices.Options)
            {
                var chosen = ContactNotices.State == option;
                var text = chosen ? Texts._option_selected.With(("option", OptionTexts[option])) : OptionTexts[option];
                yield return new Choice(text, () => selectedNotificationOption(option))
                { IsCurrent = chosen, Enabled = idle };
            }

            var setEmailDone = (ContactNotices.HasNoAddress || ContactNotices.AwaitsVerification) && !game.resendVerificationEmail;
            if (setEmailDone)
                yield return new Choice(SetEmailText(), updateContactAllow, "ui_edit") { Enabled = idle };
            if (ContactNotices.AwaitsVerification && !game.resendVerificationEmail)
                yield return new Choice(Texts._GAMEUPDATE1384, resendVerificationEmail, "ui_mail") { Enabled = idle };
            // An address verified outside the game shows only after a login, so the reload stands beside the others.
            if (!ContactNotices.HasNoAddress && !allowReloadOnce)
                yield return new Choice(Texts._reload, reloadScreendata, "ui_refresh") { Enabled = idle };
        }
    }

    protected override IEnumerable<Widget?> Buttons =>
        [PlainButton(Texts._BACK, Back), PlainButton(Texts._GAMEDETX51, showMultiplayerInformation, "ui_help")];

    /// <summary>Opens the menu from the online settings, where each opening counts its sends and its reload afresh.</summary>
    public static void OpenFromSettings()
    {
        ContactNotices.Begin();
        App.Instance.Open<menuSelectMultiplayerNotifications>(menu => menu.allowReloadOnce = false);
    }

    protected override void Back() => Open<showGameMultiplayerOnlineSettings>();

    private static string SetEmailText() => ContactNotices.HasNoAddress
        ? Texts._accountdata7
        : ContactNotices.AwaitsVerification ? Texts._GAMEUPDATE1378 : Texts._GAMEUPDATE1379;

    private void selectedNotificationOption(ContactState option)
    {
        if (ContactNotices.WhyNotChoose() is { } refusal)
        {
            ShowMessage(refusal);
            return;
        }
        waiting = ServerWait.Send(this, new ServerAsk(() => ContactNotices.Choose(option), game => ref game.updateContactAllowStatus2)
        {
            Answered = Refresh,
            Refusals = answer => OptionRefusals.TryGetValue((ContactAllow2Answer)answer, out var code) ? code : null,
        });
        Refresh();
    }

    private static void updateContactAllow()
    {
        game.updateContactAllowStatus1 = 0;
        Open<popMultiplayerContactAllow>();
    }

    private void resendVerificationEmail()
    {
        waiting = ServerWait.Send(this, new ServerAsk(ContactNotices.Resend, game => ref game.updateContactAllowStatus1)
        {
            Answered = Refresh,
            Refusals = answer => ResendRefusals.TryGetValue((ContactAllow1Answer)answer, out var code) ? code : null,
            GoesOn = answer => answer is (int)ContactAllow1Answer.Registered or (int)ContactAllow1Answer.AlreadyVerified,
        });
        Refresh();
    }

    /// <summary>Loads the account once, for an address verified outside the game.</summary>
    private void reloadScreendata()
    {
        if (allowReloadOnce)
            return;
        (allowReloadOnce, game.resendVerificationEmail) = (true, true);
        waiting = ServerWait.Send(this, ServerAsks.Connect with { Answered = Refresh });
        Refresh();
    }

    private static void showMultiplayerInformation()
    {
        SoundManager.StopSound();
        popActionInformation.Explain(InformationCard.Notifications);
    }
}
