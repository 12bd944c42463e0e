/*
 * Offers the scenario's OfferedCountries, hands the pick to the scenario and returns to an editor.
 * The purpose held in typeFlagSelect decides both the headings and the way back, so it must be set
 * before this screen opens.
 */
namespace Quendar;

/// <summary>Picks a country for an alliance or a relation row, and returns to the editor that asked.</summary>
public sealed class showGameAllianceSelectFlags : PickerScreen
{
    protected override string Title => Headings.Title;

    protected override string Subtitle => Headings.Subtitle;

    protected override Widget Emblem => Badge(Headings.Icon);

    protected override IEnumerable<Choice> Choices => game.Scenario.OfferedCountries.Select(id =>
        new Choice(Map.CountryText(id), () => flagSelection(id), Map.CountryImageSprite(id)));

    private static (TextKey Title, TextKey Subtitle, string Icon) Headings => game.Scenario.typeFlagSelect switch
    {
        FlagPurpose.RowTarget => (Texts._GAMEUPDATE1559, Texts._GAMEUPDATE1573, "un_target"),
        FlagPurpose.RowMember => (Texts._GAMEUPDATE1550, Texts._GAMEUPDATE1574, ScenarioParts.RelationsIcon),
        _ => (Texts._GAMEUPDATE1512, Texts._GAMEUPDATE1511, ScenarioParts.AlliancesIcon),
    };

    protected override void Back()
    {
        // Target and member of a relation row share one way back.
        if (game.Scenario.typeFlagSelect == FlagPurpose.AllianceMember)
            Open<showGameAllianceMain>();
        else
            Open<showGameCustomScenarioRelationsMain>();
    }

    private void flagSelection(int countryId)
    {
        // Back reads typeFlagSelect after this call, so Pick has to leave the purpose as it is.
        game.Scenario.Pick(countryId);
        Back();
    }
}
