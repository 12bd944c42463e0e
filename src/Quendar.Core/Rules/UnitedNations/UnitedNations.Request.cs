namespace Quendar.Core;

// The player's own resolution, and the player's answer to one. X is the player's country.
public static partial class UnitedNations
{
    /// <summary>The pool of a player who has chosen not to bribe.</summary>
    public const int NoBribe = 1;

    public static IReadOnlyList<int> BribePools { get; } =
    [
        500, 1000, 1500, 2000, 2500, 3000, 4000, 5000, 6000, 7000, 8000, 9000, 10_000,
        15_000, 20_000, 25_000, 30_000, 35_000, 40_000, 45_000, 50_000,
    ];

    public static IReadOnlyList<int> BribeRates { get; } =
        [10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 23, 25, 30, 35, 40, 45, 50, 55, 60, 85, 100];

    /// <summary>While a resolution waits for its vote, no new one can be brought.</summary>
    public static bool IsVotePending => game.db.checkUNResolutionsIfVote() > 0;

    /// <summary>Freedom cannot be bought.</summary>
    public static bool RequestTakesBribe => game.selectedUNType != ResolutionType.GiveFreedom;

    /// <summary>The bribe that would go with the request as it is chosen now.</summary>
    public static Bribe RequestBribe => RequestTakesBribe
        ? new(game.selectedBribePool > NoBribe ? game.selectedBribePool : 0, game.selectedBribePoolPerCiv)
        : default;

    /// <summary>The fee and the bribe together.</summary>
    public static int RequestPrice => Price + RequestBribe.Pool;

    public static void ClearRequest() =>
        (game.selectedUNType, game.targetCountry, game.selectedBribePool, game.selectedBribePoolPerCiv) = (default, 0, 0, 0);

    /// <summary>Whether the player may aim a resolution of the type at the country, by the relations row loaded in X.</summary>
    public static bool IsLegalTarget(ResolutionType type, int countryId) =>
        Terms.GetValueOrDefault(type)?.Targets is var (min, max)
        && game.RelationsX[countryId] >= min && game.RelationsX[countryId] <= max
        && game.db.checkTargetUNResolutions(countryId) == 0;

    /// <summary>Chooses the type, and aims it anew at the chosen country, which is dropped if it does not suit.</summary>
    public static void ChooseType(ResolutionType type)
    {
        game.selectedUNType = type;
        game.RelationsX.Load(game.X.PlayerID);
        var country = CountryOf(game.targetCountry);
        ChooseTarget(CountryId.IsCountry(country) && IsLegalTarget(type, country) ? country : 0);
    }

    /// <summary>As <see cref="ChooseType"/>, for a player who can pay the fee.</summary>
    public static MessageCode? ChooseAffordableType(ResolutionType type)
    {
        if (game.X.Money < Price)
            return MessageCode.CannotAfford;
        ChooseType(type);
        return null;
    }

    /// <summary>Chooses the target, or none with 0. A demand for freedom names it as conquered, and drops the bribe.</summary>
    public static void ChooseTarget(int countryId)
    {
        game.targetCountry = countryId;
        if (countryId > 0 && game.selectedUNType == ResolutionType.GiveFreedom)
            (game.targetCountry, game.selectedBribePool, game.selectedBribePoolPerCiv) = (Map.ConquerCountry(countryId), 0, 0);
    }

    /// <summary>Chooses the pool of the request. Nothing is paid until it is sent.</summary>
    /// <param name="pool">An amount, <see cref="NoBribe"/>, or null for all the money that the fee leaves.</param>
    public static MessageCode? ChoosePool(int? pool)
    {
        var amount = pool ?? Math.Max(game.X.Money - Price, NoBribe);
        var affordable = game.X.Money >= Price + (amount > NoBribe ? amount : 0);
        game.selectedBribePool = affordable ? amount : 0;
        return affordable ? null : MessageCode.CannotAfford;
    }

    /// <summary>
    /// Pays for the chosen resolution, files it and leaves its id in <see cref="Kelvra_Handler.resolutionIDGet"/>.
    /// </summary>
    public static MessageCode? sendUNRequest()
    {
        game.getPlayingCountryData();
        if (RefusalOfRequest() is { } refusal)
            return refusal;

        game.X.Money -= RequestPrice;
        game.X.AddScore(Constants.unScoreSendRequest);
        game.X.Store();
        game.resolutionIDGet = File(game.X.PlayerID, game.targetCountry, game.selectedUNType, RequestBribe);
        return null;
    }

    /// <summary>The resolutions, oldest first, with a country's vote on each and what it can do next.</summary>
    public static IEnumerable<UnitedNationRequestData> AgendaFor(int countryId) => game.db.getAllUNResolutionsData()
        .Where(resolution => CountryId.IsCountry(resolution.TargetCountry))
        .Select(resolution => new UnitedNationRequestData(
            resolution, game.getUNVoteData(resolution._resolutionID, countryId)._voteType, NextStep(resolution, countryId)));

    /// <summary>A target that has not yet answered with a bribe is asked to before it votes.</summary>
    public static ResolutionStep NextStep(TblUnitedNationsResolutions resolution, int countryId)
    {
        if (game.db.checkIfVotedToRequest(resolution._resolutionID, countryId) > 0)
            return ResolutionStep.ViewResult;
        return countryId == resolution._targetID && resolution.BribeFor(Vote.No) == default
            ? ResolutionStep.CounterBribe
            : ResolutionStep.Vote;
    }

    public static MessageCode? CheckCounterBribe(int pool) => pool < 1 || pool > game.X.Money ? MessageCode.CannotAfford : null;

    /// <summary>Takes the pool from the player and sets it against the resolution.</summary>
    public static void PayCounterBribe(int resolutionId, Bribe bribe)
    {
        game.X.Money -= bribe.Pool;
        game.X.Store();
        game.getUNResolutionData(resolutionId);
        (game.Resolution._resolutionTargetBribe, game.Resolution._resolutionTargetBribeCiv) = bribe;
        game.updateUNResolutionData();
    }

    /// <summary>A rate without a pool buys nothing, but records that the target has answered.</summary>
    public static void DeclineCounterBribe(int resolutionId) => PayCounterBribe(resolutionId, new(Pool: 0, Rate: 1));

    private static MessageCode? RefusalOfRequest()
    {
        if (game.selectedUNType == ResolutionType.None)
            return MessageCode.NoResolutionType;
        if (game.targetCountry < 1)
            return MessageCode.NoTargetChosen;

        // The choice of no pool, and any pool with a demand for freedom, is no pool from here on.
        if (RequestBribe.Pool == 0)
            game.selectedBribePool = 0;
        return game.X.Money < RequestPrice ? MessageCode.CannotAfford
            : game.db.checkSentUNResolutions(game.X.PlayerID) > 0 ? MessageCode.ResolutionAlreadyOpen
            : game.db.checkTargetUNResolutions(game.targetCountry) > 0 ? MessageCode.TargetAlreadyHasResolution
            : null;
    }
}
