/*
 * Sets out what bears on the vote, such as relations, bribes on offer and money, and sends the
 * player's choice. OwnVote is looked up by game.resolutionIDGet and the player's country, and
 * decides whether Buttons holds anything. A press goes to sendVote, which either shows a refusal
 * or moves on to the result.
 */
namespace Quendar;

/// <summary>Takes the player's vote on a resolution, which decides it.</summary>
public sealed class showGameUnitedNationsVotes : ResolutionScreen
{
    protected override Area Area => Area.UnitedNationsVotes;

    protected override UNMoment Moment => UNMoment.AwaitingVote;

    protected override IEnumerable<Widget?> Story =>
        [Motion, Text(UnitedNations.requestTypeText2(OwnVote)).Tinted(Theme.Secondary)];

    protected override IEnumerable<Widget?> Figures =>
    [
        Parties,
        StandingWith(Resolution._senderID),
        StandingWith(Resolution.TargetCountry),
        OfferFor(Vote.Yes),
        OfferFor(Vote.No),
        FigureRow("m_money", Texts._money, Millions(PlayerCountry.Money)),
        Text(Texts._un_vote_decides).Tinted(Theme.Secondary).Padded(new Insets(0, Theme.Tight)),
    ];

    /// <summary>
    /// Once the player's recorded vote is anything but None, the list is empty and this screen
    /// offers no second vote. Abstaining also counts as a recorded vote here.
    /// </summary>
    protected override IEnumerable<Widget?> Buttons => OwnVote != Vote.None ? [] :
    [
        GoodButton(Texts._un_vote_in_favour, () => sendVote(Vote.Yes), "ui_check")
            .Height(Theme.GoldButtonHeight),
        PlainButton(Texts._united_nations_41, () => sendVote(Vote.Abstain), "ui_minus"),
        BadButton(Texts._un_vote_against, () => sendVote(Vote.No), "ui_close"),
    ];

    private static Vote OwnVote => game.getUNVoteData(game.resolutionIDGet, PlayerCountry.PlayerID)._voteType;

    /// <summary>
    /// Gives null unless the relations entry exists and has IsLevel set, so a sender or target
    /// without such a level gets no row.
    /// </summary>
    private static Row? StandingWith(int countryId) => game.RelationsX[countryId] is { IsLevel: true } level
        ? FigureRow(
            Map.CountryLeaderImageSprite(countryId),
            Texts._un_our_relations.Naming(countryId),
            Row(RelationName(level), RelationMeter(level)))
        : null;

    /// <summary>
    /// The offer is asked for separately for Yes and No, so both rows can appear at once. An offer
    /// of 0 fails the pattern and gives null.
    /// </summary>
    private static Row? OfferFor(Vote vote) => UnitedNations.OfferTo(PlayerCountry, Resolution, vote) is > 0 and var offer
        ? FigureRow(
            UnitedNations.requestVoteTypeImage(vote),
            Language.Labelled(UnitedNations.requestTypeText3(vote), Texts._united_nations_51),
            Figure(Millions(offer)).Tinted(Theme.Accent))
        : null;

    private static void sendVote(Vote voteGet)
    {
        // A null return means that the vote was accepted. Anything else is the message to show,
        // and the player stays without a result screen.
        if (UnitedNations.sendVote(game.resolutionIDGet, voteGet) is { } refusal)
            ShowMessage(refusal);
        else
            Open<showGameUnitedNationsResolutionView>();
    }
}
