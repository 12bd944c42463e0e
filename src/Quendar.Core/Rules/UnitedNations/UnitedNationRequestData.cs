namespace Quendar.Core;

/// <summary>
/// One row of the list of resolutions: the resolution, the player's vote on it, and what the player can do next.
/// </summary>
public sealed record UnitedNationRequestData(TblUnitedNationsResolutions Resolution, Vote OwnVote, ResolutionStep Step);
