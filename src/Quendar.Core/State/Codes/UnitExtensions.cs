namespace Quendar.Core;

/// <summary>What is known of a <see cref="Unit"/> everywhere.</summary>
public static class UnitExtensions
{
    private static readonly Unit[] AllUnits = Enum.GetValues<Unit>()[1..];

    private static readonly Dictionary<Unit, (TextKey Name, string Picture)> Looks = new()
    {
        [Unit.Troops] = (Texts._GAMEDETX54, "u_troops"),
        [Unit.APCs] = (Texts._GAMEDETX576, "u_apcs"),
        [Unit.Tanks] = (Texts._GAMEDETX55, "u_tanks"),
        [Unit.Robots] = (Texts._GAMEDETX578, "u_robots"),
        [Unit.Artillery] = (Texts._GAMEDETX57, "u_artillery"),
        [Unit.AntiAir] = (Texts._GAMEDETX56, "u_antiair"),
        [Unit.Helicopters] = (Texts._GAMEDETX59, "u_helicopters"),
        [Unit.UAVs] = (Texts._GAMEDETX580, "u_uavs"),
        [Unit.Jets] = (Texts._GAMEDETX58, "u_jets"),
        [Unit.Ships] = (Texts._GAMEDETX60, "u_ships"),
        [Unit.Submarines] = (Texts._GAMEDETX61, "u_submarines"),
        [Unit.BallisticMissiles] = (Texts._GAMEDETX62, "u_ballistic"),
        [Unit.AntiBallisticMissiles] = (Texts._GAMEDETX63, "u_antiballistic"),
        [Unit.AircraftCarriers] = (Texts._GAMEDETX582, "u_aircraftcarriers"),
    };

    extension(Unit unit)
    {
        /// <summary>The 14 unit types in the order of their codes.</summary>
        public static IReadOnlyList<Unit> All => AllUnits;

        /// <summary>What the unit is called in a count of forces.</summary>
        public TextKey Name => Looks[unit].Name;

        public string Picture => Looks[unit].Picture;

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
