/*
 * Checks how prisoners of war are captured and then handled each month by HandlePoWLogic, which is
 * called for the holding country. The prisoners option is on from the constructor, and each test
 * stores counts by holder and origin before scripting the draws. The first draw decides on deaths
 * and the next on an offer. A human origin receives offers as news, while two computer countries
 * settle immediately, moving troops, money and relations.
 */
namespace Quendar.Core.Tests;

public sealed class PrisonerTests : GameTest
{
    private const int Human = 1;
    private const int Holder = 2;
    private const int Origin = 3;
    /// <summary>
    /// The first draw above the limit for deaths: 25 still lets prisoners die, 26 does not.
    /// </summary>
    private const int NoDeaths = 26;

    public PrisonerTests()
    {
        BuildPlainWorld(Human);
        SwitchOn(GameOption.Prisoners);
    }

    /// <summary>
    /// Writes each news row as its action number and its data, so one string checks the number of
    /// rows, their order and their content.
    /// </summary>
    private static string News => string.Join("; ", SaveManager.game.tblRelationsNews
        .Select(news => $"{(int)news._RelationsOP}: {string.Join(' ', news._RelationsData)}"));

    /// <summary>
    /// The counts 30 and 12 add up to 42; the 5 captured with the option off are ignored. The empty
    /// script shows that the monthly step draws nothing then.
    /// </summary>
    [Fact]
    public void CapturesAddUpAndMonthsPassOnlyWhileTheOptionIsOn()
    {
        Prisoners.AddCapturedPoWs(Holder, Origin, 30);
        Prisoners.AddCapturedPoWs(Holder, Origin, 12);
        game.Options.Set(GameOption.Prisoners, on: false);
        ScriptedDraws.Use();

        Prisoners.AddCapturedPoWs(Holder, Origin, 5);
        game.HandlePoWLogic(Holder);

        Assert.Equal(42, game.db.GetPoWCount(Holder, Origin));
    }

    /// <summary>
    /// Both outcomes are settled by the relation alone. At Warm all 500 rejoin their country's
    /// troops and the relation rises to Peace; at War they stay.
    /// </summary>
    [Theory]
    [InlineData(Relation.War, 500, Relation.War)]
    [InlineData(Relation.Warm, 0, Relation.Peace)]
    public void EnemiesKeepTheirPrisonersAndFriendsFreeThemWithoutDice(Relation before, int left, Relation after)
    {
        game.db.UpdatePoW(Holder, Origin, 500);
        Relate(Holder, Origin, before);
        ScriptedDraws.Use();

        game.HandlePoWLogic(Holder);

        Assert.Equal((left, 500L - left), (game.db.GetPoWCount(Holder, Origin), Country.Of(Origin).Troops));
        Assert.Equal(after, RelationOf(Origin, Holder));
    }

    /// <summary>
    /// The second draw is a death rate in millionths. For 60 prisoners, 15,000 gives 0.9, rounded
    /// down to no deaths and no change; for 1000, 30,000 gives 30 deaths, which leaves 970, cools
    /// the relation and adds news.
    /// </summary>
    [Theory]
    [InlineData(60, 15_000, 60, Relation.Neutral, "")]
    [InlineData(1000, 30_000, 970, Relation.Cool, "43: 30 0 0 0")]
    public void DeathsInCaptivitySourRelations(int count, int millionths, int left, Relation after, string news)
    {
        game.db.UpdatePoW(Holder, Human, count);
        ScriptedDraws.Use(25, millionths, 100);

        game.HandlePoWLogic(Holder);

        Assert.Equal((left, after, news), (game.db.GetPoWCount(Holder, Human), RelationOf(Human, Holder), News));
    }

    /// <summary>
    /// Holding prisoners in return matters: with 7 held, a roll of 45 still brings an offer, while
    /// with none 35 is the last that does. All 500 stay in captivity, since the person has yet to
    /// answer.
    /// </summary>
    [Theory]
    [InlineData(20, 0, "41: 500 2 0 0")]
    [InlineData(45, 7, "41: 500 1 0 0")]
    [InlineData(35, 0, "42: 500 1 500 0")]
    [InlineData(36, 0, "")]
    [InlineData(46, 7, "")]
    public void APersonGetsOffersAndNothingIsSettled(int roll, int heldInReturn, string news)
    {
        game.db.UpdatePoW(Holder, Human, 500);
        game.db.UpdatePoW(Human, Holder, heldInReturn);
        ScriptedDraws.Use(NoDeaths, roll);

        game.HandlePoWLogic(Holder);

        Assert.Equal((500, news), (game.db.GetPoWCount(Holder, Human), News));
    }

    /// <summary>
    /// The origin must have the full 500 to pay a ransom; with 499 nothing happens and no news is
    /// added. Release and exchange are free and improve the relation, a ransom leaves it at
    /// Neutral.
    /// </summary>
    [Theory]
    [InlineData(20, 7, 500, "41: 500 0 0 0", 500, 0, Relation.Friendly)]
    [InlineData(65, 7, 500, "41: 100 0 7 500", 500, 0, Relation.Warm)]
    [InlineData(66, 7, 500, "42: 500 0 500 0", 500, 500, Relation.Neutral)]
    [InlineData(40, 0, 500, "42: 500 0 500 0", 500, 500, Relation.Neutral)]
    [InlineData(40, 0, 499, "", 0, 0, Relation.Neutral)]
    public void ComputersSettleAtOnce(int roll, int heldInReturn, int money, string news, int home, int paid, Relation after)
    {
        game.db.UpdatePoW(Holder, Origin, 500);
        game.db.UpdatePoW(Origin, Holder, heldInReturn);
        Edit(Origin, origin => origin.Money = money);
        ScriptedDraws.Use(NoDeaths, roll);

        game.HandlePoWLogic(Holder);

        Assert.Equal((news, after), (News, RelationOf(Holder, Origin)));
        Assert.Equal((home, 500 - home), ((int)Country.Of(Origin).Troops, game.db.GetPoWCount(Holder, Origin)));
        Assert.Equal((money - paid, 10_000 + paid), (Country.Of(Origin).Money, Country.Of(Holder).Money));
    }

    [Fact]
    public void AOneSidedExchangeGoesAheadAndWithdrawsWaitingOffers()
    {
        game.db.UpdatePoW(Holder, Human, 500);
        // A ransom offer still waiting for the player's answer. It must be gone afterwards, since
        // its prisoners are home and accepting it would charge for nobody.
        game.addDiplomacyNews(Holder, Human, DiplomacyAction.PrisonerRansom, Relation.None, [500, 1, 500, 0]);

        Prisoners.ActionExchangePrisoners(Human, Holder, addNews: true);

        // The holder gets no troops because the player held none of its people, and only the
        // exchange is left in the news.
        Assert.Equal((500L, 0L, "41: 100 0 500 0"), (Country.Of(Human).Troops, Country.Of(Holder).Troops, News));
    }
}
