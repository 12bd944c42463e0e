/*
 * Carries an order from the player's choice to its result. The order is first checked for an
 * operation and a target, then both sides are loaded into the shared game rows, and only then are
 * the reasons for refusal tested. An accepted order takes one of three paths: moving forces,
 * declaring a sea invasion or fighting a battle. The first two answer with a notice, the last with
 * its news record.
 */
namespace Quendar.Core;

/// <summary>The orders that the player whose turn it is gives in the war room.</summary>
public static partial class WarRoom
{
    /// <summary>The player is forgiven the lowest degree of outrage, which the computer is not.</summary>
    private const int LeastOutrageFelt = 2;

    /// <summary>Checks and carries out <see cref="Kelvra_Handler.WarOrder"/>. A refused order changes nothing.</summary>
    public static WarOrderResult sendWarOperation()
    {
        game.getPlayingCountryData();
        var operation = game.WarOrder.selectedMission;
        // Choosing one's own country counts as choosing no target.
        var target = game.targetCountry == game.X.PlayerID ? 0 : game.targetCountry;
        if (operation == WarOperation.None)
            return new(MessageCode.NoWarOperation);
        if (NeedsTarget(operation) && !CountryId.IsCountry(target))
            return new(MessageCode.NoWarTarget);

        // Rebels are fought at home, so the player's country stands on both sides from here on.
        // This waits until after the target check, which the operation skips.
        if (operation == WarOperation.AttackRebels)
            target = game.X.PlayerID;
        // Must come before the refusal checks and the three paths, which read and change these
        // rows without loading them again.
        LoadSides(target);
        if (Refusal(operation, target) is { } refusal)
            return new(refusal);

        if (IsMovement(operation))
            return new(MoveForces(operation, target), target);
        if (operation == WarOperation.SeaInvasion)
            return new(Invade(target), target);
        return new(MessageCode.None, target, Attack(operation));
    }

    private static bool NeedsTarget(WarOperation operation) =>
        operation is not (WarOperation.AttackRebels or WarOperation.RecallFromAllBorders);

    private static bool IsMovement(WarOperation operation) => Borders.IsDeployment(operation) || Borders.IsRecall(operation);

    private static void LoadSides(int target)
    {
        var id = game.X.PlayerID;
        game.RelationsX.Load(id);
        game.BordersX.Load(id);
        game.InvadeX.Load(id);
        game.WarOps.Load(id);
        game.Y.Load(target);
        game.RelationsY.Load(target);
    }

    private static MessageCode MoveForces(WarOperation movement, int target)
    {
        Borders.updateBordersForces(game.X, game.BordersX.Cells, movement, target);
        game.X.Store();
        game.BordersX.Store();
        game.checkBordersForActions[game.X.PlayerID] = true;
        // A recall from all borders can arrive with target 0, which has no country to flag.
        if (target > 0)
            game.checkBordersForActions[target] = true;

        if (movement is WarOperation.EndSeaInvasion or WarOperation.RecallFromAllBorders)
        {
            game.InvadeX[target] = 0;
            game.InvadeX.Store();
        }

        return movement switch
        {
            WarOperation.EndSeaInvasion => MessageCode.InvasionRecalled,
            WarOperation.RecallFromAllBorders => MessageCode.AllForcesRecalled,
            _ => Borders.IsDeployment(movement) ? MessageCode.ForcesSentToBorder : MessageCode.ForcesRecalled,
        };
    }

    /// <summary>Declares the invasion, and with it war. The forces sail when the turn is passed.</summary>
    private static MessageCode Invade(int target)
    {
        // War is written into both countries' relation rows, the player's towards the target and
        // the target's towards the player, so both must be stored.
        Strike.MarkTarget();
        game.InvadeX[target] = 1;
        game.InvadeX.Store();
        (game.RelationsX[target], game.RelationsY[game.X.PlayerID]) = (Relation.War, Relation.War);
        game.RelationsX.Store();
        game.RelationsY.Store();
        return MessageCode.InvasionLaunched;
    }

    /// <summary>
    /// The order of steps matters: the strike comes first because its losses decide whether the
    /// target falls, how great the outrage is and whether approval drops.
    /// </summary>
    private static TblWarNews Attack(WarOperation operation)
    {
        var report = Strike.Carry(operation, game.WarOrder.selectedQuantity);
        // An attack on rebels has the player's own country as its target, so it is not marked as
        // hit.
        if (operation != WarOperation.AttackRebels)
            Strike.MarkTarget();
        if (game.Y.Civilians == 0)
            Strike.LoseTarget();
        // Outrage is measured only for atrocities. A result of 1 is ignored, while 3 is passed on
        // in full as 3 levels.
        if (operation.IsAtrocity && Strike.Outrage(report) is >= LeastOutrageFelt and var levels)
            Diplomacy.lowerRelations(game.X.PlayerID, levels);

        game.actualTurnNumber = game.X.TurnPass;
        Strike.Publish(operation, report, report.ToWarData());

        // This saves the game, so it comes last.
        if (game.X.Mode == GameMode.Presidential && report.CiviliansLostY > 0)
            LoseApproval(operation);
        // The count of records serves as the id of the newest one, so this must follow publishing,
        // which writes it.
        return game.db.getWarNewsID(game.db.countWarNews())!;
    }

    /// <summary>
    /// Called only when civilians of the target died in a presidential game. Weapons of mass
    /// destruction have their own change of approval; conventional missiles and bombed cities share
    /// another. Other operations, such as an artillery barrage, leave approval alone even with
    /// civilian deaths.
    /// </summary>
    private static void LoseApproval(WarOperation operation)
    {
        if (operation.IsMassDestruction)
            GameModes.UpdateApprovalRating(game.X.PlayerID, Constants.ApprovalOnUseWMD);
        else if (operation is WarOperation.ConventionalMissiles or WarOperation.BombCities)
            GameModes.UpdateApprovalRating(game.X.PlayerID, Constants.ApprovalOnBombCivilians);
    }
}
