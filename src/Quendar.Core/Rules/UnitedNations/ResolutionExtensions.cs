namespace Quendar.Core;

/// <summary>
/// Reads a resolution by its two sides: the sender pays for <see cref="Vote.Yes"/>, the target for <see cref="Vote.No"/>.
/// </summary>
public static class ResolutionExtensions
{
    extension(TblUnitedNationsResolutions resolution)
    {
        /// <summary>A tie is a rejection, and abstentions do not count.</summary>
        public bool Passed => resolution._resolutionYes > resolution._resolutionNo;

        /// <summary>The id of the country that the resolution is about.</summary>
        public int TargetCountry => UnitedNations.CountryOf(resolution._targetID);

        /// <summary>
        /// The aid that was sent or the civilians who rebelled. After the vote it takes the place of the sender's rate.
        /// </summary>
        public int EffectAmount => resolution._resolutionSenderBribeCiv;

        public bool IsParty(int countryId) => countryId == resolution._senderID || countryId == resolution._targetID;

        public int PayerOf(Vote side) => side == Vote.Yes ? resolution._senderID : resolution._targetID;

        public Bribe BribeFor(Vote side) => side switch
        {
            Vote.Yes => new(resolution._resolutionSenderBribe, resolution._resolutionSenderBribeCiv),
            Vote.No => new(resolution._resolutionTargetBribe, resolution._resolutionTargetBribeCiv),
            _ => default,
        };

        public ref int PoolFor(Vote side) =>
            ref side == Vote.Yes ? ref resolution._resolutionSenderBribe : ref resolution._resolutionTargetBribe;

        public ref int CountOf(Vote vote) =>
            ref vote == Vote.Yes ? ref resolution._resolutionYes
            : ref vote == Vote.No ? ref resolution._resolutionNo
            : ref resolution._resolutionAbstain;
    }
}
