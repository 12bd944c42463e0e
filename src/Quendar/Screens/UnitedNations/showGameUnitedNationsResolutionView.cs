/*
 * Reports the result of the resolution selected through game.resolutionIDGet. Verdict and Effect
 * are derived from Resolution whenever they are read, and both the visible Story and the spoken
 * Announcement use them, so eye and ear get the same outcome. Figures sets a tally for each kind
 * of vote beside one row per country's vote, which is read from the database by the same id.
 */
namespace Quendar;

/// <summary>How a vote went: the verdict, what came of it, and each country's vote with the bribe it took.</summary>
public sealed class showGameUnitedNationsResolutionView : ResolutionScreen
{
    protected override Area Area => Area.ResolutionView;

    protected override UNMoment Moment => UnitedNations.OutcomeFor(Resolution, PlayerCountry.PlayerID);

    /// <summary>
    /// A null Effect adds nothing to the interpolated string, so the announcement then simply ends
    /// with an empty line.
    /// </summary>
    protected override string Announcement => $"{base.Announcement}\n{Verdict}\n{Effect}";

    protected override IEnumerable<Widget?> Story =>
        [Motion, Headline(Verdict, Resolution.Passed), Effect is { } effect ? Text(effect) : null];

    protected override IEnumerable<Widget?> Figures =>
    [
        Column(Parties, Grid(3, ResolutionParts.Votes.Select(Tally))).Gap(0).Padded(new Insets(0, 0, 0, Theme.Gap)),
        Column(Name(Texts._united_nations_57), Grid(2, VoteRows).Gap(Theme.Tight)).Padded(new Insets(0, Theme.Gap, 0, 0)),
    ];

    /// <summary>
    /// The votes are queried again at each read of this property, using the id that game holds at
    /// that moment.
    /// </summary>
    private static IEnumerable<Row> VoteRows => game.db.getUNVotingData(game.resolutionIDGet).Select(VoteRow);

    private static string Verdict => Resolution.Passed ? Texts._united_nations_54 : Texts._united_nations_58;

    /// <summary>
    /// Two tests are in use: EconomicAid and TryLeader depend on an amount above zero, Disarm and
    /// GiveFreedom on Passed. An EconomicAid resolution with an EffectAmount of 0 matches no arm
    /// but the last, so the result is null and Story gets no effect line.
    /// </summary>
    private static string? Effect => Resolution._resolutionType switch
    {
        ResolutionType.EconomicAid when Resolution.EffectAmount > 0 =>
            Language.Labelled(Texts._united_nations_65, Millions(Resolution.EffectAmount)),
        ResolutionType.TryLeader when Resolution.EffectAmount > 0 =>
            Language.Labelled(Texts._united_nations_66, Functions.getFormatedAmount(Resolution.EffectAmount)),
        ResolutionType.Disarm when Resolution.Passed => Texts._united_nations_67.Text,
        ResolutionType.GiveFreedom when Resolution.Passed =>
            Language.Labelled(Texts._united_nations_77, Map.CountryText(Resolution.TargetCountry)),
        _ => null,
    };

    private static Row Tally(Vote vote) =>
        StatTile(UnitedNations.requestVoteTypeImage(vote), UnitedNations.requestTypeText3(vote), Resolution.CountOf(vote));

    private static Row VoteRow(TblUnitedNationsVotes vote) => Row(
            Icon(Map.CountryLeaderImageSprite(vote._countryID)),
            Column(Strong(Map.CountryText(vote._countryID)), BribeNote(vote)).Gap(0).Grow(),
            Note(UnitedNations.requestTypeText3(vote._voteType)).OneLine(),
            Icon(UnitedNations.requestVoteTypeImage(vote._voteType), Theme.SmallIcon))
        .Gap(Theme.Tight).Padded(Theme.Tight).On(Theme.WellSurface);

    /// <summary>
    /// Both the amount and the paying country must be above zero. A bribe of 5 with a country id of
    /// 0 gives null, so no note is written that could not name its payer.
    /// </summary>
    private static Label? BribeNote(TblUnitedNationsVotes vote) => vote is { _bribeGot: > 0, _bribeFromCountryID: > 0 }
        ? Note(Texts._un_bribe_taken.With(("money", Millions(vote._bribeGot)),
            ("country", Map.CountryInSentence(vote._bribeFromCountryID)))).Tinted(Theme.Accent)
        : null;
}
