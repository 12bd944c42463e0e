/*
 * Prepares custom scenarios for the summary, the alliance and relations editors, the flag
 * selection and the save slots. Draft is the base of nearly all of it: it replaces game.Scenario
 * and fills rows through Ally and Relate. FillAnAlliance, Over and FillSlots each call Draft first
 * and then add a full alliance, an open editor or saved slots. The scenario is shared global
 * state, so the draft must exist before a page is opened or a slot is saved.
 */
namespace Quendar.Tools;

/// <summary>The custom scenario: its summary, its two editors with their menus, and its slots.</summary>
internal sealed class ScenarioScenes : ISceneSet
{
    public IEnumerable<Scene> Scenes =>
    [
        Scene.Of<showGameCustomScenarioMain>(Draft),
        Scene.Of<showGameCustomScenarioMain>("empty", _ => game.Scenario = new()),
        Scene.Of<showGameCustomScenarioMain>("saved", FillSlots),
        Scene.Of<showGameAllianceMain>(Draft),
        Scene.Of<showGameAllianceMain>("empty", _ => game.Scenario = new()),
        Scene.Of<showGameAllianceMain>("full", FillAnAlliance),
        Scene.Of<menuSelectAlliancesNumber>(Over<showGameAllianceMain>),
        Scene.Of<menuSelectAllianceType>(Over<showGameAllianceMain>),
        Scene.Of<popSetAllianceName>(Over<showGameAllianceMain>),
        Scene.Of<showGameCustomScenarioRelationsMain>(Draft),
        Scene.Of<menuSelectCustomScenarioRelationsNumber>(Over<showGameCustomScenarioRelationsMain>),
        Scene.Of<menuSelectCustomScenarioRelationsType>(Over<showGameCustomScenarioRelationsMain>),
        Scene.Of<showGameAllianceSelectFlags>(Draft),
        Scene.Of<showGameAllianceSelectFlags>("target", _ => game.Scenario.BeginRowTarget(1)),
        Scene.Of<menuSelectCustomScenarioSave>(FillSlots),
        Scene.Of<menuSelectCustomScenarioLoad>(FillSlots),
        Scene.Of<popSetCustomScenarioName>(driver =>
        {
            FillSlots(driver);
            // Slot 1 is one of those FillSlots has just saved, so the popup has an existing
            // scenario to name.
            driver.Open<popSetCustomScenarioName>(popup => popup.selectedCustomScenario = 1);
        }),
    ];

    /// <summary>
    /// Counts three alliances and three relation rows but fills only indexes 0 and 1, so the third
    /// of each is shown as a new scenario leaves it.
    /// </summary>
    private static void Draft(Driver driver)
    {
        game.Scenario = new CustomScenario
        {
            alliancesNumber = 3,
            relationsNumber = 3,
            allianceSetup = 1,
            relationsSetup = 1,
            typeFlagSelect = FlagPurpose.AllianceMember,
        };
        Ally(0, "Nile Pact", AllianceType.Alliance, CountryId.Egypt, CountryId.Sudan, CountryId.Eritrea, CountryId.Libya);
        Ally(
            1, "Atlantic League", AllianceType.Peace, CountryId.Nigeria, CountryId.Ghana, CountryId.Senegal, CountryId.Togo,
            CountryId.Benin, CountryId.Liberia, CountryId.Cameroon);
        Relate(0, CountryId.Ethiopia, Relation.War, CountryId.Egypt, CountryId.Sudan, CountryId.Eritrea);
        // The relation type carries the conqueror's id, which here is the same country as the
        // row's target.
        Relate(1, CountryId.Kenya, Relation.ConqueredBy(CountryId.Kenya), CountryId.Uganda, CountryId.Rwanda);
    }

    private static void Ally(int index, string name, AllianceType type, params int[] members)
    {
        var alliance = game.Scenario.Alliances[index];
        (alliance.Name, alliance.Type) = (name, type);
        // Copies from slot 0 on and leaves the slots after the last member as they were. More
        // members than slots would throw.
        members.CopyTo(alliance.Members.Slots);
    }

    private static void Relate(int index, int target, Relation type, params int[] members)
    {
        var row = game.Scenario.RelationRows[index];
        (row.Target, row.Type) = (target, type);
        // The same rule as for alliances: a shorter list does not clear the later slots, and a
        // longer one throws.
        members.CopyTo(row.Members.Slots);
    }

    private static void FillAnAlliance(Driver driver)
    {
        Draft(driver);
        // Takes as many countries as an alliance may hold. They overwrite the four members Draft
        // gave to alliance 0, so no old member remains among them.
        int[] members = [.. CountryId.All.Take(ScenarioAlliance.MostMembers)];
        Ally(0, "Grand Coalition of the Northern States", AllianceType.Alliance, members);
    }

    /// <summary>
    /// Leaves the drafted scenario open in the given editor, for the menus and popups that belong
    /// on top of it.
    /// </summary>
    private static void Over<TEditor>(Driver driver)
        where TEditor : Screen, new()
    {
        Draft(driver);
        driver.Open<TEditor>();
    }

    private static void FillSlots(Driver driver)
    {
        Draft(driver);
        // Save takes only a slot and a name and stores the current scenario, so the three slots
        // differ in name but hold the same draft.
        ScenarioSlots.Save(1, "War for the Nile");
        ScenarioSlots.Save(2, "Two blocs");
        // Skips slots 3 and 4, so that the menus show free slots between used ones.
        ScenarioSlots.Save(5, "Greater Kenya");
        driver.Open<showGameCustomScenarioMain>();
    }
}
