/*
 * Turns one roll into one diplomatic action for the country in X and keeps account of the money.
 * Act first settles the plea for a cease fire, then lets allies join a war, maps the roll to an
 * action with ActionOf and hands it to Take. Take checks war, price and options, and its methods
 * look for a target, where 0 stands for none. Most actions go out through RelationsUpdateSent,
 * which changes stored relations, so X and its row must be reloaded before they are relied on
 * again.
 */
namespace Quendar.Core;

/// <summary>
/// A computer country's diplomacy of one month: perhaps a plea for a cease fire, then at most one action, chosen by one roll.
/// The country is stored and loaded in X with its row; the caller reloads both afterwards.
/// </summary>
public static partial class ComputerDiplomacy
{
    /// <summary>
    /// A roll of 66 keeps silent, 67 sends the plea.
    /// </summary>
    private const int CeaseFireFromRoll = 67;
    private const int ThreatHeededFromRoll = 51;
    /// <summary>
    /// SendMoney gives away a pool of up to 3000 whole, so this keeps trifling gifts from being
    /// sent.
    /// </summary>
    private const int SmallestGift = 10;

    /// <summary>
    /// Follows whatever country X holds, so X must not be loaded with another one while an action
    /// runs.
    /// </summary>
    private static int Id => game.X.PlayerID;

    /// <summary>Returns what is left of the pool, with any money that a friend gave on request.</summary>
    /// <param name="pool">The money set aside for diplomacy.</param>
    /// <param name="wars">The countries that it is at war with.</param>
    /// <param name="allies">The countries that it is allied with.</param>
    public static int Act(int pool, int wars, int allies)
    {
        if (wars > 0 && WantsCeaseFire(wars, allies) && pool >= Constants.CeaseFireCost)
        {
            pool -= Constants.CeaseFireCost;
            AskForCeaseFire();
        }

        // Counted afresh rather than taken from wars, because the cease fire may just have ended
        // the only war.
        var atWar = Map.CountriesAtWarX() > 0;
        if (atWar && allies > 0)
            PassTurnFunctions.alliesGoingToWar(PassTurnFunctions.getHumanPlayerNumber());

        var action = ActionOf(Dice.Roll(1000), game.Profile.RelationsChanceFor);
        // Take returns a negative amount when a friend sent money: a pool of 500 less -200 leaves
        // 700. The sum is made in long and saturated so that it can't wrap round.
        return int.CreateSaturating((long)pool - Take(action, pool, atWar));
    }

    /// <summary>
    /// One of the four reasons is enough. The first needs both many wars and fewer allies than
    /// wars; the second needs few troops with no tanks and no reserves at all.
    /// </summary>
    private static bool WantsCeaseFire(int wars, int allies) =>
        (wars >= Constants.RelationsAskCeaseFireA && allies < wars)
        || game.X is { Troops: <= Constants.RelationsAskCeaseFireB, Tanks: 0, Reserves: 0 }
        || game.X.Civilians <= Constants.RelationsAskCeaseFireC
        || game.X.Rebels >= Constants.RelationsAskCeaseFireD;

    private static void AskForCeaseFire()
    {
        if (Dice.Roll(100) < CeaseFireFromRoll)
            return;

        var enemyId = FirstAt(Relation.War, Relation.War);
        if (enemyId == 0)
            return;

        // The returned price is dropped, since Act has already taken the cost from the pool.
        Propose(DiplomacyAction.CeaseFire, enemyId);
        // The proposal works on stored data, so X and its row are read again for the count of wars
        // that follows in Act.
        game.X.Load(Id);
        game.RelationsX.Load(Id);
    }

    /// <summary>
    /// The bounds are cumulative and tested in order, so they must not decrease. With War at 20 and
    /// Threaten at 50, a roll of 35 threatens; a bound equal to the one before it gives its action
    /// no chance. A roll above the last bound does nothing.
    /// </summary>
    private static DiplomacyAction ActionOf(int roll, DiplomacyOdds upTo) => roll switch
    {
        _ when roll <= upTo.War => DiplomacyAction.DeclareWar,
        _ when roll <= upTo.Threaten => DiplomacyAction.Threaten,
        _ when roll <= upTo.Improve => DiplomacyAction.ImproveRelations,
        _ when roll <= upTo.SignPeace => DiplomacyAction.SignPeace,
        _ when roll <= upTo.SignAlliance => DiplomacyAction.SignAlliance,
        _ when roll <= upTo.CancelAlliance => DiplomacyAction.BreakAlliance,
        _ when roll <= upTo.BreakPeace => DiplomacyAction.BreakPeace,
        _ when roll <= upTo.SourRelations => DiplomacyAction.SourRelations,
        _ when roll <= upTo.SendMoney => DiplomacyAction.SendMoney,
        _ when roll <= upTo.SendMilitaryAid => DiplomacyAction.SendMilitaryAid,
        _ when roll <= upTo.MilitaryAssistance => DiplomacyAction.MilitaryAssistance,
        _ when roll <= upTo.AskForHelp => DiplomacyAction.AskForHelp,
        _ when roll <= upTo.GiveIndependence => DiplomacyAction.GiveIndependence,
        _ => DiplomacyAction.None,
    };

    /// <summary>Returns what the action took from the pool. One that the country can't take is not replaced by another.</summary>
    private static int Take(DiplomacyAction action, int pool, bool atWar)
    {
        // A case whose condition fails falls out of the switch and costs nothing. Threats,
        // proposals, souring and pleas for help stay open during a war, while new wars, broken
        // treaties, gifts, aid and independence wait until there is none.
        switch (action)
        {
            case DiplomacyAction.DeclareWar when !atWar:
                DeclareWar();
                break;
            case DiplomacyAction.Threaten when pool >= Constants.ThreatenCost:
                return Threaten();
            case DiplomacyAction.ImproveRelations when pool >= Constants.TradeCost:
                return Propose(action, RandomAt(Relation.CeaseFire, Relation.Friendly));
            case DiplomacyAction.SignPeace when pool >= Constants.PeaceCost:
                return Propose(action, RandomAt(Relation.Warm, Relation.Warm));
            case DiplomacyAction.SignAlliance when pool >= Constants.AllianceCost:
                return Propose(action, RandomAt(Relation.Peace, Relation.Peace));
            case DiplomacyAction.BreakAlliance when !atWar:
                TurnAway(action, FirstAlly());
                break;
            case DiplomacyAction.BreakPeace when !atWar:
                TurnAway(action, FirstAt(Relation.Friendly, Relation.Friendly));
                break;
            case DiplomacyAction.SourRelations:
                TurnAway(action, RandomAt(Relation.Hostile, Relation.Warm));
                break;
            case DiplomacyAction.SendMoney when !atWar && pool >= SmallestGift:
                return SendMoney(pool);
            case DiplomacyAction.SendMilitaryAid when !atWar && game.Options.IsOn(GameOption.DiplomacyMilitaryAid):
                LendMilitaryAid();
                break;
            case DiplomacyAction.MilitaryAssistance when !atWar && game.Options.IsOn(GameOption.DiplomacyMilitaryAssistance):
                GiveMilitaryAssistance();
                break;
            case DiplomacyAction.AskForHelp:
                // Negated because help is income, which Act then adds to the pool.
                return -AskForHelp(atWar);
            case DiplomacyAction.GiveIndependence when !atWar:
                GiveIndependence();
                break;
        }

        return 0;
    }

    private static void DeclareWar()
    {
        // The bounds go in without the widening that RandomAt does, so countries already at war
        // are not picked. Approachable does not filter this target either.
        var targetId = Map.selectRandomTargetCountry(Id, Relation.War, Relation.Tense, Id, game.RelationsX.Data);
        if (targetId > 0)
            PassTurnFunctions.RelationsUpdateSent(Id, targetId, DiplomacyAction.DeclareWar);
    }

    private static int Threaten()
    {
        var targetId = RandomAt(Relation.CeaseFire, Relation.Tense);
        if (targetId == 0)
            return 0;

        game.Y.Load(targetId);
        // Twice the target's power makes the roll irrelevant: 400 against 200 is heeded even on a
        // roll of 1.
        var heeded = Dice.Roll(100) >= ThreatHeededFromRoll || game.X.Power >= 2 * game.Y.Power;
        PassTurnFunctions.RelationsUpdateSent(Id, targetId, DiplomacyAction.Threaten, DiplomacyData.OfThreat(heeded));
        return Constants.ThreatenCost;
    }

    /// <summary>The computer's countries accept at once; a person answers in the news. Returns the price.</summary>
    private static int Propose(DiplomacyAction action, int targetId)
    {
        if (targetId == 0)
            return 0;

        // In a shared game several countries may belong to people, so the target itself is
        // checked; otherwise there is one human number to compare with.
        var toPerson = game.IsSharedGame ? Player.checkIfHuman(targetId) : targetId == PassTurnFunctions.getHumanPlayerNumber();
        // If Awaited has no pending answer for this action, a person's country is treated like the
        // computer's and accepts at once.
        var answer = toPerson && Answer.Awaited(action) is { } awaited ? awaited : Answer.Given(action, accept: true);
        PassTurnFunctions.RelationsUpdateSent(Id, targetId, action, new(CeaseFireData: answer));
        return Diplomacy.selectedDiplomacyCost(action);
    }

    /// <summary>
    /// Takes no money, which is why its cases in Take end in the common return of 0.
    /// </summary>
    private static void TurnAway(DiplomacyAction action, int targetId)
    {
        if (targetId == 0)
            return;

        game.RelationsOpY.Load(targetId);
        if (game.RelationsOpY[targetId] == 0)
            PassTurnFunctions.RelationsUpdateSent(Id, targetId, action);
    }

    private static int FirstAlly() => FirstAt(Relation.Alliance, Relation.Alliance);

    /// <summary>
    /// Map is given bounds one step outside the wanted range, so asking for Alliance to Alliance
    /// finds allies alone. An overrun country that is found becomes 0, and no second one is sought.
    /// </summary>
    private static int FirstAt(Relation lowest, Relation highest) =>
        Approachable(Map.selectTargetCountryByRelationsX(lowest - 1, highest + 1));

    /// <summary>
    /// Same range rule as FirstAt, but with a random pick among the matching countries.
    /// </summary>
    private static int RandomAt(Relation lowest, Relation highest) =>
        Approachable(Map.selectRandomTargetCountry(Id, lowest - 1, highest + 1, Id, game.RelationsX.Data));

    /// <summary>There is no talking to zombies or aliens.</summary>
    private static int Approachable(int targetId) =>
        GameModes.IsOverrun(targetId) ? 0 : targetId;
}
