/*
 * Supplies WorldCodePicker with the offered win conditions, the text of each and the kind of
 * search they serve.
 */
using Quendar.Wire;

namespace Quendar;

/// <summary>Chooses how a new world is won.</summary>
public sealed class menuSelectMultiplayerWinConditions : WorldCodePicker
{
    protected override string Call => Texts._select_win_condition;

    protected override string Sprite => "menu_achievements";

    protected override IEnumerable<int> Codes => WinCondition.Offered;

    /// <summary>
    /// Returned by reference, so assigning to Chosen writes straight into
    /// game.selectedWinConditions.
    /// </summary>
    protected override ref int Chosen => ref game.selectedWinConditions;

    protected override string TextOf(int code) => Multiplayer.selectedWinConditions(code);

    protected override WorldSearchOption SearchKind => WorldSearchOption.WinConditions;
}
