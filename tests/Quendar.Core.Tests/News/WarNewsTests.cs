/*
 * Checks how a stored war record becomes text: the news line of the month, the war report as its
 * sender or the public reads it, and the table of losses. Most tests pass figures to Event, which
 * encodes them, adds them to the war news and reads the newest record back, so the asserted text
 * has been through the stored number array. The constructor builds a plain world played by Egypt,
 * and in the records Event makes Egypt strikes Libya. News piles up within a test, so
 * Assert.Single on the month's news holds only while one event has been added.
 */
using static Quendar.Core.WarOperation;

namespace Quendar.Core.Tests;

public class WarNewsTests : GameTest
{
    private const int Egypt = CountryId.Egypt;
    private const int Libya = CountryId.Libya;

    public WarNewsTests()
    {
        BuildPlainWorld(human: Egypt);
        game.getPlayingCountryData();
    }

    /// <summary>
    /// The index into keys is the LevelWinning value, 0 to 11, and the number is the _GAMEUPDATE
    /// key expected there. At level 4, for example, a won full-scale attack reads 2199 and a lost
    /// one 2205. A 0, used only at level 10, stands for a text that is picked by the war's id
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(FullScaleAttack, true, new[] { 2198, 2198, 2198, 2199, 2199, 2200, 2200, 2201, 2202, 2203, 0, 2205 })]
    [InlineData(FullScaleAttack, false, new[] { 2198, 2198, 2199, 2199, 2205, 2200, 2200, 2201, 2202, 2203, 0, 2205 })]
    [InlineData(SeaInvasion, true, new[] { 2206, 2206, 2206, 2207, 2207, 2200, 2200, 2201, 2202, 2203, 0, 2206 })]
    [InlineData(SeaInvasion, false, new[] { 2198, 2198, 2208, 2208, 2209, 2210, 2210, 2210, 2211, 2211, 2211, 2208 })]
    public void A_battle_is_told_by_its_grade_and_on_land_from_the_winners_side(WarOperation operation, bool won, int[] keys)
    {
        // Only a lost full-scale attack swaps the names, so that Libya fills the attacker's place
        // in the sentence. A lost sea invasion keeps Egypt first.
        var (first, second) = operation == FullScaleAttack && !won ? ("Libya", "Egypt") : ("Egypt", "Libya");
        for (var level = 0; level < keys.Length; level++)
        {
            var war = Event(operation, new() { WarWin = won, LevelWinning = level });
            // The conquest text depends on WarID, so the expected key is asked for with the id of
            // the record read back. The comparison holds because the same id gives the same text
            // each time.
            var key = keys[level] == 0 ? News.GetRandomConquerString(war.WarID) : TextKey.Numbered("_GAMEUPDATE", keys[level]);
            Assert.Equal(key.With(("attacker", first), ("targetCountry", second)),
                News.TitleTextWarShow(war, withBlockade: true));
        }
    }

    [Fact]
    public void No_story_keeps_a_placeholder_or_names_a_hidden_attacker()
    {
        // Running over the enum itself, won and lost, brings a newly added operation under this
        // test without a new row. The figures name a target, lost levels and a blockade so that
        // the optional sentences have values to fill in.
        foreach (var (operation, won) in Enum.GetValues<WarOperation>().SelectMany(op => new[] { (op, true), (op, false) }))
        {
            var war = Event(operation, new() { WarWin = won, RandomIndustrialTarget = 3, IndustryLostY = 2, BlockadeY = true });
            var news = new WarReport(war, isOwn: false);
            Assert.DoesNotContain("{", news.resultsText + news.baliMessage + new WarReport(war, isOwn: true).resultsText);

            // Three operations hide their sender whatever the result. A commando or stealth attack
            // hides it only when won, so a failed one names Egypt.
            var isHidden = operation is Hurricane or CyberAttack or DeepSea
                || (won && operation is CommandoAttack or StealthAttack);
            Assert.Equal(isHidden ? Texts._unknown : "Egypt", news.Sender.Name);
            Assert.False(isHidden && news.resultsText.Contains("Egypt", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// The number of lost levels decides the wording, not the target: targets 4 and 14 with 0
    /// levels both read as no damage, while target 1 with 2 levels is named as troops.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "troops, 2 levels")]
    [InlineData(5, 6, "anti-air units, 6 levels")]
    [InlineData(4, 0, "did no damage")]
    [InlineData(14, 0, "did no damage")]
    public void A_cyber_attack_names_the_technology_only_if_it_lost_levels(int target, int levels, string expected)
    {
        var war = Event(CyberAttack, new() { RandomIndustrialTarget = target, IndustryLostY = levels });

        Assert.Contains(expected, Assert.Single(GameNewsWarData.OfTheMonth()).Text);
        Assert.Contains(expected, new WarReport(war, isOwn: false).resultsText);
        Assert.Contains(expected, new WarReport(war, isOwn: true).resultsText);
    }

    [Fact]
    public void A_blockade_is_told_in_the_report_and_a_framed_country_only_after_a_success()
    {
        // BlockadeX is the blockade laid on the attacker, hence Libya shutting in Egypt. EndsWith
        // also fixes its place as the last sentence of the report, while the news line leaves it
        // out.
        var battle = Event(FullScaleAttack, new() { BlockadeX = true });
        Assert.EndsWith("Libya commands the sea and has put Egypt under blockade.", new WarReport(battle, false).resultsText);
        Assert.DoesNotContain("blockade", Assert.Single(GameNewsWarData.OfTheMonth()).Text);

        // Each call stores another event with country 10, Chad, as the framed one. The news line
        // must keep that name out when the raid fails.
        string Raid(bool won) =>
            News.TitleTextWarShow(Event(CommandoAttack, new() { WarWin = won, targetCountryFrame = 10 }), false);
        Assert.Contains("Chad", Raid(won: true));
        Assert.DoesNotContain("Chad", Raid(won: false));
    }

    /// <summary>
    /// The first flag is for the public report, the second for the sender's own. A cyber attack is
    /// the row where they differ: the public reads a verdict, the sender gets none.
    /// </summary>
    [Theory]
    [InlineData(MissilesOnTroops, true, true)]
    [InlineData(CommandoAttack, true, true)]
    [InlineData(CyberAttack, true, false)]
    [InlineData(AttackRebels, false, false)]
    [InlineData(Hurricane, false, false)]
    [InlineData(DroneSwarm, false, false)]
    public void Only_some_reports_are_headed_by_a_verdict(WarOperation operation, bool inTheNews, bool forTheSender)
    {
        var war = Event(operation, new());
        string? Verdict(bool isGiven) => isGiven ? Texts._war_text1.Text : null;

        Assert.Equal(Verdict(inTheNews), new WarReport(war, isOwn: false).Status);
        Assert.Equal(Verdict(forTheSender), new WarReport(war, isOwn: true).Status);
    }

    [Fact]
    public void The_missile_figures_add_up_with_the_lasered_ones()
    {
        // The launched figure leaves out missiles already destroyed by lasers, so the report adds
        // them: 60 + 40 = 100. The other 60 split into 25 stopped and 35 hits.
        var war = Event(NuclearMissiles, new()
        {
            BallisticWarHead = Warhead.Nuclear,
            InterceptedByLasers = 40,
            HowManyBallisticMissilesLaunched = 60,
            HowManyAntiBallisticMissilesUsed = 25,
            HowManyBallisticMissilesHit = 35,
        });

        Assert.Equal(
            "Missiles launched at Libya: 100\nWarhead: Nuclear\nDestroyed by lasers: 40\n"
            + "Stopped by anti-ballistic missiles: 25\nHits: 35",
            new WarReport(war, isOwn: false).baliMessage);
    }

    /// <summary>
    /// People who change sides are a loss for one side and a negative loss, a gain, for the other:
    /// 7 leaving gives -7 and 7, 3 joining gives 3 and -3. With both set, the last line is the
    /// plain civilian one, 0 and 11, where 11 is CiviliansLostY.
    /// </summary>
    [Theory]
    [InlineData(7, 0, "Civilians", -7, 7)]
    [InlineData(0, 3, "Rebels", 3, -3)]
    [InlineData(7, 3, "Civilians", 0, 11)]
    public void An_attack_on_rebels_shows_who_changed_sides(int leaving, int joining, string label, long own, long theirs)
    {
        var war = Event(
            AttackRebels, new() { RebelsLeaving = leaving, RebelsJoin = joining, CiviliansLostY = 11, SuperPowerSelect = 2 });
        var report = new WarReport(war, isOwn: true);

        var line = report.Lines.Last();
        Assert.Equal((label, own, theirs), (line.Label.Text, line.AttackerLost, line.TargetLost));
        // The record is addressed to Libya, yet the operation makes the report name the rebels as
        // its target and refuse a repeat.
        Assert.Equal(("Rebels", false), (report.Target.Name, report.CanRepeat));
        Assert.StartsWith("France ", report.superpowerMessage);
    }

    [Fact]
    public void A_battle_lists_every_kind_but_UAVs_and_prisoners_by_their_option()
    {
        var report = new WarReport(Event(SeaInvasion, new() { TroopsCapturedY = 90 }), isOwn: false);
        Assert.Equal(11, report.Lines.Count());
        Assert.DoesNotContain(report.Lines, line => line.Label == Texts._uavs);

        // The option is switched on after the report was built, and the same report then ends with
        // the prisoners. Its lines must therefore be worked out when read, not fixed in the
        // constructor.
        SwitchOn(GameOption.Prisoners);
        Assert.Equal(90, report.Lines.Last().TargetLost);
    }

    /// <summary>
    /// Rebels are the exception: in the public report both sides are headed by the plain word,
    /// while the sender's own report uses the same pair as for other targets.
    /// </summary>
    [Theory]
    [InlineData(BombArmy, false, "Losses", "Target's losses")]
    [InlineData(BombArmy, true, "Our losses", "Target's losses")]
    [InlineData(AttackRebels, false, "Losses", "Losses")]
    [InlineData(AttackRebels, true, "Our losses", "Target's losses")]
    public void Each_side_heads_its_losses_by_who_reads_the_report(
        WarOperation operation, bool isOwn, string sender, string target)
    {
        var report = new WarReport(Event(operation, new()), isOwn);

        Assert.Equal((sender, target), (report.Sender.Caption.Text, report.Target.Caption.Text));
    }

    /// <summary>
    /// The accepted length depends on the operation: 25 numbers suit BombArmy but not CyberAttack,
    /// which is accepted with 47. The arrays hold only zeros, so type and length alone decide.
    /// </summary>
    [Theory]
    [InlineData(BombArmy, 25, true)]
    [InlineData(CyberAttack, 25, false)]
    [InlineData(CyberAttack, 47, true)]
    [InlineData(BombArmy, 48, false)]
    [InlineData(RecallAll, 2, false)]
    public void Only_a_record_of_a_known_length_has_a_report(WarOperation operation, int length, bool expected) =>
        Assert.Equal(expected, new WarEvent(new() { _WarType = operation, _WarBattleData = new long[length] }).HasReport);

    [Fact]
    public void A_zombie_is_shown_as_one_even_when_it_strikes_in_secret()
    {
        game.X.Mode = GameMode.Zombies;
        game.Zombies.Data = Database.getFreshArray;
        var war = Event(DeepSea, new());
        Assert.Equal("leader_unknown", Assert.Single(GameNewsWarData.OfTheMonth()).AttackerPortrait);

        // The flag is set after the event was stored, and both the news and the report follow it.
        // Being a zombie is thus looked up on reading, by country id, and goes before the secrecy
        // of the operation.
        game.Zombies.Data[Egypt] = 1;
        Assert.Equal("leader_zombies", Assert.Single(GameNewsWarData.OfTheMonth()).AttackerPortrait);
        Assert.Equal("Zombies", new WarReport(war, isOwn: false).Sender.Name);

        game.Zombies.Data[Libya] = 1;
        // With the target a zombie too, only the visible label of the dead changes. The spoken
        // text still says civilians.
        var dead = new WarReport(Event(NuclearMissiles, new() { CiviliansLostY = 40 }), isOwn: true).Lines.Last();
        Assert.Equal(("Zombies", "Civilians Losses"), (dead.Label.Text, dead.Spoken));
    }

    private static WarEvent Event(WarOperation operation, BattleReport figures)
    {
        // Full-scale attacks and sea invasions have an encoding of their own. The choice must
        // match the operation, since a record is read back by its type.
        var data = operation is FullScaleAttack or SeaInvasion ? figures.ToFullScaleWarData() : figures.ToWarData();
        game.addWarNews(Egypt, Libya, operation, figures.WarWin ? 1 : 0, status: 0, data);
        // Takes the last entry, so it relies on addWarNews appending the new record at the end.
        return new(game.db.getWarNews()[^1]);
    }
}
