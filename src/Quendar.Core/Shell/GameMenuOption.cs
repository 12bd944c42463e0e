/*
 * Tells GameMenu.Offers which entry to judge; one without a case of its own there is offered
 * except in Spectator mode.
 */
namespace Quendar.Core;

/// <summary>The entries of the game menu.</summary>
public enum GameMenuOption
{
    MainScreen,
    Weapons,
    SpyCenter,
    Diplomacy,
    UnitedNations,
    Economy,
    Technology,
    WarRoom,
    RanksAndPower,
    News,
    Options,
    Achievements,
    Settings,
    Invite,
    Screenshot,
    Save,
    Load,
    Tutorial,
    Community,
    Instructions,
    WorldMissions,
    PresidentialElection,
    PrisonersOfWar,
}
