/*
 * Checks how a country's turn handles United Nations resolutions, by calling PassTurnUN.run in a
 * plain world where country 1 is the human player. The random draws are scripted in the order in
 * which run asks for them: whether to propose, the agenda, the type, the target and, for sides
 * with enough money, the bribes. The results are read back from the stored resolutions and from
 * the countries' money.
 */
namespace Quendar.Core.Tests;

public sealed class PassTurnUNTests : GameTest
{
    private const int Human = 1;
    private const int Sender = 2;
    private const int Other = 3;

    /// <summary>The roll of the target pick that lands on <see cref="Other"/>.</summary>
    private const int PickOther = 11;

    public PassTurnUNTests()
    {
        BuildPlainWorld(Human);
        Array.Fill(game.CheckActivePlayer, true);
    }

    private static List<TblUnitedNationsResolutions> Agenda => game.db.getAllUNResolutionsData();

    [Fact]
    public void Resolutions_run_out_with_their_votes()
    {
        // How long a resolution lasts depends on its type: after the same two runs LowerRelations
        // is gone, while RestrictArms has 5 turns left.
        var brief = UnitedNations.File(5, 6, ResolutionType.LowerRelations, default);
        var lasting = UnitedNations.File(7, 8, ResolutionType.RestrictArms, default);
        game.addUNVoteData(brief, 9, Vote.Yes, 0, 0);

        PassTurnUN.run(1);
        PassTurnUN.run(2);

        Assert.Equal([(lasting, 5)], Agenda.Select(resolution => (resolution._resolutionID, resolution._resolutionTurnsLeft)));
        Assert.Empty(game.db.getUNVotingData(brief));
    }

    [Fact]
    public void Both_sides_put_up_their_bribes()
    {
        Edit(Sender, country => country.Money = 1000);
        // The last four draws are the bribes, a percentage of the money and then a second figure
        // for each side. The sender offers 30 percent of 1000, which is 300, and pays 100 for the
        // proposal, so 600 remain. The target offers 50 percent of 10,000.
        var dice = ScriptedDraws.Use(2, 34, 25, PickOther, 30, 12, 50, 40);

        PassTurnUN.run(Sender);

        var resolution = Assert.Single(Agenda);
        Assert.Equal((Sender, Other, 6), (resolution._senderID, resolution._targetID, resolution._resolutionTurnsLeft));
        Assert.Equal((new Bribe(300, 12), new Bribe(5000, 40)), (resolution.BribeFor(Vote.Yes), resolution.BribeFor(Vote.No)));
        Assert.Equal((600, 5000), (Country.Of(Sender).Money, Country.Of(Other).Money));
        Assert.Equal([(15, 30), (10, 50), (15, 50), (10, 50)], dice.Asked.Skip(4));
    }

    /// <summary>
    /// Rows differ in relation as well as in rolls, and the agenda rolls sit in neighbouring pairs:
    /// 33 and 34, 65 and 66, 90 and 91. With the options off, a type gives way to a milder one
    /// (Attack to RestrictArms) or to no proposal.
    /// </summary>
    [Theory]
    [InlineData(Relation.War, 1, 30, true, ResolutionType.Attack)]
    [InlineData(Relation.War, 1, 30, false, ResolutionType.RestrictArms)]
    [InlineData(Relation.War, 1, 61, true, ResolutionType.TryLeader)]
    [InlineData(Relation.Alliance, 33, 45, true, ResolutionType.MakePeace)]
    [InlineData(Relation.Friendly, 33, 46, true, ResolutionType.EconomicAid)]
    [InlineData(Relation.Friendly, 33, 46, false, ResolutionType.None)]
    [InlineData(Relation.Warm, 65, 76, true, ResolutionType.Disarm)]
    [InlineData(Relation.Cool, 34, 51, false, ResolutionType.LowerRelations)]
    [InlineData(Relation.CeaseFire, 66, 80, true, ResolutionType.BanTrade)]
    [InlineData(Relation.Tense, 90, 41, false, ResolutionType.RestrictArms)]
    [InlineData(Relation.Conquered + 9, 91, 1, true, ResolutionType.GiveFreedom)]
    [InlineData(Relation.Conquered + 9, 91, 1, false, ResolutionType.None)]
    [InlineData(Relation.Neutral, 91, 1, true, ResolutionType.None)]
    public void The_type_follows_the_relation_the_roll_and_the_options(
        Relation relation, int agendaRoll, int typeRoll, bool optionsOn, ResolutionType expected)
    {
        SwitchOn(optionsOn ? Enum.GetValues<GameOption>() : []);
        MakePoor();
        RelationOf(Sender, Other) = relation;
        ScriptedDraws.Use(1, agendaRoll, typeRoll, PickOther);

        PassTurnUN.run(Sender);

        // SingleOrDefault throws on a second resolution, so this also proves that at most one was
        // tabled.
        Assert.Equal(expected, Agenda.SingleOrDefault()?._resolutionType ?? ResolutionType.None);
        Assert.All(Agenda, resolution => Assert.Equal(relation.IsConquered ? 1003 : Other, resolution._targetID));
        // A proposal costs 100, but GiveFreedom is free.
        Assert.Equal(expected is ResolutionType.None or ResolutionType.GiveFreedom ? 999 : 899, Country.Of(Sender).Money);
    }

    [Fact]
    public void Nobody_is_asked_to_disarm_in_a_game_without_such_weapons()
    {
        SwitchOn(GameOption.UnDisarm);
        game.Custom.RemoveWmd = CustomParameters.Removed;
        MakePoor();
        ScriptedDraws.Use(1, 50, 100, PickOther);

        PassTurnUN.run(Sender);

        Assert.Equal(ResolutionType.LowerRelations, Assert.Single(Agenda)._resolutionType);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void Three_wars_force_a_proposal(int wars, int proposals)
    {
        MakePoor();
        foreach (var enemy in Enumerable.Range(Other, wars))
            Relate(Sender, enemy, Relation.War);
        // An opening roll of 3 tables nothing with two wars, but a third war overrides it.
        ScriptedDraws.Use(3, 1, 1, PickOther);

        PassTurnUN.run(Sender);

        Assert.Equal(proposals, Agenda.Count);
    }

    [Fact]
    public void The_player_on_turn_a_country_already_named_and_an_infected_one_are_spared()
    {
        UnitedNations.File(9, Other, ResolutionType.MakePeace, default);
        Edit(Sender, country => country.Mode = GameMode.Zombies);
        game.Zombies[4] = 1;
        game.addZombiesData();

        // The picks land on countries 1, 3 and 4 in turn. The sender keeps its full 10,000, so a
        // rejected target costs nothing.
        foreach (var pick in new[] { 1, PickOther, 16 })
        {
            ScriptedDraws.Use(1, 50, 1, pick);
            PassTurnUN.run(Sender);
        }

        Assert.Single(Agenda);
        Assert.Equal(10_000, Country.Of(Sender).Money);
    }

    private static void MakePoor()
    {
        // One below the 1000 with which a sender still bribes, so the scripts can end at the
        // target pick.
        Edit(Sender, country => country.Money = 999);
        Edit(Other, country => country.Money = 999);
    }
}
