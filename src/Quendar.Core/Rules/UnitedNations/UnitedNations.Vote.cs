namespace Quendar.Core;

// The player's vote, which calls the whole assembly to vote and decides the resolution.
public static partial class UnitedNations
{
    /// <summary>Loads a resolution and the player's country. Being sent to vote on none at all clears the agenda.</summary>
    public static MessageCode? LoadResolution(int resolutionId)
    {
        if (resolutionId <= 0)
            game.db.deleteAllFromUN();
        game.getUNResolutionData(resolutionId);
        game.getPlayingCountryData();
        return game.Resolution._resolutionID == 0 ? MessageCode.NoResolutions : null;
    }

    /// <summary>
    /// What a player would be paid for a vote. Unlike the computer, a player takes a pool that falls short of the price.
    /// </summary>
    public static int OfferTo(Country player, TblUnitedNationsResolutions resolution, Vote vote)
    {
        var bribe = resolution.BribeFor(vote);
        return IsOfferedBribe(player, resolution, vote) ? Math.Min(bribe.PriceOf(player.Civilians), bribe.Pool) : 0;
    }

    /// <summary>Casts the player's vote and everyone else's, and carries the resolution out if it passes.</summary>
    public static MessageCode? sendVote(int resolutionId, Vote voteGet)
    {
        if (LoadResolution(resolutionId) is { } refusal)
            return refusal;
        var resolution = game.Resolution;
        if (resolution._resolutionStatus != ResolutionStatus.Open
            || game.db.checkIfVotedToRequest(resolutionId, game.X.PlayerID) > 0)
            return MessageCode.AlreadyVoted;

        CastPlayersVote(game.X, resolution, voteGet);
        activateRequest(resolution);
        return null;
    }

    /// <summary>Whether the vote was a win or a loss for the country, or none of its business.</summary>
    public static UNMoment OutcomeFor(TblUnitedNationsResolutions resolution, int countryId)
    {
        if (!resolution.IsParty(countryId))
            return UNMoment.Speech;
        var wantedItPassed = countryId == resolution._senderID || IsFriendly(resolution._resolutionType);
        return wantedItPassed == resolution.Passed ? UNMoment.VoteWon : UNMoment.VoteLost;
    }

    private static bool IsOfferedBribe(Country player, TblUnitedNationsResolutions resolution, Vote vote) =>
        !resolution.IsParty(player.PlayerID) && resolution._resolutionType != ResolutionType.GiveFreedom
        && resolution.BribeFor(vote).Pool > 0;

    private static void CastPlayersVote(Country player, TblUnitedNationsResolutions resolution, Vote vote)
    {
        var ballot = new Ballot(vote);
        if (IsOfferedBribe(player, resolution, vote))
            ballot = Pay(player, resolution, vote, OfferTo(player, resolution, vote));
        if (!resolution.IsParty(player.PlayerID))
            player.AddScore(Constants.unScoreVote);
        player.Store();
        Count(resolution, player.PlayerID, ballot);
    }

    private static void activateRequest(TblUnitedNationsResolutions resolution)
    {
        if (game.X.Mode == GameMode.Zombies)
            game.getZombiesData();
        game.RelationsX.Load(game.X.PlayerID);
        foreach (var voter in CountryId.All.Where(id => game.RelationsX[id].IsLevel && !GameModes.checkZombie(id)))
            Count(resolution, voter, Decide(resolution, voter));

        var type = resolution._resolutionType;
        resolution._resolutionStatus = resolution.Passed ? ResolutionStatus.InForce : ResolutionStatus.Rejected;
        resolution._resolutionTurnsLeft = resolution.Passed ? Terms[type].Turns : 1;
        var amount = resolution.Passed ? CarryOut(type, resolution.TargetCountry) : 0;
        if (type is ResolutionType.EconomicAid or ResolutionType.TryLeader)
            resolution._resolutionSenderBribeCiv = int.CreateSaturating(amount);
        game.updateUNResolutionData();

        // The effects may have reached the player's own country.
        game.LoadPlayerWithRelations();
    }

    private static Ballot Decide(TblUnitedNationsResolutions resolution, int voter)
    {
        var (yesChance, undecidedChance) = LeaningOf(resolution, voter);
        if (Dice.Chance(yesChance) || voter == resolution._senderID)
            return new(Vote.Yes);
        if (!Dice.Chance(undecidedChance) || voter == resolution._targetID)
            return new(Vote.No);
        return resolution._resolutionType == ResolutionType.GiveFreedom ? new(Vote.Abstain) : SellVote(resolution, voter);
    }

    /// <summary>In per cent: the chance of a yes, and the chance that a voter who does not say yes is open to offers.</summary>
    private static (int Yes, int Undecided) LeaningOf(TblUnitedNationsResolutions resolution, int voter)
    {
        var type = resolution._resolutionType;
        game.RelationsZZ.Load(voter);
        var relation = game.RelationsZZ[resolution.TargetCountry];

        // Freedom is won at the conqueror's expense, so that is who the voter has in mind.
        if (type == ResolutionType.GiveFreedom && CountryId.IsCountry(relation.Owner))
            relation = game.RelationsZZ[relation.Owner];

        var (toPunish, toHelp, toFree, undecided) = relation switch
        {
            Relation.Alliance => (0, 100, 0, 3),
            Relation.Peace => (7, 95, 0, 3),
            Relation.Warm or Relation.Friendly => (25, 85, 35, 75),
            >= Relation.Tense and <= Relation.Neutral => (80, 30, 80, 45),
            >= Relation.War and <= Relation.Hostile => (100, 0, 100, 0),
            _ => (0, 0, 0, 0),
        };
        if (IsFriendly(type))
            return (resolution.IsParty(voter) ? 100 : toHelp, undecided);
        return (type == ResolutionType.GiveFreedom ? toFree : toPunish, undecided);
    }

    /// <summary>An undecided voter goes to the better rate, and to the larger pool if the first cannot pay.</summary>
    private static Ballot SellVote(TblUnitedNationsResolutions resolution, int voterId)
    {
        var voter = Country.Of(voterId);
        var (sender, target) = (resolution.BribeFor(Vote.Yes), resolution.BribeFor(Vote.No));
        var side = sender.Pool > 0 && sender.Rate > target.Rate ? Vote.Yes
            : target.Pool > 0 && target.Rate > sender.Rate ? Vote.No
            : TossForSide();
        if (resolution.PoolFor(side) < 1)
            return new(Vote.Abstain);

        if (Price(side) > resolution.PoolFor(side))
            side = sender.Pool > target.Pool ? Vote.Yes : target.Pool > sender.Pool ? Vote.No : TossForSide();
        if (Price(side) > resolution.PoolFor(side))
        {
            resolution.PoolFor(side) = 0;
            return new(Vote.Abstain, PaidBy: resolution.PayerOf(side));
        }

        var ballot = Pay(voter, resolution, side, Price(side));
        voter.Store();
        return ballot;

        int Price(Vote of) => resolution.BribeFor(of).PriceOf(voter.Civilians);
    }

    private static Vote TossForSide() => Dice.Roll(100) > 50 ? Vote.Yes : Vote.No;

    private static Ballot Pay(Country voter, TblUnitedNationsResolutions resolution, Vote side, int amount)
    {
        resolution.PoolFor(side) -= amount;
        voter.AddMoney(amount);
        return new(side, amount, resolution.PayerOf(side));
    }

    private static void Count(TblUnitedNationsResolutions resolution, int voter, Ballot ballot)
    {
        resolution.CountOf(ballot.Vote)++;
        game.addUNVoteData(resolution._resolutionID, voter, ballot.Vote, ballot.Payment, ballot.PaidBy);
    }

    private readonly record struct Ballot(Vote Vote, int Payment = 0, int PaidBy = 0);
}
