/*
 * Holds how each technology is presented: its name, description, image and, for a few, the
 * approval it wins a president. Offers walks the rows from top to bottom, so moving a row moves it
 * in the player's list, and ultimate strategy skips the two robot rows. EntryOf finds a single row
 * for images and for buyTechnology, which reads the approval in presidential games. Rows without a
 * last argument have an approval of 0, and buying them leaves the rating alone. Prices and levels
 * are looked up elsewhere by the same Tech value, so a new technology needs an entry in
 * Constants.Technologies as well.
 */
namespace Quendar.Core;

public static partial class Technology
{
    /// <summary>In the order of the technology screen. Prices, highest levels and scores are in the balance tables.</summary>
    private static readonly TechEntry[] Catalogue =
    [
        new(Tech.Education, Texts._GAMEDETX4, Texts._GAMEDETX5, "t_education", Constants.ApprovalOnInvestEducation),
        new(Tech.Agriculture, Texts._GAMEDETX566, Texts._GAMEDETX567, "t_agriculture", Constants.ApprovalOnInvestAgriculture),
        new(Tech.Energy, Texts._GAMEDETX568, Texts._GAMEDETX569, "t_energy"),
        new(Tech.Robotics, Texts._GAMEDETX570, Texts._GAMEDETX571, "t__robotics"),
        new(Tech.Space, Texts._GAMEDETX572, Texts._GAMEDETX573, "t__space"),
        new(Tech.Science, Texts._GAMEDETX6, Texts._GAMEDETX7, "t_science", Constants.ApprovalOnInvestScience),
        new(Tech.Industry, Texts._GAMEDETX8, Texts._GAMEDETX9, "t_industry", Constants.ApprovalOnInvestIndustry),
        new(Tech.InternationalRelations, Texts._GAMEDETX10, Texts._GAMEDETX11, "t_international"),
        new(Tech.ArmyUpkeep, Texts._GAMENEW6, Texts._GAMENEW7, "t_army_upkeep"),
        new(Tech.Welfare, Texts._GAMEDETX12, Texts._GAMEDETX13, "t_welfare", Constants.ApprovalOnInvestWelfare),
        new(Tech.Banks, Texts._GAMEDETX14, Texts._GAMEDETX15, "t_banks", Constants.ApprovalOnBuildBanks),
        new(Tech.MilitaryIndustry, Texts._GAMEDETX16, Texts._GAMEDETX17, "t_militaryindustry"),
        new(Tech.SeaInvasion, Texts._GAMEDETX574, Texts._GAMEDETX575, "t__sea_invasion"),
        new(Tech.Troops, Texts._GAMEDETX24, Texts._game_instructions160, "t_troops"),
        new(Tech.APCs, Texts._GAMEDETX576, Texts._GAMEDETX577, "t_apcs"),
        new(Tech.Tanks, Texts._GAMEDETX26, Texts._game_instructions161, "t_tanks"),
        new(Tech.Robots, Texts._GAMEDETX578, Texts._GAMEDETX579, "t_robots"),
        new(Tech.Artillery, Texts._GAMEDETX30, Texts._game_instructions590, "t_artillery"),
        new(Tech.AntiAir, Texts._GAMEDETX28, Texts._game_instructions163, "t_antiair"),
        new(Tech.Helicopters, Texts._GAMEDETX34, Texts._game_instructions591, "t_helicopters"),
        new(Tech.UAVs, Texts._GAMEDETX580, Texts._GAMEDETX581, "t_uavs"),
        new(Tech.Jets, Texts._GAMEDETX32, Texts._game_instructions162, "t_jets"),
        new(Tech.Ships, Texts._GAMEDETX36, Texts._game_instructions164, "t_ships"),
        new(Tech.Submarines, Texts._GAMEDETX38, Texts._game_instructions589, "t_submarines"),
        new(Tech.AircraftCarriers, Texts._GAMEDETX582, Texts._GAMEDETX583, "t_aircraftcarriers"),
        new(Tech.Espionage, Texts._GAMEDETX44, Texts._game_instructions166, "t_spy"),
        new(Tech.CounterEspionage, Texts._GAMEDETX46, Texts._game_instructions168, "t_antispy"),
        new(Tech.Ballistic, Texts._ballistic, Texts._GAMEDETX41, "t_ballistic"),
        new(Tech.AntiBallistic, Texts._antiballistic, Texts._GAMEDETX43, "t_antiballistic"),
        new(Tech.NuclearWarHead, Texts._GAMEDETX18, Texts._GAMEDETX19, "t_atom"),
        new(Tech.BiologicalWarHead, Texts._GAMEDETX20, Texts._GAMEDETX21, "t_biological"),
        new(Tech.ChemicalWarHead, Texts._GAMEDETX22, Texts._GAMEDETX23, "t_chemical"),
        new(Tech.Blackout, Texts._GAMEUPDATE1012, Texts._GAMEUPDATE1013, "t_blackout"),
        new(Tech.GasMasks, Texts._GAMEUPDATE1014, Texts._GAMEUPDATE1015, "t_gasmasks"),
        new(Tech.NuclearShelters, Texts._GAMEUPDATE1019, Texts._GAMEUPDATE1020, "t_nuclearshelter"),
        new(Tech.UzbekGuards, Texts._GAMEUPDATE1021, Texts._GAMEUPDATE1022, "t_uzbekguards"),
        new(Tech.SafeBank, Texts._GAMEUPDATE1023, Texts._GAMEUPDATE1024, "t_safebank"),
    ];

    /// <summary>
    /// Searches from the top and takes the first match: Tech.Energy is found in the third row, with
    /// an approval of 0. A second row for the same technology would be ignored here but still be
    /// listed by Offers. A technology without a row throws InvalidOperationException, and
    /// buyTechnology calls this only after the country is stored.
    /// </summary>
    public static TechEntry EntryOf(Tech tech) => Catalogue.First(entry => entry.Tech == tech);

    /// <summary>
    /// Image names have to come from the table, as they do not follow the enum: Espionage uses
    /// t_spy and NuclearWarHead uses t_atom.
    /// </summary>
    public static string ImageOf(Tech tech) => EntryOf(tech).Image;
}
