namespace Quendar.Core;

/// <summary>What is known of a <see cref="Unit"/> everywhere.</summary>
public static class UnitExtensions
{
    private static readonly Unit[] AllUnits = Enum.GetValues<Unit>()[1..];

    extension(Unit unit)
    {
        /// <summary>The 14 unit types in the order of their codes.</summary>
        public static IReadOnlyList<Unit> All => AllUnits;

        /// <summary>The technology that improves the unit.</summary>
        public Tech Tech => unit switch
        {
            Unit.Troops => Tech.Troops,
            Unit.APCs => Tech.APCs,
            Unit.Tanks => Tech.Tanks,
            Unit.Robots => Tech.Robots,
            Unit.Artillery => Tech.Artillery,
            Unit.AntiAir => Tech.AntiAir,
            Unit.Helicopters => Tech.Helicopters,
            Unit.UAVs => Tech.UAVs,
            Unit.Jets => Tech.Jets,
            Unit.Ships => Tech.Ships,
            Unit.Submarines => Tech.Submarines,
            Unit.BallisticMissiles => Tech.Ballistic,
            Unit.AntiBallisticMissiles => Tech.AntiBallistic,
            Unit.AircraftCarriers => Tech.AircraftCarriers,
            _ => throw new ArgumentOutOfRangeException(nameof(unit)),
        };
    }
}
