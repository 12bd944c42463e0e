/*
 * Carries the figures of one result, which the repository compares on every field but `_HSID`.
 */
namespace Quendar.Core;

/// <summary>One recorded result.</summary>
public sealed class TblHighScore
{
    public int _HSID;
    public int _HSCountryID;
    public int _HSTotalLand;
    public int _HSOwnCountries;
    public GameMode _HSMode;
    public DifficultyLevel _HSDifficulty;
    public int _HSTotalTurns;
    public int _HSScore;
}
