namespace Quendar.Core;

/// <summary>What a record of the economy news says was bought.</summary>
public enum EconomyNewsType
{
    None = 0,
    Level = 1,
    Units = 2,
    UnitTechnology = 3,
}
