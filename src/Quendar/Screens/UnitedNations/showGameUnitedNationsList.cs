/*
 * Fills a table with the agenda of the player's country and routes each row's button by the
 * record's Step. UpdateUI must yield its cells in the order of Columns: summary, status, one
 * figure per entry of ResolutionParts.Votes, then the button under the blank column. A click
 * stores the resolution's id in game.resolutionIDGet before the next screen opens, and the vote
 * and result screens look up their votes by that id.
 */
namespace Quendar;

/// <summary>Every resolution on the agenda, oldest first, each with the way to its vote or its result.</summary>
public sealed class showGameUnitedNationsList : ListScreen<UnitedNationRequestData>
{
    protected override Area Area => Area.UnitedNationsList;

    protected override string Title => Texts._united_nations_60;

    protected override string Subtitle => UnitedNations.IsVotePending ? Texts._un_vote_first : Texts._united_nations_33;

    protected override Widget Emblem => PlayerPortrait();

    protected override float ContentWidth => Theme.WideContent;

    protected override string EmptyText => Texts._united_nations_61;

    protected override string EmptyIcon => "menu_united_nations";

    protected override IEnumerable<Widget?> Actions => [GameMenuButton()];

    /// <summary>
    /// The vote columns are spread from ResolutionParts.Votes, the same list that UpdateUI spreads
    /// for its figures. A change to that list moves headings and cells together, but a column added
    /// by hand here needs its own cell there.
    /// </summary>
    protected override IReadOnlyList<ListColumn> Columns =>
    [
        new(Texts._un_resolution),
        new(Texts._un_status, 200),
        .. ResolutionParts.Votes.Select(vote => ListColumn.Figures(UnitedNations.requestTypeText3(vote), 80)),
        ListColumn.Blank(220),
    ];

    protected override void OnShown() => SoundManager.PlaySoundThread(Sound.getUNSoundByOP(UNMoment.Entering), looping: true);

    protected override IEnumerable<UnitedNationRequestData> Records() => UnitedNations.AgendaFor(PlayerCountry.PlayerID);

    protected override Widget UpdateUI(UnitedNationRequestData data) => Cells(
    [
        ResolutionParts.Summary(data.Resolution),
        Column(ResolutionParts.Status(data.Resolution), Note(UnitedNations.requestTypeText2(data.OwnVote))).Gap(0),
        .. ResolutionParts.Votes.Select(vote => Figure(data.Resolution.CountOf(vote))),
        Stack(StepButton(data.Step, () => selectVoteOrResults(data))).Padded(new Insets(Theme.Gap, 0, 0, 0)),
    ]);

    protected override void Back()
    {
        // While a vote is pending, the request screen would only lead here again.
        if (UnitedNations.IsVotePending)
            Open<menuSelectMain>();
        else
            Open<showGameUnitedNations>();
    }

    /// <summary>
    /// Any step other than ViewResult and CounterBribe gets the vote button, which matches the last
    /// else in selectVoteOrResults. A new step needs a branch in both places, or its label and its
    /// destination will disagree.
    /// </summary>
    private static Button StepButton(ResolutionStep step, Action onClick) => step switch
    {
        ResolutionStep.ViewResult => PlainButton(Texts._united_nations_62, onClick),
        ResolutionStep.CounterBribe => BadButton(Texts._united_nations_76, onClick),
        _ => GoodButton(Texts._united_nations_52, onClick),
    };

    private static void selectVoteOrResults(UnitedNationRequestData data)
    {
        // Must come before Open, because the id reaches the vote and result screens through game
        // and not as an argument.
        game.resolutionIDGet = data.Resolution._resolutionID;
        if (data.Step == ResolutionStep.ViewResult)
            Open<showGameUnitedNationsResolutionView>();
        else if (data.Step == ResolutionStep.CounterBribe)
            Open<menuUnitedNationsBribePool>(menu => menu.addBribe = true);
        else
            Open<showGameUnitedNationsVotes>();
    }
}
