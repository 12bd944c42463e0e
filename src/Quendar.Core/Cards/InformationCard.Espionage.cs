/*
 * Supplies the body lines of a spy mission's card, which Of(SpyMission) joins to the mission's
 * name, picture, cost and target country. The cards of the game options draw on the same lists, so
 * an edit here can change two cards.
 */
using static Quendar.Core.SpyMission;
using static Quendar.Core.Texts;

namespace Quendar.Core;

// What the cards say of the spy missions.
public sealed partial record InformationCard
{
    /// <summary>
    /// Order matters, since the lines are shown as listed. LinesOf(GameOption) puts one line of its
    /// own before BombAirBase, SabotageWarheads, DamageEconomy and SabotageMissiles, so these lists
    /// must read well after it. StealMoney, CauseDissension and FrameCountry are written out again
    /// there with their last two lines swapped, so a changed key must be changed in both places.
    /// </summary>
    private static CardLine[] LinesOf(SpyMission mission) => mission switch
    {
        MilitaryIntelligence => [_spy_mission1, _GAMEUPDATE1058, _GAMEUPDATE1059, _GAMEUPDATE1060],
        EconomicIntelligence => [_spy_mission2, _GAMEUPDATE1061, _GAMEUPDATE1062, _GAMEUPDATE1063],
        TechnologyIntelligence => [_spy_mission3, _GAMEUPDATE1064, _GAMEUPDATE1065, _GAMEUPDATE1066],
        BombAirBase => [_game_instructions231, _game_instructions232, _game_instructions233],
        SabotageWarheads => [_game_instructions234, _game_instructions235, _GAMEDETX203],
        DamageEconomy => [_game_instructions237, _game_instructions238, _game_instructions239],
        StealMoney => [_spy_mission7, _GAMEDETX523, _GAMEDETX525, _GAMEDETX524],
        CauseDissension => [_spy_mission8, _GAMEDETX537, _GAMEDETX527, _GAMEDETX526],
        FrameCountry => [_GAMEDETX528, _GAMEDETX529, _GAMEDETX531, _GAMEDETX530],
        SabotageMissiles => [_game_instructions249, _game_instructions250, _game_instructions251],
        AssassinateLeader => [_spy_mission11, _GAMEDETX205, _game_instructions253, _GAMEDETX206],
        EncourageRevolution => [_GAMEUPDATE1029, _GAMEUPDATE1034, _GAMEUPDATE1035, _GAMEUPDATE1036],
        SupportRebels => [_GAMEDETX194, _GAMEDETX195, _game_instructions238r, _GAMEDETX196],
        Satellite => [_launch_satellite, _GAMEUPDATE1067, _GAMEUPDATE1068, _GAMEUPDATE1069],
        Uav => [_GAMEDETX674, _GAMEUPDATE1070, _GAMEUPDATE1071, _GAMEUPDATE1072],
        RigElections => [_GAMEDETX881, _GAMEDETX909, _GAMEDETX882, _GAMEDETX883],
        InfiltrateRebels => [_GAMEDETX889, _GAMEDETX910, _GAMEDETX890, _GAMEDETX891],
        CyberAttack => [_new_update11, _GAMEUPDATE1073, _new_update8, _new_update12],
        _ => [],
    };
}
