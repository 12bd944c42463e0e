/*
 * Turns a kind of account request, its last status and a failed contact into the texts and
 * controls that the account form draws. popConnectUser calls Of, which settles the title, finds
 * the message in Messages by type and status, and then picks the fields and buttons. It reads the
 * connection and its address but changes no state, so the form can ask again after an answer or a
 * failure.
 */
using Quendar.Wire;

namespace Quendar;

/// <summary>What the account form shows for its type and the last answer: its title, its message line and its controls.</summary>
public sealed record AccountFormView(string Title, string Message, bool Email, bool Password, bool Code, bool Load, string? Connect)
{
    /// <summary>The message of each answer, by type; an answer not named reads as the type's default.</summary>
    private static readonly Dictionary<AccountFormType, Dictionary<int, Func<string>>> Messages = new()
    {
        [AccountFormType.Connect] = new()
        {
            [(int)AccountConnectAnswer.Failed] = () => Texts._gamehelper_license_failed,
            [(int)AccountConnectAnswer.AlreadyConnected] = () => Texts._accountdata14,
            [(int)AccountConnectAnswer.BadEmail] = () => Texts._accountdata15,
            [(int)AccountConnectAnswer.BadPassword] = () => Texts._accountdata16,
            [(int)AccountConnectAnswer.EmailTaken] = () => Texts._accountdata18,
            [7] = () => Texts._accountdata19,
            [0] = () => Texts._accountdata12,
        },
        [AccountFormType.Load] = new()
        {
            [(int)AccountLoadAnswer.Failed] = () => Texts._gamehelper_license_failed,
            [(int)AccountLoadAnswer.WrongPassword] = () => $"{Texts._accountdata17}\r\n{Texts._check_address_and_password}",
            [(int)AccountLoadAnswer.BadEmail] = () => Texts._accountdata20,
            [(int)AccountLoadAnswer.NoSuchAccount] = () => Texts._accountdata14,
            [0] = () => Texts._accountdata13,
        },
        [AccountFormType.ForgotStep1] = new()
        {
            [(int)ForgotOneAnswer.Sent] = () => WithSpamNote(Texts._accountdata21),
            [(int)ForgotOneAnswer.Failed] = () => Texts._gamehelper_license_failed,
            [(int)ForgotOneAnswer.NoSuchAccount] = () => Texts._accountdata17,
            [(int)ForgotOneAnswer.AlreadySent] = () => WithSpamNote(Texts._accountdata21),
            [(int)ForgotOneAnswer.BadEmail] = () => Texts._accountdata20,
            [0] = () => "",
        },
        [AccountFormType.ForgotStep2] = new()
        {
            [(int)ForgotTwoAnswer.Failed] = () => Texts._gamehelper_license_failed,
            [(int)ForgotTwoAnswer.NoSuchAccount] = () => Texts._accountdata17,
            [(int)ForgotTwoAnswer.WrongCode] = () => WithSpamNote(Texts._accountdata26),
            [0] = () => WithSpamNote(Texts._accountdata24),
        },
    };

    /// <summary>The view of the form for its type and status, before the answer moves the type on.</summary>
    /// <param name="unreachable">The last request reached no server, or had no answer.</param>
    public static AccountFormView Of(AccountFormType type, int status, bool unreachable)
    {
        // Follows the status alone: unreachable replaces the message further down, while the
        // fields and buttons stay as the status has them.
        var succeeded = status == (int)Wire.Answer.Done;
        var connected = AccountConnection.IsConnected;
        var title = Texts._account_doing.With(("action", type == AccountFormType.Connect ? Texts._accountdata6
            : type == AccountFormType.Load ? Texts._accountdata3 : Texts._accountdata4));
        // A failed contact outranks the status, which may be left from an earlier request. A
        // status without an entry falls to [0], so each type's table needs that key or the lookup
        // throws: Connect with status 7 reads _accountdata19, with an unnamed one _accountdata12.
        string Message(AccountFormType of) => unreachable ? Texts._gamehelper_license_failed
            : Messages[of].TryGetValue(status, out var text) ? text() : Messages[of][0]();
        var connectedText = Texts._accountdata5 + " " + game.connectedEmail;

        // Handled apart because an existing connection counts as much as a fresh success: a
        // connected device with status 0 still shows its address and no fields.
        if (type == AccountFormType.Connect)
        {
            return connected || succeeded
                ? new(title, connectedText, false, false, false, false, null)
                : new(title, Message(AccountFormType.Connect), true, true, false, false, Texts._accountdata11);
        }
        // The flags stand for e-mail, password, code and load, in that order. A success already
        // brings the controls of the next step: ForgotStep1 answered with Done asks for the code,
        // and ForgotStep2 with Done for address and password. The last arm takes a failed
        // ForgotStep2, which keeps the code field for another try.
        return (type, succeeded) switch
        {
            (AccountFormType.Load, true) => new(title, connectedText, false, false, false, false, null),
            (AccountFormType.Load, false) => new(title, Message(type), true, true, false, true, null),
            (AccountFormType.ForgotStep1, true) => new(title, Message(type), false, false, true, false, Texts._check_reset_code),
            (AccountFormType.ForgotStep1, false) => new(title, Message(type), true, false, false, false, Texts._accountdata23),
            (AccountFormType.ForgotStep2, true) => new(title, Message(type), true, true, false, true, null),
            _ => new(title, Message(type), false, false, true, false, Texts._check_reset_code),
        };
    }

    private static string WithSpamNote(string text) => $"{text}\r\n({Texts._accountdata25})";
}
