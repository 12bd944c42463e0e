/*
 * Shows one proposal as a card and passes the player's answer on. The opener sets newID first;
 * each refresh looks the record up by that id, and the title, portrait and body read the copy kept
 * in proposal. Both buttons end in selectDiplomacyAction, which hands over the id rather than that
 * record, then leaves for the relations news.
 */
namespace Quendar;

/// <summary>Accepts or declines one proposal of the relations news.</summary>
public sealed class menuSelectDiplomacyNews : CardScreen
{
    /// <summary>
    /// Starts as an empty record, so the members that read it never meet null, even when no lookup
    /// has succeeded yet.
    /// </summary>
    private TblRelationsNews proposal = new();

    /// <summary>The id of the proposal's news record.</summary>
    public int newID { get; set; }

    protected override string Title => Language.Labelled(Texts._relations, Map.CountryText(proposal._PrimaryRPlayerID));

    protected override Widget Picture => Portrait(proposal._PrimaryRPlayerID, Theme.LargePortrait);

    protected override void OnRefresh()
    {
        // Whether a proposal may still be answered is asked of the player in X.
        LoadPlayerCountry();
        // An id with no record, or a proposal that can no longer be answered, leaves the field as
        // it was and returns to the list.
        if (game.db.getRelationsNewsID(newID) is { } record && Proposals.CanAnswer(record))
            proposal = record;
        else
            Back();
    }

    protected override Widget Body()
    {
        var subject = RelationsNews.SubjectOf(proposal._RelationsOP);
        // Worked out for each proposal, but only the ransom wording uses it; other offers are
        // named by their subject.
        var price = Functions.MillionsInText(DiplomacyData.Of(proposal._RelationsData).ThreatenData);
        var accept = proposal._RelationsOP == DiplomacyAction.PrisonerRansom
            ? Texts._accept_ransom.With(("amount", price))
            : Texts._accept_offer.With(("offer", subject));
        return Column(
            Message(RelationsNews.RowOf(proposal).Text),
            GoodButton(accept, () => selectDiplomacyAction(accept: true), "ui_check")
                .MinHeight(Theme.MenuButtonHeight),
            BadButton(Texts._decline_offer.With(("offer", subject)), () => selectDiplomacyAction(accept: false), "ui_close")
                .MinHeight(Theme.MenuButtonHeight));
    }

    protected override void Back() => Open<showGameNewsRelations>();

    private void selectDiplomacyAction(bool accept)
    {
        var reply = Proposals.Reply(newID, accept);
        // A refusal is shown as a message tied to the relations news, and no sound follows.
        if (reply.Refusal is { } refusal)
        {
            ShowMessage<showGameNewsRelations>(refusal);
            return;
        }

        Back();
        if (reply.Event is { } outcome)
            SoundManager.PlaySoundThread(Sound.GetRelationsSoundByOP(outcome), looping: false);
    }
}
