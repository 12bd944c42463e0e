/*
 * Turns a MessageCode into the title and text shown to the player. TextOf tries three sources in
 * turn: the table of fixed texts, the table of functions that build a text around a subject, and
 * last the war operations' list of needed forces, whose refusals are in neither table. TitleOf
 * works apart from these and picks a heading by code, with IsGoodNews separating orders carried
 * out from refusals. The private helpers give messages of the same kind one layout. The functions
 * run at each call, so option switches and texts are read when the message is asked for.
 */
using static Quendar.Core.MessageCode;

namespace Quendar.Core;

/// <summary>The wording of every <see cref="MessageCode"/>.</summary>
public static class Messages
{
    /// <summary>
    /// The number told when the online extras read as on; without them the same sentence is worded
    /// for 1. As a const it needs maxMultiPlayerMaps to stay a compile-time constant.
    /// </summary>
    private const int WorldsWithExtras = Constants.maxMultiPlayerMaps;

    /// <summary>
    /// A literal rather than a key of Texts, so its wording stays the same whatever language the
    /// other messages are in.
    /// </summary>
    private const string NoWebViewText = "Failed to load WebView provider: No WebView installed. "
        + "Please install/update Chrome to make sure you can see all game options.";

    /// <summary>The messages that are one text each.</summary>
    private static readonly Dictionary<MessageCode, TextKey> Plain = new()
    {
        [NotEnoughMoney] = Texts._GAMEDETX81,
        [AidAlreadySent] = Texts._GAMEDETX539,
        [TooFewForcesForAid] = Texts._GAMEDETX533,
        [TooPoorToRebuild] = Texts._GAMEDETX906,
        [HelpAlreadyAsked] = Texts._GAMEDETX751,
        [CannotAfford] = Texts._GAMEDETX82,
        [NoWarTarget] = Texts._war_error6,
        [NoDifficulty] = Texts._error2,
        [NoCountry] = Texts._CHOOSECOUNTY1,
        [SharesNotAHundred] = Texts._sandbox_16,
        [NoSpyMission] = Texts._spywindow3,
        [NoTargetChosen] = Texts._spywindow4,
        [TargetAlreadyHit] = Texts._GAMEDETX232,
        [BadPlayerCount] = Texts._MULTIPL38,
        [PhraseNeedsCountry] = Texts._MULTIPL144,
        [NoPhrase] = Texts._MULTIPL139,
        [NoMessages] = Texts._MULTIPL142,
        [NoWarOperation] = Texts._war_error5,
        [NeedBallisticTechnology] = Texts._war_error8,
        [NeedMissiles] = Texts._war_error7,
        [NeedChemicalWarhead] = Texts._war_error11,
        [NeedBiologicalWarhead] = Texts._war_error12,
        [NeedNuclearWarhead] = Texts._war_error9,
        [RelationsTooGood] = Texts._GAMEDETX294,
        [SeaInvasionOfNeighbour] = Texts._GAMEDETX713,
        [SeaInvasionRefused] = Texts._GAMEDETX714,
        [AlreadyInvading] = Texts._GAMEDETX715,
        [TargetHasNoCoast] = Texts._GAMEDETX918,
        [NotANeighbour] = Texts._GAMEDETX293,
        [NeedCarrier] = Texts._GAMEDETX696,
        [BorderIsEmpty] = Texts._GAMEDETX300,
        [InvasionLaunched] = Texts._GAMEUPDATE2283,
        [NoResolutionType] = Texts._united_nations_37,
        [ResolutionAlreadyOpen] = Texts._united_nations_38,
        [TargetAlreadyHasResolution] = Texts._united_nations_39,
        [NoResolutions] = Texts._united_nations_40,
        [AlreadyVoted] = Texts._united_nations_46,
        [ServerUnreachable] = Texts._game_news4,
        [NoTurnTime] = Texts._MULTIPL40,
        [NoWinCondition] = Texts._GAMEUPDATE1305,
        [WorldNotCreated] = Texts._GAMEUPDATE1310,
        [NotFoundOnServer] = Texts._MULTIPL99,
        [NotTheWorldsCreator] = Texts._GAMEUPDATE1313,
        [AccountNotRecognised] = Texts._GAMEUPDATE1281,
        [ServerFailed] = Texts._MULTIPL100,
        [WrongWorldPassword] = Texts._MULTIPL23,
        [WorldIsFull] = Texts._MULTIPL24,
        [WorldHasStarted] = Texts._MULTIPL88,
        [AlreadyInWorld] = Texts._MULTIPL172,
        [CannotLeaveWorld] = Texts._GAMEUPDATE1329,
        [NoContactAddress] = Texts._GAMEUPDATE1382,
        [MessageNotDelivered] = Texts._MULTIPL147,
        [ReputationTooLow] = Texts._GAMEUPDATE1402,
        [CannotAffordMission] = Texts._GAMEUPDATE1449,
        [MissionAlreadyRunning] = Texts._GAMEUPDATE1450,
        [AlreadyBoughtThisTurn] = Texts._GAMEUPDATE2042,
        [ReElected] = Texts._GAMEUPDATE2052,
        [AlreadyDealtWith] = Texts._GAMEUPDATE2330,
        [AtWarOverPrisoners] = Texts._GAMEUPDATE2369,
        [TheyCannotPayRansom] = Texts._GAMEUPDATE2370,
        [TermsRefused] = Texts._GAMEUPDATE2371,
        [ExchangeAlreadyTried] = Texts._GAMEUPDATE2387,
        [RansomAlreadyTried] = Texts._GAMEUPDATE2388,
        [TurnNotTaken] = Texts._turn_not_taken,
        [WorldUnreadable] = Texts._world_unreadable,
        [TurnDataDamaged] = Texts._turn_data_damaged,
        [RebelsNeedNoTarget] = Texts._send_attack,
        [NoSavingInHotSeat] = Texts._license3,
        [NoRebels] = Texts._no_rebels_to_attack,
        [AllForcesRecalled] = Texts._all_forces_recalled,
        [VoteBeingCounted] = Texts._un_vote_being_counted,
        [NoComputerProfile] = Texts._setup_no_aggressiveness,
        [NoWmdChoice] = Texts._setup_no_wmd_choice,
        [NoUnitedNationsChoice] = Texts._setup_no_un_choice,
    };

    /// <summary>The messages that are put together, some of them around a subject: a quantity or a country id.</summary>
    private static readonly Dictionary<MessageCode, Func<int, string>> Composed = new()
    {
        [NoTargetToOffer] = _ => $"{Texts._spywindow7}\n{Texts._war_error2}",
        [NoTargetInReach] = _ => $"{Texts._spywindow7}\n{Texts._war_error133}",
        [TooManyUnits] = most => Texts._GAMEDETX119.Counting(most),
        [NeedSeaInvasionTechnology] = _ => NeedsLevel(Texts._GAMEDETX574, 1),
        [NeedEnergy] = _ => NeedsLevel(Texts._GAMEDETX568, Constants.Technologies[Tech.Energy].MaxLevel ?? 0),
        [NeedUav] = _ => Needs(Unit.UAVs.Counted(1)),
        [StillWorking] = _ => $"{Texts._pass_turn12}\n{Texts._pass_turn13}",
        [ForcesSentToBorder] = country => Texts._GAMEDETX418.Naming(country),
        [InvasionRecalled] = country => Texts._GAMEDETX724.Naming(country),
        [ForcesRecalled] = country => Texts._GAMEDETX417.Naming(country),
        [SignInFailedA] = _ => SignInFailed("A"),
        [SignInFailedB] = _ => SignInFailed("B"),
        [SwitchOffNeedsAccount] = _ => SignInFailed("C"),
        [SwitchOnNeedsAccount] = _ => SignInFailed("D"),
        [TargetHasBlackout] = _ => ProtectedBy(Texts._GAMEUPDATE1012),
        [TargetHasGasMasks] = _ => ProtectedBy(Texts._GAMEUPDATE1014),
        [TargetHasShelters] = _ => ProtectedBy(Texts._GAMEUPDATE1019),
        [TargetHasGuards] = _ => ProtectedBy(Texts._GAMEUPDATE1021),
        [TargetHasSafeBank] = _ => ProtectedBy(Texts._GAMEUPDATE1023),
        [TooFewAPCsToGive] = _ => TooFewToGive(Unit.APCs.Name),
        [TooFewTanksToGive] = _ => TooFewToGive(Texts._GAMEDETX659),
        [TooFewArtilleryToGive] = _ => TooFewToGive(Unit.Artillery.Name),
        [TooFewAntiAirToGive] = _ => TooFewToGive(Unit.AntiAir.Name),
        [TooFewHelicoptersToGive] = _ => TooFewToGive(Unit.Helicopters.Name),
        [TooFewJetsToGive] = _ => TooFewToGive(Unit.Jets.Name),
        [TooFewShipsToGive] = _ => TooFewToGive(Unit.Ships.Name),
        [TooFewSubmarinesToGive] = _ => TooFewToGive(Unit.Submarines.Name),
        [NoWebView] = _ => NoWebViewText,
        // The online extras are every player's, so the limit told is the server's, whatever the stored switch holds.
        [TooManyWorldsCreated] = _ => GamePackages.ReadsOn(GameOption.OnlineExtras)
            ? Texts._world_limit.Counting(WorldsWithExtras)
            : Texts._world_limit.Counting(1),
        [TooManyWorldsJoined] = _ => GamePackages.ReadsOn(GameOption.OnlineExtras) ? Texts._GAMEUPDATE1328 : Texts._GAMEUPDATE1324,
        [AddressNotVerified] = _ => $"{Texts._GAMEUPDATE1380}\n * {Texts._accountdata25}\n * {Texts._GAMEUPDATE1381}",
    };

    /// <summary>
    /// The arms are tried from the top, so the two codes with a heading of their own must stay
    /// above the general test: ReElected also counts as good news and would otherwise get the
    /// heading of an order carried out. A code that matches no arm gets the last heading, so unlike
    /// TextOf this never gives an empty string for an unknown number.
    /// </summary>
    public static string TitleOf(MessageCode code) => code switch
    {
        AlreadyBoughtThisTurn => Texts._GAMEUPDATE2004,
        ReElected => Texts._GAMEUPDATE2051,
        _ when IsGoodNews(code) => Texts._order_carried_out,
        _ => Texts._united_nations_73,
    };

    /// <summary>The message of a code; empty for a number that is no code.</summary>
    /// <param name="subject">The most units that can be bought, or the country that forces were moved to or from.</param>
    public static string TextOf(MessageCode code, int subject = 0)
    {
        // This table is asked first, so a code entered here hides an entry for it in the other
        // table, and the subject is ignored. Within a table, a code set twice raises no error: the
        // later entry replaces the earlier.
        if (Plain.TryGetValue(code, out var key))
            return key;
        // The subject means what the entry takes it for: TextOf(TooManyUnits, 12) words the
        // sentence for 12 units, while ForcesRecalled reads the same 12 as a country id. A caller
        // that leaves it out passes 0, which matters only to the entries that use it.
        if (Composed.TryGetValue(code, out var compose))
            return compose(subject);

        // A code in neither table may be the refusal of a war operation short of forces. Several
        // needs can share one refusal, so all matches are collected in list order, each worded
        // with its least number: a need of at least 5 jets becomes the phrase for 5 jets.
        var forces = WarOperationExtensions.ForcesNeeded.Where(need => need.Refusal == code)
            .Select(need => need.Unit.Counted(need.Least)).ToList();
        // No match means that no source knows the code, and the empty string tells the caller so.
        // Otherwise the needs stand one to a line under a single heading.
        return forces.Count == 0 ? "" : Needs(string.Join('\n', forces));
    }

    /// <summary>Whether the message tells of something done rather than refused.</summary>
    public static bool IsGoodNews(MessageCode code) => code is (>= ForcesSentToBorder and <= InvasionLaunched) or ReElected;

    /// <summary>
    /// Puts the shared heading on a line of its own above what is missing; the argument may itself
    /// run over several lines.
    /// </summary>
    private static string Needs(string means) => $"{Texts._GAMEDETX295}\n{means}";

    /// <summary>The sign-in failure with the letter that tells support which step failed.</summary>
    private static string SignInFailed(string step) =>
        Texts._message_code.With(("message", Texts._gamehelper_sign_in_failed), ("code", step));

    /// <summary>
    /// The names "technology" and "level" must match the placeholders in the text. Sea invasion
    /// asks for level 1; energy asks for the technology's highest level, and one without a maximum
    /// would be told as level 0.
    /// </summary>
    private static string NeedsLevel(string technology, int level) =>
        Needs(Texts._technology_at_level.With(("technology", technology), ("level", $"{level}")));

    /// <summary>
    /// Names the technology that shields the target on the first line and adds the same closing
    /// sentence for each of the five protections.
    /// </summary>
    private static string ProtectedBy(string technology) =>
        $"{Texts._protected_by.With(("technology", technology))}\n{Texts._GAMEUPDATE1156}";

    /// <summary>
    /// Takes a text key rather than a Unit because tanks pass a key other than their usual Name;
    /// the other kinds pass Name. The second line puts that name into the advice to give fewer.
    /// </summary>
    private static string TooFewToGive(TextKey units) =>
        $"{Texts._GAMEUPDATE1266}\n{Texts._give_fewer_units.With(("units", units))}";
}
