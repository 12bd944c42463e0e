namespace Quendar.Core;

// The device's account on the game server: its registration and record, the e-mail account, the nickname and the
// contact address, with the status fields and flags that their screens poll.
public sealed partial class Kelvra_Handler
{
    /// <summary>False while the registration is open; true once it has answered, or when no registration is needed.</summary>
    public bool finishToRunServer;

    /// <summary>The options screen's count of options records before it registers; 1 once the server knows the device.</summary>
    public int accountCheck;

    /// <summary>Asks the options screen to load the account record.</summary>
    public bool runConnectionToServer;

    public string connectedEmail = "";
    public string connectedPassword = "";

    /// <summary>The reset code that the player typed, from the mail of the first step of a forgotten password.</summary>
    public string connectedCode = "";

    /// <summary>The answer of the last of the four e-mail account requests; 0 for none yet.</summary>
    public int connectDataStatus;

    /// <summary>Set when an e-mail account request has answered; the account form clears it and refreshes.</summary>
    public bool updateConnectScreen;

    /// <summary>1 once this device is connected to an e-mail account.</summary>
    public int connectAccountStatusFinal;

    /// <summary>What the account form does: connect, load, or one of the two steps of a forgotten password.</summary>
    public AccountFormType connectType = AccountFormType.Connect;

    public int updateNicknameStatus;

    /// <summary>Set when a nickname change was taken.</summary>
    public bool updateNicknameScreen;

    public int updateContactAllowStatus1;
    public int updateContactAllowStatus2;

    /// <summary>Set when a contact address was taken; the contact popup then returns to the notification settings.</summary>
    public bool updateContactAllowScreen;

    /// <summary>Addresses sent from the contact popup since the notification settings were opened from the online settings.</summary>
    public int timesAllowedToSendServer;

    /// <summary>The verification mail was asked for again, or the account reloaded, since the notification settings were opened.</summary>
    public bool resendVerificationEmail;

    /// <summary>Tells the contact popup to show the answer of a refused address.</summary>
    public bool popMultiplayerContactAllowUpdateStatus;

    /// <summary>Tells the notification settings to refresh for an answer.</summary>
    public bool menuSelectMultiplayerNotificationsUpdateStatus;

    /// <summary>The account of the player whose profile card is open; apart from the player whose result is reported.</summary>
    public int cardPlayerID;

    /// <summary>
    /// The profile that the card shows. It is a copy of its own, so that looking at another player leaves the player's
    /// own profile, the nickname that the next login sends and the notification settings as they are.
    /// </summary>
    public readonly PlayerProfile cardProfile = new();

    /// <summary>Puts another player's profile on the card, for its screen to open.</summary>
    public void ShowPlayerCard(int playerId, PlayerProfile shown)
    {
        cardPlayerID = playerId;
        cardProfile.CopyFrom(shown);
    }

    /// <summary>Announces the device to the server, which makes its account if it has none.</summary>
    public void PostGameRegisterData() => Net.Send(new RegisterRequest());

    /// <summary>Loads the device's account record and keeps the options record under its id.</summary>
    public void PostGameLoadUserData() => Net.Send(new LoadUserRequest());

    /// <summary>Ties the device's account to <see cref="connectedEmail"/> and <see cref="connectedPassword"/>.</summary>
    public void PostGameConnectData() => Net.Send(new AccountConnectRequest());

    /// <summary>Makes the device speak for the e-mail account of <see cref="connectedEmail"/>.</summary>
    public void PostGameLoadAccountData() => Net.Send(new AccountLoadRequest());

    /// <summary>Asks for a reset code, mailed to <see cref="connectedEmail"/>.</summary>
    public void PostGameForgotDataStep1() => Net.Send(new ForgotStep1Request());

    /// <summary>Sends the reset code of <see cref="connectedCode"/>; a right one has a new password mailed.</summary>
    public void PostGameForgotDataStep2() => Net.Send(new ForgotStep2Request());

    /// <summary>Asks for the nickname that <see cref="profile"/> holds.</summary>
    public void PostGameMultiplayerUpdateNickname() => Net.Send(new UpdateNicknameRequest());

    /// <summary>Registers the contact address that <see cref="profile"/> holds.</summary>
    public void PostGameMultiplayerNotificationsContactAllowStep1() => Net.Send(new ContactAllowStep1Request());

    /// <summary>Sends the notification option that <see cref="profile"/> holds.</summary>
    public void PostGameMultiplayerNotificationsContactAllowStep2() => Net.Send(new ContactAllowStep2Request());
}
