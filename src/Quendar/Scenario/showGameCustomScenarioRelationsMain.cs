/*
 * Supplies the relation rows to ScenarioEditor, each with a target, a relation and members. The
 * buttons tell the scenario through its Begin methods which row is meant, and the country picker
 * and the type menu then work on what the scenario holds.
 */
using static Quendar.ScenarioParts;

namespace Quendar;

/// <summary>Edits the custom scenario's relation rows: a target, a relation, and the countries that have it.</summary>
public sealed class showGameCustomScenarioRelationsMain : ScenarioEditor
{
    protected override string Title => Texts._GAMEUPDATE1537;

    protected override string Subtitle => Texts._GAMEUPDATE1556;

    protected override string Sprite => RelationsIcon;

    protected override EditorHelp Help => EditorHelp.Relations;

    protected override int Count => game.Scenario.relationsNumber;

    protected override Widget CountPicker =>
        CountRow<menuSelectCustomScenarioRelationsNumber>(Texts._GAMEUPDATE1535, Texts._GAMEUPDATE1536);

    protected override Widget Instructions => Entry(Texts._GAMEUPDATE1537, Texts._GAMEUPDATE1538);

    protected override Widget Group(int number)
    {
        // Row 1 is RelationRows[0].
        var row = game.Scenario.RelationRows[number - 1];
        // Without a target the map is not asked for a portrait or a name; a general icon and text
        // take their place.
        var (portrait, target) = row.HasTarget
            ? (Map.CountryLeaderImageSprite(row.Target), Map.CountryText(row.Target))
            : ("un_target", Texts._GAMEDETX208);
        var type = row.Type == Relation.None ? Texts._scenario_not_set : Towards(row.Type, row.Target);
        return GroupPanel(
            PickerRow(portrait, Texts._GAMEUPDATE1559, target, () => targetCountry(number)),
            PickerRow(IconOf(row.Type), Texts._GAMEUPDATE1549, type, () => setRelationsType(number)).Faded(!row.HasTarget),
            Texts._GAMEUPDATE1561, row.Members, () => game.Scenario.BeginRowMember(number));
    }

    private static void targetCountry(int number)
    {
        // Comes before Open because the picker reads its purpose and its countries from the
        // scenario.
        game.Scenario.BeginRowTarget(number);
        Open<showGameAllianceSelectFlags>();
    }

    /// <summary>
    /// Fading the type row does not take away its handler, so whether the menu opens rests on what
    /// BeginRowType returns for the row.
    /// </summary>
    private static void setRelationsType(int number) =>
        OpenIf<menuSelectCustomScenarioRelationsType>(game.Scenario.BeginRowType(number));
}
