/*
 * Takes the prisoners that one country holds through a month, one record per origin. Warm
 * relations free them, war leaves them as they are, and anything between goes to KeepPrisoners.
 * There deaths come first, then a single roll picks release, exchange or ransom. Between two
 * computer countries the choice is carried out at once through Prisoners; if either side is human,
 * OfferPrisoners only puts it in the news.
 */
namespace Quendar.Core;

// What becomes of prisoners from month to month.
public sealed partial class Kelvra_Handler
{
    private const float PoWMinDeathRate = 0.01f;
    private const int PoWChanceOfferExchangeToHuman = 45;

    /// <summary>One month of the prisoners that a country holds.</summary>
    public void HandlePoWLogic(int countryID)
    {
        if (!Options.IsOn(GameOption.Prisoners))
            return;

        foreach (var record in db.GetRecordsByHolder(countryID))
        {
            var origin = record._countryPOWOriginID;
            // Loaded again for each record, because handling the one before can change relations:
            // a release improves them and deaths lower them.
            RelationsZ.Load(countryID);
            if (RelationsZ[origin] >= Relation.Warm)
                Prisoners.ActionReleasePrisoners(countryID, origin);
            else if (RelationsZ[origin] != Relation.War)
                KeepPrisoners(countryID, origin, record._countPOW);
        }
    }

    private void KeepPrisoners(int holder, int origin, int count)
    {
        // LosePrisoners has already stored the lower number; the local count follows it so that
        // news and ransom cover the survivors only.
        count -= LosePrisoners(holder, origin, count);
        // One roll serves all the thresholds in turn, so a roll in the exchange range with nobody
        // to exchange falls through to the ransom test.
        var roll = Dice.Roll(100);
        var canExchange = db.GetPoWCount(origin, holder) > 0;
        if (PassTurnFunctions.verifyHumanPlayer(holder) || PassTurnFunctions.verifyHumanPlayer(origin))
            OfferPrisoners(holder, origin, count, roll, canExchange);
        else if (roll <= Constants.PoWChanceOfferReleaseByAI)
            Prisoners.ActionReleasePrisoners(holder, origin);
        else if (roll <= Constants.PoWChanceOfferExchangeByAI && canExchange)
            Prisoners.ActionExchangePrisoners(holder, origin, addNews: true);
        else
            Prisoners.ActionRansomPrisoners(holder, origin, addNews: true);
    }

    /// <summary>Some months a few die in captivity; returns how many.</summary>
    private int LosePrisoners(int holder, int origin, int count)
    {
        if (!Dice.Chance(Constants.PoWChanceDeathInPrison))
            return 0;

        // The cast drops the fraction, so small groups often lose nobody: at a rate of 0.01, 250
        // prisoners lose 2 and 50 lose none.
        var deaths = (int)(Functions.generateFraction(PoWMinDeathRate, Constants.PoWMaxDeathRate) * count);
        if (deaths < 1)
            return 0;

        // UpdatePoW takes the new total, not the number of dead.
        db.UpdatePoW(holder, origin, count - deaths);
        Diplomacy.quickLowerRelationsByOne(holder, origin);
        Prisoners.AddNews(holder, origin, DiplomacyAction.PrisonerDeaths, deaths);
        return deaths;
    }

    /// <summary>
    /// Moves no soldiers and no money. A roll above the last threshold that applies adds no news,
    /// and the prisoners simply stay for another month.
    /// </summary>
    private static void OfferPrisoners(int holder, int origin, int count, int roll, bool canExchange)
    {
        var price = Prisoners.RansomFor(count);
        if (roll <= Constants.PoWChanceOfferReleaseByAI)
            Prisoners.AddNews(holder, origin, DiplomacyAction.PrisonerRelease, count, Answer.PrisonerNotice);
        else if (roll <= PoWChanceOfferExchangeToHuman && canExchange)
            Prisoners.AddNews(holder, origin, DiplomacyAction.PrisonerRelease, count, Answer.PrisonerOfferAwaited);
        else if (roll <= Constants.PoWChanceAskRansomAI)
            Prisoners.AddNews(holder, origin, DiplomacyAction.PrisonerRansom, count, Answer.PrisonerOfferAwaited, price);
    }
}
