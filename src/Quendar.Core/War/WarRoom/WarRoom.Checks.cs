/*
 * Decides whether an order may go ahead, giving the first reason against it or null when nothing
 * stands in its way. Each check looks at one concern, such as reach, relations, missiles or coast,
 * and answers null when it does not apply to the operation. The checks only read the shared game
 * rows, so both sides must be loaded before they run.
 */
namespace Quendar.Core;

// Why an order is refused. When several reasons hold, the order of the checks decides which one the player is told.
public static partial class WarRoom
{
    /// <summary>
    /// A target already hit is reported ahead of any shortage, but only if no obstacle was found.
    /// Too few jets against a target out of range therefore reports the jets, and the missing
    /// carrier only once there are enough.
    /// </summary>
    private static MessageCode? Refusal(WarOperation operation, int target)
    {
        // Worked out first because the test for an earlier hit depends on it, though it is
        // reported only after the attacker's own shortages.
        var obstacle = OutOfReach(operation, target) ?? InvasionObstacle(operation, target) ?? NotHostile(operation, target);
        if (obstacle is null && operation != WarOperation.AttackRebels && game.WarOps[target] > 0)
            return MessageCode.TargetAlreadyHit;

        return operation.ForcesLacking(game.X)
            ?? MissilesLacking(operation)
            ?? operation.WeaponLacking(game.X)
            ?? MeansLacking(operation)
            ?? obstacle
            ?? NoCoast(operation, target)
            ?? operation.DefenceOf(game.Y);
    }

    private static MessageCode? OutOfReach(WarOperation operation, int target)
    {
        // Overland attacks and deployments need a neighbour, and airborne ones a target in range.
        // What is left, such as missiles or naval attacks, passes unless it is a recall.
        var border = game.BordersX[target];
        if (operation.IsOverland || Borders.IsDeployment(operation))
            return border.IsNeighbour ? null : MessageCode.NotANeighbour;
        if (operation.IsAirborne)
            return Strike.IsInRange(target) ? null : MessageCode.NeedCarrier;

        // Ending a sea invasion and recalling from all borders are left out, since neither is tied
        // to one land border.
        var leavesOneBorder = Borders.IsRecall(operation) && NeedsTarget(operation) && operation != WarOperation.EndSeaInvasion;
        return leavesOneBorder && border is { IsNeighbour: true, HasForces: false } ? MessageCode.BorderIsEmpty : null;
    }

    /// <summary>
    /// The first match wins, so a neighbour already being invaded reports AlreadyInvading.
    /// </summary>
    private static MessageCode? InvasionObstacle(WarOperation operation, int target) => operation switch
    {
        WarOperation.SeaInvasion when game.InvadeX[target] > 0 => MessageCode.AlreadyInvading,
        WarOperation.SeaInvasion when game.BordersX[target].IsNeighbour => MessageCode.SeaInvasionOfNeighbour,
        _ => null,
    };

    private static MessageCode? NotHostile(WarOperation operation, int target)
    {
        // The rebels must be listed here because their target is the player's own country.
        var atAnyRelation = IsMovement(operation) || operation
            is WarOperation.MissilesOnTroops or WarOperation.FullScaleAttack or WarOperation.CyberAttack
            or WarOperation.AttackRebels or WarOperation.Hurricane;
        // Tense itself is still too good; only a relation ranked below it passes.
        return atAnyRelation || game.RelationsX[target] < Relation.Tense ? null : MessageCode.RelationsTooGood;
    }

    private static MessageCode? MissilesLacking(WarOperation operation)
    {
        if (!WarAttackByUnit.IsMissileStrike(operation))
            return null;
        if (game.X.TechBallistic == 0)
            return MessageCode.NeedBallisticTechnology;

        // With 40 in stock, 40 may be launched and 41 may not; 0, meaning no number chosen, is
        // refused too.
        var quantity = game.WarOrder.selectedQuantity;
        return quantity < 1 || quantity > game.X.BallisticMissiles ? MessageCode.NeedMissiles : null;
    }

    /// <summary>
    /// Money equal to the cost of the hurricane is enough.
    /// </summary>
    private static MessageCode? MeansLacking(WarOperation operation) => operation switch
    {
        WarOperation.AttackRebels when game.X.Rebels < 1 => MessageCode.NoRebels,
        WarOperation.SeaInvasion when game.X.TechSeaInvasionOption < 1 => MessageCode.NeedSeaInvasionTechnology,
        WarOperation.Hurricane when game.X.Money < Constants.WeatherControlCost => MessageCode.CannotAfford,
        _ => null,
    };

    private static MessageCode? NoCoast(WarOperation operation, int target) =>
        operation == WarOperation.SeaInvasion && Map.checkIfNoSeaX(target) ? MessageCode.TargetHasNoCoast : null;
}
