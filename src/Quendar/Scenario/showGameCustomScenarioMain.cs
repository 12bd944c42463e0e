/*
 * Sums up the custom scenario and leads to its two editors and to the load and save menus. The
 * flag game.customScenarioChange decides what the main button does, and opening an editor clears
 * it. The summary is built from the filled alliances and rows only.
 */
using static Quendar.ScenarioParts;

namespace Quendar;

/// <summary>The custom scenario at a glance, beside the ways to edit, save and load it.</summary>
public sealed class showGameCustomScenarioMain : OrderScreen
{
    private const int MembersInARow = 4;

    protected override string Title => Texts._GAMEUPDATE1513;

    protected override string Subtitle => Texts._GAMEUPDATE1555;

    protected override Widget Emblem => Badge("menu_scenario");

    protected override IEnumerable<Widget?> Actions =>
        [PlainButton(Texts._GAMEUPDATE1571, Open<menuSelectCustomScenarioLoad>, "ui_load")];

    protected override Widget Picture => Spotlight("menu_scenario");

    protected override IEnumerable<Widget?> Form =>
    [
        PickerRow(AlliancesIcon, Texts._GAMEUPDATE1557, Texts._MULTIPL16, Edit<showGameAllianceMain>),
        PickerRow(RelationsIcon, Texts._GAMEUPDATE1556, Texts._GAMEBUTTON4, Edit<showGameCustomScenarioRelationsMain>),
    ];

    /// <summary>
    /// While the flag is true, the button merely leaves through Back, which resumes the set-up.
    /// Otherwise it opens the slot menu, which goes on to the naming popup that saves and then
    /// resumes the set-up.
    /// </summary>
    protected override Widget MainAction => game.customScenarioChange
        ? GoldButton(Texts._GAMEUPDATE1570, Back, "ui_check")
        : GoldButton(Texts._GAMEUPDATE1564, Open<menuSelectCustomScenarioSave>, "ui_save");

    protected override void OnShown() => SoundManager.PlayLooping(ScreenSound.Economy);

    protected override void OnRefresh() => ScenarioSlots.CreateIfMissing();

    protected override Widget Means()
    {
        // With two filled alliances and no filled row, the first section gives a heading and two
        // blocks and the second gives nothing, so the summary holds three widgets and the empty
        // state is not shown.
        List<Widget> summary =
        [
            .. Section(Texts._GAMEUPDATE1563, [.. game.Scenario.FilledAlliances.Select(Summary)]),
            .. Section(Texts._GAMEUPDATE1560, [.. game.Scenario.FilledRows.Select(Summary)]),
        ];
        return summary.Count == 0
            ? EmptyState($"{Texts._GAMEUPDATE1227}\n{Texts._scenario_empty}", "menu_map")
            : Column([Note(Texts._GAMEUPDATE1227), .. summary]);
    }

    protected override void Back()
    {
        // Ends the looping sound that OnShown started.
        SoundManager.StopSound();
        SetUpScreen.Resume();
    }

    private static void Edit<TEditor>()
        where TEditor : ScenarioEditor, new()
    {
        // Cleared as soon as an editor is opened, whether or not anything is changed there, so
        // that the main button then offers saving.
        game.customScenarioChange = false;
        Open<TEditor>();
    }

    /// <summary>
    /// Without blocks the heading is left out too; this is what lets Means tell an empty scenario
    /// by a count of zero.
    /// </summary>
    private static List<Widget> Section(string heading, List<Widget> blocks) =>
        blocks.Count == 0 ? [] : [Name(heading).Tinted(Theme.Accent), .. blocks];

    private static Widget Summary(ScenarioAlliance alliance) => Block(
        Badge(IconOf(alliance.Type)),
        Captioned(Texts._GAMEUPDATE1521, Strong(OrNotSet(alliance.Name))),
        Captioned(Texts._GAMEUPDATE1522, Strong(OrNotSet(Map.selectedAllianceType(alliance.Type)))),
        Texts._GAMEUPDATE1528, alliance.Members);

    /// <summary>
    /// Relation.None means that no relation was chosen yet, so it is worded as not set instead of
    /// by its relation name.
    /// </summary>
    private static Widget Summary(ScenarioRelationRow row) => Block(
        Flag(row.Target),
        Captioned(Texts._GAMEUPDATE1559, Strong(Map.CountryText(row.Target))),
        Captioned(Texts._GAMEUPDATE1562, row.Type == Relation.None ? Strong(Texts._scenario_not_set) : RelationName(row.Type)),
        Texts._GAMEUPDATE1561, row.Members);

    /// <summary>
    /// Six members show the number 6 and, below the divider, a row of four and a row of two.
    /// </summary>
    private static Column Block(Widget picture, Widget subject, Widget type, string membersCaption, MemberSlots members) =>
        Column(
            Row(picture, Grid(3, subject, type, Captioned(membersCaption, Strong($"{members.Count}"))).Grow()),
            Divider(),
            Grid(MembersInARow, members.Countries.Select(Member)).Gap(Theme.Tight))
        .Padded(Theme.Gap).On(Theme.WellSurface);

    private static Row Member(int id) => Row(Flag(id, Theme.RowIcon), Text(Map.CountryText(id)).Grow()).Gap(Theme.Tight);
}
