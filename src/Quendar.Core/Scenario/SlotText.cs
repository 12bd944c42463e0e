/*
 * Turns a custom scenario into one line of text for a save slot and back again. Both directions
 * meet in an array of 312 numbers whose positions are fixed by the constants, so a position
 * changed for one changes for the other. Write fills that array from the scenario, turns it into
 * strings and lays the names and row texts over their places. Read goes the opposite way: it
 * parses, builds a whole scenario, and only then lets the IsSound checks decide whether to hand it
 * out.
 */
using System.Globalization;

namespace Quendar.Core;

/// <summary>A custom scenario as a save slot holds it: 312 values joined with commas.</summary>
public static class SlotText
{
    private const int ValueCount = 312;

    // Where each value, or each run of one value to an alliance or a row, begins.
    private const int AlliancesNumber = 0;
    private const int AllianceTypes = 1;
    private const int AllianceCounts = 6;
    private const int AllianceSetup = 11;
    private const int RedirectInformation = 12;
    private const int AllianceNames = 13;
    /// <summary>
    /// Five alliances of 30 places take 18 to 167, so the next value sits at 168. A change to the
    /// number of alliances, rows or places moves everything behind it, and texts already saved no
    /// longer fit.
    /// </summary>
    private const int AllianceMembers = 18;
    private const int TypeFlagSelect = 168;
    private const int RelationsNumber = 169;
    private const int RelationsSetup = 170;
    private const int RelationsRedirectInformation = 171;
    private const int RowTypes = 172;
    private const int RowTargets = 182;
    private const int RowCounts = 192;
    private const int RowTexts = 202;
    /// <summary>
    /// Ten rows of 10 places take 212 to 311, which ends the 312 values.
    /// </summary>
    private const int RowMembers = 212;

    public static string Write(CustomScenario scenario)
    {
        // The places of names and texts hold "0" here until the loops below overwrite them.
        var values = NumbersOf(scenario).Select(number => number.ToString(CultureInfo.InvariantCulture)).ToArray();
        foreach (var (k, alliance) in scenario.Alliances.Index())
            values[AllianceNames + k] = alliance.Name;
        foreach (var (k, row) in scenario.RelationRows.Index())
            values[RowTexts + k] = row.Text;
        return Functions.convertArrayToString2(values);
    }

    /// <summary>The scenario of a text; null unless the editors could have made it. Surplus values are ignored.</summary>
    public static CustomScenario? Read(string text)
    {
        var values = Functions.convertStringToArray2(text);
        if (values.Length < ValueCount)
            return null;

        var numbers = new int[ValueCount];
        for (var index = 0; index < ValueCount; index++)
        {
            // Names and texts are not parsed, so their numbers stay 0. A minus sign is accepted
            // here; ranges are checked once the scenario is built.
            if (!IsText(index) && !int.TryParse(values[index], CultureInfo.InvariantCulture, out numbers[index]))
                return null;
        }

        var scenario = ScenarioOf(numbers, values);
        return IsSound(scenario, numbers) ? scenario : null;
    }

    /// <summary>
    /// Each text run ends where the next constant begins: 13 to 17 for names, 202 to 211 for row
    /// texts.
    /// </summary>
    private static bool IsText(int index) => index is (>= AllianceNames and < AllianceMembers) or (>= RowTexts and < RowMembers);

    /// <summary>
    /// A view into the array, not a copy, so copying into it fills the numbers themselves. For the
    /// second alliance, k is 1 and the view covers 18 + 30 = 48 to 77.
    /// </summary>
    private static Span<int> PlacesOf(int[] numbers, int first, int k, MemberSlots members) =>
        numbers.AsSpan(first + k * members.Slots.Length, members.Slots.Length);

    private static int[] NumbersOf(CustomScenario scenario)
    {
        var numbers = new int[ValueCount];
        numbers[AlliancesNumber] = scenario.alliancesNumber;
        numbers[AllianceSetup] = scenario.allianceSetup;
        numbers[RedirectInformation] = (int)scenario.redirectInformation;
        numbers[TypeFlagSelect] = (int)scenario.typeFlagSelect;
        numbers[RelationsNumber] = scenario.relationsNumber;
        numbers[RelationsSetup] = scenario.relationsSetup;
        numbers[RelationsRedirectInformation] = scenario.relationsRedirectInformation;
        foreach (var (k, alliance) in scenario.Alliances.Index())
        {
            numbers[AllianceTypes + k] = (int)alliance.Type;
            // Derived from the places, and stored only so that Read can compare the two.
            numbers[AllianceCounts + k] = alliance.Members.Count;
            alliance.Members.Slots.CopyTo(PlacesOf(numbers, AllianceMembers, k, alliance.Members));
        }

        foreach (var (k, row) in scenario.RelationRows.Index())
        {
            numbers[RowTypes + k] = (int)row.Type;
            numbers[RowTargets + k] = row.Target;
            numbers[RowCounts + k] = row.Members.Count;
            row.Members.Slots.CopyTo(PlacesOf(numbers, RowMembers, k, row.Members));
        }

        return numbers;
    }

    /// <summary>
    /// Casts numbers to enums unchecked, so the result must pass IsSound before use.
    /// </summary>
    private static CustomScenario ScenarioOf(int[] numbers, string[] values)
    {
        var scenario = new CustomScenario
        {
            alliancesNumber = numbers[AlliancesNumber],
            allianceSetup = numbers[AllianceSetup],
            redirectInformation = (EditorHelp)numbers[RedirectInformation],
            typeFlagSelect = (FlagPurpose)numbers[TypeFlagSelect],
            relationsNumber = numbers[RelationsNumber],
            relationsSetup = numbers[RelationsSetup],
            relationsRedirectInformation = numbers[RelationsRedirectInformation],
        };
        foreach (var (k, alliance) in scenario.Alliances.Index())
        {
            (alliance.Name, alliance.Type) = (values[AllianceNames + k], (AllianceType)numbers[AllianceTypes + k]);
            // Copied place by place, not through Add, which would close gaps and drop repeats
            // before IsSound could see them.
            PlacesOf(numbers, AllianceMembers, k, alliance.Members).CopyTo(alliance.Members.Slots);
        }

        foreach (var (k, row) in scenario.RelationRows.Index())
        {
            (row.Target, row.Type, row.Text) = (numbers[RowTargets + k], (Relation)numbers[RowTypes + k], values[RowTexts + k]);
            PlacesOf(numbers, RowMembers, k, row.Members).CopyTo(row.Members.Slots);
        }

        return scenario;
    }

    /// <summary>
    /// The stored counts are passed along because the scenario has no field for them.
    /// </summary>
    private static bool IsSound(CustomScenario scenario, int[] numbers) =>
        scenario.alliancesNumber is >= 0 and <= CustomScenario.MostAlliances
        && scenario.relationsNumber is >= 0 and <= CustomScenario.MostRelationRows
        && scenario.Alliances.Index().All(each => IsSound(each.Item, numbers[AllianceCounts + each.Index]))
        && scenario.RelationRows.Index().All(each => IsSound(each.Item, numbers[RowCounts + each.Index]));

    /// <summary>
    /// A cast accepts any number, so a stored type of 3 is caught only here.
    /// </summary>
    private static bool IsSound(ScenarioAlliance alliance, int count) =>
        Enum.IsDefined(alliance.Type) && IsSound(alliance.Members, count);

    /// <summary>
    /// A row without a target passes only with no type, since the types on offer depend on the
    /// target.
    /// </summary>
    private static bool IsSound(ScenarioRelationRow row, int count) =>
        (!row.HasTarget || CountryId.IsCountry(row.Target))
        && (row.Type == Relation.None || (row.HasTarget && row.Types.Contains(row.Type)))
        && IsSound(row.Members, count);

    /// <summary>A repeated member, or a number that is no country, takes a place without being among the countries.</summary>
    private static bool IsSound(MemberSlots members, int count) => members.Count == count && members.Countries.Count() == count;
}
