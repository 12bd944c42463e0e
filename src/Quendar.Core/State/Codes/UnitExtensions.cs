namespace Quendar.Core;

/// <summary>What is known of a <see cref="Unit"/> everywhere.</summary>
public static class UnitExtensions
{
    private static readonly Unit[] AllUnits = Enum.GetValues<Unit>()[1..];

    private static readonly Dictionary<Unit, (TextKey Name, TextKey Noun, string Picture)> Looks = new()
    {
        [Unit.Troops] = (Texts._GAMEDETX54, Texts._noun_troops, "u_troops"),
        [Unit.APCs] = (Texts._GAMEDETX576, Texts._noun_apcs, "u_apcs"),
        [Unit.Tanks] = (Texts._GAMEDETX55, Texts._noun_tanks, "u_tanks"),
        [Unit.Robots] = (Texts._GAMEDETX578, Texts._noun_robots, "u_robots"),
        [Unit.Artillery] = (Texts._GAMEDETX57, Texts._noun_artillery, "u_artillery"),
        [Unit.AntiAir] = (Texts._GAMEDETX56, Texts._noun_antiair, "u_antiair"),
        [Unit.Helicopters] = (Texts._GAMEDETX59, Texts._noun_helicopters, "u_helicopters"),
        [Unit.UAVs] = (Texts._GAMEDETX580, Texts._noun_uavs, "u_uavs"),
        [Unit.Jets] = (Texts._GAMEDETX58, Texts._noun_jets, "u_jets"),
        [Unit.Ships] = (Texts._GAMEDETX60, Texts._noun_ships, "u_ships"),
        [Unit.Submarines] = (Texts._GAMEDETX61, Texts._noun_submarines, "u_submarines"),
        [Unit.BallisticMissiles] = (Texts._GAMEDETX62, Texts._noun_ballistic, "u_ballistic"),
        [Unit.AntiBallisticMissiles] = (Texts._GAMEDETX63, Texts._noun_antiballistic, "u_antiballistic"),
        [Unit.AircraftCarriers] = (Texts._GAMEDETX582, Texts._noun_aircraftcarriers, "u_aircraftcarriers"),
    };

    extension(Unit unit)
    {
        /// <summary>The 14 unit types in the order of their codes.</summary>
        public static IReadOnlyList<Unit> All => AllUnits;

        /// <summary>What the unit is called as a caption or a heading.</summary>
        public TextKey Name => Looks[unit].Name;

        /// <summary>What several are called inside a sentence.</summary>
        public string Plural => Looks[unit].Noun.Counting(0);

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

        /// <summary>A number of them inside a sentence: "1 tank", "1,200 tanks".</summary>
        public string Counted(int count) => $"{Functions.getFormatedAmount(count)} {Looks[unit].Noun.Counting(count)}";
    }
}
