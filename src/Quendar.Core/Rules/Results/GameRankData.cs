namespace Quendar.Core;

/// <summary>One row of the power ranking.</summary>
/// <param name="CountryTotalConquest">The countries it holds, itself included.</param>
public sealed record GameRankData(
    int Place, int CountryID, int CountryLand, long CountryCivilian, long CountryRebels, int CountryTotalConquest);
