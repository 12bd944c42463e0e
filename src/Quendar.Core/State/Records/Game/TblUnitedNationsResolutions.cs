/*
 * Holds one resolution's parties, tallies and bribes. The context edits one Copy and stores
 * another, so unstored edits stay out of the repository's row.
 */
namespace Quendar.Core;

/// <summary>One resolution brought before the United Nations.</summary>
public sealed class TblUnitedNationsResolutions
{
    public int _resolutionID;
    public int _senderID;
    public int _targetID;
    public ResolutionType _resolutionType;
    public ResolutionStatus _resolutionStatus;
    public int _resolutionYes;
    public int _resolutionNo;
    public int _resolutionAbstain;
    public int _resolutionSenderBribe;
    public int _resolutionSenderBribeCiv;
    public int _resolutionTargetBribe;
    public int _resolutionTargetBribeCiv;
    public int _resolutionTurnsLeft;

    /// <summary>
    /// An array or list added to the class would be shared by both copies, since MemberwiseClone
    /// copies only its reference.
    /// </summary>
    public TblUnitedNationsResolutions Copy() => (TblUnitedNationsResolutions)MemberwiseClone();
}
