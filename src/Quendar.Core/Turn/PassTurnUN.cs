/*
 * Takes each country in turn through the United Nations phase. The first call of the month counts
 * the standing resolutions down; after that, an active computer country may file one proposal. Its
 * wars and the dice choose an agenda, which limits the possible targets by relation and turns a
 * second roll into a type of resolution. The sender is held in X and its relations in RelationsX,
 * so both are loaded before anything is chosen.
 */
namespace Quendar.Core;

/// <summary>
/// The United Nations in the turn pass: resolutions run out, and computer countries bring new ones. Nobody votes here.
/// </summary>
public static class PassTurnUN
{
    private const int WarsThatForceAProposal = 3;

    /// <summary>The computer holds back once a resolution has an id above this, which keeps the agenda short.</summary>
    private const int LastIdBeforeAgendaIsFull = Constants.maxRequestsCanBeInUN;

    /// <summary>
    /// Each number is the highest roll of its band, so the bands must rise and end at 100. Here a
    /// roll of 50 falls in 46 to 60 and asks for a trade ban.
    /// </summary>
    private static readonly Agenda Enemies = new(Relation.None, Relation.CeaseFire, Otherwise: ResolutionType.RestrictArms,
    [
        (15, ResolutionType.RestrictArms), (30, ResolutionType.Attack), (45, ResolutionType.SendSpies),
        (60, ResolutionType.BanTrade), (80, ResolutionType.TryLeader), (100, ResolutionType.Disarm),
    ]);

    /// <summary>
    /// The upper bound is exclusive, so one is added to let allies in.
    /// </summary>
    private static readonly Agenda Friends = new(Relation.Warm, Relation.Alliance + 1, Otherwise: ResolutionType.None,
        [(45, ResolutionType.MakePeace), (100, ResolutionType.EconomicAid)]);

    private static readonly Agenda Neutrals = new(Relation.Tense, Relation.Friendly, Otherwise: ResolutionType.LowerRelations,
    [
        (25, ResolutionType.RestrictArms), (50, ResolutionType.LowerRelations), (75, ResolutionType.SendSpies),
        (100, ResolutionType.Disarm),
    ]);

    private static readonly Agenda Rivals = new(Relation.War, Relation.Cool, Otherwise: ResolutionType.RestrictArms,
    [
        (20, ResolutionType.RestrictArms), (40, ResolutionType.LowerRelations), (60, ResolutionType.SendSpies),
        (80, ResolutionType.BanTrade), (100, ResolutionType.Disarm),
    ]);

    /// <summary>
    /// One is added here too, so that a country held by the one with the highest id still counts.
    /// </summary>
    private static readonly Agenda Occupied = new(
        Relation.Conquered, Relation.ConqueredBy(Constants.gameTotalCountries) + 1, Otherwise: ResolutionType.None,
        [(100, ResolutionType.GiveFreedom)]);

    /// <summary>One country's part in the phase. The call for the first country also counts all resolutions down.</summary>
    public static void run(int countryID)
    {
        // Stands before the checks below, since resolutions must run out even when the first
        // country is fallen or played by a person.
        if (countryID == CountryId.All[0])
            CountDown();

        if (GameModes.checkUFO(countryID) || !game.CheckActivePlayer[countryID] || PassTurnFunctions.verifyHumanPlayer(countryID)
            || game.db.checkUNResolutionsTable() > LastIdBeforeAgendaIsFull)
            return;

        game.X.Load(countryID);
        game.RelationsX.Load(countryID);
        var wars = Map.CountriesAtWarX();
        // A lucky draw is enough by itself, and so are three wars; only a country with neither
        // stops here.
        if (!Dice.Chance(Constants.chanceToSendUNRequest) && wars < WarsThatForceAProposal)
            return;

        if (game.X is { Money: >= UnitedNations.Price, IsAlien: false }
            && game.db.checkSentUNResolutions(countryID) == 0)
            Propose(countryID, atWar: wars > 0);
    }

    private static void CountDown()
    {
        foreach (var resolution in game.db.getAllUNResolutionsData())
        {
            // A resolution with 1 turn left drops to 0 and is deleted in this month; one with 2
            // stays.
            if (--resolution._resolutionTurnsLeft < 1)
                game.db.deleteRequestFromUN(resolution._resolutionID);
        }
    }

    private static void Propose(int countryID, bool atWar)
    {
        var agendaRoll = Dice.Roll(100);
        var typeRoll = Dice.Roll(100);
        // War overrides the agenda roll. In peace the chances are 33 percent for friends, 32 for
        // neutrals, 25 for rivals and 10 for the occupied.
        var agenda = atWar ? Enemies : agendaRoll switch { <= 33 => Friends, <= 65 => Neutrals, <= 90 => Rivals, _ => Occupied };
        var pick = Map.selectRandomTargetCountry(
            countryID, agenda.Above, agenda.Below, PassTurnFunctions.getHumanPlayerNumber(), game.RelationsX.Data);
        var type = agenda.TypeFor(typeRoll);
        // For a call for freedom the resolution is aimed at the country that ConquerCountry gives
        // for the pick, so the checks below test that one.
        var target = type == ResolutionType.GiveFreedom ? Map.ConquerCountry(pick) : pick;

        if (game.X.Mode == GameMode.Zombies)
            game.getZombiesData();
        if (pick == 0 || type == ResolutionType.None
            || game.db.checkTargetUNResolutions(target) > 0 || GameModes.checkZombie(target))
            return;

        // A call for freedom costs nothing and carries no bribe. For other types the argument is
        // worked out first, so the fee is paid and stored before the resolution is filed.
        UnitedNations.File(countryID, target, type, type == ResolutionType.GiveFreedom ? default : PayFeeAndBribe(game.X));
    }

    private static Bribe PayFeeAndBribe(Country sender)
    {
        // Drawn on the treasury as it stands before the fee is taken.
        var bribe = Bribe.Draw(sender.Money, mostPercent: 30);
        if (sender.Money > UnitedNations.Price)
            sender.Money -= UnitedNations.Price + bribe.Pool;
        sender.Store();
        return bribe;
    }

    /// <summary>
    /// Whom a country may aim at, by exclusive bounds on the relation, and what it asks for on a roll of 1 to 100.
    /// </summary>
    private sealed record Agenda(
        Relation Above, Relation Below, ResolutionType Otherwise, (int UpTo, ResolutionType Type)[] Types)
    {
        /// <summary>
        /// First throws if no band holds the roll, so rolls must stay within 1 to 100. A roll of 90
        /// among enemies gives Disarm, but without weapons of mass destruction in the game it
        /// becomes RestrictArms. Where the fallback is None, Propose files nothing.
        /// </summary>
        public ResolutionType TypeFor(int roll)
        {
            var type = Types.First(band => roll <= band.UpTo).Type;
            var nothingToDisarm = type == ResolutionType.Disarm && !game.Custom.HasWmd;
            return UnitedNations.IsAllowed(type) && !nothingToDisarm ? type : Otherwise;
        }
    }
}
