using static Quendar.Core.GameOption;
using static Quendar.Core.Texts;

namespace Quendar.Core;

// What the cards say of the game options.
public sealed partial record InformationCard
{
    private static CardLine[] LinesOf(GameOption option) => option switch
    {
        DifficultiesAndCustomMode =>
        [
            _game_instructions324,
            $"{_difficulty_easy}, {_difficulty_normal}, {_difficulty_hard}, {_difficulty_very_hard}, {_difficulty_impossible}",
            _sandbox_5,
        ],
        SpyBombAirBase => [_spy_mission4, _game_instructions231, _game_instructions232, _game_instructions233],
        SpySabotageWarheads => [_spy_mission5, _game_instructions234, _game_instructions235, _GAMEDETX203],
        SpyDamageEconomy => [_spy_mission6, _game_instructions237, _game_instructions238, _game_instructions239],
        SpySabotageMissiles => [_spy_mission10, _game_instructions249, _game_instructions250, _game_instructions251],
        SpySupportRebels => [_GAMEDETX194, _GAMEDETX195, _game_instructions238r, _GAMEDETX196],
        SpyAssassinateLeader => [_spy_mission11, _GAMEDETX205, _game_instructions253, _GAMEDETX206],
        WarArtilleryBarrage =>
            [_war_type10, _game_instructions609, _game_instructions281, _game_instructions610, _game_instructions611],
        WarSeekAndDestroy =>
            [_war_type11, _game_instructions613, _game_instructions614, _game_instructions615, _game_instructions616],
        WarNavalAttack =>
            [_war_type4, _game_instructions280, _game_instructions281, _game_instructions282, _game_instructions283],
        WarDeepSea => [_war_type6, _game_instructions533, _game_instructions534, _game_instructions535, _game_instructions536],
        WarBlackjack => [_war_type7, _game_instructions539, _game_instructions540, _game_instructions541, _game_instructions542],
        WarBombWarheads => [_GAMEDETX267, _GAMEDETX268, _GAMEDETX269, _GAMEDETX270, _GAMEDETX255],
        SpyStealMoney => [_spy_mission7, _GAMEDETX523, _GAMEDETX524, _GAMEDETX525],
        SpyCauseDissension => [_spy_mission8, _GAMEDETX537, _GAMEDETX526, _GAMEDETX527],
        SpyFrameCountry => [_GAMEDETX528, _GAMEDETX529, _GAMEDETX530, _GAMEDETX531],
        WarStealthAttack => [_GAMEDETX507, _GAMEDETX508, _GAMEDETX509, _GAMEDETX510, _GAMEDETX511, _GAMEDETX512],
        WarStormAtSea => [_GAMEDETX513, _GAMEDETX514, _GAMEDETX515, _GAMEDETX516, _GAMEDETX517, _GAMEDETX518],
        WarCommandoAttack => [_GAMEDETX519, _GAMEDETX520, _GAMEDETX521, _GAMEDETX522],
        DiplomacyMilitaryAid => [_GAMEDETX532, _GAMEDETX533, _GAMEDETX534, _GAMEDETX535, _GAMEDETX536, _GAMEDETX538],
        RiskMode => [_GAMEUPDATE2007, _GAMEDETX728, _GAMEDETX726, _GAMEDETX727, _GAMEDETX729],
        SpyRigElections => [_GAMEDETX881, _GAMEDETX909, _GAMEDETX882, _GAMEDETX883],
        SpyInfiltrateRebels => [_GAMEDETX889, _GAMEDETX910, _GAMEDETX890, _GAMEDETX891],
        DiplomacyRebuild => [_GAMEDETX903, _GAMEDETX904, _GAMEDETX905, _GAMEDETX906],
        DiplomacyTradeEmbargo => [_new_option_1, _new_option_2],
        DiplomacyDemandWar => [_new_option_3, _new_option_4, _new_option_5],
        UnMakePeace => [_united_nations_7, _united_nations_17],
        UnAttack => [_united_nations_8, _united_nations_18],
        UnEconomicAid => [_united_nations_11, _united_nations_21],
        UnSendSpies => [_united_nations_12, _united_nations_22],
        UnBanTrade => [_united_nations_13, _united_nations_23],
        UnTryLeader => [_united_nations_14, _united_nations_24],
        UnDisarm => [_united_nations_15, _united_nations_25],
        UnGiveFreedom => [_united_nations_16, _united_nations_26],
        NoAds => [_new_option_6, _no_adverts_help],
        SpyInvestigate => [_new_update5, _new_update6, _new_update22, _new_update7],
        WarMissilesOnTroops => [_new_update1, _new_update2],
        WarCyberAttack => [_new_update3, _new_update4, _new_update8, _new_update9, _new_update10],
        TechBlackout => [_GAMEUPDATE1012, _GAMEUPDATE1013, $"{_GAMEUPDATE1026} {_GAMEDETX586}", _GAMEUPDATE1016],
        TechGasMasks => [_GAMEUPDATE1014, _GAMEUPDATE1015, _GAMEUPDATE1017, _GAMEUPDATE1016],
        TechNuclearShelters => [_GAMEUPDATE1019, _GAMEUPDATE1020, _GAMEUPDATE1018, _GAMEUPDATE1016],
        TechGuards => [_GAMEUPDATE1021, _GAMEUPDATE1022, _GAMEUPDATE1016],
        TechSafeBank => [_GAMEUPDATE1023, _GAMEUPDATE1024, _GAMEUPDATE1016],
        DiplomacyMilitaryAssistance => [_GAMEUPDATE1260, _GAMEUPDATE1261, _GAMEUPDATE1262],
        GameOption.Generals => [_GAMEUPDATE1009, _GAMEUPDATE1010, _GAMEUPDATE1011],
        WarDroneSwarm => [_GAMEUPDATE1027, _GAMEUPDATE1028, _GAMEUPDATE1033, _GAMEUPDATE1196],
        SpyEncourageRevolution => [_GAMEUPDATE1029, _GAMEUPDATE1034, _GAMEUPDATE1035, _GAMEUPDATE1036],
        UfoMode => [_GAMEUPDATE2071, _GAMEUPDATE2072, _GAMEUPDATE2073, _GAMEUPDATE2074],
        UltimateStrategyMode =>
            [_GAMEUPDATE2075, _GAMEUPDATE2037, _GAMEUPDATE2038, _GAMEUPDATE2039, _GAMEUPDATE2076, _GAMEUPDATE2041],
        PresidentialMode => [_GAMEUPDATE2044, _GAMEUPDATE2045],
        OnlineExtras => [Head($"{_GAMEUPDATE1346} {_GAMEUPDATE1308}"), _GAMEUPDATE1401, $"+ {_GAMEUPDATE1275} {_GAMEUPDATE1274}"],
        GameOption.Prisoners => [_GAMEUPDATE2381, _GAMEUPDATE2383, _GAMEUPDATE2384, _GAMEUPDATE2385, _GAMEUPDATE2386],
        _ => [],
    };
}
