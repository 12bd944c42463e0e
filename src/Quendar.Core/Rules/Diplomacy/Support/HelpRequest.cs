/*
 * Decides whether Y helps X and carries out the help at once. Ask tests Y's willingness, and Help
 * then rolls for money, one kind of weapon or a war against a third country. Each branch returns a
 * DiplomacyData whose ThreatenData is the HelpKind, and the default value stands for a refusal.
 * Ask marks the request and writes that payload to the news, where Proposals.VerdictOf reads it. X
 * and Y must be loaded beforehand, as GiveUnits takes them straight from game.
 */
namespace Quendar.Core;

/// <summary>One country asks a friend for money, weapons or a second front.</summary>
public static class HelpRequest
{
    /// <summary>The mark in the asker's row of this turn's dealings.</summary>
    public const int Asked = 1;

    /// <summary>
    /// X asks Y, with both rows loaded. Stores what changes, marks Y as asked and writes the news, of a refusal too.
    /// </summary>
    /// <param name="helperIsBusy">Whether Y refuses whatever the dice say.</param>
    public static DiplomacyData Ask(bool helperIsBusy)
    {
        var (asker, helper) = (game.X, game.Y);
        // The asker must have less than twice the helper's power: against a helper of 50, an asker
        // of 99 may be heard and one of 100 is refused.
        var listens = Dice.Chance(Constants.ChanceAgreeToHelp)
            && !helperIsBusy && asker.Power < 2 * helper.Power;
        var answer = listens ? Help(asker, helper) : default;

        // The row is loaded before the mark is set, so that storing it keeps the asker's marks for
        // other countries.
        game.RelationsActions.Load(asker.PlayerID);
        game.RelationsActions[helper.PlayerID] = Asked;
        game.RelationsActions.Store();
        game.addDiplomacyNews(asker.PlayerID, helper.PlayerID, DiplomacyAction.AskForHelp, Relation.None, answer);
        return answer;
    }

    /// <summary>
    /// The bounds are cumulative and must rise from arm to arm; a kind's chance is the gap to the
    /// bound before it. The helper's stock then sets the size: 2000 APCs give 75, while 1499 give
    /// none, which Gift turns into a refusal.
    /// </summary>
    private static DiplomacyData Help(Country asker, Country helper) => Dice.Roll(100) switch
    {
        < Constants.ChanceAgreeToHelpGiveMoney => GiveMoney(asker, helper),
        < Constants.ChanceAgreeToHelpGiveAPCs => GiveUnits(HelpKind.APCs, Unit.APCs, helper.APCs switch
        {
            >= 3500 => Functions.generateNum(Constants.MaxAPCsCanGive, 100),
            >= 1500 => 75,
            _ => 0,
        }),
        < Constants.ChanceAgreeToHelpGiveTanks => GiveUnits(HelpKind.Tanks, Unit.Tanks, helper.Tanks switch
        {
            >= 2500 => Functions.generateNum(Constants.MaxTanksCanGive, 50),
            >= 1000 => 50,
            _ => 0,
        }),
        < Constants.ChanceAgreeToHelpGiveArtillery => GiveUnits(HelpKind.Artillery, Unit.Artillery, helper.Artillery switch
        {
            >= 2000 => Functions.generateNum(Constants.MaxArtilleryCanGive, 50),
            >= 1000 => 50,
            _ => 0,
        }),
        _ => JoinWar(asker.PlayerID, helper.PlayerID),
    };

    private static DiplomacyData GiveMoney(Country asker, Country helper)
    {
        // A helper with 1200 gives 100, and one with 499 gives nothing.
        var amount = helper.Money switch
        {
            >= Constants.MaxMoneyCanGive => Functions.generateNum(Constants.MaxMoneyCanGive, 100),
            >= 1500 => 250,
            >= 1000 => 100,
            >= 500 => 50,
            _ => 0,
        };
        helper.Money -= amount;
        asker.AddMoney(amount);
        asker.Store();
        helper.Store();
        return Gift(HelpKind.Money, amount);
    }

    private static DiplomacyData GiveUnits(HelpKind kind, Unit unit, int amount)
    {
        MilitaryAid.Transfer(game.Y, game.X, [(unit, amount)]);
        return Gift(kind, amount);
    }

    /// <summary>
    /// MoneySent carries the count of units as well as sums of money.
    /// </summary>
    private static DiplomacyData Gift(HelpKind kind, int amount) =>
        amount > 0 ? new(ThreatenData: (int)kind, MoneySent: amount) : default;

    private static DiplomacyData JoinWar(int askerId, int helperId)
    {
        // An id of 0 means that no enemy was found, and the request ends as a refusal.
        var enemyId = Map.selectTargetCountryJoinWarXY(askerId, helperId);
        if (enemyId == 0)
            return default;

        // The enemy's id travels in CeaseFireData, which VerdictOf doesn't consult for a request
        // for help.
        Diplomacy.quickUpdateRelations(enemyId, helperId, Relation.War);
        return new(CeaseFireData: enemyId, ThreatenData: (int)HelpKind.JoinsWar);
    }
}
