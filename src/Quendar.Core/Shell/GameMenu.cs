using static Quendar.Core.GameMenuOption;

namespace Quendar.Core;

/// <summary>What the game menu offers.</summary>
public static class GameMenu
{
    /// <summary>The ranking is first drawn up when a turn is passed.</summary>
    private const int FirstRankedTurn = 2;

    /// <summary>The areas in which a country acts. One that has fallen could bring itself half back to life there.</summary>
    private static readonly GameMenuOption[] Orders =
    [
        GameMenuOption.WarRoom, GameMenuOption.Diplomacy, SpyCenter, GameMenuOption.Weapons, GameMenuOption.Technology,
        GameMenuOption.UnitedNations, GameMenuOption.WorldMissions, PrisonersOfWar, PresidentialElection,
    ];

    private static bool HasFallen => game.X.Civilians <= 0;

    /// <summary>Whether the country in X is offered an entry. The options and the mode parameters must be loaded.</summary>
    public static bool Offers(GameMenuOption option) => option switch
    {
        MainScreen or GameMenuOption.News or Settings or Screenshot or Community => true,
        RanksAndPower => game.X.TurnPass >= FirstRankedTurn,
        _ when Orders.Contains(option) && HasFallen => false,
        PresidentialElection => game.X.Mode == GameMode.Presidential,
        PrisonersOfWar => game.Options.IsOn(GameOption.Prisoners),
        _ when game.X.Mode == GameMode.Spectator => false,
        GameMenuOption.UnitedNations => game.Custom.HasUnitedNations,
        Save or Load => !game.IsSharedGame,
        _ => true,
    };
}
