/*
 * Takes an id as text, checks it and sends it as a world search of the kind the subclass names in
 * Option. The ServerWait that comes back drives the rest: while it is waiting the search button is
 * disabled and further searches are ignored, and OnFrame passes its state on so that the popup
 * follows the change.
 */
using Quendar.Wire;

namespace Quendar;

/// <summary>A popup that takes a world's or a player's id and searches by it, waiting open for the answer.</summary>
public abstract class IdSearchPopup : CardScreen
{
    private string entered = "";
    private ServerWait? wait;
    protected abstract WorldSearchOption Option { get; }

    protected abstract string Hint { get; }

    protected abstract string Explanation { get; }

    protected override string Title => Texts._GAMEUPDATE1321;

    protected override Widget Picture => Icon("ui_search", Theme.TileIcon);

    /// <summary>
    /// Before the first search wait is null, which counts as not waiting, so the button is enabled.
    /// </summary>
    protected override IEnumerable<Widget?> Buttons =>
    [
        PlainButton(Texts._close, goBackButton),
        DefaultButton(Texts._MULTIPL158, UpdateData).EnabledIf(wait?.IsWaiting != true),
    ];

    protected override void OnShown() => entered = "";

    protected override Widget Body() => Column(
        Message(Explanation).Tinted(Theme.Secondary),
        Field(entered, text => entered = text, Hint, maxLength: 12).Spoken(Hint).StartsFocus()
            .With(box => box.Submitted = UpdateData));

    protected override void OnFrame() => RefreshAsWaitChanges(wait?.IsWaiting == true);

    protected override void Back() => goBackButton();

    protected override void OnBackKey()
    {
        SoundManager.StopSound();
        goBackButton();
    }

    /// <summary>Searches by the number entered. Anything but a whole number above 0 sends nothing.</summary>
    private void UpdateData()
    {
        // Submitting from the field calls this method too, without passing the disabled button, so
        // the wait is checked again.
        if (wait?.IsWaiting == true)
            return;
        // Spaces around the number are trimmed. "12a" fails here, as does 3000000000, which fits
        // the field but not an int; "-5" parses and is stopped by the range check below.
        if (!int.TryParse(entered.Trim(), System.Globalization.NumberStyles.AllowLeadingSign, null, out var id))
        {
            Refresh();
            return;
        }
        if (id < 1)
            return;
        wait = WorldLists.Send(this, Option, id);
        Refresh();
    }

    private static void goBackButton() => Open<showGameMultiplayerOnlineWorldsLobby>();
}
