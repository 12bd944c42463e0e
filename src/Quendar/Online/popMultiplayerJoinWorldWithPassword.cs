namespace Quendar;

/// <summary>Asks for the password of the chosen world; the worlds lobby then joins with it and shows the answer.</summary>
public sealed class popMultiplayerJoinWorldWithPassword : CardScreen
{
    private string entered = "";

    protected override string Title => Texts._MULTIPL14;

    protected override Widget Picture => Icon("mark_password", Theme.TileIcon);

    protected override IEnumerable<Widget?> Buttons =>
        [PlainButton(Texts._close, goBackButton), DefaultButton(Texts._GAMEUPDATE1323, UpdateData)];

    protected override void OnShown() => entered = "";

    // The password is sent exactly as typed, blanks and all, and never shown.
    protected override Widget Body() => Column(
        Message(Texts._MULTIPL20).Tinted(Theme.Secondary),
        Field(entered, text => entered = text, Texts._accountdata8)
            .With(box => (box.Masked, box.Submitted) = (true, UpdateData))
            .Spoken(Texts._accountdata8).StartsFocus());

    protected override void Back() => goBackButton();

    protected override void OnBackKey()
    {
        SoundManager.StopSound();
        goBackButton();
    }

    private void UpdateData()
    {
        game.enterWorldPassword = entered;
        entered = "";
        Open<showGameMultiplayerOnlineWorldsLobby>(lobby => lobby.JoinOnShow(), stopSound: false);
    }

    private static void goBackButton() => Open<showGameMultiplayerOnlineWorldsLobby>();
}
