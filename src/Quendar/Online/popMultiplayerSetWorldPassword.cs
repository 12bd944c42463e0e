/*
 * Takes a password in a masked field and hands it to OnlineWorldSetup.ChoosePassword, then returns
 * to the screen that creates the world. The text stays in typed until confirmed, so closing drops
 * it and leaves the earlier choice alone.
 */
using Quendar.Wire;

namespace Quendar;

/// <summary>Gives a new world a password, which is typed unseen and never shown again; an empty one leaves the world open.</summary>
public sealed class popMultiplayerSetWorldPassword : CardScreen
{
    private string typed = "";

    protected override string Title => Language.Labelled(Texts._MULTIPL14, showGameMultiplayerOnlineCreateWorld.PasswordState());

    protected override Widget Picture => Icon("mark_password", Theme.TileIcon);

    protected override IEnumerable<Widget?> Buttons =>
        [PlainButton(Texts._close, Back), GoldButton(Texts._GAMEUPDATE1275, UpdateData)];

    /// <summary>
    /// Empties the field at each showing, so text left by closing does not come back.
    /// </summary>
    protected override void OnShown() => typed = "";

    /// <summary>
    /// A worldPassword of 1 shows the active text; any other value shows two texts, one per line.
    /// </summary>
    protected override Widget Body() => Column(
        Message(game.worldPassword == 1 ? Texts._password_state_active : Texts._MULTIPL43 + "\n" + Texts._GAMEUPDATE1292)
            .Tinted(Theme.Secondary),
        Field(typed, text => typed = text, Texts._accountdata8, WorldSettings.PasswordLength)
            .With(field => (field.Masked, field.Submitted) = (true, UpdateData))
            .Spoken(Texts._accountdata8)
            .StartsFocus());

    protected override void Back() => Open<showGameMultiplayerOnlineCreateWorld>();

    private void UpdateData()
    {
        OnlineWorldSetup.ChoosePassword(typed);
        typed = "";
        Open<showGameMultiplayerOnlineCreateWorld>(stopSound: false);
    }
}
