/*
 * Checks what AccountFormView.Of makes of a form type and an answer's status number, without
 * opening a screen or asking a server. MessageOf spells out the expected message from the code in
 * the table, while ControlsOf goes the other way and writes the view's fields and button as a code
 * to compare. Both look up numbered texts through Key. The view also depends on the connected
 * address and the player settings, so a test sets these before it calls Of.
 */
namespace Quendar.Tests;

/// <summary>The account form's title, message line and controls for each type and answer.</summary>
public sealed class AccountFormViewTests : IDisposable
{
    private const string Address = "amani@example.org";

    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    // The message: a number names its text, "a (b)" a text with a note in parentheses on the next line, "connected" the
    // connected address. The controls: E, P and K the e-mail, password and code fields, L the load button, Cn the
    // connect button with its label (Ccode the one that checks a reset code).
    [Theory]
    [InlineData(AccountFormType.Connect, 0, "12", "EP C11")]
    [InlineData(AccountFormType.Connect, 1, "connected", "")]
    [InlineData(AccountFormType.Connect, 2, "failed", "EP C11")]
    [InlineData(AccountFormType.Connect, 3, "14", "EP C11")]
    [InlineData(AccountFormType.Connect, 4, "15", "EP C11")]
    [InlineData(AccountFormType.Connect, 5, "16", "EP C11")]
    [InlineData(AccountFormType.Connect, 6, "18", "EP C11")]
    [InlineData(AccountFormType.Connect, 7, "19", "EP C11")]
    [InlineData(AccountFormType.Connect, 9, "12", "EP C11")]
    [InlineData(AccountFormType.Load, 0, "13", "EP L")]
    [InlineData(AccountFormType.Load, 1, "connected", "")]
    [InlineData(AccountFormType.Load, 2, "failed", "EP L")]
    [InlineData(AccountFormType.Load, 3, "17/15-16", "EP L")]
    [InlineData(AccountFormType.Load, 4, "20", "EP L")]
    [InlineData(AccountFormType.Load, 5, "14", "EP L")]
    [InlineData(AccountFormType.Load, 6, "13", "EP L")]
    [InlineData(AccountFormType.ForgotStep1, 0, "", "E C23")]
    [InlineData(AccountFormType.ForgotStep1, 1, "21 (25)", "K Ccode")]
    [InlineData(AccountFormType.ForgotStep1, 2, "failed", "E C23")]
    [InlineData(AccountFormType.ForgotStep1, 3, "17", "E C23")]
    [InlineData(AccountFormType.ForgotStep1, 4, "21 (25)", "E C23")]
    [InlineData(AccountFormType.ForgotStep1, 5, "20", "E C23")]
    [InlineData(AccountFormType.ForgotStep1, 6, "", "E C23")]
    [InlineData(AccountFormType.ForgotStep2, 0, "24 (25)", "K Ccode")]
    [InlineData(AccountFormType.ForgotStep2, 1, "24 (25)", "EP L")]
    [InlineData(AccountFormType.ForgotStep2, 2, "failed", "K Ccode")]
    [InlineData(AccountFormType.ForgotStep2, 3, "17", "K Ccode")]
    [InlineData(AccountFormType.ForgotStep2, 4, "26 (25)", "K Ccode")]
    [InlineData(AccountFormType.ForgotStep2, 5, "24 (25)", "K Ccode")]
    [InlineData(AccountFormType.ForgotStep2, 7, "24 (25)", "K Ccode")]
    public void Each_answer_has_its_message_and_controls(AccountFormType type, int status, string message, string controls)
    {
        // The address alone doesn't make a device connected: win isn't set here, and status 0
        // still expects the whole form.
        game.connectedEmail = Address;

        var view = AccountFormView.Of(type, status, unreachable: false);

        // Both steps of a forgotten password fall to the last arm and share one title.
        var titled = type switch
        {
            AccountFormType.Connect => Texts._accountdata6,
            AccountFormType.Load => Texts._accountdata3,
            _ => Texts._accountdata4,
        };
        Assert.Equal($"{Texts._accountdata9} {titled}", view.Title);
        Assert.Equal(MessageOf(message), view.Message);
        Assert.Equal(controls, ControlsOf(view));
    }

    [Fact]
    public void A_connected_device_shows_its_connection_and_may_still_load_an_account()
    {
        (game.connectedEmail, SaveManager.PlayerSettings.win) = (Address, 1);

        // With win at 1, Connect and status 3 give the connected address and no controls, where
        // the table above expects text 14 and the form.
        var connect = AccountFormView.Of(AccountFormType.Connect, 3, unreachable: false);
        Assert.Equal((Texts._account_doing.With(("action", Texts._accountdata6)), $"{Texts._accountdata5} {Address}", ""),
            (connect.Title, connect.Message, ControlsOf(connect)));
        // Being connected changes the title of the load form but leaves its fields and button.
        var load = AccountFormView.Of(AccountFormType.Load, 3, unreachable: false);
        Assert.Equal((Texts._account_doing.With(("action", Texts._accountdata3)), "EP L"), (load.Title, ControlsOf(load)));
        Assert.Equal("E C23", ControlsOf(AccountFormView.Of(AccountFormType.ForgotStep1, 0, unreachable: false)));
    }

    /// <summary>
    /// The fixed codes must stand before the last two arms, which parse numbers: "17/15-16" holds
    /// no space, so int.Parse would get it whole and throw. A code with one space is split in two,
    /// so "24 (25)" becomes text 24, a line break and text 25 in parentheses.
    /// </summary>
    private static string MessageOf(string message) => message switch
    {
        "" => "",
        "failed" => Texts._gamehelper_license_failed,
        "connected" => $"{Texts._accountdata5} {Address}",
        "17/15-16" => $"{Key(17)}\r\n{Key(15)}. {Key(16)}",
        _ when message.Split(' ') is [var text, var note] => $"{Key(int.Parse(text))}\r\n({Key(int.Parse(note.Trim('(', ')')))})",
        _ => Key(int.Parse(message)),
    };

    private static string Key(int number) => TextKey.Numbered("_accountdata", number);

    /// <summary>
    /// Empty parts are left out of the join, so a view without controls gives "" and one with only
    /// a button has no leading space.
    /// </summary>
    private static string ControlsOf(AccountFormView view)
    {
        var fields = (view.Email ? "E" : "") + (view.Password ? "P" : "") + (view.Code ? "K" : "");
        // A label is turned back into its number, so one equal to text 11 gives "C11". Single
        // throws if no number from 1 to 26 has the label or if two share it.
        var button = view.Load ? "L"
            : view.Connect == Texts._check_reset_code ? "Ccode"
            : view.Connect is { } label ? "C" + Enumerable.Range(1, 26).Single(number => Key(number) == label)
            : "";
        return string.Join(" ", new[] { fields, button }.Where(part => part != ""));
    }
}
