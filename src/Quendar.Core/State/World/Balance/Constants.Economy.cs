/*
 * Supplies the terms of each technology and the constants for upkeep, population and unrest.
 * Technologies is looked up by Tech, and its indexer throws for one without a row. A null MaxLevel
 * marks the five civil defences, which have no highest level, whereas 999 is a real limit. Code
 * that compares a level with MaxLevel must handle null first, because in C# both level < null and
 * level >= null are false. Those same five have a calculation base among the constants, so their
 * BasePrice is not the only input to their price.
 */
namespace Quendar.Core;

public static partial class Constants
{
    /// <summary>Every technology that can be bought.</summary>
    public static IReadOnlyDictionary<Tech, TechTerms> Technologies { get; } = new Dictionary<Tech, TechTerms>
    {
        [Tech.Education] = new(BasePrice: 1250, MaxLevel: 999, Score: 5),
        [Tech.Agriculture] = new(BasePrice: 725, MaxLevel: 999, Score: 3),
        [Tech.Science] = new(BasePrice: 1750, MaxLevel: 90, Score: 7),
        [Tech.Industry] = new(BasePrice: 625, MaxLevel: 90, Score: 6),
        [Tech.ArmyUpkeep] = new(BasePrice: 2500, MaxLevel: 90, Score: 8),
        [Tech.Welfare] = new(BasePrice: 75, MaxLevel: 999, Score: 3),
        [Tech.Banks] = new(BasePrice: 5000, MaxLevel: 1, Score: 50),
        [Tech.MilitaryIndustry] = new(BasePrice: 1000, MaxLevel: 999, Score: 10),
        [Tech.InternationalRelations] = new(BasePrice: 7000, MaxLevel: 10, Score: 70),
        [Tech.Blackout] = new(BasePrice: 10, MaxLevel: null, Score: 2),
        [Tech.GasMasks] = new(BasePrice: 4, MaxLevel: null, Score: 2),
        [Tech.NuclearShelters] = new(BasePrice: 5, MaxLevel: null, Score: 3),
        [Tech.UzbekGuards] = new(BasePrice: 2, MaxLevel: null, Score: 1),
        [Tech.SafeBank] = new(BasePrice: 1, MaxLevel: null, Score: 1),
        [Tech.NuclearWarHead] = new(BasePrice: 7500, MaxLevel: 50, Score: 250),
        [Tech.BiologicalWarHead] = new(BasePrice: 3250, MaxLevel: 35, Score: 75),
        [Tech.ChemicalWarHead] = new(BasePrice: 1750, MaxLevel: 25, Score: 50),
        [Tech.Energy] = new(BasePrice: 25_000, MaxLevel: 3, Score: 500),
        [Tech.Robotics] = new(BasePrice: 3500, MaxLevel: 25, Score: 200),
        [Tech.Space] = new(BasePrice: 2750, MaxLevel: 15, Score: 100),
        [Tech.SeaInvasion] = new(BasePrice: 5000, MaxLevel: 90, Score: 15),
        [Tech.Troops] = new(BasePrice: 3500, MaxLevel: 90, Score: 1),
        [Tech.APCs] = new(BasePrice: 4750, MaxLevel: 90, Score: 2),
        [Tech.Tanks] = new(BasePrice: 5200, MaxLevel: 90, Score: 4),
        [Tech.Robots] = new(BasePrice: 6750, MaxLevel: 90, Score: 5),
        [Tech.AntiAir] = new(BasePrice: 7500, MaxLevel: 90, Score: 7),
        [Tech.Artillery] = new(BasePrice: 3250, MaxLevel: 90, Score: 3),
        [Tech.Jets] = new(BasePrice: 8500, MaxLevel: 90, Score: 8),
        [Tech.Helicopters] = new(BasePrice: 5550, MaxLevel: 90, Score: 5),
        [Tech.UAVs] = new(BasePrice: 1000, MaxLevel: 90, Score: 4),
        [Tech.Ships] = new(BasePrice: 11_500, MaxLevel: 90, Score: 10),
        [Tech.Submarines] = new(BasePrice: 13_000, MaxLevel: 90, Score: 12),
        [Tech.AircraftCarriers] = new(BasePrice: 15_000, MaxLevel: 90, Score: 25),
        [Tech.Ballistic] = new(BasePrice: 3000, MaxLevel: 90, Score: 10),
        [Tech.AntiBallistic] = new(BasePrice: 4000, MaxLevel: 90, Score: 15),
        [Tech.Espionage] = new(BasePrice: 750, MaxLevel: 90, Score: 10),
        [Tech.CounterEspionage] = new(BasePrice: 1250, MaxLevel: 90, Score: 15),
    };

    /// <summary>The level of energy that brings lasers against missiles, and with it a free level of aircraft carriers.</summary>
    public const int EnergyLevelOfLasers = 2;

    // The bases from which the prices of civil defences are worked out.
    public const int TechBlackOutCalcBase = 10_000;
    /// <summary>
    /// The bases pair with the five technologies whose MaxLevel is null: 10,000 for Blackout,
    /// 50,000 for GasMasks and NuclearShelters, 100,000 for UzbekGuards and SafeBank. Another
    /// technology priced this way would need both a row in Technologies and a base here.
    /// </summary>
    public const int TechGasMasksCalcBase = 50_000;
    public const int TechNuclearShelterCalcBase = 50_000;
    public const int TechUzbekGuardsCalcBase = 100_000;
    public const int TechSafeBankCalcBase = 100_000;

    // Upkeep, population and unrest.
    public const int ArmyUpkeepTroopsPerLevel = 25_000;
    /// <summary>
    /// Banks has a MaxLevel of 1, so there is no second level to which a reward could apply.
    /// </summary>
    public const int TechBanksCivilReward = 10;
    public const int RebellionStart = 80;
    public const int SendTroopsToFightRebels = 10;
    /// <summary>
    /// Higher than RebelsAttackForce, 20,000, so rebels can reach the size of an attack force
    /// before they reach this minimum. It equals ArmyUpkeepTroopsPerLevel only by value.
    /// </summary>
    public const int MinimumRebelsToBuyWelfare = 25_000;
    /// <summary>
    /// A fraction, not a percent: 0.2 of 1000 is 200. The neighbouring constants are whole numbers,
    /// so the two kinds must not be scaled alike.
    /// </summary>
    public const float reductionInCaseOfWar = 0.2f;
    /// <summary>
    /// A whole number, so dividing it by 100 in integer arithmetic gives 0. Multiply by the amount
    /// first: 1000 * 45 / 100 is 450.
    /// </summary>
    public const int SaveMoneyForNextTurn = 45;
}
