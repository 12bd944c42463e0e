namespace Quendar.Core;

/// <summary>What an operation takes, whether a player or the computer orders it.</summary>
public static class WarOperationExtensions
{
    internal static readonly (WarOperation Operation, Unit Unit, int Least, MessageCode Refusal)[] ForcesNeeded =
    [
        (WarOperation.DeployTroops, Unit.Troops, Constants.SendTroopsTroopsToBorder, MessageCode.NeedTroopsForBorder),
        (WarOperation.BombArmy, Unit.Jets, Constants.MinimumJetsMilitary, MessageCode.NeedJetsToBombArmy),
        (WarOperation.BombIndustry, Unit.Jets, Constants.MinimumJetsIndustirial, MessageCode.NeedJetsToBombIndustry),
        (WarOperation.BombCities, Unit.Jets, Constants.MinimumJetsCivilians, MessageCode.NeedJetsToBombCities),
        (WarOperation.BombWarheads, Unit.Jets, Constants.MinimumJetsTechnology, MessageCode.NeedJetsToBombWarheads),
        (WarOperation.DroneSwarm, Unit.UAVs, Constants.MinimumUAVsSwarmAttack, MessageCode.NeedUavsForSwarm),
        (WarOperation.ArtilleryBarrage, Unit.Artillery, Constants.MinimumArtilleryBarrage, MessageCode.NeedArtillery),
        (WarOperation.SeekAndDestroy, Unit.Helicopters, Constants.MinimumSeekAndDestroy, MessageCode.NeedHelicopters),
        (WarOperation.NavalAttack, Unit.Ships, Constants.MinimumNavyAttack, MessageCode.NeedShip),
        (WarOperation.DeepSea, Unit.Troops, Constants.MinimumDeepSea, MessageCode.NeedTroopsForDeepSea),
        (WarOperation.Blackjack, Unit.Jets, Constants.MinimumBlackjack, MessageCode.NeedJetsForBlackjack),
        (WarOperation.AttackRebels, Unit.Troops, Constants.MinimumAttackRebels, MessageCode.NeedTroopsForRebels),
        (WarOperation.StealthAttack, Unit.Submarines, Constants.MinimumStealthAttack, MessageCode.NeedSubmarines),
        (WarOperation.StormAtSea, Unit.Ships, Constants.MinimumStormAtSea, MessageCode.NeedFleet),
        (WarOperation.StormAtSea, Unit.Submarines, Constants.MinimumStormAtSea, MessageCode.NeedFleet),
        (WarOperation.CommandoAttack, Unit.Troops, Constants.MinimumCommandoAttack, MessageCode.NeedTroopsForCommandos),
    ];

    /// <summary>The technologies that work only once they are complete.</summary>
    private static readonly Dictionary<WarOperation, (Tech Tech, MessageCode Refusal)> WeaponsNeeded = new()
    {
        [WarOperation.ChemicalMissiles] = (Tech.ChemicalWarHead, MessageCode.NeedChemicalWarhead),
        [WarOperation.BiologicalMissiles] = (Tech.BiologicalWarHead, MessageCode.NeedBiologicalWarhead),
        [WarOperation.NuclearMissiles] = (Tech.NuclearWarHead, MessageCode.NeedNuclearWarhead),
        [WarOperation.Hurricane] = (Tech.Energy, MessageCode.NeedEnergy),
    };

    private static readonly Dictionary<WarOperation, (Tech Tech, MessageCode Refusal)> Defences = new()
    {
        [WarOperation.Hurricane] = (Tech.Blackout, MessageCode.TargetHasBlackout),
        [WarOperation.ChemicalMissiles] = (Tech.GasMasks, MessageCode.TargetHasGasMasks),
        [WarOperation.BiologicalMissiles] = (Tech.GasMasks, MessageCode.TargetHasGasMasks),
        [WarOperation.NuclearMissiles] = (Tech.NuclearShelters, MessageCode.TargetHasShelters),
    };

    private static readonly Dictionary<WarOperation, GameOption> Switches = new()
    {
        [WarOperation.ArtilleryBarrage] = GameOption.WarArtilleryBarrage,
        [WarOperation.SeekAndDestroy] = GameOption.WarSeekAndDestroy,
        [WarOperation.NavalAttack] = GameOption.WarNavalAttack,
        [WarOperation.DeepSea] = GameOption.WarDeepSea,
        [WarOperation.Blackjack] = GameOption.WarBlackjack,
        [WarOperation.BombWarheads] = GameOption.WarBombWarheads,
        [WarOperation.StealthAttack] = GameOption.WarStealthAttack,
        [WarOperation.StormAtSea] = GameOption.WarStormAtSea,
        [WarOperation.CommandoAttack] = GameOption.WarCommandoAttack,
        [WarOperation.CyberAttack] = GameOption.WarCyberAttack,
        [WarOperation.DroneSwarm] = GameOption.WarDroneSwarm,
        [WarOperation.MissilesOnTroops] = GameOption.WarMissilesOnTroops,
    };

    extension(WarOperation operation)
    {
        /// <summary>An attack that needs a land border with its target.</summary>
        public bool IsOverland => operation is WarOperation.FullScaleAttack or WarOperation.ArtilleryBarrage
            or WarOperation.SeekAndDestroy or WarOperation.DeepSea or WarOperation.CommandoAttack;

        /// <summary>An attack that needs a land border with its target, or an aircraft carrier.</summary>
        public bool IsAirborne => operation is >= WarOperation.BombArmy and <= WarOperation.BombWarheads
            or WarOperation.Blackjack or WarOperation.DroneSwarm;

        public bool IsMassDestruction =>
            operation is WarOperation.ChemicalMissiles or WarOperation.BiologicalMissiles or WarOperation.NuclearMissiles;

        /// <summary>An attack whose dead turn the whole continent against the attacker.</summary>
        public bool IsAtrocity => operation.IsMassDestruction || operation == WarOperation.BombCities;

        /// <summary>Whether this game has the operation at all, by its option switches and parameters.</summary>
        public bool IsInGame => operation.IsMassDestruction
            ? game.Custom.HasWmd
            : !Switches.TryGetValue(operation, out var option) || game.Options.IsOn(option);

        /// <summary>The least forces that the operation can be sent with.</summary>
        public IEnumerable<(Unit Unit, int Least)> LeastForces =>
            ForcesNeeded.Where(need => need.Operation == operation).Select(need => (need.Unit, need.Least));

        /// <summary>The forces that a country is short of for the operation, if any.</summary>
        public MessageCode? ForcesLacking(Country attacker)
        {
            foreach (var need in ForcesNeeded)
            {
                if (need.Operation == operation && attacker[need.Unit] < need.Least)
                    return need.Refusal;
            }

            return null;
        }

        /// <summary>The warhead or weather weapon that a country has yet to complete for the operation, if any.</summary>
        public MessageCode? WeaponLacking(Country attacker) =>
            WeaponsNeeded.TryGetValue(operation, out var need) && !Technology.IsComplete(attacker, need.Tech)
                ? need.Refusal
                : null;

        /// <summary>The civil defence of a country that makes the operation pointless, if any.</summary>
        public MessageCode? DefenceOf(Country target) =>
            Defences.TryGetValue(operation, out var defence) && target[defence.Tech] > 0 ? defence.Refusal : null;
    }
}
