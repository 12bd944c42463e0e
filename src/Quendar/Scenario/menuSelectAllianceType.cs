/*
 * Offers the alliance types and writes the pick straight into the alliance being edited. The
 * editor stores the number of the alliance in allianceSetup before it opens this menu.
 */
namespace Quendar;

/// <summary>Chooses what binds the members of the alliance being edited.</summary>
public sealed class menuSelectAllianceType : EditorMenu<showGameAllianceMain, AllianceType>
{
    /// <summary>
    /// The order here is the order of the choices.
    /// </summary>
    private static readonly AllianceType[] Types = [AllianceType.Alliance, AllianceType.Peace];

    protected override string Title => Texts._GAMEUPDATE1531;

    protected override Widget Picture => Icon(ScenarioParts.AlliancesIcon, Theme.TileIcon);

    protected override AllianceType Value
    {
        get => game.Scenario.EditedAlliance.Type;
        set => game.Scenario.EditedAlliance.Type = value;
    }

    protected override IEnumerable<Choice?> Choices =>
        Types.Select(type => Option(type, Map.selectedAllianceType(type), ScenarioParts.IconOf(type)));
}
