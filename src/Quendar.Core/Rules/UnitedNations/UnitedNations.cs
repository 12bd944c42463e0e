namespace Quendar.Core;

/// <summary>The rules of the United Nations: the types of resolution, filing one, the vote and what follows from it.</summary>
public static partial class UnitedNations
{
    /// <summary>The fee for bringing a resolution.</summary>
    public const int Price = Constants.sendingRequestPrice;

    private static readonly (Relation, Relation) NoPartner = (Relation.War, Relation.Friendly);
    private static readonly (Relation, Relation) NoFriend = (Relation.War, Relation.Neutral);
    private static readonly (Relation, Relation) Friend = (Relation.Warm, Relation.Alliance);
    private static readonly (Relation, Relation) Conquered =
        (Relation.Self + 1, Relation.ConqueredBy(Constants.gameTotalCountries));

    private static readonly Dictionary<ResolutionType, ResolutionTerms> TermsByType = new()
    {
        [ResolutionType.RestrictArms] =
            new(Texts._united_nations_9, "un_all_must_help_to_restrict_arms", null, 6, NoPartner),
        [ResolutionType.LowerRelations] =
            new(Texts._united_nations_10, "un_all_must_lower_relations_with_the_country", null, 1, NoFriend),
        [ResolutionType.MakePeace] =
            new(Texts._united_nations_7, "un_all_must_make_peace_with_the_country", GameOption.UnMakePeace, 1, Friend),
        [ResolutionType.Attack] =
            new(Texts._united_nations_8, "un_all_must_attack_the_country", GameOption.UnAttack, 1, NoFriend),
        [ResolutionType.EconomicAid] =
            new(Texts._united_nations_11, "un_all_must_help_economically_to_the_country", GameOption.UnEconomicAid, 1, Friend),
        [ResolutionType.SendSpies] =
            new(Texts._united_nations_12, "un_all_must_send_more_spies_to_the_country", GameOption.UnSendSpies, 3, NoFriend),
        [ResolutionType.BanTrade] =
            new(Texts._united_nations_13, "un_all_must_ban_all_economic_relations", GameOption.UnBanTrade, 1, NoFriend),
        [ResolutionType.TryLeader] =
            new(Texts._united_nations_14, "un_we_demand_to_put_in_court_the_leader", GameOption.UnTryLeader, 1, NoFriend),
        [ResolutionType.Disarm] = new(
            Texts._united_nations_15, "un_we_demand_that_all_forbidden_weapons_will_disarm", GameOption.UnDisarm, 1, NoPartner),
        [ResolutionType.GiveFreedom] =
            new(Texts._united_nations_16, "un_we_demand_to_give_freedom", GameOption.UnGiveFreedom, 1, Conquered),
    };

    public static IReadOnlyDictionary<ResolutionType, ResolutionTerms> Terms => TermsByType;

    /// <summary>Whether the loaded option switches allow the type.</summary>
    public static bool IsAllowed(ResolutionType type) => Terms[type].Option is not { } option || game.Options.IsOn(option);

    /// <summary>Whether the type helps its target, who then wants it to pass.</summary>
    public static bool IsFriendly(ResolutionType type) => type is ResolutionType.MakePeace or ResolutionType.EconomicAid;

    /// <summary>The country that a target names: a demand for freedom stores it as its id plus 1000.</summary>
    public static int CountryOf(int target) => ((Relation)target).IsConquered ? Map.ReverseOwnership(target) : target;

    /// <summary>
    /// Puts a resolution on the agenda and returns its id. A target with something to fear puts up a bribe of its own.
    /// </summary>
    public static int File(int senderId, int target, ResolutionType type, Bribe bribe)
    {
        var counterBribe = IsFriendly(type) || type == ResolutionType.GiveFreedom ? default : TakeCounterBribe(target);
        var resolution = new TblUnitedNationsResolutions
        {
            _senderID = senderId,
            _targetID = target,
            _resolutionType = type,
            _resolutionSenderBribe = bribe.Pool,
            _resolutionSenderBribeCiv = bribe.Rate,
            _resolutionTargetBribe = counterBribe.Pool,
            _resolutionTargetBribeCiv = counterBribe.Rate,
            _resolutionTurnsLeft = Terms[type].Turns,
        };
        game.addUNResolutionData(resolution);
        return resolution._resolutionID;
    }

    private static Bribe TakeCounterBribe(int targetId)
    {
        game.Y.Load(targetId);
        var bribe = Bribe.Draw(game.Y.Money, mostPercent: 50);
        game.Y.Money -= bribe.Pool;
        game.Y.Store();
        return bribe;
    }
}
