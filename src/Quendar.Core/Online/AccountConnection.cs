namespace Quendar.Core;

/// <summary>
/// The e-mail account of the device: the form's steps, what it sends, and where an answer leads. The form checks
/// nothing that is typed: the server judges it.
/// </summary>
public static class AccountConnection
{
    /// <summary>Whether this device is tied to an e-mail account; the saved mark outlives the run and the clearing of the cache.</summary>
    public static bool IsConnected
    {
        get
        {
            if (SaveManager.PlayerSettings.win == 1)
                game.connectAccountStatusFinal = 1;
            return game.connectAccountStatusFinal == 1;
        }
    }

    /// <summary>Opens the form on a type. The last answer is forgotten, so that it can't be read as this type's.</summary>
    public static void Choose(AccountFormType type)
    {
        game.connectType = type;
        game.connectDataStatus = 0;
        game.updateConnectScreen = false;
    }

    /// <summary>Whether the form's type sends a request from the load button, or from the connect button.</summary>
    public static bool Sends(bool load) => RequestOf(load) is not null;

    /// <summary>Sends what the form holds, hidden fields included, for its type.</summary>
    /// <param name="load">Whether the load button was pressed, rather than the connect button.</param>
    public static void Send(string email, string password, string code, bool load)
    {
        var request = RequestOf(load) ?? throw new InvalidOperationException("The form's type sends nothing from this button.");
        (game.connectedEmail, game.connectedPassword, game.connectedCode) = (email, password, code);
        if (game.connectType == AccountFormType.ForgotStep1)
            game.connectedCode = "0";
        (game.connectDataStatus, game.updateConnectScreen) = (0, false);
        request();
    }

    private static Action? RequestOf(bool load) => (game.connectType, load) switch
    {
        (AccountFormType.Load, true) => game.PostGameLoadAccountData,
        (AccountFormType.Connect, false) => game.PostGameConnectData,
        (AccountFormType.ForgotStep1, false) => game.PostGameForgotDataStep1,
        (AccountFormType.ForgotStep2, false) => game.PostGameForgotDataStep2,
        _ => null,
    };

    /// <summary>
    /// Takes an answer that has arrived: a code mailed leads to the code, a right code to loading the account with the
    /// new password, and a wrong one back to asking for a code. The password is forgotten once it has done its work.
    /// </summary>
    public static void Answered()
    {
        game.updateConnectScreen = false;
        var succeeded = game.connectDataStatus == (int)Wire.Answer.Done;
        game.connectType = (game.connectType, succeeded) switch
        {
            (AccountFormType.ForgotStep1, true) => AccountFormType.ForgotStep2,
            (AccountFormType.ForgotStep2, true) => AccountFormType.Load,
            (AccountFormType.ForgotStep2, false) => AccountFormType.ForgotStep1,
            var (type, _) => type,
        };
        if ((IsConnected && game.connectType == AccountFormType.Connect) || (succeeded && game.connectType == AccountFormType.Load))
            game.connectedPassword = "";
    }
}
