using Quendar.Wire;

namespace Quendar;

/// <summary>Finds the worlds of a player by the player's id.</summary>
public sealed class popMultiplayerSearchWorldByPlayerID : IdSearchPopup
{
    protected override WorldSearchOption Option => WorldSearchOption.PlayerId;

    protected override string Hint => Texts._GAMEUPDATE1322;

    protected override string Explanation => Texts._GAMEUPDATE1318;
}
