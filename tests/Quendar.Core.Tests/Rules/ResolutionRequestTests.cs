/*
 * Checks how a request to the United Nations is put together, priced, refused and stored. The
 * choices live in fields of the shared game object: ChooseType and ChoosePool adjust them, and
 * sendUNRequest reads them, returning null on success or a MessageCode on refusal. xUnit makes a
 * new instance for each case, so the constructor builds the world afresh before anything is
 * chosen.
 */
namespace Quendar.Core.Tests;

public sealed class ResolutionRequestTests : GameTest
{
    private const int Target = 7;

    public ResolutionRequestTests()
    {
        BuildPlainWorld();
        game.getPlayingCountryData();
    }

    /// <summary>
    /// The sender pays the fee of 100 plus the pool of 500, which takes 600 down to exactly 0. The
    /// target's counter-bribe of 500 leaves its treasury at once, 1050 - 500 = 550, and its rate is
    /// the second scripted number, 10.
    /// </summary>
    [Fact]
    public void A_request_costs_the_fee_and_the_pool_and_draws_a_counter_bribe()
    {
        Edit(1, country => country.Money = 600);
        Edit(Target, country => country.Money = 1050);
        Choose(ResolutionType.SendSpies, Target, pool: 500, rate: 20);
        ScriptedDraws.Use(50, 10);

        Assert.Null(UnitedNations.sendUNRequest());

        var resolution = game.db.getUNResolutionData(game.resolutionIDGet)!;
        Assert.Equal((1, Target, 3), (resolution._senderID, resolution._targetID, resolution._resolutionTurnsLeft));
        Assert.Equal((new Bribe(500, 20), new Bribe(500, 10)), (resolution.BribeFor(Vote.Yes), resolution.BribeFor(Vote.No)));
        Assert.Equal((0, 50, 550), (Country.Of(1).Money, Country.Of(1).Score, Country.Of(Target).Money));
    }

    /// <summary>
    /// Only the fee of 100 is taken from the 10,000. A demand for freedom drops both pool and rate,
    /// while aid sent with NoBribe stores a pool of 0 but keeps the rate of 20. The script is empty
    /// because no counter-bribe should be drawn.
    /// </summary>
    [Theory]
    [InlineData(ResolutionType.GiveFreedom, 1007, 5000, 0)]
    [InlineData(ResolutionType.EconomicAid, Target, UnitedNations.NoBribe, 20)]
    public void Some_requests_cost_only_the_fee_and_are_not_countered(ResolutionType type, int target, int pool, int rateKept)
    {
        Choose(type, target, pool, rate: 20);
        ScriptedDraws.Use();

        Assert.Null(UnitedNations.sendUNRequest());

        Assert.Equal(new Bribe(0, rateKept), game.db.getUNResolutionData(1)!.BribeFor(Vote.Yes));
        Assert.Equal(9900, Country.Of(1).Money);
    }

    /// <summary>
    /// Most rows break more than one rule, so they also fix the order of the checks: type, target,
    /// money, the sender's own open resolution, then the target's. A pool of 9901 plus the fee is 1
    /// over the 10,000 and is reported before the resolution that country 1 already has open.
    /// </summary>
    [Theory]
    [InlineData(ResolutionType.None, 0, 0, 9, MessageCode.NoResolutionType)]
    [InlineData(ResolutionType.Attack, 0, 0, 9, MessageCode.NoTargetChosen)]
    [InlineData(ResolutionType.Attack, Target, 9901, 1, MessageCode.CannotAfford)]
    [InlineData(ResolutionType.Attack, Target, 0, 1, MessageCode.ResolutionAlreadyOpen)]
    [InlineData(ResolutionType.Attack, Target, 0, 9, MessageCode.TargetAlreadyHasResolution)]
    public void A_refused_request_costs_nothing(ResolutionType type, int target, int pool, int earlierSender, MessageCode refusal)
    {
        // Filing directly charges no fee, so the sender's money still has to be 10,000 afterwards,
        // with this one resolution in the table.
        UnitedNations.File(earlierSender, Target, ResolutionType.MakePeace, default);
        Choose(type, target, pool, rate: 10);

        Assert.Equal(refusal, UnitedNations.sendUNRequest());
        Assert.Equal((10_000, 1), (Country.Of(1).Money, game.db.checkUNResolutionsTable()));
    }

    /// <summary>
    /// NoBribe survives only while the type or the target is missing. Once both are set it becomes
    /// 0, even if the request is then refused because 99 does not cover the fee.
    /// </summary>
    [Theory]
    [InlineData(ResolutionType.None, Target, 10_000, UnitedNations.NoBribe)]
    [InlineData(ResolutionType.Attack, 0, 10_000, UnitedNations.NoBribe)]
    [InlineData(ResolutionType.Attack, Target, 99, 0)]
    [InlineData(ResolutionType.Attack, Target, 10_000, 0)]
    public void Once_type_and_target_are_set_a_choice_of_no_pool_is_forgotten(
        ResolutionType type, int target, int money, int poolAfter)
    {
        Edit(1, country => country.Money = money);
        Choose(type, target, UnitedNations.NoBribe, rate: 10);

        UnitedNations.sendUNRequest();

        Assert.Equal(poolAfter, game.selectedBribePool);
    }

    [Fact]
    public void A_demand_for_freedom_forgets_any_pool()
    {
        Choose(ResolutionType.GiveFreedom, Map.ConquerCountry(Target), pool: 5000, rate: 20);

        UnitedNations.sendUNRequest();

        Assert.Equal(0, game.selectedBribePool);
    }

    /// <summary>
    /// The target must fit the new type by its relation: a warm country is dropped for an attack, a
    /// neutral one for aid, and only a conquered one stays for a demand for freedom.
    /// </summary>
    [Theory]
    [InlineData(Relation.Neutral, ResolutionType.Attack, true)]
    [InlineData(Relation.Warm, ResolutionType.Attack, false)]
    [InlineData(Relation.Friendly, ResolutionType.Disarm, true)]
    [InlineData(Relation.Neutral, ResolutionType.EconomicAid, false)]
    [InlineData(Relation.Neutral, ResolutionType.GiveFreedom, false)]
    [InlineData(Relation.Conquered + 9, ResolutionType.GiveFreedom, true)]
    [InlineData(Relation.Conquered + 9, ResolutionType.RestrictArms, false)]
    public void A_new_type_keeps_only_a_target_that_suits_it(Relation relation, ResolutionType type, bool kept)
    {
        RelationOf(1, Target) = relation;
        // A conquered country goes by its Map.ConquerCountry id instead of its own, so the id has
        // to match the relation set above.
        game.targetCountry = relation.IsConquered ? Map.ConquerCountry(Target) : Target;

        UnitedNations.ChooseType(type);

        Assert.Equal(kept, game.targetCountry != 0);
    }

    [Fact]
    public void A_country_just_freed_is_named_by_its_own_id_in_the_next_request()
    {
        Choose(ResolutionType.GiveFreedom, Map.ConquerCountry(Target), pool: 0, rate: 0);
        RelationOf(1, Target) = Relation.Warm;

        UnitedNations.ChooseType(ResolutionType.EconomicAid);

        Assert.Equal(Target, game.targetCountry);
    }

    /// <summary>
    /// A null pool asks for everything beyond the fee: 5000 gives 4900. With exactly 100 nothing is
    /// left over, and the result is NoBribe without a refusal. A refusal always leaves 0 behind,
    /// which is how the test tells the two apart.
    /// </summary>
    [Theory]
    [InlineData(600, 500, 500)]
    [InlineData(599, 500, 0)]
    [InlineData(5000, null, 4900)]
    [InlineData(100, null, UnitedNations.NoBribe)]
    [InlineData(99, UnitedNations.NoBribe, 0)]
    public void A_pool_must_leave_the_fee(int money, int? pool, int chosen)
    {
        game.X.Money = money;

        Assert.Equal(chosen == 0 ? MessageCode.CannotAfford : null, UnitedNations.ChoosePool(pool));
        Assert.Equal(chosen, game.selectedBribePool);
    }

    /// <summary>
    /// Sets the fields directly, past the checks of ChooseType and ChoosePool, so that a test can
    /// also stage choices which do not fit together.
    /// </summary>
    private static void Choose(ResolutionType type, int target, int pool, int rate) =>
        (game.selectedUNType, game.targetCountry, game.selectedBribePool, game.selectedBribePoolPerCiv) =
            (type, target, pool, rate);
}
