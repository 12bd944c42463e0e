namespace Quendar.Core;

/// <summary>
/// The address that the server mails notifications to, and the option that says which. Neither changes on the device
/// until the server has taken it; a verified address reaches the device with the next login.
/// </summary>
public static class ContactNotices
{
    /// <summary>Addresses that the contact popup sends for each opening of the notification settings.</summary>
    public const int MostSends = 4;

    /// <summary>The notification options, in the order the settings offer them.</summary>
    public static readonly ContactState[] Options = [ContactState.AllMail, ContactState.TurnMail, ContactState.WorldNews, ContactState.NoMail];

    public static ContactState State => (ContactState)game.profile.ContactAllow;

    public static bool HasNoAddress => game.profile.ContactAllow < 1;

    public static bool AwaitsVerification => State == ContactState.AwaitingVerification;

    /// <summary>Starts an opening of the notification settings from the online settings: the sends are counted afresh.</summary>
    public static void Begin() => (game.timesAllowedToSendServer, game.resendVerificationEmail) = (0, false);

    /// <summary>Whether the contact popup may send another address in this opening of the settings.</summary>
    public static bool MaySend => game.timesAllowedToSendServer < MostSends;

    /// <summary>Sends a typed address, as typed: the server judges it. Counted against <see cref="MostSends"/>.</summary>
    public static void SendAddress(string typed)
    {
        if (!MaySend)
            throw new InvalidOperationException("The sends of this opening are spent.");
        game.timesAllowedToSendServer++;
        Send(typed);
    }

    /// <summary>Has the verification mail sent again to the address on the device; it is not counted among the sends.</summary>
    public static void Resend()
    {
        game.resendVerificationEmail = true;
        Send(game.profile.ContactOption ?? "");
    }

    /// <summary>Why no option can be chosen yet: no address, or one that waits for its verification; null when one can.</summary>
    public static MessageCode? WhyNotChoose() =>
        HasNoAddress ? MessageCode.NoContactAddress : AwaitsVerification ? MessageCode.AddressNotVerified : null;

    /// <summary>Sends a notification option; the one on the device stays until the server has taken the new one.</summary>
    public static void Choose(ContactState option)
    {
        var kept = game.profile.ContactAllow;
        game.profile.ContactAllow = (int)option;
        game.updateContactAllowStatus2 = 0;
        game.PostGameMultiplayerNotificationsContactAllowStep2();
        game.profile.ContactAllow = kept;
    }

    private static void Send(string address)
    {
        var kept = game.profile.ContactOption;
        game.profile.ContactOption = address;
        (game.updateContactAllowStatus1, game.updateContactAllowScreen) = (0, false);
        game.PostGameMultiplayerNotificationsContactAllowStep1();
        game.profile.ContactOption = kept;
    }
}
