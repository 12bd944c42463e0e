/*
 * Draws a scenario or a set of custom options from the Random it is given and holds no changing
 * state, so equal seeds yield equal choices, which SoakGame needs to replay a game. Adding or
 * moving a draw changes what a seed gives from there on.
 */
namespace Quendar.Tools;

/// <summary>Makes up what a player might choose in the scenario editor and the custom-mode menus.</summary>
internal static class RandomChoices
{
    /// <summary>
    /// Three of the rows add up to 100 as written; the second does so only while MostShare is 50.
    /// </summary>
    private static readonly BudgetShares[] Budgets =
        [new(25, 30, 20, 20, 5), new(CustomParameters.MostShare, 20, 10, 10, 10), new(5, 45, 40, 5, 5), new(10, 10, 10, 35, 35)];

    public static CustomScenario Scenario(Random random)
    {
        var scenario = new CustomScenario
        {
            alliancesNumber = random.Next(CustomScenario.MostAlliances + 1),
            relationsNumber = random.Next(CustomScenario.MostRelationRows + 1),
        };
        foreach (var alliance in scenario.Alliances)
        {
            alliance.Type = random.Next(2) == 0 ? AllianceType.Alliance : AllianceType.Peace;
            Fill(alliance.Members, random);
        }
        foreach (var row in scenario.RelationRows)
        {
            row.Target = AnyCountry(random);
            // One row in five is a conquest, which needs the Target drawn just above; the others
            // get War plus 0 to 9.
            row.Type = random.Next(5) == 0 ? Relation.ConqueredBy(row.Target) : Relation.War + random.Next(10);
            Fill(row.Members, random);
        }
        return scenario;
    }

    public static void Customise(CustomParameters custom, Random random)
    {
        custom.Profile = random.Next(1, 7);
        (custom.DefenceShare, custom.EconomyShare, custom.TechnologyShare, custom.DiplomacyShare, custom.EspionageShare) =
            Budgets[random.Next(Budgets.Length)];
        custom.UnlimitedMoney = (UnlimitedMoney)random.Next(3);
        custom.RemoveWmd = random.Next(1, 3);
        custom.RemoveUnitedNations = random.Next(1, 3);
    }

    private static void Fill(MemberSlots members, Random random)
    {
        // Takes from none to as many picks as there are slots. The same country can be drawn
        // twice.
        for (var picks = random.Next(members.Slots.Length + 1); picks > 0; picks--)
            members.Add(AnyCountry(random));
    }

    private static int AnyCountry(Random random) => random.Next(1, Constants.gameTotalCountries + 1);
}
