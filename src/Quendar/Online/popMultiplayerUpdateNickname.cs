using Quendar.Wire;

namespace Quendar;

/// <summary>
/// Sends a new nickname and tells how the server took it. A refused name leaves the one in use, and another may be
/// sent at once; a taken one shows once the profile has been loaded again.
/// </summary>
public sealed class popMultiplayerUpdateNickname : CardScreen
{
    // Not valid and too long share the text that names both limits, each with a mark of its own.
    private static readonly Dictionary<NicknameAnswer, Func<string>> Answers = new()
    {
        [NicknameAnswer.Changed] = () => Texts._GAMEUPDATE1277,
        [NicknameAnswer.Taken] = () => Texts._GAMEUPDATE1278,
        [NicknameAnswer.Empty] = () => Texts._GAMEUPDATE1279,
        [NicknameAnswer.NotValid] = () => Texts._GAMEUPDATE1280 + " (1)",
        [NicknameAnswer.TooLong] = () => Texts._GAMEUPDATE1280 + " (2)",
        [NicknameAnswer.UnknownAccount] = () => Texts._GAMEUPDATE1281,
        [NicknameAnswer.Failed] = () => Texts._MULTIPL100,
        [NicknameAnswer.TooSoon] = () => Texts._nickname_too_soon,
    };

    private string typed = "";
    private ServerWait? waiting;

    protected override string Title => Texts._update_nickname_of.With(("nickname", game.profile.Nickname ?? ""));

    protected override Widget Picture => Icon("ui_edit", Theme.TileIcon);

    protected override IEnumerable<Widget?> Buttons =>
        [PlainButton(Texts._close, Back), GoldButton(Texts._GAMEUPDATE1275, UpdateData).EnabledIf(waiting is not { IsWaiting: true })];

    protected override void OnShown() => typed = "";

    protected override Widget Body() => Column(
        Message(Outcome()).Tinted(Theme.Secondary),
        Field(typed, text => typed = text, Texts._GAMEUPDATE1274, NicknameChange.MostCharacters)
            .With(field => field.Submitted = UpdateData)
            .Spoken(Texts._GAMEUPDATE1274)
            .StartsFocus());

    protected override void Back() => Open<showGameMultiplayerOnlineSettings>();

    private static string Outcome() =>
        Answers.TryGetValue((NicknameAnswer)game.updateNicknameStatus, out var answer)
            ? answer()
            : Texts._GAMEUPDATE1276;

    private void UpdateData()
    {
        if (waiting is { IsWaiting: true })
            return;
        var name = typed;
        waiting = ServerWait.Send(this, new ServerAsk(() => NicknameChange.Send(name), game => ref game.updateNicknameStatus)
        {
            Answered = Answered,
            GoesOn = answer => Enum.IsDefined((NicknameAnswer)answer),
        });
        Refresh();
    }

    /// <summary>A taken name is shown from the profile, which the login loads again; any other answer shows at once.</summary>
    private void Answered()
    {
        if (game.updateNicknameStatus != (int)NicknameAnswer.Changed)
        {
            typed = "";
            Refresh();
            return;
        }
        game.updateNicknameScreen = false;
        var answer = game.updateNicknameStatus;
        waiting = ServerWait.Send(this, ServerAsks.Connect with
        {
            Answered = () =>
            {
                (game.multiplayerCheckStatus, game.updateNicknameStatus, typed) = (0, answer, "");
                Refresh();
            },
        });
        Refresh();
    }
}
