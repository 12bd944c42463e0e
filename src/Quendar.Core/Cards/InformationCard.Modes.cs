/*
 * Supplies the body lines of a game mode's card for Of(GameMode), and for the options that unlock
 * some of the modes.
 */
using static Quendar.Core.GameMode;
using static Quendar.Core.Texts;

namespace Quendar.Core;

// What the cards say of the game modes.
public sealed partial record InformationCard
{
    /// <summary>
    /// Ballot starts from the Presidential card but replaces its Lines, so an edit to that arm does
    /// not reach the ballot.
    /// </summary>
    private static CardLine[] LinesOf(GameMode mode) => mode switch
    {
        Zombies => [_GAMEUPDATE2067, _GAMEUPDATE2068, _GAMEUPDATE2069, _GAMEUPDATE2070],
        Ufo => [_GAMEUPDATE2071, _GAMEUPDATE2072, _GAMEUPDATE2073, _GAMEUPDATE2074],
        UltimateStrategy =>
            [_GAMEUPDATE2075, _GAMEUPDATE2037, _GAMEUPDATE2038, _GAMEUPDATE2039, _GAMEUPDATE2076, _GAMEUPDATE2041],
        Presidential => [_GAMEUPDATE2044, _GAMEUPDATE2045],
        Spectator => [_GAMEUPDATE2077, _GAMEUPDATE2078, _GAMEUPDATE2079, _GAMEUPDATE2024, _GAMEUPDATE2025, _GAMEUPDATE2026],
        Risk => [_GAMEDETX728, _GAMEDETX726, _GAMEDETX727, _GAMEDETX729],
        Custom => [_sandbox_2, _sandbox_5],
        _ => [],
    };
}
