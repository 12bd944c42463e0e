namespace Quendar.Core;

// The actions that move money, forces or people.
public static partial class ComputerDiplomacy
{
    /// <summary>
    /// The least stock from which a kind is given away, in the order of <see cref="MilitaryAssistance.Kinds"/>.
    /// </summary>
    private static readonly int[] AssistanceFromStock = [1001, 751, 751, 501, 401, 401, 251, 251];

    /// <summary>Returns the gift, which goes only to an ally that is both smaller and weaker.</summary>
    private static int SendMoney(int pool)
    {
        if (!LoadWeakerAlly() || game.Y.Civilians >= game.X.Civilians)
            return 0;

        var gift = pool switch
        {
            <= 3000 => pool,
            <= 5000 => 3000,
            <= 7000 => 4000,
            _ => 5000,
        };
        PassTurnFunctions.RelationsUpdateSent(Id, game.Y.PlayerID, DiplomacyAction.SendMoney, new(MoneySent: gift));
        return gift;
    }

    private static void LendMilitaryAid()
    {
        if (!MilitaryAid.CanSpare(game.X) || !LoadWeakerAlly() || MilitaryAid.IsOut(Id, game.Y.PlayerID))
            return;

        MilitaryAid.Lend(game.X, game.Y);
        Announce(DiplomacyAction.SendMilitaryAid);
    }

    private static void GiveMilitaryAssistance()
    {
        var friendId = FirstAt(Relation.Peace, Relation.Alliance);
        if (friendId == 0)
            return;

        game.RelationsY.Load(friendId);
        var enemies = Map.CountriesAtWarY();
        if (enemies == 0)
            return;

        const int mostPercent = Constants.MaxMilitaryAssistanceCanSend;
        var percent = enemies >= mostPercent ? mostPercent : Dice.Roll(mostPercent);
        var counts = new int[AssistanceFromStock.Length];
        for (var kind = 0; kind < counts.Length; kind++)
        {
            var stock = (int)game.X[MilitaryAssistance.Kinds[kind]];
            if (stock >= AssistanceFromStock[kind])
                counts[kind] = Dice.Roll(percent * (stock / 100));
        }

        game.Y.Load(friendId);
        if (counts.Any(count => count > 0))
            MilitaryAssistance.Give(counts);
    }

    /// <summary>Returns the money received. People are never asked, as the dice would answer for them.</summary>
    private static int AskForHelp(bool atWar)
    {
        var friendId = Approachable(Map.selectRandomTargetCountryX(
            Id, Relation.Friendly, Relation.Alliance + 1, PassTurnFunctions.getHumanPlayerNumber()));
        if (friendId == 0 || !atWar || PassTurnFunctions.verifyHumanPlayer(friendId))
            return 0;

        game.RelationsActions.Load(Id);
        if (game.RelationsActions[friendId] != 0)
            return 0;

        game.RelationsY.Load(friendId);
        game.Y.Load(friendId);
        var help = HelpRequest.Ask(helperIsBusy: false);
        return (HelpKind)help.ThreatenData == HelpKind.Money ? help.MoneySent : 0;
    }

    private static void GiveIndependence()
    {
        var (owner, freed) = (game.X, game.Y);
        var hasMeans = Independence.CanEquip(owner) && owner.Civilians >= Constants.IndependenceMinimumCiviliansNeed;
        if (!hasMeans || owner.Mode is GameMode.Zombies or GameMode.Ufo)
            return;

        var freedId = Map.selectRandomTargetCountryGiveIndependence(Id);
        if (freedId == 0)
            return;

        freed.Load(freedId);
        Independence.Free(owner, freed);
        (freed.Generals, freed.GeneralsSelectTime, freed.TechFactories, freed.TechSearch) = (0, 0, 0, 0);
        foreach (var tech in Technology.CivilDefences)
            freed[tech] = 0;
        owner.Store();
        freed.Store();
        Independence.Recognise(game.RelationsX, Id, freedId);

        // Its own update may still lie ahead in this pass, and would take an inactive country for a collapsed one.
        game.CheckActivePlayer[freedId] = true;
        Announce(DiplomacyAction.GiveIndependence);
    }

    /// <summary>Loads the first ally into Y; false if there is none or it is no weaker than the country.</summary>
    private static bool LoadWeakerAlly()
    {
        var allyId = FirstAlly();
        if (allyId == 0)
            return false;

        game.Y.Load(allyId);
        return game.Y.Power < game.X.Power;
    }

    private static void Announce(DiplomacyAction action) =>
        game.addDiplomacyNews(Id, game.Y.PlayerID, action, Relation.None);
}
