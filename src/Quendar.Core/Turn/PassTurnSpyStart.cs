/*
 * Runs once for each country in the month and acts only for active computer countries with people
 * and enough money. The country is loaded into X and its relations into RelationsX, from which the
 * target is chosen. Each attempt picks a target, rolls a mission, checks price and defences, and
 * carries the mission out with the target in Y. The prices come off a running balance, which is
 * stored once at the end.
 */
namespace Quendar.Core;

/// <summary>The espionage phase: a computer country sends up to three missions against those it is on bad terms with.</summary>
public static class PassTurnSpyStart
{
    private const int LeastMoneyToSpy = 100;
    private const int LeastMoneyForAnAttempt = 50;
    private const int MissionRollMax = 1000;

    /// <summary>
    /// Upper bounds for a roll of up to MissionRollMax. The first row that fits wins, so the bounds
    /// must rise down the table, and a row's chance is its bound less the one before. With bounds
    /// of 100 and 250, a roll of 180 would take the second row.
    /// </summary>
    private static readonly (int HighestRoll, SpyMission Mission)[] MissionRolls =
    [
        (Constants.SpyChanceMilitaryIntelligence, SpyMission.MilitaryIntelligence),
        (Constants.SpyChanceEconomicIntelligence, SpyMission.EconomicIntelligence),
        (Constants.SpyChanceTechIntelligence, SpyMission.TechnologyIntelligence),
        (Constants.SpyChanceEncourageRevolution, SpyMission.EncourageRevolution),
        (Constants.SpyChanceCyberAttack, SpyMission.CyberAttack),
        (Constants.SpyChanceRigElections, SpyMission.RigElections),
        (Constants.SpyChanceSupportRebels, SpyMission.SupportRebels),
        (Constants.SpyChanceStealMoney, SpyMission.StealMoney),
        (Constants.SpyChanceCauseDissension, SpyMission.CauseDissension),
        (Constants.SpyChanceFrameOtherCountry, SpyMission.FrameCountry),
        (Constants.SpyChanceBombAirbase, SpyMission.BombAirBase),
        (Constants.SpyChanceSabotageTechnology, SpyMission.SabotageWarheads),
        (Constants.SpyChanceDamageEconomy, SpyMission.DamageEconomy),
        (Constants.SpyChanceSabotageMissiles, SpyMission.SabotageMissiles),
        (Constants.SpyChanceAssassinateLeader, SpyMission.AssassinateLeader),
    ];

    public static void run(int ptssCountryID)
    {
        if (!game.CheckActivePlayer[ptssCountryID] || PassTurnFunctions.verifyHumanPlayer(ptssCountryID))
            return;

        var country = game.X;
        country.Load(ptssCountryID);
        game.RelationsX.Load(ptssCountryID);
        if (country.Civilians < 1 || country.IsAlien || country.Money < LeastMoneyToSpy)
            return;

        // The balance knows only the prices, so money that a mission steals does not stay with a computer country.
        var balance = country.Money;
        var attempts = Math.Min(Map.CountriesCanSpy(), Constants.MaxSpyOperationsPerCountry);
        // An attempt that comes to nothing costs no money but still uses up one of the attempts.
        for (var attempt = 0; attempt < attempts && balance >= LeastMoneyForAnAttempt; attempt++)
            balance -= Attempt(ptssCountryID, balance);

        country.Money = balance;
        country.Store();
    }

    /// <summary>Returns the money spent, which is 0 when the attempt comes to nothing.</summary>
    private static int Attempt(int countryId, int balance)
    {
        var targetId = PickTarget(countryId);
        if (targetId < 1 || targetId == countryId || game.db.checkSpyNewsAction(countryId, targetId) != 0)
            return 0;

        var roll = Dice.Roll(MissionRollMax);
        // A roll above the last bound matches no row, and Find then gives a default tuple instead
        // of failing.
        var mission = Array.Find(MissionRolls, row => roll <= row.HighestRoll).Mission;
        var price = Spy.CheckSpyMissionCost(mission);
        if (balance < price || !Spy.IsSwitchedOn(mission))
            return 0;

        // The defence check takes the target from Y, and only a null answer lets the mission go
        // ahead.
        game.Y.Load(targetId);
        if (game.Y.Civilians < 1 || Spy.DefenceAgainst(mission, game.Y) is not null)
            return 0;

        Spy.CarryOut(mission, closestFramed: Relation.Friendly);
        return price;
    }

    /// <summary>A call of the United Nations for more spies overrules the country's own choice.</summary>
    private static int PickTarget(int countryId)
    {
        // The country's own choice is drawn even when a resolution then replaces it.
        var ownChoice = Map.selectRandomTargetCountry(countryId, Relation.None, Relation.Warm, countryId, game.RelationsX.Data);
        return game.db.checkByUNResolutionType(ResolutionType.SendSpies) >= 1
            ? game.db.getRandomTargetCountryByUNResolutionType(ResolutionType.SendSpies)
            : ownChoice;
    }
}
