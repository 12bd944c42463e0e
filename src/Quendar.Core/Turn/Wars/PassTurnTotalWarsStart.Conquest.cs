/*
 * Hands a beaten country over to the winner once TotalWarSent sees a decisive battle. Conquer
 * first marks the loser and its holdings as the winner's, then frees prisoners, redraws borders,
 * and moves people and money. Winner and loser are the working copies that TotalWarSent stores
 * afterwards, so changes to them must be made on these same objects.
 */
namespace Quendar.Core;

// What the winner of a decisive battle takes, be it the attacker or the defender.
public static partial class PassTurnTotalWarsStart
{
    private const int PercentOfTreasuryTaken = 5;

    /// <summary>From a treasury this large the spoils are a matter of luck, and no more than <see cref="MostSpoils"/>.</summary>
    private const int RichTreasury = 800_000;

    private const int MostSpoils = 39_999;

    private static void Conquer(Country winner, BorderRow winnersBorders, Country loser, Relation[] losersRelations)
    {
        var ownerCode = Relation.ConqueredBy(winner.PlayerID);
        Losing.updateLosing(loser.PlayerID, ownerCode);
        if (game.Options.IsOn(GameOption.Prisoners))
            SettlePrisoners(winner, loser.PlayerID);
        if (game.X.Mode == GameMode.Presidential)
            GameModes.UpdateApprovalRating(winner.PlayerID, Constants.ApprovalOnConquer);

        // Countries the loser had conquered pass to the winner too; lastHolding stays 0 if there
        // were none.
        var lastHolding = 0;
        foreach (var id in CountryId.All.Where(id => losersRelations[id].Owner == loser.PlayerID))
        {
            Losing.updateLosing(id, ownerCode);
            lastHolding = id;
        }

        Borders.Recall(winner, ref winnersBorders[loser.PlayerID]);
        Borders.BordersOwnershipUpdate(loser.PlayerID, lastHolding, winnersBorders);
        Annex(winner, loser);
        ScoreConquest(winner, loser);
    }

    /// <summary>The loser's camps are opened, and its own soldiers in the winner's camps become the winner's civilians.</summary>
    private static void SettlePrisoners(Country winner, int loserId)
    {
        foreach (var held in game.db.GetRecordsByHolder(loserId))
        {
            // The winner's freed troops go onto its working copy, because the caller's later Store
            // would overwrite a count kept on another copy.
            var home = held._countryPOWOriginID == winner.PlayerID ? winner : Country.Of(held._countryPOWOriginID);
            home.Troops += held._countPOW;
            home.Store();
            game.db.RemovePoW(loserId, held._countryPOWOriginID);
        }

        foreach (var missing in game.db.GetRecordsByOrigin(loserId))
        {
            // Soldiers held by a third country are added nowhere; only their record goes.
            if (missing._countryPOWHolderID == winner.PlayerID && winner.Civilians > 0)
                winner.Civilians += missing._countPOW;
            game.db.RemovePoW(missing._countryPOWHolderID, loserId);
        }
    }

    private static void Annex(Country winner, Country loser)
    {
        var percentRebelling = Dice.Roll(Constants.TotalCiviliansJoinRebels);
        // Dividing first drops the remainder: of 12,345 civilians with 20 percent rebelling, 9,840
        // join the winner and 2,460 the rebels.
        winner.Civilians += loser.Civilians / 100 * (100 - percentRebelling);
        winner.Rebels += loser.Civilians / 100 * percentRebelling;

        // Just below the threshold, 799,999 yields 7,999 * 5 = 39,995, close to the cap on the
        // lucky draw.
        var spoils = loser.Money >= RichTreasury
            ? Dice.Roll(MostSpoils)
            : loser.Money / 100 * PercentOfTreasuryTaken;
        winner.AddMoney(spoils);
        (loser.Money, loser.Civilians) = (0, 0);
    }

    private static void ScoreConquest(Country winner, Country loser)
    {
        var humanId = PassTurnFunctions.getHumanPlayerNumber();
        if (winner.PlayerID == humanId)
            winner.AddScore(Constants.WarScoreConquerCountry);
        else if (loser.PlayerID == humanId)
            loser.AddScore(-Constants.WarScoreConquerCountry);
    }
}
