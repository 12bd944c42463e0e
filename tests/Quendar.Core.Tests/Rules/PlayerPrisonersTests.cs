/*
 * Checks the three ways a human player can deal with prisoners of war: ransom, exchange and
 * release. The constructor stores 12 prisoners from Benin held by Algeria and 300 from Algeria
 * held by Benin, matching the two records passed to PlayerPrisoners. A test scripts the roll where
 * the other side has to agree, then reads the refusal, the money and the troops.
 */
namespace Quendar.Core.Tests;

public sealed class PlayerPrisonersTests : GameTest
{
    private const int Human = CountryId.Algeria;
    private const int Other = CountryId.Benin;

    /// <summary>
    /// The holder comes first and the origin second, the same order that UpdatePoW and GetPoWCount
    /// use.
    /// </summary>
    private static readonly PoWData Ours = new(PrisonerView.HeldByUs, Human, Other, 12);
    private static readonly PoWData Theirs = new(PrisonerView.HeldByOthers, Other, Human, 300);

    public PlayerPrisonersTests()
    {
        BuildPlainWorld(Human);
        game.db.UpdatePoW(Human, Other, Ours.CountPOW);
        game.db.UpdatePoW(Other, Human, Theirs.CountPOW);
    }

    /// <summary>
    /// A ransom costs 1 per prisoner, so 12 money is just enough and 11 is not. Rolls up to 80 are
    /// accepted. Acceptance and rejection both use up the turn's attempt, but a country unable to
    /// pay does not, so the same answer comes again.
    /// </summary>
    [Theory]
    [InlineData(12, 80, null, 10_012, MessageCode.RansomAlreadyTried)]
    [InlineData(12, 81, MessageCode.TermsRefused, 10_000, MessageCode.RansomAlreadyTried)]
    [InlineData(11, 1, MessageCode.TheyCannotPayRansom, 10_000, MessageCode.TheyCannotPayRansom)]
    public void ARansomIsDemandedOnceATurn(int theirMoney, int roll, MessageCode? first, int money, MessageCode second)
    {
        Edit(Other, other => other.Money = theirMoney);
        ScriptedDraws.Use(roll);

        Assert.Equal(first, PlayerPrisoners.Ransom(Ours).Refusal);
        Assert.Equal(money, game.X.Money);
        Assert.Equal(second, PlayerPrisoners.Ransom(Ours).Refusal);
    }

    /// <summary>
    /// The attempt at an exchange counts for both views, yet blocks neither of the other two ways.
    /// Paying 300 leaves 9700, and both groups rejoin their own troops.
    /// </summary>
    [Fact]
    public void ARefusedExchangeStillLeavesPayingAndReleasing()
    {
        ScriptedDraws.Use(56);

        Assert.Equal(MessageCode.TermsRefused, PlayerPrisoners.Exchange(Ours).Refusal);
        Assert.Equal(MessageCode.ExchangeAlreadyTried, PlayerPrisoners.Exchange(Theirs).Refusal);
        Assert.Null(PlayerPrisoners.Ransom(Theirs).Refusal);
        Assert.Null(PlayerPrisoners.Release(Ours).Refusal);
        Assert.Equal((9700, 300L, 12L), (Country.Of(Human).Money, Country.Of(Human).Troops, Country.Of(Other).Troops));
    }

    [Fact]
    public void ARansomThatThePlayerCannotPayChangesNothing()
    {
        Edit(Human, player => player.Money = 299);

        Assert.Equal(MessageCode.NotEnoughMoney, PlayerPrisoners.Ransom(Theirs).Refusal);
        // The action record stays at 0, so the player may try again once the money is there.
        Assert.Equal((300, 0), (game.db.GetPoWCount(Other, Human), game.RelationsActions[Other]));
    }

    /// <summary>
    /// A roll of 55 is accepted, where 56 is refused above.
    /// </summary>
    [Theory]
    [InlineData(true, "300 return to Algeria and 12 to Benin")]
    [InlineData(false, "12 return to Benin and 300 to Algeria")]
    public void AnExchangeIsToldRightFromEitherViewAndStampedWithThisTurn(bool fromOurs, string told)
    {
        Edit(Human, player => player.TurnPass = 9);
        ScriptedDraws.Use(55);

        Assert.Contains(told, PlayerPrisoners.Exchange(fromOurs ? Ours : Theirs).Text);
        Assert.Equal(9, game.db.getRelationsNewsID(1)!._RelationsTurnNumber);
    }
}
