namespace Quendar.Core;

// The state vector by name. The indices are the positions in the save file's _PlayerData.
public sealed partial class Country
{
    /// <summary>The length of the vectors of older files, which end before <see cref="TechFactories"/>.</summary>
    public const int ShortVectorLength = 56;

    private const int FullVectorLength = 65;
    private const int CiviliansPosition = 1;
    private const int RebelsPosition = 2;
    private const int TroopsPosition = 5;

    /// <summary>Where the stored vector holds the country's turn counter.</summary>
    public const int TurnPassPosition = 4;
    private const int FirstOutsidePowerId = 55;
    private const int FirstOutsidePowerPosition = 50;

    /// <summary>The most civilians, rebels or troops that a country keeps: far beyond any month of any game, and low
    /// enough that the rules' sums of them never leave 64 bits.</summary>
    public const long MostPeople = 1_000_000_000_000_000;

    /// <summary>The most of any other unit, of the reserves, and the highest level of a technology without a top.</summary>
    public const int MostUnits = 999_999_999;

    public long Civilians;
    public long Rebels;
    public long Troops;

    private int[] vector = new int[FullVectorLength];

    /// <summary>In millions.</summary>
    public ref int Money => ref vector[0];
    public ref int Reserves => ref vector[3];

    /// <summary>The country's turn counter.</summary>
    public ref int TurnPass => ref vector[TurnPassPosition];

    public ref int APCs => ref vector[6];
    public ref int Tanks => ref vector[7];
    public ref int Robots => ref vector[8];
    public ref int AntiAir => ref vector[9];
    public ref int Artillery => ref vector[10];
    public ref int Jets => ref vector[11];
    public ref int Helicopters => ref vector[12];
    public ref int UAVs => ref vector[13];
    public ref int Ships => ref vector[14];
    public ref int Submarines => ref vector[15];
    public ref int AircraftCarriers => ref vector[16];
    public ref int BallisticMissiles => ref vector[17];
    public ref int AntiBallisticMissiles => ref vector[18];

    public ref int TechEducation => ref vector[19];
    public ref int TechAgriculture => ref vector[20];
    public ref int TechEnergy => ref vector[21];
    public ref int TechRobotics => ref vector[22];
    public ref int TechSpace => ref vector[23];
    public ref int TechScience => ref vector[24];
    public ref int TechIndustry => ref vector[25];
    public ref int TechArmyUpkeep => ref vector[26];
    public ref int TechWelfare => ref vector[27];
    public ref int TechBanks => ref vector[28];
    public ref int TechMilitaryIndustry => ref vector[29];
    public ref int TechSeaInvasionOption => ref vector[30];
    public ref int TechNuclearWarHead => ref vector[31];
    public ref int TechBiologicalWarHead => ref vector[32];
    public ref int TechChemicalWarHead => ref vector[33];

    public ref int TechTroops => ref vector[34];
    public ref int TechAPCs => ref vector[35];
    public ref int TechTanks => ref vector[36];
    public ref int TechRobots => ref vector[37];
    public ref int TechAntiAir => ref vector[38];
    public ref int TechArtillery => ref vector[39];
    public ref int TechJets => ref vector[40];
    public ref int TechHelicopters => ref vector[41];
    public ref int TechUAVs => ref vector[42];
    public ref int TechShips => ref vector[43];
    public ref int TechSubmarines => ref vector[44];
    public ref int TechAircraftCarriers => ref vector[45];
    public ref int TechBallistic => ref vector[46];
    public ref int TechAntiBallistic => ref vector[47];
    public ref int TechEspionage => ref vector[48];
    public ref int TechCounterEspionage => ref vector[49];

    public ref int RelationsWithUSA => ref vector[50];
    public ref int RelationsWithFrance => ref vector[51];
    public ref int RelationsWithRussia => ref vector[52];
    public ref int RelationsWithUnitedKingdom => ref vector[53];
    public ref int RelationsWithChina => ref vector[54];

    public ref int TechInternationalRelations => ref vector[55];
    public ref int TechFactories => ref vector[56];
    public ref int TechSearch => ref vector[57];
    public ref int TechBlackout => ref vector[58];
    public ref int TechGasMasks => ref vector[59];
    public ref int TechNuclearShelters => ref vector[60];
    public ref int TechUzbekGuards => ref vector[61];
    public ref int TechSafeBank => ref vector[62];

    /// <summary>The chosen general, 1 to 24, or 0.</summary>
    public ref int Generals => ref vector[63];

    /// <summary>The lock time of that choice.</summary>
    public ref int GeneralsSelectTime => ref vector[64];

    /// <summary>The count of a unit type. Only troops hold more than 32 bits; the other counts saturate, as they are stored.</summary>
    public long this[Unit unit]
    {
        get => unit == Unit.Troops ? Troops : CountOf(unit);
        set
        {
            if (unit == Unit.Troops)
                Troops = value;
            else
                CountOf(unit) = int.CreateSaturating(value);
        }
    }

    /// <summary>The level of a technology.</summary>
    public ref int this[Tech tech]
    {
        get
        {
            switch (tech)
            {
                case Tech.Education: return ref TechEducation;
                case Tech.Agriculture: return ref TechAgriculture;
                case Tech.Energy: return ref TechEnergy;
                case Tech.Robotics: return ref TechRobotics;
                case Tech.Space: return ref TechSpace;
                case Tech.Science: return ref TechScience;
                case Tech.Industry: return ref TechIndustry;
                case Tech.Welfare: return ref TechWelfare;
                case Tech.Banks: return ref TechBanks;
                case Tech.MilitaryIndustry: return ref TechMilitaryIndustry;
                case Tech.SeaInvasion: return ref TechSeaInvasionOption;
                case Tech.Troops: return ref TechTroops;
                case Tech.APCs: return ref TechAPCs;
                case Tech.Tanks: return ref TechTanks;
                case Tech.Robots: return ref TechRobots;
                case Tech.Artillery: return ref TechArtillery;
                case Tech.AntiAir: return ref TechAntiAir;
                case Tech.Helicopters: return ref TechHelicopters;
                case Tech.UAVs: return ref TechUAVs;
                case Tech.Jets: return ref TechJets;
                case Tech.Ships: return ref TechShips;
                case Tech.Submarines: return ref TechSubmarines;
                case Tech.AircraftCarriers: return ref TechAircraftCarriers;
                case Tech.Espionage: return ref TechEspionage;
                case Tech.CounterEspionage: return ref TechCounterEspionage;
                case Tech.Ballistic: return ref TechBallistic;
                case Tech.AntiBallistic: return ref TechAntiBallistic;
                case Tech.NuclearWarHead: return ref TechNuclearWarHead;
                case Tech.BiologicalWarHead: return ref TechBiologicalWarHead;
                case Tech.ChemicalWarHead: return ref TechChemicalWarHead;
                case Tech.ArmyUpkeep: return ref TechArmyUpkeep;
                case Tech.InternationalRelations: return ref TechInternationalRelations;
                case Tech.Blackout: return ref TechBlackout;
                case Tech.GasMasks: return ref TechGasMasks;
                case Tech.NuclearShelters: return ref TechNuclearShelters;
                case Tech.UzbekGuards: return ref TechUzbekGuards;
                case Tech.SafeBank: return ref TechSafeBank;
                default: throw new ArgumentOutOfRangeException(nameof(tech));
            }
        }
    }

    /// <summary>The level of a unit type's technology.</summary>
    public ref int TechOf(Unit unit) => ref this[unit.Tech];

    /// <summary>The relation with one of the five outside powers, ids 55 to 59.</summary>
    public ref int RelationsWith(int outsidePowerId) =>
        ref vector.AsSpan(FirstOutsidePowerPosition, 5)[outsidePowerId - FirstOutsidePowerId];

    private ref int CountOf(Unit unit)
    {
        switch (unit)
        {
            case Unit.APCs: return ref APCs;
            case Unit.Tanks: return ref Tanks;
            case Unit.Robots: return ref Robots;
            case Unit.AntiAir: return ref AntiAir;
            case Unit.Artillery: return ref Artillery;
            case Unit.Jets: return ref Jets;
            case Unit.Helicopters: return ref Helicopters;
            case Unit.UAVs: return ref UAVs;
            case Unit.Ships: return ref Ships;
            case Unit.Submarines: return ref Submarines;
            case Unit.AircraftCarriers: return ref AircraftCarriers;
            case Unit.BallisticMissiles: return ref BallisticMissiles;
            case Unit.AntiBallisticMissiles: return ref AntiBallisticMissiles;
            default: throw new ArgumentOutOfRangeException(nameof(unit));
        }
    }

    /// <summary>Whether the stored vector's position holds a number of 64 bits; the others are read as 32.</summary>
    public static bool HoldsLong(int position) => position is CiviliansPosition or RebelsPosition or TroopsPosition;

    /// <summary>The civilians of a stored country, read without loading it; 0 for a vector too short to hold them.</summary>
    public static long CiviliansIn(TblCountry row) => row._PlayerData.Length > CiviliansPosition ? row._PlayerData[CiviliansPosition] : 0;

    private void ReadVector(long[] stored)
    {
        var length = stored.Length >= FullVectorLength ? FullVectorLength : ShortVectorLength;
        for (var position = 0; position < length; position++)
            vector[position] = (int)stored[position];
        Array.Clear(vector, length, FullVectorLength - length);
        (Civilians, Rebels, Troops) = (stored[CiviliansPosition], stored[RebelsPosition], stored[TroopsPosition]);
    }

    /// <summary>
    /// The stored form has one more position, which carries nothing. A count stops at its most, and the treasury at its
    /// cap either way, however far a month's sums went: every rule adds as if saturating there.
    /// </summary>
    private long[] WriteVector()
    {
        var stored = new long[FullVectorLength + 1];
        for (var position = 0; position < FullVectorLength; position++)
            stored[position] = position is >= Counted and <= LastCounted && position != TurnPassPosition ? Math.Min(vector[position], MostUnits) : vector[position];
        stored[0] = Math.Clamp(Money, -PassTurnStart.MoneyCap, PassTurnStart.MoneyCap);
        (stored[CiviliansPosition], stored[RebelsPosition], stored[TroopsPosition]) =
            (Math.Min(Civilians, MostPeople), Math.Min(Rebels, MostPeople), Math.Min(Troops, MostPeople));
        return stored;
    }

    // The counts and levels, which saturate when they are stored; the relations with the outside powers among them
    // never pass an alliance.
    private const int Counted = 3;
    private const int LastCounted = 62;
}
