namespace Quendar.Core;

/// <summary>What a United Nations resolution demands of, or for, its target.</summary>
public enum ResolutionType
{
    None = 0,
    RestrictArms = 1,
    LowerRelations = 2,
    MakePeace = 3,
    Attack = 4,
    EconomicAid = 5,
    SendSpies = 6,
    BanTrade = 7,
    TryLeader = 8,
    Disarm = 9,
    GiveFreedom = 10,
}
