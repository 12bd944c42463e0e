/*
 * Composes the account mails as MailNote values and sends nothing itself: the account scripts
 * attach a note to their reply. The methods keep no state, and the periods they name are plain
 * text, so a change to how long a code lasts has to be made here as well.
 */
namespace Quendar.Server;

/// <summary>The mails of the account: the reset code, the new password and the verification of a contact address.</summary>
public static class AccountMails
{
    public static MailNote ResetCode(string address, string code) => new(address, "Your Quendar reset code",
        $"""
        Someone, hopefully you, asked to replace the password of the Quendar account tied to this address.

        Your code is {code}

        Type it into the game within half an hour. If it wasn't you, ignore this mail: your password stays as it is.
        """);

    /// <summary>
    /// Takes the password in clear, the same one whose hash ForgotTwo stores in the account.
    /// </summary>
    public static MailNote NewPassword(string address, string password) => new(address, "Your new Quendar password",
        $"""
        The password of the Quendar account tied to this address has been replaced.

        Your new password is {password}

        Load your account in the game with this address and this password.
        """);

    /// <summary>
    /// AccountConnect uses it when the address has an account and the password did not sign in to
    /// it.
    /// </summary>
    public static MailNote AddressTaken(string address) => new(address, "Your Quendar account",
        """
        Someone, hopefully you, asked to tie the Quendar account of a device to this address. Your account is tied to it
        already, so nothing has changed.

        To play your account on that device, load it there with this address and its password. If you no longer know the
        password, ask for a new one in the game. If it wasn't you, ignore this mail: your account stays as it is.
        """);

    public static MailNote Verification(string address, string code, string? publicAddress)
    {
        // A trailing slash is trimmed so that the path follows exactly one. With a null or empty
        // publicAddress the mail gives the bare path and says where it belongs. The code needs no
        // escaping as long as it is made of ASCII letters and digits, which is what the page
        // accepts.
        var link = publicAddress is { Length: > 0 }
            ? $"{publicAddress.TrimEnd('/')}/{Contacts.VerifyPath}?code={code}"
            : $"{Contacts.VerifyPath}?code={code} under the address of the game server";
        return new MailNote(address, "Verify your address for Quendar notifications",
            $"""
            Someone, hopefully you, asked for Quendar's notifications to come to this address.

            To agree, open this link within two days:
            {link}

            If it wasn't you, ignore this mail: nothing will be sent here.
            """);
    }
}
