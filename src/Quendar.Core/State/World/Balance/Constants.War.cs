/*
 * Supplies the numbers of warfare: the terms of each operation, the odds by which a computer
 * country picks one, the forces needed, the damage done and the limits on losses. An operation
 * draws on several groups at once, so a change to one often calls for a look at the others.
 * WarJetsCivilians, for instance, has its terms, a threshold, a minimum of 25 jets and a damage of
 * 100 civilians per jet. Arguments that an operation leaves out take the defaults of
 * OperationTerms.
 */
namespace Quendar.Core;

public static partial class Constants
{
    // The operations.
    public static readonly OperationTerms WarBallisticCivilians = new(ChanceWin: 99, ChanceLose: 60);
    /// <summary>
    /// ChanceLose and ScoreLose are left out here and take their defaults.
    /// </summary>
    public static readonly OperationTerms WarUAVsSwarm = new(ChanceWin: 7, ScoreWin: 75);
    /// <summary>
    /// The two chances add up to 134, so they are separate odds and not two slices of one roll.
    /// </summary>
    public static readonly OperationTerms WarJetsCivilians = new(ChanceWin: 99, ChanceLose: 35, ScoreWin: 100, ScoreLose: 50);
    /// <summary>
    /// Across the four jet targets the chance to win falls, 99, 55, 40, 25, as the score for
    /// winning rises, 100, 150, 200, 500. The minimum number of jets rises with it.
    /// </summary>
    public static readonly OperationTerms WarJetsIndustirial = new(ChanceWin: 55, ChanceLose: 15, ScoreWin: 150, ScoreLose: 75);
    public static readonly OperationTerms WarJetsMilitary = new(ChanceWin: 40, ChanceLose: 7, ScoreWin: 200, ScoreLose: 100);
    public static readonly OperationTerms WarJetsTechnology = new(ChanceWin: 25, ChanceLose: 3, ScoreWin: 500, ScoreLose: 250);
    public static readonly OperationTerms WarArtilleryBarrage = new(ChanceWin: 27, ChanceLose: 5, ScoreWin: 50, ScoreLose: 25);
    public static readonly OperationTerms WarSeekAndDestroy = new(ChanceWin: 30, ChanceLose: 7, ScoreWin: 150, ScoreLose: 75);
    public static readonly OperationTerms WarNavyAttack = new(ChanceWin: 20, ChanceLose: 3, ScoreWin: 300, ScoreLose: 150);
    /// <summary>
    /// Here and in WarCommandoAttack the score for losing is less than half of that for winning.
    /// The other operations that state both scores use exactly half.
    /// </summary>
    public static readonly OperationTerms WarDeepSea = new(ChanceWin: 1, ChanceLose: 1, ScoreWin: 80, ScoreLose: 25);
    public static readonly OperationTerms WarBlackjack = new(ChanceWin: 20, ChanceLose: 10, ScoreWin: 500, ScoreLose: 250);
    public static readonly OperationTerms WarStealthAttack = new(ChanceWin: 1, ChanceLose: 40, ScoreWin: 400, ScoreLose: 200);
    /// <summary>
    /// States no chances, only scores, so the outcome cannot be read from this row.
    /// WarWeatherControl and WarAttackRebels are the same.
    /// </summary>
    public static readonly OperationTerms WarStormAtSea = new(ScoreWin: 550, ScoreLose: 275);
    public static readonly OperationTerms WarCommandoAttack = new(ChanceWin: 1, ChanceLose: 25, ScoreWin: 90, ScoreLose: 30);
    public static readonly OperationTerms WarWeatherControl = new(ScoreWin: 250);
    public static readonly OperationTerms WarAttackRebels = new(ScoreWin: 20, ScoreLose: 10);

    /// <summary>Ascending counts of civilians killed, each with the relation levels it costs with the outside powers.</summary>
    public static IReadOnlyList<(int Civilians, int Levels)> WarCiviliansLostSP { get; } =
        [(10_000, 1), (100_000, 2), (500_000, 3), (1_000_000, 4)];

    /// <summary>The troops that mark the seven levels of a victory, lowest first.</summary>
    public static IReadOnlyList<int> WinningTroopsLevel { get; } = [5000, 10_000, 20_000, 35_000, 50_000, 75_000, 100_000];

    // A computer country's choice of operation: ascending thresholds for one roll of 1 to 1000.
    public const int ChanceForSendingAttack = 10;
    /// <summary>
    /// A roll of 11 to 80 falls here: the band starts just after the previous threshold. Moving one
    /// threshold changes two bands, its own and the next.
    /// </summary>
    public const int ChanceForCyberAttackMilitary = 80;
    public const int ChanceForArtilleryBarrage = 140;
    public const int ChanceForSeekAndDestroy = 200;
    public const int ChanceForNavyAttack = 250;
    public const int ChanceForSwarmOfAttackDrones = 310;
    public const int ChanceForDeepSea = 350;
    public const int ChanceForBlackjack = 425;
    public const int ChanceForStealthAttack = 500;
    public const int ChanceForStormAtSea = 575;
    public const int ChanceForCommandoAttack = 625;
    /// <summary>
    /// The four jet bands together take 335 rolls of 1000: 125 for military targets, 125 for
    /// industry, 75 for technology and 10 for civilians.
    /// </summary>
    public const int ChanceForJetsBombMilitary = 750;
    public const int ChanceForJetsBombIndustirial = 875;
    public const int ChanceForJetsBombTechnology = 950;
    public const int ChanceForJetsBombCivilians = 960;
    /// <summary>
    /// Must stay at 1000, the highest roll, so that each roll finds an operation. The band itself
    /// is 961 to 1000.
    /// </summary>
    public const int ChanceForWeatherControlWeapon = 1000;

    // Ballistic missiles, and the lasers that intercept them.
    public const int ChanceToFireBalissticInCaseOfWar = 7;
    public const int ChanceToFireBalissticChemicals = 5;
    public const int ChanceToFireBalissticBiological = 10;
    public const int ChanceToFireBalissticNuclear = 20;
    /// <summary>
    /// The lower end of a pair, which must not rise above ChanceToLasersToInterceptMax. Lasers
    /// arrive at the energy level given by EnergyLevelOfLasers.
    /// </summary>
    public const int ChanceToLasersToInterceptMin = 10;
    public const int ChanceToLasersToInterceptMax = 25;

    // The least forces an operation needs.
    public const int MinimumJetsCivilians = 25;
    /// <summary>
    /// The jet minimums rise by 25 with each harder target. A computer country that holds only its
    /// Army minimum of 24 jets falls one short of the smallest.
    /// </summary>
    public const int MinimumJetsIndustirial = 50;
    public const int MinimumJetsMilitary = 75;
    public const int MinimumJetsTechnology = 100;
    public const int MinimumUAVsSwarmAttack = 12;
    public const int MinimumArtilleryBarrage = 24;
    public const int MinimumSeekAndDestroy = 12;
    public const int MinimumNavyAttack = 1;
    public const int MinimumDeepSea = 50;
    public const int MinimumBlackjack = 50;
    public const int MinimumStealthAttack = 3;
    public const int MinimumStormAtSea = 5;
    public const int MinimumCommandoAttack = 50;
    public const int MinimumAttackRebels = 20_000;

    // Damage done by each attacking unit.
    public const int UAVDamageTroops = 2;
    /// <summary>
    /// Twelve UAVs, the least for a swarm, thus account for 24 troops and 12 APCs.
    /// </summary>
    public const int UAVDamageAPCs = 1;
    /// <summary>
    /// The 75 jets that a military target needs make 600 troops, 150 APCs, 75 tanks and 75 anti-air
    /// units.
    /// </summary>
    public const int JetDamageTroops = 8;
    public const int JetDamageAPCs = 2;
    public const int JetDamageTanks = 1;
    public const int JetDamageAntiAir = 1;
    /// <summary>
    /// It takes 100 jets to kill 10,000 civilians, the first step of WarCiviliansLostSP; the
    /// minimum of 25 jets kills 2500.
    /// </summary>
    public const int JetDamageCivilians = 100;
    public const int JetDamageIndustirial = 10;
    public const int HelicopterDamageAPCs = 2;
    public const int HelicopterDamageTanks = 2;
    public const int HelicopterDamageRobots = 1;
    public const int HelicopterDamageArtillery = 1;
    public const int ArtilleryDamageTroops = 4;
    public const int ShipDamageTroops = 50;

    // Warheads and air defence.
    public const int ExplosiveWarHeadHitTroops = 200;
    public const int ExplosiveWarHeadHitCivilians = 100;
    public const int ChemicalWarHeadHitCivilians = 1000;
    /// <summary>
    /// One such warhead passes the 10,000 step of WarCiviliansLostSP but not the 100,000 step,
    /// while a single nuclear one lands on the top step of 1,000,000.
    /// </summary>
    public const int BiologicalWarHeadHitCivilians = 50_000;
    public const int NuclearWarHeadHitCivilians = 1_000_000;
    public const int AirDefenseProtectionBattery = 1000;
    public const double AirDefenseProtectionRadius = 0.25;

    // Worth in battle, and the war at sea.
    public const int TanksPowerWorthInBattle = 13;
    /// <summary>
    /// A scale of its own, apart from the Value in Units: APCs are 4 in both, but tanks are 13
    /// against 10 and robots 30 against 20. The two must not be mixed in one sum.
    /// </summary>
    public const int APCsPowerWorthInBattle = 4;
    public const int RobotsPowerWorthInBattle = 30;
    /// <summary>
    /// The naval figures compare ships, submarines and carriers with one another, as 2, 3 and 15.
    /// In Units ships and submarines are equal, at 500.
    /// </summary>
    public const int ShipsPowerWorthInBattle = 2;
    public const int SubmarinesPowerWorthInBattle = 3;
    public const int SubmarinesAttackPower = 10;
    public const int AircraftCarriersPowerWorthInBattle = 15;
    public const int AircraftCarriersCanBeLost = 3;
    /// <summary>
    /// A fraction: 0.25 of 100 is 25.
    /// </summary>
    public const double StormAtSeaAttackerPlus = 0.25;
    public const int DeepSeaShipsMaxLost = 3;
    public const int BlackjackBallisticMaxPrecentLost = 50;

    // The weather control weapon.
    public const int WeatherControlCost = 500;
    public const int MinimumCiviliansLostWeatherControl = 100;
    /// <summary>
    /// Even the maximum stays below the 500,000 step of WarCiviliansLostSP, so one use costs no
    /// more than the 2 levels of the 100,000 step.
    /// </summary>
    public const int MaxCiviliansLostWeatherControl = 250_000;

    // Scores.
    public const int WarScoreCiviliansLost = 100;
    public const int WarScoreConquerCountry = 1000;

    // The forces a computer country keeps, and the least with which a country survives.
    public const int MinimumReserveCallToArmy = 250_000;
    public const int MinimumTroopsLeftLost = 10_000;
    /// <summary>
    /// The reserve call limit of 250,000 lies 150,000 above this, which leaves a margin before a
    /// country is at the limit of survival.
    /// </summary>
    public const int MinimumReservesLeftLost = 100_000;
    public const int SendTroopsTroopsToBorder = 20_000;

    // Rebels.
    public const int RebelsAttackForce = 20_000;
    public const int RebelsMaxTechnology = 15;
    public const int MaxRebelsJoinCaseLost = 100_000;
    /// <summary>
    /// Far above MaxRebelsJoinCaseLost: one win can shrink the rebels by up to 25 times what one
    /// loss can add.
    /// </summary>
    public const int MaxRebelsLeaveCaseWin = 2_500_000;
    public const int TotalCiviliansJoinRebels = 15;

    // The forces that a sea invasion lands.
    public const int SeaInvasionTroopsDeploy = 10_000;
    /// <summary>
    /// By the Value column of Units the landing force is worth 11,425: 10,000 for troops, 400 for
    /// APCs, 500 for tanks and 525 for artillery.
    /// </summary>
    public const int SeaInvasionAPCsDeploy = 100;
    public const int SeaInvasionTanksDeploy = 50;
    public const int SeaInvasionArtilleryDeploy = 75;
}
