using static Quendar.Core.WarOperation;

namespace Quendar.Core;

/// <summary>A war news record with its figures unpacked: what the list of the war news and the battle report both tell.</summary>
public sealed class WarEvent(TblWarNews record)
{
    /// <summary>Besides those of an operation, the lengths of battle data that the operations below have a report for.</summary>
    private static readonly int[] ShortFormLengths = [25, 27];

    private static readonly WarOperation[] ReportedInShortForm =
    [
        ConventionalMissiles, ChemicalMissiles, BiologicalMissiles, NuclearMissiles, MissilesOnTroops, FullScaleAttack,
        BombArmy, BombIndustry, BombCities, BombWarheads, ArtilleryBarrage, SeekAndDestroy, NavalAttack, DeepSea, Blackjack,
        AttackRebels, StealthAttack, StormAtSea, CommandoAttack, SeaInvasion, Hurricane, DroneSwarm,
    ];

    public int WarID => record._WarID;

    public WarOperation WarType => record._WarType;

    public int attackerID => record._PrimaryWPlayerID;

    public int defenderID => record._TargetWPlayerID;

    public BattleReport Figures { get; } =
        BattleReport.Read(record._WarType, record._WarWin > 0, record._WarStatus > 0, record._WarBattleData);

    public bool IsFullScale => WarType is FullScaleAttack or SeaInvasion;

    /// <summary>The world does not learn who was behind it. A raid that fails gives its sender away.</summary>
    public bool IsAnonymous =>
        WarType is Hurricane or CyberAttack or DeepSea || (WarType is CommandoAttack or StealthAttack && Figures.WarWin);

    /// <summary>Whether there is more to read than the headline.</summary>
    public bool HasReport => BattleReport.IsOperationLength(record._WarBattleData.Length)
        || (ShortFormLengths.Contains(record._WarBattleData.Length) && ReportedInShortForm.Contains(WarType));

    /// <summary>The country that was made to look guilty of a commando raid, or 0.</summary>
    internal int Framed => WarType == CommandoAttack && Figures.WarWin ? Figures.targetCountryFrame : 0;

    /// <summary>The side that the battle left under blockade, or 0.</summary>
    internal int Blockaded => Figures.BlockadeX == Figures.BlockadeY ? 0 : Figures.BlockadeX ? attackerID : defenderID;

    internal bool DestroyedTechnology => Figures is { RandomIndustrialTarget: > 0, IndustryLostY: > 0 };
}
