using Quendar.Wire;

namespace Quendar;

/// <summary>
/// The finished worlds that the player held a seat in, the last closed first, a page at a time: each world's settings,
/// size and last turn, and how it ended for the player. A row opens the world's results.
/// </summary>
public sealed class showGameMultiplayerOnlineHistoryLobby : ListScreen<TblMultiplayerHistory>
{
    private ServerWait? wait;
    protected override Area Area => Area.HistoryLobby;

    protected override string Title => Texts._MULTIPL7;

    protected override string Subtitle => Language.Labelled(Texts._MULTIPL197, Functions.getFormatedAmount(game.totalWorlds));

    protected override Widget Emblem => Badge("menu_high_scores");

    protected override float ContentWidth => Theme.WideContent;

    protected override IEnumerable<Widget?> Actions => [PlainButton(Texts._reload, reloadScreen, "ui_refresh").EnabledIf(IsIdle)];

    protected override IReadOnlyList<ListColumn> Columns =>
    [
        new(Texts._GAMEUPDATE1307),
        ListColumn.Figures(Texts._MULTIPL214, 130),
        ListColumn.Figures(Texts._MULTIPL137, 110),
        ListColumn.Blank(110),
        ListColumn.Blank(210),
        ListColumn.Buttons(200),
    ];

    protected override Widget? Below => ListPager.Arrows(game.totalWorlds, ListPages.History, IsIdle, ShowPage);

    private bool IsIdle => wait is not { IsWaiting: true };

    /// <summary>Asks the server for the first page of the player's finished worlds, and shows it once it has come.</summary>
    public static ServerWait Load(Screen from) => Send(from, 1, () => Open<showGameMultiplayerOnlineHistoryLobby>(stopSound: false));

    protected override void OnShown()
    {
        wait = null;
        game.checkForCountDownInCountriesSelect = false;
        SoundManager.PlaySoundThread(
            game.totalWorlds != 0 ? Sound.GetOthersSoundByOP(ScreenSound.OnlineHistory) : Sound.NoNews, looping: true);
    }

    protected override void OnFrame() => RefreshAsWaitChanges(!IsIdle);

    protected override IEnumerable<TblMultiplayerHistory> Records() => game.db.getMultiplayerHistoryData();

    protected override Widget Body() => game.totalWorlds >= 1 ? base.Body() : NoWorlds();

    protected override Widget UpdateUI(TblMultiplayerHistory world)
    {
        var result = Multiplayer.HistoryResult(world);
        var (noWeapons, noUnitedNations) = (world._worldRemoveWMD >= 2, world._worldRemoveUnitedNations >= 2);
        return Cells(
            Row(
                Badge("icon_multiplayer", Theme.RowIcon),
                Entry(Texts._world_number.With(("id", $"{world._worldID}")), Settings(world)).Grow()),
            Figure(Functions.getFormatedAmount(world._playersTotal)),
            Figure(Functions.getFormatedAmount(world._worldLastTurnNum)),
            Row(
                noWeapons ? Mark("mark_no_wmd", Texts._wmd_state_banned) : null,
                noUnitedNations ? Mark("mark_no_united_nations", Texts._un_state_inactive) : null)
                .Gap(Theme.Tight).Justified(Align.Center),
            Row(
                Icon(Multiplayer.getFinalGameStatusImage((int)result), Theme.SmallIcon),
                Strong(Multiplayer.getFinalGameStatusText((int)result)).Lines(2).Grow()).Gap(Theme.Tight).Items(Align.Center),
            PlainButton(Texts._united_nations_62, () => checkWorld(world._worldID), "stat_victory")
                .EnabledIf(IsIdle)
                .Spoken($"{Texts._united_nations_62}\r\n{Description(world, result)}")
                .AlignY(Align.Center));
    }

    protected override void Back() => goBackOnlineScreen();

    private static void goBackOnlineScreen() => OnlineRoads.ToStart();

    private static string Scenario(TblMultiplayerHistory world) => world._worldScenario >= 1
        ? Texts._scenario_named.With(("scenario", GameModes.selectedGameScenarioText(world._worldScenario)))
        : Texts._scenario_none;

    private static string Settings(TblMultiplayerHistory world) => string.Join("\n",
        $"{Language.Labelled(Texts._MULTIPL11, Multiplayer.selectedTurnTime(world._worldTurnTime))} · "
            + Language.Labelled(Texts._GAMEUPDATE1284, Multiplayer.selectedWinConditionsMin(world._worldWinConditions)),
        Language.Labelled(Texts._sandbox_7, Map.selectedAIAggressiveness(world._worldAIAggressiveness))
            + " · " + Scenario(world));

    /// <summary>Every figure and setting of the row, one line each, as the screen reader reads it.</summary>
    private static string Description(TblMultiplayerHistory world, SeatStatus result) => string.Join("\r\n",
        Language.Labelled(Texts._GAMEUPDATE1307, world._worldID),
        Multiplayer.getFinalGameStatusText((int)result),
        Language.Labelled(Texts._MULTIPL214, world._playersTotal),
        Language.Labelled(Texts._MULTIPL137, world._worldLastTurnNum),
        Language.Labelled(Texts._sandbox_7, Map.selectedAIAggressiveness(world._worldAIAggressiveness)),
        Language.Labelled(Texts._MULTIPL11, Multiplayer.selectedTurnTime(world._worldTurnTime)),
        Scenario(world),
        Language.Labelled(Texts._GAMEUPDATE1284, Multiplayer.selectedWinConditionsMin(world._worldWinConditions)),
        world._worldRemoveWMD >= 2 ? Texts._wmd_state_banned : Texts._wmd_state_allowed,
        world._worldRemoveUnitedNations >= 2 ? Texts._un_state_inactive : Texts._un_state_active);

    private static Image Mark(string sprite, string meaning) => Icon(sprite, Theme.SmallIcon).Spoken(meaning);

    private static Widget NoWorlds() => Column(Spotlight(Animation(Animations.NoNews)).Grow(), Name(Texts._MULTIPL169).Centred());

    /// <summary>
    /// Sends the history request for a page; the screen that waits shows the answer. A failure leads back to that
    /// screen with the page it showed.
    /// </summary>
    private static ServerWait Send(Screen from, int page, Action answered) => ListPager.Ask(
        from,
        () =>
        {
            game.cPage = page;
            game.PostGameMultiplayerWorldsHistory();
        },
        game => ref game.worldsHistoryStatus,
        answered);

    private void ShowPage(int wanted)
    {
        wait = Send(this, wanted, Refresh);
        Refresh();
    }

    private void reloadScreen() => ShowPage(game.cPage);

    /// <summary>Shows the results of a world of the page; Back there comes back to this page.</summary>
    private static void checkWorld(int worldId)
    {
        if (Multiplayer.LoadStoredWorld(worldId))
            showGameMultiplayerOnlineEndLobby.ShowStored(() => Open<showGameMultiplayerOnlineHistoryLobby>());
    }
}
