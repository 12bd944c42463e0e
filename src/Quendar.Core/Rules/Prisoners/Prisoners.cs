/*
 * Keeps the number of prisoners for each pair of holder and origin in the database, and turns it
 * back into troops. Release, ransom and exchange read the count first, since removing the record
 * loses it, then add the soldiers to their own country and report the news. Release and exchange
 * improve relations, while a ransom moves money. Whether a deal is allowed or accepted is for the
 * caller to settle beforehand. Slots T and Y are loaded over, so unsaved changes there are lost.
 */
namespace Quendar.Core;

/// <summary>How soldiers are taken prisoner, and the three ways home. The countries are changed through T and Y.</summary>
public static class Prisoners
{
    /// <summary>What the news of an exchange holds where that of a release holds the count.</summary>
    public const int ExchangeMark = 100;

    public static void AddCapturedPoWs(int holder, int origin, int amount)
    {
        // The sum is made in long and capped at int.MaxValue, so a huge capture cannot wrap to a
        // negative count. With the option off, captured soldiers are not recorded.
        if (game.Options.IsOn(GameOption.Prisoners))
            game.db.UpdatePoW(holder, origin, int.CreateSaturating((long)game.db.GetPoWCount(holder, origin) + amount));
    }

    public static void ActionReleasePrisoners(int holderID, int originID)
    {
        var count = game.db.GetPoWCount(holderID, originID);
        // With nobody to free there is no news and no gain in relations, so a repeated call earns
        // nothing.
        if (count <= 0)
            return;

        // An offer still waiting for an answer would concern soldiers who have gone.
        game.db.DeletePendingPoWNews(holderID, originID);
        SendHome(game.T, originID, count);
        Diplomacy.quickImproveRelationsByLevels(holderID, originID, Constants.PoWCanRelationImproveOnRelease);
        AddNews(holderID, originID, DiplomacyAction.PrisonerRelease, count);
        game.db.RemovePoW(holderID, originID);
    }

    /// <summary>The origin buys its soldiers back, if it can pay for them all.</summary>
    public static void ActionRansomPrisoners(int holderID, int originID, bool addNews)
    {
        var count = game.db.GetPoWCount(holderID, originID);
        if (count < 1)
            return;

        // Two slots are needed because both countries are held and changed together.
        var (origin, holder, price) = (game.T, game.Y, RansomFor(count));
        origin.Load(originID);
        holder.Load(holderID);
        // Nothing has been changed yet, so a refusal here leaves soldiers, money and news as they
        // were, and the caller is not told.
        if (origin.Money < price)
            return;

        origin.Money -= price;
        origin.Troops += count;
        holder.AddMoney(price);
        origin.Store();
        holder.Store();
        game.db.RemovePoW(holderID, originID);
        if (!addNews)
            return;

        game.db.DeletePendingPoWNews(holderID, originID);
        AddNews(holderID, originID, DiplomacyAction.PrisonerRansom, count, Answer.Accepted, price);
    }

    /// <summary>Each side returns all it holds of the other, even if that is nobody.</summary>
    public static void ActionExchangePrisoners(int playerID, int targetID, bool addNews)
    {
        // Both counts are read before either record goes. If the player holds 30 and the target
        // holds 10, the player gets 10 troops back and the target 30.
        var (given, received) = (game.db.GetPoWCount(playerID, targetID), game.db.GetPoWCount(targetID, playerID));
        game.db.RemovePoW(playerID, targetID);
        game.db.RemovePoW(targetID, playerID);
        SendHome(game.T, playerID, received);
        SendHome(game.Y, targetID, given);
        if (addNews)
        {
            game.db.DeletePendingPoWNews(playerID, targetID);
            // The mark takes the place of the count, so the two real numbers travel as the
            // figures.
            AddNews(playerID, targetID, DiplomacyAction.PrisonerRelease, ExchangeMark, Answer.Accepted, received, given);
        }

        // Relations improve whether or not news is added.
        Diplomacy.quickImproveRelationsByLevels(playerID, targetID, Constants.PoWCanRelationImproveOnExchange);
    }

    public static int RansomFor(int count) => count * Constants.PoWRansomPrice;

    public static string selectedPrisonersTypeText(PrisonerView optionBuy) => optionBuy switch
    {
        PrisonerView.HeldByUs => Texts._GAMEUPDATE2362,
        PrisonerView.HeldByOthers => Texts._GAMEUPDATE2359,
        _ => Texts._GAMEUPDATE2356,
    };

    public static string selectedPrisonersTypeImage(PrisonerView type) => type switch
    {
        PrisonerView.HeldByUs => "icon_prisoners_capatured",
        PrisonerView.HeldByOthers => "icon_prisoners_owned_list",
        _ => "icon_prisoners",
    };

    /// <summary>
    /// The four numbers are told apart by position alone: count, state, then two figures, such as
    /// the price of a ransom.
    /// </summary>
    internal static void AddNews(
        int firstId, int secondId, DiplomacyAction action, int count,
        int state = Answer.Accepted, int firstFigure = 0, int secondFigure = 0) =>
        game.addDiplomacyNews(firstId, secondId, action, Relation.None, [count, state, firstFigure, secondFigure]);

    /// <summary>
    /// Loads the country afresh and stores it at once, so the slot is free for other use
    /// afterwards.
    /// </summary>
    private static void SendHome(Country slot, int originId, int count)
    {
        slot.Load(originId);
        slot.Troops += count;
        slot.Store();
    }
}
