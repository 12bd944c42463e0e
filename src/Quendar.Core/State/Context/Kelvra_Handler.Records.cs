namespace Quendar.Core;

// Resolutions, votes, world missions and high scores.
public sealed partial class Kelvra_Handler
{
    /// <summary>The working copy of a resolution; all 0 when the last load found none.</summary>
    public TblUnitedNationsResolutions Resolution { get; private set; } = new();

    /// <summary>The working copy of one country's world missions.</summary>
    public TblWorldMissions Missions { get; private set; } = new();

    /// <summary>Numbers a new resolution and appends it.</summary>
    public void addUNResolutionData(TblUnitedNationsResolutions request)
    {
        request._resolutionID = db.checkUNResolutionsTable() + 1;
        db.addUNResolutionData(request);
    }

    public void getUNResolutionData(int resolutionId) => Resolution = db.getUNResolutionData(resolutionId)?.Copy() ?? new();

    public void updateUNResolutionData() => db.updateUNResolutionData(Resolution.Copy());

    /// <summary>A country's vote on a resolution; all 0 if it has not voted.</summary>
    public TblUnitedNationsVotes getUNVoteData(int resolutionId, int countryId) =>
        db.getUNVoteData(resolutionId, countryId) ?? new();

    public void addUNVoteData(int resolutionId, int countryId, Vote vote, int bribe, int bribeFromCountryId) =>
        db.addUNVoteData(new()
        {
            _voteID = db.getLastVotedID() + 1,
            _resolutionID = resolutionId,
            _countryID = countryId,
            _voteType = vote,
            _bribeGot = bribe,
            _bribeFromCountryID = bribeFromCountryId,
        });

    public void getWorldMissionsByID(int countryId) => Missions = db.getWorldMissionsByID(countryId)?.Copy() ?? new();

    public void addWorldMissions(int countryId) => db.addWorldMissionsData(new() { _playerID = countryId });

    public void updateWorldMissions() => db.updateWorldMissionsData(Missions.Copy());

    /// <summary>Numbers a result, appends it to the high scores and saves.</summary>
    public void addHighScoreData(TblHighScore result)
    {
        result._HSID = db.countHighScore() + 1;
        db.addHighScore(result);
    }
}
