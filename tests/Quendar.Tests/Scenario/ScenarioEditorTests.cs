/*
 * Drives the custom scenario editor by the texts on its controls, from the set-up screen through
 * alliances and relations to saving, loading and playing. OpenEditor clears the stored games and
 * opens the editor; EditAlliances and EditRelations then enter one fixed scenario, whose names and
 * countries the tests look for later. The helpers click on whatever screen the last click left, so
 * their order is the path through the menus and a change to one step affects those after it.
 */
using static Quendar.Core.CountryId;

namespace Quendar.Tests;

public sealed class ScenarioEditorTests : IDisposable
{
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(GameType.Single)]
    [InlineData(GameType.HotSeat)]
    public void A_scenario_is_edited_saved_loaded_after_a_restart_and_played(GameType type)
    {
        var setUp = OpenEditor(type);
        EditAlliances();
        EditRelations();
        Click(Texts._GAMEUPDATE1564, "Slot 3");
        driver.Type("War for the Nile");
        driver.Press(Key.Enter);
        Assert.Same(setUp, driver.Current);
        Assert.True(driver.Shows(Texts._GAMEUPDATE1570));

        // After the restart the editor is opened on a cleared game, so the alliance must be gone
        // before loading; otherwise the checks after it could pass without the slot being read.
        driver.Restart();
        OpenEditor(type);
        Assert.False(driver.Shows("Nile Pact"));
        Click(Texts._GAMEUPDATE1571, "War for the Nile");
        Assert.All(["Nile Pact", "Held by Kenya", "Uganda"], text => Assert.Contains(text, driver.VisibleTexts));
        Click(Texts._GAMEUPDATE1570);
        StartGame(type);

        Assert.Equal(type == GameType.HotSeat ? 2 : 1, All.Count(id => Country.Of(id).IsPlayer > 0));
        AssertBothWays(Egypt, Sudan, Relation.Alliance);
        AssertBothWays(Ghana, Togo, Relation.Peace);
        AssertBothWays(Sudan, Ethiopia, Relation.War);
        // Seen from Egypt, a third country: Uganda's relation names Kenya as the holder, and
        // Uganda's land is added to Kenya's.
        Assert.Equal(Relation.ConqueredBy(Kenya), RelationOf(Egypt, Uganda));
        Assert.Equal(Map.CountryBaseLand(Kenya) + Map.CountryBaseLand(Uganda), Country.Of(Kenya).Land);
    }

    [Fact]
    public void Fewer_alliances_hide_the_rest_without_clearing_them()
    {
        OpenEditor(GameType.Single);
        EditAlliances();
        Click(Texts._MULTIPL16, "Number of alliances: 2", "1 alliance");
        // Ghana belongs to the second alliance, which is hidden when the number drops to 1 and
        // comes back with its members when it returns to 2.
        Assert.False(driver.Shows("Ghana"));
        Click(Texts._BACK);
        Assert.Equal((true, false), (driver.Shows("Egypt"), driver.Shows("Ghana")));

        Click(Texts._MULTIPL16, "Number of alliances: 1", "2 alliances");
        Assert.True(driver.Shows("Ghana"));
    }

    [Fact]
    public void A_row_refuses_a_type_without_a_target_and_an_eleventh_member_in_silence()
    {
        OpenEditor(GameType.Single);
        // The row has no target country yet, so pressing the type must leave the same screen up.
        // EditRelations picks the target first for that reason.
        Click(Texts._GAMEBUTTON4, Texts._GAMEUPDATE1535, "1 relation", Texts._GAMEUPDATE1549);
        Assert.IsType<showGameCustomScenarioRelationsMain>(driver.Current);

        // Fills the row to its limit of 10. The next press on the add button must not open the
        // country picker.
        foreach (var id in All.Take(10))
            Click(Texts._GAMEUPDATE1525, Map.CountryText(id));
        Click(Texts._GAMEUPDATE1525);
        Assert.IsType<showGameCustomScenarioRelationsMain>(driver.Current);
        Assert.Contains("10/10", driver.VisibleTexts);

        Click(Texts._GAMEUPDATE1559, Texts._BACK);
        Assert.Contains("0/10", driver.VisibleTexts);
    }

    [Theory]
    [InlineData("Alliances", "up to 5 alliances", "2")]
    [InlineData("Relations", "up to 10 rows", "3")]
    public void Help_returns_to_its_editor_and_is_noted_in_the_slot_text(string editor, string explanation, string noted)
    {
        OpenEditor(GameType.Single);
        Click(editor);
        var opened = driver.Current;
        Click(Texts._GAMEDETX51);
        Assert.True(driver.Shows(explanation));
        driver.Press(Key.Escape);
        Assert.Same(opened, driver.Current);
        // The field at index 12 of the comma-separated slot text records which help was opened: 2
        // after the alliances' help, 3 after the relations'.
        Assert.Equal(noted, SlotText.Write(game.Scenario).Split(',')[12]);
    }

    [Fact]
    public void A_saved_scenario_can_be_saved_again_under_its_name_once_an_editor_has_been_opened()
    {
        OpenEditor(GameType.Single);
        Click(Texts._GAMEUPDATE1564, "Slot 2");
        driver.Type("Blank");
        Click(Texts._GAMEUPDATE1569, Texts._setup_scenario, Texts._GAMEUPDATE1513);
        // Straight after a save the button is not offered; opening an editor, as the next step
        // does, brings it back.
        Assert.False(driver.Shows(Texts._GAMEUPDATE1564));

        EditAlliances();
        Click(Texts._GAMEUPDATE1564, "Blank", Texts._GAMEUPDATE1569);

        // The number on a slot's label is its index in the array, so "Slot 2" is Slots[2].
        var slot = Assert.Single(game.db.getCustomScenarioData()).Slots[2];
        Assert.Equal("Blank", slot._CustomScenarioSaveName);
        Assert.Contains("Nile Pact", slot._CustomScenarioSaveData);
    }

    [Fact]
    public void A_free_slot_cannot_be_loaded_and_a_damaged_one_says_so()
    {
        OpenEditor(GameType.Single);
        ScenarioSlots.Save(1, "Broken");
        // Three fields are too few for a slot text, which has at least 13, so loading has to
        // report it as damaged.
        game.db.getCustomScenarioData()[0].Slots[1]._CustomScenarioSaveData = "1,2,3";
        EditAlliances();

        Click(Texts._GAMEUPDATE1571);
        Assert.False(driver.Control("Slot 2").IsEnabled);
        Click("Broken");
        Assert.True(driver.Shows(Texts._scenario_damaged));
        Click(Texts._close, Texts._BACK);
        // The alliance entered before the failed load is still there, so a damaged slot does not
        // overwrite the scenario being edited.
        Assert.Contains("Nile Pact", driver.VisibleTexts);
    }

    private static Relation RelationOf(int id, int other) => game.db.getRelationsDataID(id)!._RelationsCountryData[other];

    private static void AssertBothWays(int first, int second, Relation expected) =>
        Assert.Equal((expected, expected), (RelationOf(first, second), RelationOf(second, first)));

    private void Click(params string[] controls) => Array.ForEach(controls, control => driver.Click(control));

    /// <summary>Clicks the control in the last of the editor's panels.</summary>
    private void ClickLast(string text) => driver.Click(driver.Widgets.OfType<Label>().Last(label => label.Text == text));

    /// <summary>
    /// Each country needs its own press on the add button, since choosing one leads back to the
    /// editor. The last button is the one of the newest panel.
    /// </summary>
    private void AddToLast(params string[] countries)
    {
        foreach (var country in countries)
        {
            ClickLast(Texts._GAMEUPDATE1525);
            Click(country);
        }
    }

    /// <returns>The set-up screen that led there.</returns>
    private Screen OpenEditor(GameType type)
    {
        StoredGames.ClearForNewGame(type);
        SetUpScreen.Resume();
        driver.Settle();
        var setUp = driver.Current;
        // Only the single-player set-up has to be switched to the scenario mode before the editor
        // can be reached.
        if (type == GameType.Single)
            Click(Texts._GAMEUPDATE2035, GameModes.selectedGameModeText(GameMode.Scenario));
        Click(Texts._setup_scenario, Texts._GAMEUPDATE1513);
        return setUp;
    }

    private void EditAlliances()
    {
        Click(Texts._MULTIPL16, Texts._GAMEUPDATE1519, "1 alliance", Texts._GAMEUPDATE1521);
        // The comma is typed on purpose: fields in the slot text are split at commas, and the
        // tests expect the name to come out as "Nile Pact".
        driver.Type("Nile, Pact");
        Click(Texts._GAMEUPDATE1275, Texts._GAMEUPDATE1522, Texts._GAMEUPDATE1526);
        AddToLast("Egypt", "Chad", "Sudan");
        Click("Remove Chad");
        Assert.False(driver.Shows("Chad"));

        Click("Number of alliances: 1", "2 alliances");
        // With two alliances on the screen this text appears twice, and a plain click would not
        // single out the second panel.
        ClickLast(Texts._GAMEUPDATE1522);
        Click(Texts._GAMEUPDATE1527);
        AddToLast("Ghana", "Togo");
        Click(Texts._BACK);
    }

    private void EditRelations()
    {
        Click(Texts._GAMEBUTTON4, Texts._GAMEUPDATE1535, "1 relation");
        // The target is chosen before the type, because the type's choices name it, as in "At war
        // with Ethiopia".
        Click(Texts._GAMEDETX208, "Ethiopia", Texts._GAMEUPDATE1549, "At war with Ethiopia");
        AddToLast("Sudan");

        Click("Number of relations: 1", "2 relations", Texts._GAMEDETX208, "Kenya");
        ClickLast(Texts._GAMEUPDATE1549);
        Click("Held by Kenya");
        AddToLast("Uganda");
        Click(Texts._BACK);
    }

    private void StartGame(GameType type)
    {
        Click(Texts._difficulty, Difficulty.selectedDifficultyText(DifficultyLevel.Easy));
        if (type == GameType.Single)
        {
            Click(Texts._MULTIPL47, "Egypt");
        }
        else
        {
            // Two seats mean two country choices, made in turn: Egypt for the first and Kenya for
            // the second.
            Click(Texts._seats, "2 players", Texts._start_game);
            Click(Texts._MULTIPL47, "Egypt", Texts._MULTIPL47, "Kenya");
        }

        Click(Texts._start_game);
    }
}
