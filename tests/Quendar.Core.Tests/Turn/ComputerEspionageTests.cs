/*
 * Scripts the random draws of a computer country's espionage turn and checks the money, relations
 * and news that PassTurnSpyStart.run leaves behind. The constructor puts Sender and Target at
 * peace with the rest of the world, and only their own relation stays as BuildPlainWorld set it,
 * so Target is the country spied on unless a test changes relations. The tests then adjust one
 * detail, hand their draws to Run and read the stored result. The order of draws is part of what
 * is tested: target, mission, outcome, with extra draws in some cases.
 */
namespace Quendar.Core.Tests;

public sealed class ComputerEspionageTests : GameTest
{
    private const int Human = 1;
    private const int Sender = 2;
    private const int Target = 3;
    private const int Third = 4;
    /// <summary>
    /// Fills a draw whose value should not matter to the result, such as the choice among a single
    /// candidate.
    /// </summary>
    private const int AnyPick = 900;
    private const int Success = 1;

    // Rolls of the mission table.
    private const int Intelligence = 20;
    private const int Revolution = 120;
    private const int Rigging = 180;
    private const int Theft = 450;
    private const int Framing = 600;
    private const int Assassination = 1000;

    public ComputerEspionageTests()
    {
        BuildPlainWorld(Human);
        SwitchOn(GameOption.SpyEncourageRevolution, GameOption.SpyRigElections, GameOption.SpyStealMoney,
            GameOption.SpyFrameCountry, GameOption.SpyAssassinateLeader);
        Array.Fill(game.CheckActivePlayer, true);
        foreach (var id in CountryId.All.Except([Sender, Target]))
        {
            Relate(Sender, id, Relation.Peace);
            Relate(Target, id, Relation.Peace);
        }
    }

    /// <summary>
    /// The first report has ID 1 in a fresh world, so null means that no mission was reported.
    /// </summary>
    private static TblSpyNews? News => game.db.getSpyNewsID(1);

    [Theory]
    [InlineData(Human, 10_000, 0)]
    [InlineData(Sender, 99, 0)]
    [InlineData(Sender, 10_000, Country.ModeCountry)]
    public void PeoplePaupersAndTheUfoDoNotSpy(int id, int money, int seat)
    {
        Edit(id, country => (country.Money, country.IsPlayer) = (money, seat));
        // No draws are scripted, since none of these countries should get as far as a roll.
        ScriptedDraws.Use();

        PassTurnSpyStart.run(id);

        Assert.Equal(money, Country.Of(id).Money);
    }

    [Fact]
    public void AMissionIsPaidMarkedAndReported()
    {
        Edit(Sender, sender => sender.TechEspionage = 3);
        Edit(Target, target => target.TechCounterEspionage = 1);

        Run(AnyPick, Intelligence, 50);

        // The mission costs 25 of the starting 10,000.
        Assert.Equal((9975, 4), (Country.Of(Sender).Money, Country.Of(Sender).Score));
        Assert.Equal(1, game.db.getSpyOPID(Sender)!._SpyCIDData[Target]);
        Assert.Equal((Target, SpyResult.MilitaryIntelligence, "50,0,10,2,0,3,1"),
            (News!._TargetSPlayerID, News._SpyOPData, News._SpyArray));
    }

    [Fact]
    public void ThereAreThreeAttemptsAtMostAndOneMissionForEachPair()
    {
        foreach (var id in (int[])[4, 5, 6])
            Relate(Sender, id, Relation.War);

        // The second attempt picks the same target with 11 and ends there without a mission roll.
        // The third picks another with 16, so seven draws give two missions at 25 each: 10,000 -
        // 50 = 9950.
        Run(11, Intelligence, Success, 11, 16, Intelligence, Success);

        Assert.Equal((2, 9950), (game.db.countSpyNews(), Country.Of(Sender).Money));
    }

    [Theory]
    [InlineData(Revolution, 499)]
    [InlineData(Theft, 10_000)]
    [InlineData(Assassination, 10_000)]
    [InlineData(680, 10_000)]
    public void AMissionTooDearBlockedOrSwitchedOffIsDroppedWithoutCost(int roll, int money)
    {
        Edit(Sender, sender => sender.Money = money);
        // Theft and assassination meet these two protections, while Revolution fails on money and
        // 680 on an option that is not switched on.
        Edit(Target, target => (target.TechSafeBank, target.TechUzbekGuards) = (1, 1));

        Run(AnyPick, roll);

        Assert.Equal((money, null), (Country.Of(Sender).Money, News));
    }

    [Fact]
    public void StolenMoneyDoesNotStayWithTheThief()
    {
        Run(AnyPick, Theft, Success);

        // The sender is down by the price of 100 and the target by 1,000, which appears nowhere in
        // the sender's treasury.
        Assert.Equal((9900, 9000), (Country.Of(Sender).Money, Country.Of(Target).Money));
    }

    [Theory]
    [InlineData(Relation.Friendly, Relation.Cool, SpyResult.CountryFramed, "4")]
    [InlineData(Relation.Peace, Relation.Peace, SpyResult.FramingFailed, "3")]
    public void FramingNeedsSomebodyToBlame(Relation before, Relation after, SpyResult result, string data)
    {
        // The constructor left Target at peace with everybody else, so only the Friendly case
        // offers a country to blame.
        Relate(Target, Third, before);

        Run(AnyPick, Framing, Success, 3, AnyPick);

        Assert.Equal((after, after), (RelationOf(Target, Third), RelationOf(Third, Target)));
        Assert.Equal((result, data), (News!._SpyOPData, News._SpyArray));
    }

    [Fact]
    public void RiggedElectionsTurnAWarIntoAnAlliance()
    {
        Relate(Sender, Target, Relation.War);

        Run(AnyPick, Rigging, Success);

        Assert.Equal((Relation.Alliance, Relation.Alliance), (RelationOf(Sender, Target), RelationOf(Target, Sender)));
    }

    [Fact]
    public void AnAssassinationTakesTheTargetOutOfTheGame()
    {
        Run(AnyPick, Assassination, Success);

        Assert.Equal((0L, Relation.Destroyed), (Country.Of(Target).Civilians, RelationOf(Third, Target)));
    }

    [Fact]
    public void TheUnitedNationsRedirectSpiesEvenAtFriends()
    {
        CallForSpiesOn(Third);

        // The draw of 1 after the pick makes the sender follow the resolution, although it is at
        // peace with Third.
        Run(AnyPick, 1, Intelligence, Success);

        Assert.Equal(Third, News!._TargetSPlayerID);
    }

    [Fact]
    public void ACountryNamedByTheUnitedNationsDoesNotSpyOnItself()
    {
        CallForSpiesOn(Sender);

        Run(AnyPick, 1);

        Assert.Null(News);
    }

    private static void CallForSpiesOn(int id) => game.db.addUNResolutionData(new()
    {
        _resolutionID = 1,
        _targetID = id,
        _resolutionType = ResolutionType.SendSpies,
        _resolutionStatus = ResolutionStatus.InForce,
    });

    private static void Run(params int[] draws)
    {
        var dice = ScriptedDraws.Use(draws);
        PassTurnSpyStart.run(Sender);
        // Leftover draws fail the test, so each script also fixes how many rolls the turn makes.
        Assert.Equal(0, dice.Remaining);
    }
}
