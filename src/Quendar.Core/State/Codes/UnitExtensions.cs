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

    /// <summary>A number of each kind, and of a seller's model of it, as a phrase that each language words its own way.</summary>
    private static readonly Dictionary<Unit, (TextKey Plain, TextKey OfModel)> Counts = new()
    {
        [Unit.Troops] = (Texts._count_troops, Texts._count_model_troops),
        [Unit.APCs] = (Texts._count_apcs, Texts._count_model_apcs),
        [Unit.Tanks] = (Texts._count_tanks, Texts._count_model_tanks),
        [Unit.Robots] = (Texts._count_robots, Texts._count_model_robots),
        [Unit.Artillery] = (Texts._count_artillery, Texts._count_model_artillery),
        [Unit.AntiAir] = (Texts._count_antiair, Texts._count_model_antiair),
        [Unit.Helicopters] = (Texts._count_helicopters, Texts._count_model_helicopters),
        [Unit.UAVs] = (Texts._count_uavs, Texts._count_model_uavs),
        [Unit.Jets] = (Texts._count_jets, Texts._count_model_jets),
        [Unit.Ships] = (Texts._count_ships, Texts._count_model_ships),
        [Unit.Submarines] = (Texts._count_submarines, Texts._count_model_submarines),
        [Unit.BallisticMissiles] = (Texts._count_ballistic, Texts._count_model_ballistic),
        [Unit.AntiBallisticMissiles] = (Texts._count_antiballistic, Texts._count_model_antiballistic),
        [Unit.AircraftCarriers] = (Texts._count_aircraftcarriers, Texts._count_model_aircraftcarriers),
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
        public string Counted(int count) => Counts[unit].Plain.Counting(count);

        /// <summary>A number of a seller's model of them inside a sentence: "1,200 Tallgrass tanks".</summary>
        public string CountedAs(string model, int count) =>
            Counts[unit].OfModel.With(("count", Functions.getFormatedAmount(count)), ("model", model));
    }
}
