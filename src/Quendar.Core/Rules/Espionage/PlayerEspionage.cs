namespace Quendar.Core;

/// <summary>The spy missions of the player whose turn it is.</summary>
public static class PlayerEspionage
{
    private const int UavChancePerLevel = 10;

    /// <summary>What the country in X may choose from, in the order of the menu.</summary>
    public static IEnumerable<SpyMission> OfferedMissions => Constants.SpyMissions.Keys.Order().Where(IsOffered);

    /// <summary>Whether the country in X has the price of the mission.</summary>
    public static bool CanAfford(SpyMission mission) =>
        Spy.CheckSpyMissionCost(mission) is > 0 and var price && price <= game.X.Money;

    public static bool NeedsTarget(SpyMission mission) => mission != SpyMission.InfiltrateRebels;

    /// <summary>Checks a mission, carries it out and stores all that it changes. The target is left in Y.</summary>
    public static SpyLaunch sendSpyMission(SpyMission mission, int targetId)
    {
        game.getPlayingCountryData();
        game.Y.Load(NeedsTarget(mission) ? targetId : game.X.PlayerID);
        if (RefusalOf(mission) is { } refusal)
            return new(null, refusal);

        game.actualTurnNumber = game.X.TurnPass;
        return new(mission switch
        {
            SpyMission.Satellite => Observe(mission, SpyResult.SatelliteView),
            SpyMission.Uav => Observe(mission, FlyUav()),
            _ => Spy.CarryOut(mission, closestFramed: Relation.Alliance),
        });
    }

    private static bool IsOffered(SpyMission mission) => mission switch
    {
        SpyMission.Satellite => Technology.IsComplete(game.X, Tech.Space) && CanAfford(mission),
        SpyMission.Uav => game.X.UAVs >= 1 && CanAfford(mission),
        _ => Spy.IsSwitchedOn(mission),
    };

    private static MessageCode? RefusalOf(SpyMission mission)
    {
        var (player, target) = (game.X, game.Y);
        game.SpyOps.Load(player.PlayerID);
        return mission switch
        {
            <= SpyMission.None => MessageCode.NoSpyMission,
            _ when NeedsTarget(mission) && (target.PlayerID < 1 || target.PlayerID == player.PlayerID) =>
                MessageCode.NoTargetChosen,
            _ when !CanAfford(mission) => MessageCode.CannotAfford,
            _ when Spy.DefenceAgainst(mission, target) is { } defence => defence,
            SpyMission.Uav when player.UAVs < 1 => MessageCode.NeedUav,
            _ when game.SpyOps[target.PlayerID] >= 1 => MessageCode.TargetAlreadyHit,
            _ => null,
        };
    }

    /// <summary>A look from the air scores whatever it sees. It makes no news and leaves no mark, so it can repeat.</summary>
    private static SpyOutcome Observe(SpyMission mission, SpyResult result)
    {
        var terms = Constants.SpyMissions[mission];
        game.X.AddScore(terms.Score);
        game.X.Money -= terms.Cost;
        game.X.Store();
        return new(game.X.PlayerID, game.Y.PlayerID, result, new());
    }

    private static SpyResult FlyUav()
    {
        var (player, target) = (game.X, game.Y);
        if (Dice.Chance(UavChance(player, target) + GeneralBonus.UavFlight.PercentOf(player.Generals)))
            return SpyResult.UavView;

        if (target.AntiAir >= 1 && target.TechAntiAir >= 1)
            player.UAVs--;
        return SpyResult.UavFailed;
    }

    /// <summary>A wide gap in technology raises the chance whichever side leads.</summary>
    private static int UavChance(Country player, Country target)
    {
        var start = Constants.SpyMissions[SpyMission.Uav].Precent;
        return (player.TechUAVs - target.TechAntiAir) switch
        {
            _ when target.AntiAir == 0 => 100,
            > 0 and var lead => Math.Min(start + UavChancePerLevel * lead, 100),
            var lead => Math.Max(UavChancePerLevel * -lead - start, 0),
        };
    }
}
