/*
 * Supplies the alliance side of ScenarioEditor: how many groups there are, and what each panel
 * shows and opens. Names and types are edited in dialogs that act on the alliance marked in
 * allianceSetup, while members go through the scenario's BeginAllianceMember.
 */
using static Quendar.ScenarioParts;

namespace Quendar;

/// <summary>Edits the names, types and members of the custom scenario's alliances.</summary>
public sealed class showGameAllianceMain : ScenarioEditor
{
    protected override string Title => Texts._GAMEUPDATE1517;

    protected override string Subtitle => Texts._GAMEUPDATE1518;

    protected override string Sprite => AlliancesIcon;

    protected override EditorHelp Help => EditorHelp.Alliances;

    protected override int Count => game.Scenario.alliancesNumber;

    protected override Widget CountPicker => CountRow<menuSelectAlliancesNumber>(Texts._GAMEUPDATE1519, Texts._GAMEUPDATE1520);

    protected override Widget Instructions => Entry(Texts._GAMEUPDATE1524, Texts._GAMEUPDATE1523);

    protected override Widget Group(int number)
    {
        // Groups count from 1 and the list from 0, so group 3 is Alliances[2].
        var alliance = game.Scenario.Alliances[number - 1];
        return GroupPanel(
            PickerRow("ui_edit", Texts._GAMEUPDATE1521, OrNotSet(alliance.Name), () => OpenFor<popSetAllianceName>(number)),
            PickerRow(
                IconOf(alliance.Type), Texts._GAMEUPDATE1522, OrNotSet(Map.selectedAllianceType(alliance.Type)),
                () => OpenFor<menuSelectAllianceType>(number)),
            Texts._GAMEUPDATE1528, alliance.Members, () => game.Scenario.BeginAllianceMember(number));
    }

    private static void OpenFor<TDialog>(int number)
        where TDialog : Screen, new()
    {
        // Must come before Open: the dialogs are given no number and work on the scenario's
        // EditedAlliance.
        game.Scenario.allianceSetup = number;
        Open<TDialog>();
    }
}
