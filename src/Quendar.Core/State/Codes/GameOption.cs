namespace Quendar.Core;

/// <summary>The option switches, by option number. Each comment gives the switch's name in the options record.</summary>
public enum GameOption
{
    DifficultiesAndCustomMode = 1, // gameOptions
    SpyBombAirBase = 2, // spyOption1
    SpySabotageWarheads = 3, // spyOption2
    SpyDamageEconomy = 4, // spyOption3
    SpySabotageMissiles = 5, // spyOption4
    SpySupportRebels = 6, // spyOption5
    SpyAssassinateLeader = 7, // spyOption6
    WarArtilleryBarrage = 8, // warOption1
    WarSeekAndDestroy = 9, // warOption2
    WarNavalAttack = 10, // warOption3
    WarDeepSea = 11, // warOption4
    WarBlackjack = 12, // warOption5
    WarBombWarheads = 13, // warOption6
    SpyStealMoney = 14, // spyOption7
    SpyCauseDissension = 15, // spyOption8
    SpyFrameCountry = 16, // spyOption9
    WarStealthAttack = 17, // warOption7
    WarStormAtSea = 18, // warOption8
    WarCommandoAttack = 19, // warOption9
    DiplomacyMilitaryAid = 20, // warOption10
    RiskMode = 21, // spyOption10
    SpyRigElections = 22, // extraOption1
    SpyInfiltrateRebels = 23, // extraOption2
    DiplomacyRebuild = 24, // extraOption3
    DiplomacyTradeEmbargo = 51, // extraOption4
    DiplomacyDemandWar = 52, // extraOption5
    UnMakePeace = 53, // extraOption6
    UnAttack = 54, // extraOption7
    UnEconomicAid = 55, // extraOption8
    UnSendSpies = 56, // extraOption9
    UnBanTrade = 57, // extraOption10
    UnTryLeader = 58, // extraOption11
    UnDisarm = 59, // extraOption12
    UnGiveFreedom = 60, // extraOption13
    NoAds = 61, // noAdsOption
    SpyInvestigate = 62, // extraOption14
    WarMissilesOnTroops = 63, // extraOption15
    WarCyberAttack = 64, // extraOption16
    TechBlackout = 65, // extraOption17
    TechGasMasks = 66, // extraOption18
    TechNuclearShelters = 67, // extraOption19
    TechGuards = 68, // extraOption20
    TechSafeBank = 69, // extraOption21
    DiplomacyMilitaryAssistance = 70, // extraOption22
    Generals = 71, // extraOption23
    WarDroneSwarm = 72, // extraOption24
    SpyEncourageRevolution = 73, // extraOption25
    UfoMode = 74, // extraOption26
    UltimateStrategyMode = 75, // extraOption27
    PresidentialMode = 76, // extraOption28
    OnlineExtras = 77, // extraOption29
    Prisoners = 86, // extraOption38
}
