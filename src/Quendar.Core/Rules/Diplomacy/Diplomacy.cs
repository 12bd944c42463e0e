namespace Quendar.Core;

/// <summary>The prices of the diplomatic actions, and what the actions do to the relation between two countries.</summary>
public static partial class Diplomacy
{
    private const int RollMax = 1001;

    /// <summary>Whether the action is one of the menu's gifts of a share of the treasury.</summary>
    public static bool IsGift(DiplomacyAction action) => action >= DiplomacyAction.Send5Percent && Enum.IsDefined(action);

    /// <summary>The price in millions. Gifts are a share of X's treasury.</summary>
    public static int selectedDiplomacyCost(DiplomacyAction selected) => selected switch
    {
        DiplomacyAction.CeaseFire => Constants.CeaseFireCost,
        DiplomacyAction.Threaten => Constants.ThreatenCost,
        DiplomacyAction.ImproveRelations => Constants.TradeCost,
        DiplomacyAction.SignPeace => Constants.PeaceCost,
        DiplomacyAction.SignAlliance => Constants.AllianceCost,
        DiplomacyAction.GiveIndependence => Constants.TotalGiveIndependenceMoney,
        DiplomacyAction.Rebuild => Constants.ReviveCountryMoney,
        DiplomacyAction.DemandStopAttacking => Constants.DemandStopAttackingCost,
        DiplomacyAction.SendAllMoney => game.X.Money,
        _ => game.X.Money / 100 * GiftPercent(selected),
    };

    /// <summary>
    /// The price that the menu shows beside an action, or the share that a gift sends. None for an action that takes forces
    /// and people besides money, for the gift of everything and for what is free.
    /// </summary>
    public static int? MenuPrice(DiplomacyAction action) => action switch
    {
        DiplomacyAction.GiveIndependence or DiplomacyAction.Rebuild or DiplomacyAction.SendAllMoney => null,
        _ when IsGift(action) => selectedDiplomacyCost(action),
        _ => selectedDiplomacyCost(action) is > 0 and var price ? price : null,
    };

    /// <summary>
    /// A person's action of X on Y, from a cease fire to a gift: pays, throws the dice, scores, and stores both countries and
    /// their rows. A proposal to another person changes no level yet; it comes back as awaiting that person's answer.
    /// </summary>
    public static DiplomacyData PlayerUpdateDiplomacy(
        DiplomacyAction relationsOP, int sendingMoneyAmount, bool checkIfHumanAction)
    {
        var (player, target) = (game.X, game.Y);
        game.RelationsX.Load(player.PlayerID);
        game.RelationsY.Load(target.PlayerID);

        var data = RollOutcome(relationsOP, sendingMoneyAmount, checkIfHumanAction);
        player.Money -= selectedDiplomacyCost(relationsOP) + data.MoneySent;
        target.AddMoney(data.MoneySent);
        player.AddScore(ScoreOf(relationsOP, data));
        player.Store();
        target.Store();
        ChangeRelation(game.RelationsX, relationsOP, data, checkIfHumanAction);
        return data;
    }

    /// <summary>
    /// An action whose outcome is decided already: a computer country's, or a proposal that has been answered. Only a gift
    /// still throws dice and moves money. Stores what it changes, and leaves the actor in T and the target in Y.
    /// </summary>
    public static DiplomacyData RelationsUpdate(
        int actorId, int targetId, DiplomacyAction relationsOP, DiplomacyData data, bool checkIfHumanAction)
    {
        game.RelationsT.Load(actorId);
        game.RelationsY.Load(targetId);
        game.T.Load(actorId);
        game.Y.Load(targetId);
        if (relationsOP == DiplomacyAction.SendMoney)
            data = SendGift(game.T, game.Y, data);
        ChangeRelation(game.RelationsT, relationsOP, data, checkIfHumanAction);
        return data;
    }

    /// <summary>A gift's code is 100 plus its share of the treasury in percent. Every other action has none.</summary>
    private static int GiftPercent(DiplomacyAction action) => IsGift(action) ? (int)action - 100 : 0;

    private static int Roll() => Dice.Roll(RollMax);

    private static DiplomacyData RollOutcome(DiplomacyAction action, int gift, bool targetIsHuman)
    {
        var awaited = targetIsHuman ? Answer.Awaited(action) : null;
        return action switch
        {
            DiplomacyAction.CeaseFire => new(
                CeaseFireData: Roll() > Constants.RelationsAskCeaseFireChance
                    ? awaited ?? Answer.CeaseFireGranted
                    : Answer.CeaseFireRefused),
            DiplomacyAction.Threaten => DiplomacyData.OfThreat(worked: Roll() > Constants.RelationsAskThreatenChance),
            DiplomacyAction.SendMoney => new(
                RelationsImprove: RollGiftLevels(gift, game.RelationsY[game.X.PlayerID]), MoneySent: Math.Max(0, gift)),
            _ => new(CeaseFireData: awaited ?? Answer.Accepted),
        };
    }

    private static DiplomacyData SendGift(Country giver, Country receiver, DiplomacyData data)
    {
        var gained = RollGiftLevels(data.MoneySent, game.RelationsY[giver.PlayerID]);
        if (data.MoneySent > 0)
        {
            giver.Money = Math.Max(0, giver.Money - data.MoneySent);
            receiver.AddMoney(data.MoneySent);
            giver.Store();
            receiver.Store();
        }

        return gained > 0 ? data with { RelationsImprove = gained } : data;
    }

    /// <summary>Money never buys more than peace.</summary>
    private static int RollGiftLevels(int amount, Relation level)
    {
        var roll = Roll();
        var room = Relation.Peace - level;
        return amount switch
        {
            _ when amount < 1 || room < 1 => 0,
            < 250 => roll > 900 ? 1 : 0,
            < 500 => roll > 800 ? 1 : 0,
            < 3000 when room >= 2 && roll > (amount < 1000 ? 900 : 700) => 2,
            < 3000 => roll <= 900 ? 1 : 0,
            _ when roll <= 150 => room >= 3 ? 3 : 0,
            _ => roll <= 500 ? Math.Min(2, room) : 0,
        };
    }

    private static int ScoreOf(DiplomacyAction action, DiplomacyData data) => action switch
    {
        DiplomacyAction.CeaseFire when data.CeaseFireData == Answer.CeaseFireGranted => Constants.ScoreCeaseFire,
        DiplomacyAction.CeaseFire when data.CeaseFireData == Answer.CeaseFireRefused => -Constants.ScoreCeaseFire,
        DiplomacyAction.Threaten => data.ThreatWorked ? Constants.ScoreThreaten : -Constants.ScoreThreaten,
        DiplomacyAction.SignAlliance => Constants.ScoreSignAlliance,
        DiplomacyAction.SignPeace => Constants.ScoreSignPeace,
        DiplomacyAction.ImproveRelations => Constants.ScoreImproveRelations,
        DiplomacyAction.SendMoney => Constants.ScoreImproveRelations * data.RelationsImprove,
        _ => 0,
    };

    /// <summary>Applies an action to the actor's row and Y's, stores them, and lifts the blockades after a cease fire.</summary>
    private static void ChangeRelation(RowSlot<Relation> actorRow, DiplomacyAction action, DiplomacyData data, bool targetIsHuman)
    {
        var targetRow = game.RelationsY;
        var (actorId, targetId) = (actorRow.Id, targetRow.Id);
        if (action == DiplomacyAction.DeclareWar && (actorRow[targetId] == Relation.War || targetRow[actorId] == Relation.War))
            return;

        actorRow[targetId] = LevelAfter(actorRow[targetId], action, data);
        targetRow[actorId] = LevelAfter(targetRow[actorId], action, data);
        actorRow.Store();
        targetRow.Store();
        actorRow.LoadData(actorId);
        targetRow.LoadData(targetId);

        // Where a person granted it in a shared game, each blockade lasts until that country ends a month at war with nobody.
        if (action == DiplomacyAction.CeaseFire && data.CeaseFireData == Answer.CeaseFireGranted && !targetIsHuman)
            Blockades.Lift(actorId, targetId);
    }

    private static Relation LevelAfter(Relation level, DiplomacyAction action, DiplomacyData data)
    {
        var accepted = data.CeaseFireData == Answer.Accepted;
        return action switch
        {
            _ when level >= Relation.Self => level,
            DiplomacyAction.CeaseFire when data.CeaseFireData == Answer.CeaseFireGranted => Relation.CeaseFire,
            DiplomacyAction.DeclareWar => Relation.War,
            DiplomacyAction.Threaten => data.ThreatWorked ? level + 1 : level - 1,
            DiplomacyAction.ImproveRelations when accepted => Raised(level, 1),
            DiplomacyAction.SignPeace when accepted => Relation.Peace,
            DiplomacyAction.SignAlliance when accepted => Relation.Alliance,
            DiplomacyAction.BreakAlliance => Relation.Peace,
            DiplomacyAction.BreakPeace => Relation.Warm,
            DiplomacyAction.SourRelations => level - 1,
            DiplomacyAction.SendMoney => level + data.RelationsImprove,
            _ => level,
        };
    }

    private static Relation Raised(Relation level, int steps) => (Relation)Math.Min((int)level + steps, (int)Relation.Alliance);
}
