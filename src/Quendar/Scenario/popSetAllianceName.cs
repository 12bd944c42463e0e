/*
 * Asks for a name, stores it in the alliance being edited and returns to the alliance editor.
 */
namespace Quendar;

/// <summary>Names the alliance being edited.</summary>
public sealed class popSetAllianceName : NamePopup
{
    protected override string Title => Texts._GAMEUPDATE1529;

    protected override Widget Picture => Icon(ScenarioParts.AlliancesIcon, Theme.TileIcon);

    protected override string Hint => Texts._GAMEUPDATE1521;

    protected override string Explanation => Texts._GAMEUPDATE1530;

    protected override string ConfirmText => Texts._GAMEUPDATE1275;

    protected override void UpdateData(string name)
    {
        // Stored before the editor opens, so the editor reads the new name. Back on its own leaves
        // the name alone.
        game.Scenario.EditedAlliance.Name = name;
        Back();
    }

    protected override void Back() => Open<showGameAllianceMain>();
}
