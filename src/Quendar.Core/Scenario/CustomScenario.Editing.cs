namespace Quendar.Core;

// What the editors are working on, and the picking of countries for it. Alliances and rows are numbered from 1.
public sealed partial class CustomScenario
{
    /// <summary>The number of the alliance being edited; 0 for none.</summary>
    public int allianceSetup;

    /// <summary>The number of the relation row being edited; 0 for none.</summary>
    public int relationsSetup;

    public FlagPurpose typeFlagSelect;

    /// <summary>The help page that was opened last. A <see cref="SlotText"/> records it.</summary>
    public EditorHelp redirectInformation;

    /// <summary>Has a place in a <see cref="SlotText"/>, and is only carried from a load to the next save.</summary>
    public int relationsRedirectInformation;

    public ScenarioAlliance EditedAlliance => Alliances[allianceSetup - 1];

    public ScenarioRelationRow EditedRow => RelationRows[relationsSetup - 1];

    /// <summary>The alliances in use that have members.</summary>
    public IEnumerable<ScenarioAlliance> FilledAlliances => AlliancesInUse.Where(alliance => alliance.Members.Count > 0);

    /// <summary>The rows in use that have a target and members.</summary>
    public IEnumerable<ScenarioRelationRow> FilledRows => RelationRowsInUse.Where(row => row.HasTarget && row.Members.Count > 0);

    /// <summary>The countries that can be picked now. What the other alliances and rows hold makes no difference.</summary>
    public IEnumerable<int> OfferedCountries => typeFlagSelect switch
    {
        FlagPurpose.AllianceMember => CountryId.All.Except(EditedAlliance.Members.Slots),
        FlagPurpose.RowTarget => CountryId.All,
        FlagPurpose.RowMember => CountryId.All.Except([EditedRow.Target, .. EditedRow.Members.Slots]),
        _ => [],
    };

    /// <summary>Prepares the pick of a member; false if the alliance is full.</summary>
    public bool BeginAllianceMember(int number)
    {
        (typeFlagSelect, allianceSetup, relationsSetup) = (FlagPurpose.AllianceMember, number, 0);
        return !EditedAlliance.Members.IsFull;
    }

    /// <summary>Prepares the pick of a member; false if the row is full.</summary>
    public bool BeginRowMember(int number)
    {
        (typeFlagSelect, allianceSetup, relationsSetup) = (FlagPurpose.RowMember, 0, number);
        return !EditedRow.Members.IsFull;
    }

    /// <summary>Prepares the pick of a target. The row starts over, whether or not one is then picked.</summary>
    public void BeginRowTarget(int number)
    {
        (typeFlagSelect, allianceSetup, relationsSetup) = (FlagPurpose.RowTarget, 0, number);
        RelationRows[number - 1] = new ScenarioRelationRow();
    }

    /// <summary>Prepares the choice of a row's type; false until the row has a target.</summary>
    public bool BeginRowType(int number)
    {
        relationsSetup = number;
        return EditedRow.HasTarget;
    }

    /// <summary>Takes one of <see cref="OfferedCountries"/>.</summary>
    public void Pick(int countryId)
    {
        switch (typeFlagSelect)
        {
            case FlagPurpose.AllianceMember:
                EditedAlliance.Members.Add(countryId);
                break;
            case FlagPurpose.RowTarget:
                EditedRow.Target = countryId;
                break;
            case FlagPurpose.RowMember:
                EditedRow.Members.Add(countryId);
                break;
        }
    }
}
