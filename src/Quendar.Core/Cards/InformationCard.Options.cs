/*
 * Supplies the body lines of a game option's card for Of(GameOption), which sets neither price nor
 * target. Many arms hand over to the LinesOf overload of the mission, operation, action, mode or
 * resolution that the option stands for; the enum type of the argument picks the overload. Such a
 * card follows every edit to the other list. The remaining arms hold their own lines, because the
 * option has no such counterpart or because its card is shorter or ordered differently.
 */
using static Quendar.Core.GameOption;
using static Quendar.Core.Texts;

namespace Quendar.Core;

// What the cards say of the game options. Most repeat the card of what they switch on.
public sealed partial record InformationCard
{
    /// <summary>
    /// A spread arm adds a first line to a borrowed list: SpyBombAirBase gives _spy_mission4 and
    /// then the three lines of BombAirBase, four in all. Some arms repeat only part of the full
    /// list and must be kept in step by hand: DiplomacyTradeEmbargo has two of five lines,
    /// UnGiveFreedom two of three, WarDroneSwarm four of five. DifficultiesAndCustomMode joins the
    /// five difficulty names into a single line with the current language's separator. An option
    /// without an arm gets an empty list, and so does one that borrows from a value without an arm.
    /// </summary>
    private static CardLine[] LinesOf(GameOption option) => option switch
    {
        DifficultiesAndCustomMode =>
        [
            _game_instructions324,
            Language.List([_difficulty_easy, _difficulty_normal, _difficulty_hard, _difficulty_very_hard, _difficulty_impossible]),
            _sandbox_5,
        ],
        SpyBombAirBase => [_spy_mission4, .. LinesOf(SpyMission.BombAirBase)],
        SpySabotageWarheads => [_spy_mission5, .. LinesOf(SpyMission.SabotageWarheads)],
        SpyDamageEconomy => [_spy_mission6, .. LinesOf(SpyMission.DamageEconomy)],
        SpySabotageMissiles => [_spy_mission10, .. LinesOf(SpyMission.SabotageMissiles)],
        SpySupportRebels => LinesOf(SpyMission.SupportRebels),
        SpyAssassinateLeader => LinesOf(SpyMission.AssassinateLeader),
        WarArtilleryBarrage => LinesOf(WarOperation.ArtilleryBarrage),
        WarSeekAndDestroy => LinesOf(WarOperation.SeekAndDestroy),
        WarNavalAttack => LinesOf(WarOperation.NavalAttack),
        WarDeepSea => LinesOf(WarOperation.DeepSea),
        WarBlackjack => LinesOf(WarOperation.Blackjack),
        WarBombWarheads => LinesOf(WarOperation.BombWarheads),
        SpyStealMoney => [_spy_mission7, _GAMEDETX523, _GAMEDETX524, _GAMEDETX525],
        SpyCauseDissension => [_spy_mission8, _GAMEDETX537, _GAMEDETX526, _GAMEDETX527],
        SpyFrameCountry => [_GAMEDETX528, _GAMEDETX529, _GAMEDETX530, _GAMEDETX531],
        WarStealthAttack => LinesOf(WarOperation.StealthAttack),
        WarStormAtSea => LinesOf(WarOperation.StormAtSea),
        WarCommandoAttack => LinesOf(WarOperation.CommandoAttack),
        DiplomacyMilitaryAid => LinesOf(DiplomacyAction.SendMilitaryAid),
        RiskMode => [_GAMEUPDATE2007, .. LinesOf(GameMode.Risk)],
        SpyRigElections => LinesOf(SpyMission.RigElections),
        SpyInfiltrateRebels => LinesOf(SpyMission.InfiltrateRebels),
        DiplomacyRebuild => LinesOf(DiplomacyAction.Rebuild),
        DiplomacyTradeEmbargo => [_new_option_1, _new_option_2],
        DiplomacyDemandWar => LinesOf(DiplomacyAction.DemandDeclareWar),
        UnMakePeace => LinesOf(ResolutionType.MakePeace),
        UnAttack => LinesOf(ResolutionType.Attack),
        UnEconomicAid => LinesOf(ResolutionType.EconomicAid),
        UnSendSpies => LinesOf(ResolutionType.SendSpies),
        UnBanTrade => LinesOf(ResolutionType.BanTrade),
        UnTryLeader => LinesOf(ResolutionType.TryLeader),
        UnDisarm => LinesOf(ResolutionType.Disarm),
        UnGiveFreedom => [_united_nations_16, _united_nations_26],
        NoAds => [_new_option_6, _no_adverts_help],
        SpyInvestigate => [_new_update5, _new_update6, _new_update22, _new_update7],
        WarMissilesOnTroops => [_new_update1, _new_update2],
        WarCyberAttack => LinesOf(WarOperation.CyberAttack),
        TechBlackout => [_GAMEUPDATE1012, _GAMEUPDATE1013, _GAMEUPDATE1026, _GAMEUPDATE1016],
        TechGasMasks => [_GAMEUPDATE1014, _GAMEUPDATE1015, _GAMEUPDATE1017, _GAMEUPDATE1016],
        TechNuclearShelters => [_GAMEUPDATE1019, _GAMEUPDATE1020, _GAMEUPDATE1018, _GAMEUPDATE1016],
        TechGuards => [_GAMEUPDATE1021, _GAMEUPDATE1022, _GAMEUPDATE1016],
        TechSafeBank => [_GAMEUPDATE1023, _GAMEUPDATE1024, _GAMEUPDATE1016],
        DiplomacyMilitaryAssistance => [_GAMEUPDATE1260, _GAMEUPDATE1261, _GAMEUPDATE1262],
        GameOption.Generals => [_GAMEUPDATE1009, _GAMEUPDATE1010, _GAMEUPDATE1011],
        WarDroneSwarm => [_GAMEUPDATE1027, _GAMEUPDATE1028, _GAMEUPDATE1033, _GAMEUPDATE1196],
        SpyEncourageRevolution => LinesOf(SpyMission.EncourageRevolution),
        UfoMode => LinesOf(GameMode.Ufo),
        UltimateStrategyMode => LinesOf(GameMode.UltimateStrategy),
        PresidentialMode => LinesOf(GameMode.Presidential),
        OnlineExtras => [Head(_legendary_worlds), _GAMEUPDATE1401, $"+ {_update_nickname}"],
        GameOption.Prisoners => [_GAMEUPDATE2381, _GAMEUPDATE2383, _GAMEUPDATE2384, _GAMEUPDATE2385, _GAMEUPDATE2386],
        _ => [],
    };
}
