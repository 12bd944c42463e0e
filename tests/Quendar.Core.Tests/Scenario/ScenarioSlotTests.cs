/*
 * Pins down the comma-separated text in which a custom scenario is saved, and the numbered slots
 * that hold such texts. SlotText turns a scenario into text and back, and ScenarioSlots stores,
 * lists and loads it. The tests fix positions by number because a value that moves would make
 * stored scenarios unreadable. Sample supplies a scenario that uses the first and last place of
 * its groups, so a wrong offset shows.
 */
namespace Quendar.Core.Tests;

public sealed class ScenarioSlotTests : GameTest
{
    [Fact]
    public void A_blank_scenario_is_zeros_and_empty_texts()
    {
        // The counts add up to 312 values, at positions 0 to 311.
        string[] expected =
        [
            .. Enumerable.Repeat("0", 13), .. Enumerable.Repeat("", 5), .. Enumerable.Repeat("0", 184),
            .. Enumerable.Repeat("", 10), .. Enumerable.Repeat("0", 100),
        ];
        Assert.Equal(string.Join(',', expected), SlotText.Write(new()));
    }

    [Fact]
    public void Every_value_has_its_place_in_the_text_and_is_read_back()
    {
        var text = SlotText.Write(Sample());

        // Keeps only the values that differ from a blank scenario, each with its position. For
        // example, the last member of the fifth alliance is at 18 + 4 * 30 + 29 = 167, and the
        // last member of the tenth row at 212 + 9 * 10 + 9 = 311. Position 13 shows that commas
        // are dropped from a name while its leading blank stays.
        var filled = text.Split(',').Index().Where(value => value.Item is not ("0" or "")).Select(v => $"{v.Index}={v.Item}");
        Assert.Equal(
            "0=2 1=1 5=2 6=2 10=1 11=5 12=3 13= Nile Pact 17=Last 18=12 20=7 167=54 168=3 169=4 170=10 171=8 "
            + "172=1007 181=4 182=7 191=16 192=1 201=1 211=Note 212=9 311=3",
            string.Join(' ', filled));
        Assert.Equal(text, SlotText.Write(SlotText.Read(text)!));
        // Values after the last known position are ignored.
        Assert.Equal(text, SlotText.Write(SlotText.Read(text + ",surplus")!));
    }

    /// <summary>
    /// The rows cover numbers out of range, words in place of numbers, and values that contradict
    /// others: 7 at position 18 repeats a member, and 1008 at 172 names a conqueror other than the
    /// row's target 7. A comma inside a text shifts everything behind it.
    /// </summary>
    [Theory]
    [InlineData(0, "6")]
    [InlineData(0, "two")]
    [InlineData(1, "3")]
    [InlineData(6, "3")]
    [InlineData(13, "Nile, Pact")]
    [InlineData(17, "Last,0")]
    [InlineData(18, "55")]
    [InlineData(18, "-1")]
    [InlineData(18, "7")]
    [InlineData(169, "11")]
    [InlineData(172, "1008")]
    [InlineData(181, "100")]
    [InlineData(182, "0")]
    [InlineData(191, "55")]
    [InlineData(311, null)]
    public void A_damaged_slot_is_refused_and_changes_nothing(int index, string? value)
    {
        var values = SlotText.Write(Sample()).Split(',').ToArray<string?>();
        values[index] = value;
        // OfType drops a null, so the last row shortens the text by one value instead of leaving
        // an empty one.
        game.CustomScenarios.Slots[4]._CustomScenarioSaveData = string.Join(',', values.OfType<string>());
        game.updateCustomScenarioInformation();
        var edited = game.Scenario;

        Assert.False(ScenarioSlots.Load(4));
        Assert.Same(edited, game.Scenario);
        Assert.Equal((0, false, false), (game.gameScenario, game.customScenarioSet, game.customScenarioChange));
    }

    [Fact]
    public void Saving_leaves_the_other_slots_alone_and_loading_chooses_the_scenario()
    {
        ScenarioSlots.CreateIfMissing();
        game.Scenario = Sample();
        ScenarioSlots.Save(3, "Nile, revised");
        game.Scenario = new();
        ScenarioSlots.Save(10, "");

        // Starting again from the store shows that the slots were really saved. The second
        // CreateIfMissing must then find the table and not add another.
        Kelvra_Handler.Start(Store);
        ScenarioSlots.CreateIfMissing();
        Assert.True(ScenarioSlots.Load(3));

        Assert.Equal(1, game.db.checkCustomScenarioTable());
        // Slot 10 was saved with an empty name and still counts as used.
        Assert.Equal([3, 10], ScenarioSlots.Numbers.Where(ScenarioSlots.IsUsed));
        Assert.Equal("Nile, revised", ScenarioSlots.NameOf(3));
        Assert.Equal(SlotText.Write(Sample()), SlotText.Write(game.Scenario));
        Assert.Equal((100, true, true), (game.gameScenario, game.customScenarioSet, game.customScenarioChange));
    }

    private static CustomScenario Sample()
    {
        var scenario = new CustomScenario
        {
            alliancesNumber = 2,
            relationsNumber = 4,
            allianceSetup = 5,
            relationsSetup = 10,
            redirectInformation = EditorHelp.Relations,
            relationsRedirectInformation = 8,
            typeFlagSelect = FlagPurpose.RowMember,
        };
        var (first, last) = (scenario.Alliances[0], scenario.Alliances[4]);
        (first.Name, first.Type, first.Members.Slots[0], first.Members.Slots[2]) = (" Nile, Pact,", AllianceType.Alliance, 12, 7);
        (last.Name, last.Type, last.Members.Slots[29]) = ("Last", AllianceType.Peace, 54);
        var (top, bottom) = (scenario.RelationRows[0], scenario.RelationRows[9]);
        (top.Target, top.Type, top.Members.Slots[0]) = (7, Relation.ConqueredBy(7), 9);
        (bottom.Target, bottom.Type, bottom.Members.Slots[9], bottom.Text) = (16, Relation.Tense, 3, "Note");
        return scenario;
    }
}
