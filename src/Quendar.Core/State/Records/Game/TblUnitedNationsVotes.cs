namespace Quendar.Core;

/// <summary>One country's vote on one resolution.</summary>
public sealed class TblUnitedNationsVotes
{
    public int _voteID;
    public int _resolutionID;
    public int _countryID;
    public Vote _voteType;
    public int _bribeGot;
    public int _bribeFromCountryID;
}
