namespace Quendar.Core;

/// <summary>The relations news as the player in X reads it.</summary>
public static class RelationsNews
{
    /// <summary>The events with the country on either side, in the order they happened.</summary>
    public static IEnumerable<GameNewsRelationsData> OfCountry(int countryId) =>
        game.db.getRelationsNewsByCountryID(countryId).Select(RowOf);

    /// <summary>The events with a country of the region on either side, by acting country.</summary>
    public static IEnumerable<GameNewsRelationsData> OfRegion(int region)
    {
        var members = Regions.MembersOf(region).ToHashSet();
        return game.db.getRelationsNews()
            .Where(news => members.Contains(news._PrimaryRPlayerID) || members.Contains(news._TargetRPlayerID))
            .Select(RowOf);
    }

    public static GameNewsRelationsData RowOf(TblRelationsNews news) => new(
        news._RelationsID,
        news._RelationsOP,
        news._PrimaryRPlayerID,
        news._TargetRPlayerID,
        News.DiplomacyText(news._RelationsOP, news._PrimaryRPlayerID, news._TargetRPlayerID, news._RelationsData),
        Proposals.VerdictOf(news),
        Proposals.IsPutToPlayer(news) ? Texts._proposal_question.With(("subject", SubjectOf(news._RelationsOP))) : null,
        Proposals.CanAnswer(news));

    /// <summary>What a proposal is about, to follow "Accept" or "Decline".</summary>
    public static TextKey SubjectOf(DiplomacyAction proposal) => proposal switch
    {
        DiplomacyAction.CeaseFire => Texts._relations_cease_fire,
        DiplomacyAction.ImproveRelations => Texts._relations_option3,
        DiplomacyAction.SignPeace => Texts._relations_option4,
        DiplomacyAction.SignAlliance => Texts._relations_option6,
        DiplomacyAction.PrisonerRelease => Texts._GAMEUPDATE2353,
        DiplomacyAction.PrisonerRansom => Texts._GAMEUPDATE2354,
        _ => throw new ArgumentOutOfRangeException(nameof(proposal)),
    };
}
