/*
 * Follows diplomatic news from Libya to Egypt: how a record reads, whether it can be answered and
 * what an answer does. Receive adds the record through the game and returns the view that Egypt
 * sees; Proposals.Reply answers record 1, and Record reads the stored row again to show how its
 * four numbers were rewritten. The second number is the state of the record: each kind of proposal
 * has its own value for open, and a reply replaces it with the outcome.
 */
using static Quendar.Core.DiplomacyAction;

namespace Quendar.Core.Tests;

public sealed class RelationsNewsTests : GameTest
{
    private const int Me = CountryId.Egypt;
    private const int Other = CountryId.Libya;
    private const int French = 10;

    /// <summary>
    /// Builds a fresh world with Egypt as the player before each case, so the first record added
    /// gets id 1, which Record and Reply rely on.
    /// </summary>
    public RelationsNewsTests()
    {
        BuildPlainWorld(Me);
        game.getPlayingCountryData();
    }

    private static TblRelationsNews Record => game.db.getRelationsNewsID(1)!;

    /// <summary>
    /// Meanings depend on the action. For AskForHelp, 3 and 300 at the end read as 300 tanks; for
    /// PrisonerRelease, a second number of 1 is an open offer and 110 a declined one. The paid
    /// ransom passes just three numbers, so a short payload must read too.
    /// </summary>
    [Theory]
    [InlineData("have agreed a cease fire", CeaseFire, 0, 1, 0, 0)]
    [InlineData("the fighting goes on", CeaseFire, 0, 0, 0, 0)]
    [InlineData("backed down", Threaten, 0, 0, 1, 0)]
    [InlineData("stood firm", Threaten, 0, 0, 0, 0)]
    [InlineData("sent Egypt $2,500 million", SendMoney, 1, 0, 0, 2500)]
    [InlineData("20,000 troops, 750 APCs, 500 tanks", SendMilitaryAid, 0, 0, 0, 0)]
    [InlineData("received 300 tanks", AskForHelp, 0, 0, 3, 300)]
    [InlineData("joining the war", AskForHelp, 0, 2, 5, 0)]
    [InlineData("turned down", AskForHelp, 0, 0, 0, 0)]
    [InlineData("released 100 prisoners", PrisonerRelease, 100, 0, 0, 0)]
    [InlineData("from Egypt, and offers an exchange", PrisonerRelease, 100, 1, 0, 0)]
    [InlineData("declined to exchange", PrisonerRelease, 100, 110, 0, 0)]
    [InlineData("0 return to Libya and 9 to Egypt", PrisonerRelease, 100, 0, 0, 9)]
    [InlineData("Egypt has paid Libya a ransom of $40 million. 30 prisoners", PrisonerRansom, 30, 0, 40)]
    [InlineData("refused to pay", PrisonerRansom, 30, 112, 40, 0)]
    public void A_record_reads_as_what_happened(string expected, DiplomacyAction action, params int[] payload)
    {
        var text = Receive(action, payload).Text;

        Assert.Contains(expected, text);
        // A brace left in the text would mean a placeholder that was never filled.
        Assert.DoesNotContain("{", text);
    }

    [Fact]
    public void A_translation_may_name_the_other_side_without_a_number()
    {
        var folder = Directory.CreateTempSubdirectory("quendar-").FullName;
        try
        {
            File.Copy(Path.Combine(AppContext.BaseDirectory, "assets", "languages", "en.xml"), Path.Combine(folder, "en.xml"));
            // The French file holds a single text, with the names in the opposite order:
            // countryName1 is the sender, Libya, and countryName the receiver, Egypt.
            File.WriteAllText(
                Path.Combine(folder, "fr.xml"),
                """<resources><string name="_GAMEUPDATE2295">{countryName1} courtise {countryName}.</string></resources>""");
            Language.Instance = new Language(folder);
            Language.Instance.FinalSettings(French);

            Assert.Equal("Libya courtise Egypt.", Receive(ImproveRelations, 0, 3, 0, 0).Text);
        }
        finally
        {
            // Language.Instance is shared by the whole process, so it is put back even when the
            // assertion fails; otherwise later tests would read from the deleted folder's
            // language.
            Language.Instance = new Language();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// These states differ from the open ones, which are 2 for a cease fire, 3 for better
    /// relations, 4 for peace, 5 for an alliance and 1 for prisoners. A reply then returns the
    /// default value and moves no relation.
    /// </summary>
    [Theory]
    [InlineData(CeaseFire, 1)]
    [InlineData(PrisonerRelease, 2)]
    [InlineData(AskForHelp, 4)]
    [InlineData(SignAlliance, 1)]
    public void Notices_and_answered_proposals_cannot_be_answered(DiplomacyAction action, int state)
    {
        var row = Receive(action, 0, state, 0, 0);

        Assert.Equal((null, false), (row.Question, row.CanAnswer));
        Assert.Equal(default, Proposals.Reply(1, accept: true));
        Assert.Equal(Relation.Neutral, RelationOf(Me, Other));
    }

    [Fact]
    public void The_proposal_of_a_fallen_country_keeps_its_question_but_lapses()
    {
        // State 4 is an open peace proposal, so the conquest alone is what takes the answer away.
        RelationOf(Me, Other) = Relation.ConqueredBy(3);
        var row = Receive(SignPeace, 0, 4, 0, 0);

        Assert.Equal(("Accept or decline the peace treaty?", false), (row.Question, row.CanAnswer));
    }

    /// <summary>
    /// The stored number does not simply mean accepted: an accepted cease fire leaves 1 and a
    /// declined one 0, while a declined alliance leaves 1. Improving goes up one step, Cool to
    /// Neutral, and stops at Alliance.
    /// </summary>
    [Theory]
    [InlineData(CeaseFire, 2, Relation.War, true, Relation.CeaseFire, 1)]
    [InlineData(CeaseFire, 2, Relation.War, false, Relation.War, 0)]
    [InlineData(ImproveRelations, 3, Relation.Cool, true, Relation.Neutral, 0)]
    [InlineData(ImproveRelations, 3, Relation.Alliance, true, Relation.Alliance, 0)]
    [InlineData(SignPeace, 4, Relation.Warm, true, Relation.Peace, 0)]
    [InlineData(SignAlliance, 5, Relation.Peace, false, Relation.Peace, 1)]
    public void An_answer_settles_the_proposal_once(
        DiplomacyAction action, int state, Relation before, bool accept, Relation after, int stored)
    {
        Relate(Me, Other, before);
        Assert.True(Receive(action, 0, state, 0, 0).CanAnswer);

        Assert.NotNull(Proposals.Reply(1, accept).Event);

        // A relation is kept once for each direction, and the two must agree after the answer.
        Assert.Equal((after, after), (RelationOf(Me, Other), RelationOf(Other, Me)));
        Assert.Equal([0, stored, 0, 0], Record._RelationsData);
        // The rewritten state is no longer the open one, which is what prevents a second answer.
        Assert.False(Proposals.CanAnswer(Record));
    }

    /// <summary>
    /// The outcome code takes the second place: 109 and 110 for a release, 111 and 112 for a
    /// ransom. An accepted release also stores both counts, 20 and 400. An accepted ransom replaces
    /// the offered 500 by the 400 actually held and keeps the price of 500. After a refusal the
    /// record's primary country becomes Egypt, and the 400 stay held.
    /// </summary>
    [Theory]
    [InlineData(PrisonerRelease, true, Other, 0, 500, 109, 20, 400)]
    [InlineData(PrisonerRelease, false, Me, 400, 500, 110, 500, 0)]
    [InlineData(PrisonerRansom, true, Other, 0, 400, 111, 500, 0)]
    [InlineData(PrisonerRansom, false, Me, 400, 500, 112, 500, 0)]
    public void An_offer_about_prisoners_is_rewritten_with_its_outcome(
        DiplomacyAction offer, bool accept, int primary, int stillHeld, params int[] payload)
    {
        game.db.UpdatePoW(Other, Me, 400);
        game.db.UpdatePoW(Me, Other, 20);
        Receive(offer, 500, 1, 500, 0);

        Proposals.Reply(1, accept);

        Assert.Equal((primary, stillHeld), (Record._PrimaryRPlayerID, game.db.GetPoWCount(Other, Me)));
        Assert.Equal(payload, Record._RelationsData);
    }

    /// <summary>
    /// Egypt has 10,000, so 10,001 is one too many. With no prisoners held there is neither a
    /// refusal code nor an event, and the offer and the money stay as they were.
    /// </summary>
    [Theory]
    [InlineData(10_001, 5, MessageCode.NotEnoughMoney)]
    [InlineData(5, 10_001, MessageCode.NotEnoughMoney)]
    [InlineData(5, 0, null)]
    public void A_ransom_that_cannot_be_paid_leaves_the_offer_as_it_was(int price, int held, MessageCode? refusal)
    {
        game.db.UpdatePoW(Other, Me, held);
        Receive(PrisonerRansom, price, 1, price, 0);

        Assert.Equal(new ProposalReply(Refusal: refusal), Proposals.Reply(1, accept: true));
        Assert.Equal([price, 1, price, 0], Record._RelationsData);
        Assert.Equal(10_000, Country.Of(Me).Money);
    }

    /// <summary>
    /// Single demands exactly one record for Egypt, so a test can call this only once.
    /// </summary>
    private static GameNewsRelationsData Receive(DiplomacyAction action, params int[] payload)
    {
        game.addDiplomacyNews(Other, Me, action, Relation.None, payload);
        return Assert.Single(RelationsNews.OfCountry(Me));
    }
}
