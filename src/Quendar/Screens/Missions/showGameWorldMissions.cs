/*
 * Lists the world missions, each with its costs, rewards, progress and a button or standing.
 * OnRefresh calls WorldMissions.Load, Records gives the missions, and UpdateUI builds a row from
 * the mission's texts, its terms and the player's points. StartButton turns the mission's state
 * into what the last cell shows. Pressing it runs selectMission, which either shows a refusal or
 * refreshes the list so that the new state is seen.
 */
namespace Quendar;

/// <summary>The twelve world missions, with what each costs, what it brings and how near the player is to it.</summary>
public sealed class showGameWorldMissions : ListScreen<WorldMission>
{
    private const string Locked = " --- ";

    protected override Area Area => Area.WorldMissions;

    protected override string Title => Texts._GAMEUPDATE1031;

    protected override string Subtitle => Texts._GAMEUPDATE1048;

    protected override Widget Emblem => PlayerPortrait();

    protected override float ContentWidth => Theme.WideContent;

    protected override IEnumerable<Widget?> Actions =>
        [PlainButton(Texts._GAMEDETX51, () => popActionInformation.Explain(InformationCard.WorldMissions), "ui_help")];

    /// <summary>
    /// The 4 matches the number of tiles in Means; a tile added there needs a new number here.
    /// </summary>
    protected override Widget Above => Grid(4, Means.Select(tile => tile.On(Theme.PanelSurface)));

    /// <summary>
    /// UpdateUI fills these columns by position, so both must change together. The blank one holds
    /// the start button.
    /// </summary>
    protected override IReadOnlyList<ListColumn> Columns =>
    [
        new(Texts._GAMEUPDATE1420),
        ListColumn.Figures(Texts._GAMEUPDATE1447, 150),
        ListColumn.Figures(Texts._GAMEUPDATE1448, 200),
        ListColumn.Blank(200),
    ];

    /// <summary>
    /// Built anew at each reading, so the tiles follow the player's country after a mission has
    /// been paid for.
    /// </summary>
    private static Row[] Means =>
    [
        StatTile("m_money", Texts._money, Millions(PlayerCountry.Money)),
        StatTile("stat_civilians", Texts._GAMEDETX2, PlayerCountry.Civilians),
        StatTile("u_troops", Texts._GAMEDETX54, PlayerCountry.Troops),
        StatTile("t_science", Texts._mission_points_per_attempt, PlayerCountry.TechScience),
    ];

    protected override void OnShown() => SoundManager.PlayLooping(ScreenSound.WorldMissions);

    protected override void OnRefresh() => WorldMissions.Load();

    protected override IEnumerable<WorldMission> Records() => WorldMissions.All;

    /// <summary>
    /// The texts of the rewards are joined into one passage, which fills the "rewards" place in the
    /// caption.
    /// </summary>
    private static string RewardsOf(MissionTexts texts) =>
        Texts._mission_reward.With(("rewards", Language.Sentences([.. texts.Rewards.Select(reward => reward.Text)])));

    protected override Widget UpdateUI(WorldMission data)
    {
        // Both tables are looked up by mission, so a mission in WorldMissions.All needs an entry
        // in each.
        var (texts, terms) = (WorldMissions.Catalogue[data], Constants.WorldMissions[data]);
        // SuccessRate is the total against which the player's points are shown.
        var points = Functions.OutOf(game.Missions.PointsOf(data), terms.SuccessRate);
        return Cells(
            Row(Badge(texts.Icon), Entry(texts.Title, RewardsOf(texts)).Grow()),
            Column(
                Figure(Millions(terms.CostMoney)).Spoken(Language.Labelled(Texts._GAMEDETX49, Millions(terms.CostMoney))),
                terms.CostCivilians > 0 ? Note(Texts._count_civilians.Counting(terms.CostCivilians)).FlushRight() : null,
                terms.CostTroops > 0 ? Note(Unit.Troops.Counted(terms.CostTroops)).FlushRight() : null).Gap(0),
            Column(Figure(points).Spoken(Language.Labelled(Texts._GAMEUPDATE1411, points)), Progress(WorldMissions.ChanceOf(data)))
                .Gap(Theme.Tight).Padded(new Insets(Theme.Roomy, 0, 0, 0)),
            Stack(StartButton(data)).Padded(new Insets(Theme.Gap, 0, 0, 0)));
    }

    protected override void Back() => Open<menuSelectMain>();

    /// <summary>
    /// Only an open mission can be started. Running and achieved ones show an icon and a word, and
    /// any other state falls to the last case, a disabled button.
    /// </summary>
    private Widget StartButton(WorldMission mission) => WorldMissions.StateOf(mission) switch
    {
        MissionState.Open => GoodButton(Texts._select, () => selectMission(mission)),
        MissionState.Running => Standing("icon_greendot_btn", Texts._GAMEUPDATE1186),
        MissionState.Achieved => Standing("ui_star", Texts._mission_achieved),
        _ => BadButton(Locked, () => selectMission(mission)).EnabledIf(false).Spoken(""),
    };

    private static Row Standing(string icon, string text) =>
        Row(Icon(icon, Theme.SmallIcon), Strong(text).Tinted(Theme.Good).OneLine()).Gap(Theme.Tight).Justified(Align.Center);

    private void selectMission(WorldMission selectedMission)
    {
        SoundManager.StopSound();
        // The answer is null when the mission is accepted, and otherwise the text to show. The
        // sound has been stopped by then in either case.
        if (WorldMissions.selectMission(selectedMission) is { } refusal)
            ShowMessage(refusal);
        else
            Refresh();
    }
}
