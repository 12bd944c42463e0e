/*
 * Supplies the numbers behind diplomacy: odds by profile, the terms of world missions, and prices,
 * scores, chances and amounts for dealings between countries. Nothing is computed here; rules look
 * the values up. Each odds row holds thirteen ascending numbers that end at 1000, and an edit has
 * to keep that order. The tables are built once and shared, while the constants are copied into
 * the code that uses them, so an assembly that refers to them must be rebuilt to see a new value.
 */
namespace Quendar.Core;

public static partial class Constants
{
    /// <summary>The diplomacy of a computer country, by its profile.</summary>
    public static ByDifficulty<DiplomacyOdds> RelationsChanceFor { get; } = new(
        Easy: new(10, 150, 350, 450, 503, 510, 550, 750, 825, 875, 925, 995, 1000),
        Normal: new(15, 165, 345, 435, 475, 482, 532, 757, 817, 877, 957, 997, 1000),
        Hard: new(20, 180, 340, 420, 455, 460, 520, 770, 820, 870, 945, 998, 1000),
        VeryHard: new(25, 195, 345, 415, 445, 450, 520, 795, 835, 875, 955, 998, 1000),
        Impossible: new(30, 170, 340, 400, 430, 435, 515, 815, 860, 900, 975, 999, 1000));

    /// <summary>The one profile beyond the five difficulties, offered in custom games.</summary>
    public static DiplomacyOdds RelationsWarlikeChanceFor { get; } =
        new(50, 200, 300, 350, 380, 383, 400, 750, 800, 860, 950, 999, 1000);

    /// <summary>
    /// A lookup by mission, where the indexer throws for a mission without a row. A second row for
    /// the same mission would silently replace the first, because the initializer assigns by key.
    /// MoonBase is the only mission that costs both civilians and troops. SuccessRate runs from
    /// 1000 to 1,000,000, so it is not a percent.
    /// </summary>
    public static IReadOnlyDictionary<WorldMission, WorldMissionTerms> WorldMissions { get; } =
        new Dictionary<WorldMission, WorldMissionTerms>
        {
            [WorldMission.QuantumComputer] = new(CostMoney: 50, CostCivilians: 0, CostTroops: 0, SuccessRate: 7500),
            [WorldMission.MoonBase] = new(CostMoney: 50, CostCivilians: 1000, CostTroops: 1000, SuccessRate: 200_000),
            [WorldMission.DetectLife] = new(CostMoney: 10, CostCivilians: 0, CostTroops: 0, SuccessRate: 1_000_000),
            [WorldMission.Ark] = new(CostMoney: 25, CostCivilians: 1000, CostTroops: 0, SuccessRate: 1_000_000),
            [WorldMission.AlienTechnology] = new(CostMoney: 25, CostCivilians: 0, CostTroops: 1000, SuccessRate: 1_000_000),
            [WorldMission.SpaceStation] = new(CostMoney: 50, CostCivilians: 1000, CostTroops: 0, SuccessRate: 15_000),
            [WorldMission.HumanGenome] = new(CostMoney: 10, CostCivilians: 500, CostTroops: 0, SuccessRate: 10_000),
            [WorldMission.ArtificialIntelligence] = new(CostMoney: 25, CostCivilians: 0, CostTroops: 0, SuccessRate: 5000),
            [WorldMission.OceanTreasures] = new(CostMoney: 10, CostCivilians: 0, CostTroops: 0, SuccessRate: 1000),
            [WorldMission.HolyArtefacts] = new(CostMoney: 10, CostCivilians: 0, CostTroops: 100, SuccessRate: 100_000),
            [WorldMission.Teleportation] = new(CostMoney: 50, CostCivilians: 0, CostTroops: 2500, SuccessRate: 500_000),
            [WorldMission.Machines] = new(CostMoney: 25, CostCivilians: 0, CostTroops: 0, SuccessRate: 250_000),
        };

    // Prices and scores of diplomatic actions.
    public const int PeaceCost = 5000;
    /// <summary>
    /// Prices climb with the weight of the agreement: a cease-fire 1000, trade 3000, peace 5000, an
    /// alliance 7000.
    /// </summary>
    public const int TradeCost = 3000;
    public const int AllianceCost = 7000;
    public const int CeaseFireCost = 1000;
    public const int DemandStopAttackingCost = 1000;
    public const int ThreatenCost = 500;
    /// <summary>
    /// Scores do not follow the prices: a cease-fire costs 1000 and scores 100, while peace costs
    /// 5000 and scores 75. Changing a price leaves its score as it is.
    /// </summary>
    public const int ScoreCeaseFire = 100;
    public const int ScoreThreaten = 50;
    public const int ScoreImproveRelations = 25;
    public const int ScoreSignPeace = 75;
    public const int ScoreSignAlliance = 250;
    public const int ScoreGiveIndependenc = 750;
    public const int ScoreRebuildCountry = 1000;
    public const int ScoreDemandDeclareWar = 75;
    public const int ScoreDemandStopAttacking = 50;

    // Requests between countries.
    public const int RelationsAskCeaseFireChance = 660;
    public const int RelationsAskThreatenChance = 500;
    /// <summary>
    /// These four values are not a rising ladder, since the third is four times the fourth. Code
    /// that uses them must take each by name and not by position.
    /// </summary>
    public const int RelationsAskCeaseFireA = 2;
    public const int RelationsAskCeaseFireB = 25_000;
    public const int RelationsAskCeaseFireC = 1_000_000;
    public const int RelationsAskCeaseFireD = 250_000;

    // Help between allies, and military assistance.
    public const int MaxMilitaryAssistanceCanSend = 5;
    public const int ChanceAgreeToHelp = 55;
    /// <summary>
    /// The four chances from here rise in steps of 15, from 45 for money to 90 for artillery.
    /// ChanceAgreeToHelp, at 55, stands apart from that series.
    /// </summary>
    public const int ChanceAgreeToHelpGiveMoney = 45;
    public const int ChanceAgreeToHelpGiveAPCs = 60;
    public const int ChanceAgreeToHelpGiveTanks = 75;
    public const int ChanceAgreeToHelpGiveArtillery = 90;
    /// <summary>
    /// These caps are separate from the TotalMilitaryAid amounts below. APCs and tanks agree at 750
    /// and 500, but artillery is 600 here and 500 there, so a change to one set does not carry over
    /// to the other.
    /// </summary>
    public const int MaxAPCsCanGive = 750;
    public const int MaxTanksCanGive = 500;
    public const int MaxArtilleryCanGive = 600;
    public const int MaxMoneyCanGive = 5000;
    /// <summary>
    /// By the Value column of Units the whole package is worth 36,300: 20,000 for troops, 3000 for
    /// APCs, 5000 for tanks, 3500 for artillery, and 2400 each for helicopters and jets.
    /// </summary>
    public const int TotalMilitaryAidTroops = 20_000;
    public const int TotalMilitaryAidAPCs = 750;
    public const int TotalMilitaryAidTanks = 500;
    public const int TotalMilitaryAidArtillery = 500;
    public const int TotalMilitaryAidHelicopters = 48;
    public const int TotalMilitaryAidJets = 24;

    // Granting independence and reviving a country.
    public const int TotalGiveIndependenceTroops = 20_000;
    public const int TotalGiveIndependenceAPCs = 250;
    public const int TotalGiveIndependenceMoney = 750;
    public const int IndependenceCiviliansStay = 70;
    /// <summary>
    /// The same number as ReviveCountryCivilians, but the two are independent constants.
    /// </summary>
    public const int IndependenceMinimumCiviliansNeed = 1_000_000;
    /// <summary>
    /// Twice MinimumTroopsLeftLost, the least troops with which a country survives. Lowering this
    /// to 10,000 would start a revived country right at that limit.
    /// </summary>
    public const int ReviveCountryTroops = 20_000;
    public const int ReviveCountryAPCs = 500;
    public const int ReviveCountryTanks = 250;
    public const int ReviveCountryArtillery = 250;
    public const int ReviveCountryCivilians = 1_000_000;
    /// <summary>
    /// Not the amount the revived country receives: that is RevivedCountryGetMoney, 1000, and
    /// neither is derived from the other.
    /// </summary>
    public const int ReviveCountryMoney = 25_000;
    public const int RevivedCountryGetMoney = 1000;

    // The chance that an outside power cools towards a country, and by how many levels.
    public const int SuperPowersChanceTpDecreaseRelations = 5;
    public const int SuperPowersDecreaseRelations = 1;

    // The United Nations.
    public const int sendingRequestPrice = 100;
    public const int maxAidPackageCanBe = 3500;
    public const int chanceToSendUNRequest = 2;
    public const int unScoreSendRequest = 50;
    public const int unScoreVote = 10;
    public const int maxRequestsCanBeInUN = 1;

    // Prisoners of war. The relation values count levels.
    public const int ChancePoWCapture = 30;
    /// <summary>
    /// A fraction, unlike the whole-number chances around it: 0.05 of 20,000 troops is 1000. As a
    /// float it holds about seven digits, so products with very large counts are approximate.
    /// </summary>
    public const float PoWCaptureRate = 0.05f;
    public const int PoWRansomPrice = 1;
    /// <summary>
    /// Releasing prisoners can mend relations by two levels, against one for an exchange, which
    /// also brings something back.
    /// </summary>
    public const int PoWCanRelationImproveOnRelease = 2;
    public const int PoWCanRelationImproveOnExchange = 1;
    public const int PoWChanceOfferReleaseByAI = 20;
    public const int PoWChanceOfferExchangeByAI = 65;
    public const int PoWChanceAcceptExchangeAI = 55;
    public const int PoWChanceAskRansomAI = 35;
    public const int PoWChanceAcceptRansomAI = 80;
    public const int PoWChanceDeathInPrison = 25;
    /// <summary>
    /// A fraction like PoWCaptureRate: at most 3 of every 100 prisoners, or 30 of 1000.
    /// </summary>
    public const float PoWMaxDeathRate = 0.03f;
}
