/*
 * Plays one country's month on the shared record X, after the war phase and before the espionage
 * phase. A country without people, or one that no longer governs itself, is marked as lost; an
 * alien one only has its turn counted. For the rest, rebels and luck come first, then births,
 * treasury and military aid, and last the decisions. Many helpers read X and RelationsX instead of
 * taking arguments, so the order of loads and stores matters.
 */
namespace Quendar.Core;

/// <summary>One country's month: its fall or survival, its luck, births and income, and for the computer its spending.</summary>
public static partial class PassTurnStart
{
    /// <summary>The most that a treasury keeps from month to month.</summary>
    public const int MoneyCap = 999_999_999;

    private const int TroopsToFightRebels = 20_000;
    /// <summary>
    /// On a roll of up to 1000 this leaves 300 winning results, a chance of 30 percent.
    /// </summary>
    private const int FightRebelsAboveRoll = 700;
    private const double UnpopularRebelShare = 0.3;

    /// <summary>Plays the month in X and stores it. Every country's turn counter moves on, a fallen one's too.</summary>
    public static void run(int countryID)
    {
        var country = game.X;
        country.Load(countryID);
        game.RelationsX.Load(countryID);
        // The census dates from before the war phase, while the own cell is read now, so the two
        // can disagree about a country that fell this month.
        var active = game.CheckActivePlayer[countryID];
        var ownCell = game.RelationsX[countryID];

        if (country.Civilians <= 0)
        {
            // Either sign shows a loss not yet dealt with. A country with neither has fallen
            // before, and only its turn counter moves on.
            if (country.PlayerID >= 1 && (active || ownCell == Relation.Self))
                Lose(Relation.NoCivilians);
        }
        else if (!active || ownCell < Relation.Self)
        {
            Lose(Relation.Collapsed);
        }
        else if (!country.IsAlien)
        {
            PlayMonth(country);
        }

        // Comes after the month's decisions, so this store also writes what they left in X. In a
        // game that is not shared, the next pass takes its turn number from this counter.
        country.TurnPass++;
        country.Store();
    }

    private static void PlayMonth(Country country)
    {
        var id = country.PlayerID;
        game.getWorldMissionsByID(id);
        if (RebelsTakeOver(country))
            Lose(Relation.Collapsed);
        else
            MeetFortune(country);

        FightRebels(country);
        country.Civilians += Math.Max(Economy.CiviliansGrow(country), 0);
        // Read again after the rebels and the events, because the budget below is worked out from
        // these cells.
        game.RelationsX.Load(id);
        if (country.Mode == GameMode.Presidential && id == game.vPlayerID)
            ServeMonthInOffice(country);
        FillTreasury(country);
        ClearNegatives(country);

        // Returning aid reloads the record, so the month so far must be in it.
        country.Store();
        CountDownMilitaryAid(id);
        if (country.Mode == GameMode.Zombies)
            game.getZombiesData();
        if (game.CheckActivePlayer[id])
            Decide(id);
    }

    /// <summary>
    /// The empty population is stored first, because updateLosing is given only the id and the kind
    /// of loss.
    /// </summary>
    private static void Lose(Relation lostType)
    {
        game.X.Civilians = 0;
        game.X.Store();
        Losing.updateLosing(game.X.PlayerID, lostType);
    }

    /// <summary>
    /// RebellionStart serves twice: the roll must beat it, and the rebels must exceed that
    /// percentage of the people. If it were 40, a country of 5,000 would need more than 2,000
    /// rebels and a roll above 40.
    /// </summary>
    private static bool RebelsTakeOver(Country country)
    {
        var roll = Dice.Roll(100);
        return roll > Constants.RebellionStart && country.Rebels > Constants.RebellionStart * (country.Civilians / 100);
    }

    private static void MeetFortune(Country country)
    {
        if (game.Missions._missionSelected != WorldMission.None)
            Report(News.getMissionResults(country.PlayerID));

        // Random events come only to a country with no rebels at all, and raids only from
        // RebelsNeededToRaid up. Between the two the default event has an amount of 0, so nothing
        // is reported.
        var luck = country.Rebels switch
        {
            0 => News.getRandomEventAction(country),
            >= News.RebelsNeededToRaid => News.getRandomRebelsAction(country),
            _ => default,
        };
        if (luck.Amount >= 1)
            Report(luck);

        void Report(GeneralEvent happening) => game.addGeneralNews(country.PlayerID, happening.Type, happening.Amount);
    }

    /// <summary>A computer country may send its army against rebels who have grown past a tenth of its people.</summary>
    private static void FightRebels(Country country)
    {
        var id = country.PlayerID;
        var roll = Dice.Roll(1000);
        // The test for at least one civilian keeps a country that has just fallen to its rebels
        // from sending troops.
        var threatened = country.Civilians >= 1 && country.Rebels > country.Civilians / 100 * Constants.SendTroopsToFightRebels;
        var ready = roll > FightRebelsAboveRoll && country.Troops >= TroopsToFightRebels;
        if (threatened && ready && !PassTurnFunctions.verifyHumanPlayer(id))
            PassTurnWarsStart.WarOperationSent(WarOperation.AttackRebels, id);
    }

    private static void ServeMonthInOffice(Country country)
    {
        if (Map.CountriesAtWarX() >= 1)
            GameModes.UpdateApprovalRating(country.PlayerID, Constants.ApprovalAtWarTurn);
        // With 1,000,000 people, approval suffers this change once there are more than 300,000
        // rebels. It comes on top of the change for being at war.
        if (country.Civilians * UnpopularRebelShare < country.Rebels)
            GameModes.UpdateApprovalRating(country.PlayerID, Constants.ApprovalOnHighRebels);
        GameModes.UpdateRulingTerm(country.PlayerID);
    }

    private static void FillTreasury(Country country)
    {
        var unlimited = game.Custom.UnlimitedMoney == UnlimitedMoney.Everyone
            || (game.Custom.UnlimitedMoney == UnlimitedMoney.Humans && PassTurnFunctions.verifyHumanPlayer(country.PlayerID));
        // The budget is a long, so the sum cannot overflow an int, and the clamp makes the cast
        // fit. A treasury of 5,000 with a budget of -8,000 ends at 0, not in debt.
        country.Money = unlimited ? MoneyCap : (int)Math.Clamp(country.Money + MonthlyBudget(country), 0, MoneyCap);
    }

    private static long MonthlyBudget(Country country)
    {
        var income = Economy.CivilianIncome(country, Map.CountryOwnedX(country.PlayerID));
        long budget = Economy.TotalBudget(income, country, game.RelationsX.Cells);
        if (country.Mode == GameMode.UltimateStrategy && Map.CountriesAtWarX() >= 1)
            budget -= (long)(budget * Constants.reductionInCaseOfWar);
        // Mission income is added after the cut for war, so war does not reduce it.
        return budget + Economy.MissionIncome(game.Missions);
    }

    private static void ClearNegatives(Country country)
    {
        country.Civilians = Math.Max(country.Civilians, 0);
        country.Rebels = Math.Max(country.Rebels, 0);
        country.Reserves = Math.Max(country.Reserves, 0);
        // Relies on the order of the Unit values: a unit placed outside this range would not be
        // cleared.
        for (var unit = Unit.Troops; unit <= Unit.AircraftCarriers; unit++)
            country[unit] = Math.Max(country[unit], 0);
    }

    private static void CountDownMilitaryAid(int lenderId)
    {
        game.RelationsOpX.Load(lenderId);
        for (var id = 1; id <= Constants.gameTotalCountries; id++)
        {
            if (game.RelationsOpX[id] >= 1)
                PassTurnFunctions.militaryAidCheck(lenderId, id);
        }
    }

    /// <summary>People decide on their own turn, though their allies rally here; zombies and aliens decide nothing.</summary>
    private static void Decide(int id)
    {
        // This test comes first, so aliens neither rally allies nor spend.
        if (GameModes.checkUFO(id))
            return;

        if (PassTurnFunctions.verifyHumanPlayer(id))
        {
            if (Map.CountriesAtWarX() >= 1 && Map.CountriesAlliesX() >= 1)
                PassTurnFunctions.alliesGoingToWar(PassTurnFunctions.getHumanPlayerNumber());
        }
        else if (!GameModes.checkZombie(id))
        {
            ComputerBudget.Spend();
        }
    }
}
