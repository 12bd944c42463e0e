/*
 * Numbers the spy missions from 1 to 18 without gaps, with 0 for none; the spy switches of
 * GameOption run in another order, so no fixed offset links the two.
 */
namespace Quendar.Core;

/// <summary>The 18 spy missions.</summary>
public enum SpyMission
{
    None = 0,
    MilitaryIntelligence = 1,
    EconomicIntelligence = 2,
    TechnologyIntelligence = 3,
    BombAirBase = 4,
    SabotageWarheads = 5,
    DamageEconomy = 6,
    StealMoney = 7,
    CauseDissension = 8,
    FrameCountry = 9,
    SabotageMissiles = 10,
    AssassinateLeader = 11,
    EncourageRevolution = 12,
    SupportRebels = 13,
    Satellite = 14,
    Uav = 15,
    RigElections = 16,
    InfiltrateRebels = 17,
    CyberAttack = 18,
}
