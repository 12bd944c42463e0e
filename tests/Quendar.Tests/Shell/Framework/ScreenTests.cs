/*
 * Checks the screen framework through a Driver that opens screens, sends input and ticks frames.
 * Three small screens at the end serve as subjects: Shop is a long list that records its hook
 * calls, Question is a card with a default button, and Counting does work in steps. Their ways
 * back are linked, Question to Shop and Shop to the start screen, so the type of the current
 * screen tells how many key presses were acted on.
 */
using System.Runtime.CompilerServices;
using static Quendar.Kit;

namespace Quendar.Tests;

public sealed class ScreenTests : IDisposable
{
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Hooks_run_in_order_and_only_a_flagged_screen_rebuilds()
    {
        var shop = driver.Open<Shop>();
        Language.Instance.updateScreenLanguage();
        driver.Open<Question>();
        driver.App.Reveal<Shop>();
        driver.Open<Shop>();

        // The first opening gives the first four entries. After them come two showings but one
        // "built", so a showing by itself does not rebuild. "created" and "first" stay single
        // because the same Shop object is used again.
        Assert.Equal(["created", "shown", "first", "built", "shown", "shown", "built"], shop.Calls);
        Assert.Equal(Area.Technology, game.showScreenNumber);
    }

    [Fact]
    public void A_refresh_keeps_the_place_and_a_new_showing_starts_at_the_top()
    {
        driver.Open<Shop>();
        driver.Click("Buy", beside: "Item 70");
        // Enter buys again without a new click. The count of 2 is reached only if the focus is
        // still on the button of row 70 after the refresh that followed the first purchase.
        driver.Press(Key.Enter);

        Assert.True(driver.Stage.Focused!.IsInView);
        Assert.Equal(["Item 70", "2", "Buy"], driver.Rows[70]);

        // Opening the screen that is already current counts as a new showing, unlike Refresh, so
        // the offset returns to 0.
        driver.Open<Shop>();
        Assert.Equal(0, driver.Widgets.OfType<ListView>().Single().Offset);
    }

    [Fact]
    public void Replaced_rows_are_freed()
    {
        var shop = driver.Open<Shop>();
        var row = FirstRow();
        shop.Refresh();
        // The row may be collected only when nothing in the stage refers to it any longer, so a
        // frame runs between the refresh and the collection.
        driver.Tick();
        GC.Collect();

        Assert.False(row.IsAlive);
    }

    [Fact]
    public void One_press_of_escape_reaches_one_screen_and_stops_the_sound()
    {
        driver.Open<Question>();
        SoundManager.PlaySoundThread(Sound.NoNews, looping: true);
        Assert.NotNull(driver.Sound);

        // Both events arrive in one batch. The first takes Question back to Shop; if the repeat
        // were acted on too, Shop would go back to the start screen.
        driver.Send(new KeyPressed(Key.Escape), new KeyPressed(Key.Escape, IsRepeat: true));

        Assert.IsType<Shop>(driver.Current);
        Assert.Null(driver.Sound);
    }

    [Fact]
    public void The_reader_says_a_card_with_its_default_button_and_enter_presses_it()
    {
        driver.Open<showGameStartScreen>();
        driver.Press(Key.F1);
        driver.Open<Question>();
        // Title, body and default button are spoken on lines of their own. "No" is left out
        // although it stands first among the buttons.
        Assert.Equal("Sure?\nThink.\nYes", driver.Host.Spoken.Single());

        driver.Press(Key.Enter);
        Assert.IsType<Shop>(driver.Current);
    }

    [Fact]
    public void The_reader_tells_of_a_page_that_scrolls_and_of_no_other()
    {
        driver.Open<showGameStartScreen>();
        driver.Press(Key.F1);
        driver.Open<Shop>();
        driver.Open<Question>();

        // The hundred rows of Shop do not fit the page, so the scrolling hint follows its title.
        // The short card, spoken second, must go without it.
        Assert.StartsWith($"Shop\n{Texts._GAMEUPDATE1007}", driver.Host.Spoken[0]);
        Assert.DoesNotContain(Texts._GAMEUPDATE1007.Text, driver.Host.Spoken[1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fault_is_logged_and_shown_once_and_the_game_goes_on(bool inEveryFrame)
    {
        var shop = driver.Open<Shop>();
        // Sends faults to the app's own report, so that the exception from Fail does not end the
        // test.
        driver.Stage.FaultHandler = driver.App.ReportFault;
        shop.FailsEveryFrame = inEveryFrame;
        if (!inEveryFrame)
            driver.Click("Fail");
        // Several frames give a fault in OnFrame the chance to come again. The last assertion
        // still allows one log line only.
        driver.Tick(5);
        Assert.Contains(Texts._fault_title, driver.VisibleTexts);

        driver.Press(Key.Escape);
        // FailsEveryFrame is still set in the second case, so this purchase shows that the shop
        // works while its frame hook is failing.
        driver.Click("Buy", beside: "Item 0");

        Assert.Equal("1", driver.Rows[0][1]);
        Assert.Single(File.ReadLines(App.LogPath), line => line.Contains("out of order"));
    }

    [Fact]
    public void A_damaged_save_file_is_reported_at_the_start()
    {
        // The file is damaged inside the restart because closing saves, which could replace
        // anything written earlier.
        driver.Restart(() => File.WriteAllText(DataFolder.PathOf(SaveFile.FileName), "{ broken"));

        Assert.Contains(Texts._save_notice_title, driver.VisibleTexts);
        driver.Press(Key.Enter);
        Assert.DoesNotContain(Texts._save_notice_title, driver.VisibleTexts);
    }

    [Fact]
    public void A_damaged_game_is_set_aside_at_the_start_with_its_notice_and_the_settings_stay()
    {
        SaveManager.PlayerSettings.review = 7;
        SaveManager.Save();
        var save = DataFolder.PathOf(SaveFile.FileName);
        driver.Restart(() =>
        {
            var json = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(save))!;
            // An empty object is still valid JSON. The file can therefore be read, and only its
            // game is turned down while the settings are kept.
            json["gameState"] = new System.Text.Json.Nodes.JsonObject();
            File.WriteAllText(save, json.ToJsonString());
        });

        var notice = new SaveNotice(SaveTrouble.GameSetAside, DataFolder.PathOf("SaveQuendar.damaged-1.json")).Text;
        Assert.Contains(notice, driver.VisibleTexts);
        Assert.Equal(7, SaveManager.PlayerSettings.review);
        driver.Press(Key.Enter);
        Assert.DoesNotContain(Texts._save_notice_title, driver.VisibleTexts);
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 2)]
    public void Closing_finishes_and_saves_work_unless_its_screen_was_left(bool left, int saved)
    {
        // Keeps the driver from running work to its end. After one Tick step 2 is done: Escape
        // then drops the rest and 2 is saved, while a restart without Escape finishes the steps up
        // to 100.
        driver.WaitsForWork = false;
        driver.Open<Counting>();
        driver.Tick();
        if (left)
            driver.Press(Key.Escape);
        driver.Restart();

        Assert.Equal(saved, SaveManager.PlayerSettings.review);
    }

    /// <summary>
    /// 0.125 and 0.375 are exact in binary, so 12.5 and 37.5 are true ties: they go to 12 and 38,
    /// where rounding halves up would give 13 and 38.
    /// </summary>
    [Theory]
    [InlineData(0, "0%")]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    [InlineData(1, "100%")]
    public void Half_a_percent_goes_to_the_even_neighbour(float fraction, string shown) =>
        Assert.Equal(shown, ProgressScreen.Percentage(fraction));

    [Fact]
    public void The_reader_says_a_choice_by_its_spoken_label()
    {
        var raid = new Choice("Raid", () => { }) { Note = "$5" }.WithInformation();
        driver.Open<Question>(card => card.Content = ChoiceGrid(1, [raid]));

        Assert.Equal("Information: Raid", driver.Control("Raid").Speech);
    }

    /// <summary>
    /// Kept out of line so that no reference to the row lingers in the test's own stack frame,
    /// where it could keep the row alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference FirstRow() => new(driver.Widgets.OfType<ListView>().Single().Rows[0]);

    private sealed class Shop : ListScreen<int>
    {
        /// <summary>
        /// Belongs to the screen and not to its rows, so the counts outlast a refresh, which builds
        /// the rows anew from them.
        /// </summary>
        private readonly int[] bought = new int[100];

        public List<string> Calls { get; } = [];

        public bool FailsEveryFrame { get; set; }

        protected override Area Area => Area.Technology;

        protected override string Title => "Shop";

        protected override IEnumerable<Widget?> Actions => [PlainButton("Fail", Fail)];

        protected override IEnumerable<int> Records() => Enumerable.Range(0, bought.Length);

        protected override Widget UpdateUI(int data) =>
            ListRow(Name($"Item {data}").Grow(), Figure(bought[data]), GoodButton("Buy", () => Buy(data)));

        protected override void Back() => Open<showGameStartScreen>();

        protected override void OnCreated() => Calls.Add("created");

        protected override void OnShown() => Calls.Add("shown");

        protected override void OnFirstShown() => Calls.Add("first");

        protected override void OnRefresh() => Calls.Add("built");

        protected override void OnFrame()
        {
            if (FailsEveryFrame)
                Fail();
        }

        private static void Fail() => throw new InvalidOperationException("out of order");

        private void Buy(int item)
        {
            // The count must change before Refresh, which reads it again through UpdateUI.
            bought[item]++;
            Refresh();
        }
    }

    private sealed class Question : CardScreen
    {
        public Widget? Content { get; set; }

        protected override string Title => "Sure?";

        protected override IEnumerable<Widget?> Buttons =>
            [PlainButton("No", Open<showGameStartScreen>), DefaultButton("Yes", Back)];

        protected override Widget Body() => Content ?? Message("Think.");

        protected override void Back() => Open<Shop>();
    }

    private sealed class Counting : ProgressScreen
    {
        protected override string Title => "Counting";

        /// <summary>
        /// Each step writes its number into the settings, so the saved value tells how far the work
        /// came.
        /// </summary>
        protected override void OnShown() =>
            Work(Enumerable.Range(1, 100), step => SaveManager.PlayerSettings.review = step, Open<Shop>);

        /// <summary>
        /// Opens Shop in the middle of the work, which abandons the steps that remain.
        /// </summary>
        protected override void OnBackKey() => Open<Shop>();
    }
}
