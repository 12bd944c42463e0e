/*
 * Draws the account form from an AccountFormView and carries one request at a time to the server.
 * Each showing empties the fields and builds the view from the type and status held in game; a
 * button or a submitted field then leads to Send. An answer goes to TakeAnswer and a failed
 * contact to Redraw, and both build the view anew.
 */
using Quendar.Wire;

namespace Quendar;

/// <summary>
/// The account form: up to three fields (e-mail, password, code), a load and a connect button. It sends what is typed,
/// unchecked, and shows every outcome in its message line, a server that can't be reached included.
/// </summary>
public sealed class popConnectUser : CardScreen
{
    private string email = "";
    private string password = "";
    private string code = "";
    private bool unreachable;
    private ServerWait? waiting;
    /// <summary>
    /// Null until OnShown has built it, so Title, Buttons and Body must not be read before that.
    /// </summary>
    private AccountFormView view = null!;

    protected override string Title => view.Title;

    protected override Widget Picture => Icon("ui_player", Theme.TileIcon);

    protected override IEnumerable<Widget?> Buttons
    {
        get
        {
            var idle = waiting is not { IsWaiting: true };
            return
            [
                PlainButton(Texts._close, Back),
                view.Load ? GoldButton(Texts._accountdata10, LoadData).EnabledIf(idle) : null,
                view.Connect is { } label ? GoldButton(label, ConnectData).EnabledIf(idle) : null,
            ];
        }
    }

    protected override void OnShown()
    {
        (email, password, code, unreachable) = ("", "", "", false);
        view = AccountFormView.Of(game.connectType, game.connectDataStatus, unreachable);
    }

    /// <summary>
    /// Each field writes back what is typed, so a redraw keeps it. Both e-mail and code ask for the
    /// focus, which works because no view shows the two together.
    /// </summary>
    protected override Widget Body() => Column(
        Message(view.Message).Tinted(Theme.Secondary),
        view.Email
            ? Field(email, text => email = text, Texts._accountdata7, Limits.EmailLength)
                .With(field => field.Submitted = Submit).Spoken(Texts._accountdata7).StartsFocus()
            : null,
        view.Password
            ? Field(password, text => password = text, Texts._accountdata8)
                .With(field => (field.Masked, field.Submitted) = (true, Submit)).Spoken(Texts._accountdata8)
            : null,
        view.Code
            ? Field(code, text => code = text, Texts._accountdata22).With(field => field.Submitted = Submit)
                .Spoken(Texts._accountdata22).StartsFocus()
            : null);

    protected override void Back() => Open<showGamePackages>();

    private void Submit()
    {
        if (view.Load)
            LoadData();
        else if (view.Connect is not null)
            ConnectData();
    }

    private void ConnectData() => Send(load: false);

    private void LoadData() => Send(load: true);

    private void Send(bool load)
    {
        // Submitting from a field goes past the disabled buttons, so a request under way has to be
        // checked here as well.
        if (waiting is { IsWaiting: true } || !AccountConnection.Sends(load))
            return;
        unreachable = false;
        // Copies for the request, so that typing during the wait can't change what is sent. GoesOn
        // accepts every status, which brings refusals to TakeAnswer too.
        var (typedEmail, typedPassword, typedCode) = (email, password, code);
        waiting = ServerWait.Send(this, new ServerAsk(() => AccountConnection.Send(typedEmail, typedPassword, typedCode, load), game => ref game.connectDataStatus)
        {
            Answered = TakeAnswer,
            GoesOn = _ => true,
            FailedInPlace = () =>
            {
                unreachable = true;
                Redraw();
            },
        });
        Refresh();
    }

    /// <summary>Shows the answer that the status holds for the type it answered, then moves the form on to its next step.</summary>
    internal void TakeAnswer()
    {
        // Must come before Answered: the status would otherwise be looked up among the messages of
        // the next type.
        Redraw();
        AccountConnection.Answered();
        // The next Send carries this password unless the player types another.
        password = game.connectedPassword;
    }

    private void Redraw()
    {
        view = AccountFormView.Of(game.connectType, game.connectDataStatus, unreachable);
        Refresh();
    }
}
