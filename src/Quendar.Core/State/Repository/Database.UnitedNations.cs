namespace Quendar.Core;

// Resolutions and the votes on them.
public sealed partial class Database
{
    private static List<TblUnitedNationsResolutions> Resolutions => State.tblUnitedNationsResolutions;
    private static List<TblUnitedNationsVotes> Votes => State.tblUnitedNationsVotes;

    public void addUNResolutionData(TblUnitedNationsResolutions record) => Resolutions.Add(record);
    public void updateUNResolutionData(TblUnitedNationsResolutions record) =>
        Resolutions.Replace(row => row._resolutionID, record);
    public TblUnitedNationsResolutions? getUNResolutionData(int id) => Resolutions.WithKey(row => row._resolutionID, id);
    public List<TblUnitedNationsResolutions> getAllUNResolutionsData() => Resolutions.FindAll(row => row._resolutionID > 0);

    /// <summary>The highest resolution id.</summary>
    public int checkUNResolutionsTable() => Resolutions.HighestId(row => row._resolutionID);

    /// <summary>Resolutions with no vote counted yet.</summary>
    public int checkUNResolutionsIfVote() =>
        Resolutions.Count(row => row is { _resolutionYes: 0, _resolutionNo: 0, _resolutionAbstain: 0 });

    /// <summary>The country's own resolutions that are still open.</summary>
    public int checkSentUNResolutions(int countryID) =>
        Resolutions.Count(row => row._senderID == countryID && row._resolutionStatus == ResolutionStatus.Open);

    /// <summary>Resolutions aimed at the country, open or in force.</summary>
    public int checkTargetUNResolutions(int countryID) => Resolutions.Count(row => row._targetID == countryID);

    /// <summary>Resolutions of the type in force against the country.</summary>
    public int checkIfTargetHaveUNResolution(int countryID, ResolutionType type) =>
        InForce(type).Count(row => row._targetID == countryID);

    /// <summary>Resolutions of the type in force.</summary>
    public int checkByUNResolutionType(ResolutionType type) => InForce(type).Count();

    /// <summary>The target of one of the resolutions of the type in force, or 0 if there is none.</summary>
    public int getRandomTargetCountryByUNResolutionType(ResolutionType type)
    {
        var candidates = InForce(type).ToList();
        return candidates.Count == 0 ? 0 : candidates[Dice.Roll(candidates.Count) - 1]._targetID;
    }

    /// <summary>Removes a resolution with its votes.</summary>
    public void deleteRequestFromUN(int resolutionID)
    {
        Resolutions.RemoveAll(row => row._resolutionID == resolutionID);
        Votes.RemoveAll(vote => vote._resolutionID == resolutionID);
    }

    public void deleteAllFromUN() => Empty(Resolutions, Votes);

    public void addUNVoteData(TblUnitedNationsVotes record) => Votes.Add(record);
    public int getLastVotedID() => Votes.HighestId(vote => vote._voteID);

    public TblUnitedNationsVotes? getUNVoteData(int resolutionID, int countryID) =>
        Votes.FindLast(vote => vote._resolutionID == resolutionID && vote._countryID == countryID);

    /// <summary>The votes on a resolution: yes, then no, then abstentions.</summary>
    public List<TblUnitedNationsVotes> getUNVotingData(int resolutionID) =>
        [.. Votes.Where(vote => vote._resolutionID == resolutionID).OrderBy(vote => vote._voteType)];

    public int checkIfVotedToRequest(int resolutionID, int countryID) =>
        Votes.Count(vote => vote._resolutionID == resolutionID && vote._countryID == countryID);

    private static IEnumerable<TblUnitedNationsResolutions> InForce(ResolutionType type) =>
        Resolutions.Where(row => row._resolutionType == type && row._resolutionStatus == ResolutionStatus.InForce);
}
