/*
 * Shows the outcome of a UAV flight. Only UavView counts as getting through: Body then sets the
 * flight panel beside the border table of the base class, and otherwise shows the panel alone.
 * Whoever opens the screen must set UAVTarget and UAVResults, because the records, texts, sound
 * and animation depend on them.
 */
namespace Quendar;

/// <summary>What came of a UAV flight over another country: if it got through, the forces at that country's borders.</summary>
public sealed class showGameWarRoomBordersUAV : BorderListScreen
{
    /// <summary>The country that was overflown.</summary>
    public int UAVTarget { get; set; }

    public SpyResult UAVResults { get; set; }

    /// <summary>
    /// Five unit columns at 88 take 440, which leaves space for the flight panel on the same row.
    /// </summary>
    protected override float FigureWidth => 88;

    protected override float ContentWidth => Theme.WideContent;

    protected override Insets Margins => Theme.Margin;

    protected override string Announcement => $"{Map.CountryText(UAVTarget)}\n{Story}";

    private bool GotThrough => UAVResults == SpyResult.UavView;

    private string Story => GotThrough ? Texts._GAMEUPDATE2132 : Texts._GAMEUPDATE2133;

    /// <summary>
    /// Does not look at the outcome; it is Body that leaves the table out after a failed flight.
    /// </summary>
    protected override IEnumerable<GameBordersData> Records() => WarRoom.BordersOf(UAVTarget);

    protected override void OnShown() => SoundManager.PlaySoundThread(Sound.getSpySoundByOP(UAVResults), looping: false);

    protected override Widget Body() => GotThrough
        ? Row(Flight().AlignY(Align.Stretch), base.Body().Grow()).Gap(Theme.Roomy).Items(Align.Stretch)
        : Flight();

    protected override void Back() => Open<showGameSpyCenter>();

    private Widget Flight() => ReportPanels(
        Animation(Animations.GetSpyGifByOP_Large(UAVResults)),
        [Row(Flag(UAVTarget), Heading(Map.CountryText(UAVTarget)).Grow()), Outcome(Story, GotThrough)],
        figures: [],
        buttons: []);
}
