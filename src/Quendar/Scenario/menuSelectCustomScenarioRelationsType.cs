/*
 * Offers the relations that the edited row allows, worded towards its target, and writes the pick
 * into that row.
 */
namespace Quendar;

/// <summary>Chooses how the members of the row being edited stand with its target.</summary>
public sealed class menuSelectCustomScenarioRelationsType : EditorMenu<showGameCustomScenarioRelationsMain, Relation>
{
    protected override string Title => Texts._GAMEUPDATE1552;

    protected override Widget Picture => Portrait(Edited.Target, Theme.LargePortrait);

    protected override Relation Value { get => Edited.Type; set => Edited.Type = value; }

    protected override IEnumerable<Choice?> Choices =>
        Edited.Types.Select(type => Option(type, ScenarioParts.Towards(type, Edited.Target), ScenarioParts.IconOf(type)));

    /// <summary>
    /// Looked up anew at each use, so the picture, the choices and the value follow whichever row
    /// the scenario holds as edited.
    /// </summary>
    private static ScenarioRelationRow Edited => game.Scenario.EditedRow;
}
