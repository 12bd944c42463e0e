namespace Quendar.Core;

// How X shares its land forces between home, its fronts and a sea invasion.
public static partial class PassTurnBordersCheck
{
    private const int PercentKeptWithOneFront = 40;

    /// <summary>Fewer of a unit than this are not worth dividing or sending.</summary>
    private const int SmallestDetachment = 101;

    private const int LevelForComputerInvasion = 3;

    /// <summary>By the size of the standing army, smallest first. Two sizes have no rules of their own.</summary>
    private static readonly Posture[] Postures =
    [
        new(99_999, GarrisonBelow: 25_000, new(), TroopsToInvade: 30_000),
        new(100_000),
        new(250_000, GarrisonBelow: 25_000, new() { Troops = 25_000, APCs = 250, Tanks = 100, Artillery = 100 }, 50_000),
        new(500_000, GarrisonBelow: 50_000, new() { Troops = 50_000, APCs = 500, Tanks = 250, Artillery = 250 }, 100_000),
        new(750_000, GarrisonBelow: 75_000, new() { Troops = 75_000, APCs = 750, Tanks = 500, Artillery = 500 }, 200_000),
        new(1_000_000),
        new(int.MaxValue, GarrisonBelow: 100_000, new() { Troops = 100_000, APCs = 1000, Tanks = 750, Artillery = 750 }, 300_000),
    ];

    /// <summary>What each level of sea invasion can land in a month.</summary>
    private static readonly (Unit Unit, int PerLevel)[] Landing =
    [
        (Unit.Troops, Constants.SeaInvasionTroopsDeploy), (Unit.APCs, Constants.SeaInvasionAPCsDeploy),
        (Unit.Tanks, Constants.SeaInvasionTanksDeploy), (Unit.Artillery, Constants.SeaInvasionArtilleryDeploy),
    ];

    /// <summary>What a level of sea invasion lands in a month.</summary>
    public static IEnumerable<(Unit Unit, int Count)> LandingAt(int level) =>
        Landing.Select(load => (load.Unit, load.PerLevel * level));

    private static Posture PostureAt(int activeDutyTroops) => Postures.First(posture => activeDutyTroops <= posture.UpTo);

    private static void ManFronts(int fronts, Posture posture)
    {
        var garrison = posture.Garrison;
        var garrisonOnly = KeptAtHome(Unit.Troops, fronts) < posture.GarrisonBelow;
        foreach (var unit in BorderCell.Units)
        {
            var spare = game.X[unit] - (garrisonOnly ? garrison[unit] : KeptAtHome(unit, fronts));
            var share = spare >= SmallestDetachment ? spare / fronts : 0;
            for (var enemy = 1; enemy < Database.RowLength; enemy++)
            {
                if (game.RelationsX[enemy] == Relation.War && game.BordersX[enemy].IsNeighbour)
                    Send(unit, share, enemy);
            }
        }
    }

    private static long KeptAtHome(Unit unit, int fronts) => game.X[unit] switch
    {
        _ when unit == Unit.Robots => 0,
        var count when fronts > 1 => count / fronts,
        >= SmallestDetachment and var count => count / 100 * PercentKeptWithOneFront,
        _ => 0,
    };

    /// <summary>A computer country with no other way to get at its enemies lands on one that is at most half as strong.</summary>
    private static void ConsiderSeaInvasion()
    {
        var id = game.X.PlayerID;
        if (game.X.TechSeaInvasionOption < LevelForComputerInvasion || PassTurnFunctions.verifyHumanPlayer(id))
            return;
        if (Map.CountriesAtWarX() == 0 || Map.CountriesAtWarWithSeaInvasionX() > 0)
            return;

        var target = Map.CountriesAtWarWithNoBorderSeaInvade(id);
        if (target < 1)
            return;

        game.Y.Load(target);
        if (game.X.Power > 0 && game.X.Power / 2 >= game.Y.Power)
            game.InvadeX[target] = 1;
    }

    /// <summary>One landing a month: of several invasions, the one of the highest country id gets it.</summary>
    private static void ReinforceSeaInvasion(Posture posture)
    {
        var target = Constants.gameTotalCountries;
        while (target > 0 && !(game.InvadeX[target] == 1 && game.RelationsX[target] == Relation.War))
            target--;
        if (target == 0 || game.X.TechSeaInvasionOption < 1 || game.X.Troops < posture.TroopsToInvade)
            return;

        game.InvadeY.Load(target);
        if (Map.PreventCounterSeaInvasion() > 0)
            return;

        foreach (var (unit, count) in LandingAt(game.X.TechSeaInvasionOption))
            Send(unit, count, target);
    }

    private static void Send(Unit unit, long amount, int enemy)
    {
        Borders.Deploy(game.X, ref game.BordersX[enemy], unit, amount);
        game.checkBordersForActions[enemy] = true;
    }

    /// <summary>How careful a country is of its home defence.</summary>
    /// <param name="UpTo">The most troops on active duty that this applies to.</param>
    /// <param name="GarrisonBelow">When fewer troops than this would stay at home, the garrison stays instead.</param>
    /// <param name="Garrison">The forces that then stay at home.</param>
    /// <param name="TroopsToInvade">The troops it must have at home to send any over the sea.</param>
    private sealed record Posture(int UpTo, int GarrisonBelow = 0, BorderCell Garrison = default, int TroopsToInvade = 0);
}
