/*
 * Keeps the fixed table of generals and records which of them commands a country. A country holds
 * only the general's number and a count of the turns his appointment still stands; the number is
 * turned back into a table entry by lookup, and the count decides whether a new choice is
 * accepted. An appointment first refreshes the playing country, gives up if a term is still
 * running, and otherwise sets both values and stores them.
 */
namespace Quendar.Core;

/// <summary>The generals that a player can put in command. Computer countries have none.</summary>
public static class Generals
{
    /// <summary>The turns for which an appointment stands.</summary>
    public const int Term = 6;

    /// <summary>
    /// Lookup goes by Number and not by position, so each Number must stay unique and keep its
    /// meaning for countries that already hold it. The number also names the portrait: entry 7
    /// shows general_7.
    /// </summary>
    public static IReadOnlyList<General> All { get; } =
    [
        new(1, Texts._GAMEUPDATE1159, WarOperation.SeekAndDestroy, Unit.Ships, Unit.Helicopters),
        new(2, Texts._GAMEUPDATE1160, WarOperation.ArtilleryBarrage, Unit.Artillery, Unit.Tanks),
        new(3, Texts._GAMEUPDATE1161, WarOperation.BombArmy, Unit.Tanks, Unit.AntiAir),
        new(4, Texts._GAMEUPDATE1162, WarOperation.AttackRebels, Unit.Troops, Unit.Artillery),
        new(5, Texts._GAMEUPDATE1163, WarOperation.NavalAttack, Unit.Ships, Unit.APCs),
        new(6, Texts._GAMEUPDATE1164, WarOperation.SeekAndDestroy, Unit.Tanks, Unit.APCs),
        new(7, Texts._GAMEUPDATE1165, WarOperation.ArtilleryBarrage, Unit.AntiAir, Unit.Troops),
        new(8, Texts._GAMEUPDATE1166, WarOperation.AttackRebels, Unit.Artillery, Unit.Troops),
        new(9, Texts._GAMEUPDATE1167, WarOperation.AttackRebels, Unit.Troops, Unit.Robots),
        new(10, Texts._GAMEUPDATE1168, WarOperation.CyberAttack, Unit.APCs, Unit.Artillery),
        new(11, Texts._GAMEUPDATE1169, WarOperation.DeepSea, Unit.Troops, Unit.Robots),
        new(12, Texts._GAMEUPDATE1170, WarOperation.StormAtSea, Unit.Ships, Unit.Submarines),
        new(13, Texts._GAMEUPDATE1171, WarOperation.CyberAttack, Unit.AntiAir, Unit.Helicopters),
        new(14, Texts._GAMEUPDATE1172, WarOperation.BombArmy, Unit.Jets, Unit.AntiAir),
        new(15, Texts._GAMEUPDATE1173, WarOperation.NavalAttack, Unit.Submarines, Unit.Ships),
        new(16, Texts._GAMEUPDATE1174, WarOperation.BombIndustry, Unit.APCs, Unit.Artillery),
        new(17, Texts._GAMEUPDATE1175, WarOperation.Blackjack, Unit.Robots, Unit.Jets),
        new(18, Texts._GAMEUPDATE1176, WarOperation.DeepSea, Unit.Submarines, Unit.Troops),
        new(19, Texts._GAMEUPDATE1177, WarOperation.BombWarheads, Unit.APCs, Unit.Robots),
        new(20, Texts._GAMEUPDATE1178, WarOperation.SeekAndDestroy, Unit.Robots, Unit.Troops),
        new(21, Texts._GAMEUPDATE1179, WarOperation.CommandoAttack, Unit.Troops, Unit.UAVs),
        new(22, Texts._GAMEUPDATE1180, WarOperation.DroneSwarm, Unit.UAVs, Unit.Artillery),
        new(23, Texts._GAMEUPDATE1181, WarOperation.BombWarheads, Unit.Jets, Unit.Tanks),
        new(24, Texts._GAMEUPDATE1182, WarOperation.CommandoAttack, Unit.Troops, Unit.Robots),
    ];

    public static bool AreInGame => game.Options.IsOn(GameOption.Generals);

    /// <summary>The general in command of a country's forces, if any.</summary>
    public static General? Of(Country country) => All.FirstOrDefault(general => general.Number == country.Generals);

    /// <summary>
    /// An appointment sets this count to Term, so a new one is refused while it stands anywhere
    /// from 6 down to 1, and accepted at 0.
    /// </summary>
    public static bool CanAppoint(Country country) => country.GeneralsSelectTime < 1;

    /// <summary>Puts a general in command for the player whose turn it is. While an appointment stands it does nothing.</summary>
    public static void selectGeneral(General general)
    {
        // The check and the write below both use game.X, so it must first hold the player whose
        // turn it is.
        game.getPlayingCountryData();
        if (!CanAppoint(game.X))
            return;

        (game.X.Generals, game.X.GeneralsSelectTime) = (general.Number, Term);
        // Number and term are both set before this one store, so they are saved as a pair.
        game.X.Store();
    }
}
