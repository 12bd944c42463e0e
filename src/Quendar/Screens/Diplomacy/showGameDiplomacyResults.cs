/*
 * Reports the outcome held in Result, which must be set before the screen is shown, since the
 * picture, sound, verdict, story and figures are drawn from it. OnRefresh loads the actor's
 * relations into the shared RelationsY, and LevelNow reads the standing with the target from
 * there, not from the result. Where Back leads depends on the kind of action.
 */
namespace Quendar;

/// <summary>How a diplomatic action, or one about prisoners, turned out.</summary>
public sealed class showGameDiplomacyResults : ReportScreen
{
    /// <summary>Set by the screen that opens this one.</summary>
    public DiplomacyResult Result { get; set; } = new(DiplomacyAction.None, 0, 0);

    protected override Area Area => Area.DiplomacyResults;

    protected override string Title => Texts._GAMEUPDATE2288.Naming(PlayerCountry.PlayerID);

    protected override string Announcement => Language.Spoken(Title, Result.Text);

    protected override Widget Emblem => Portrait(Result.ActorId);

    protected override IEnumerable<Widget?> Actions => [GameMenuButton()];

    protected override Widget Picture =>
        Animation(Animations.GetDiplomacyOP_Large(Result.Action, Result.Data.CeaseFireData, Result.Data.ThreatenData));

    protected override IEnumerable<Widget?> Story =>
        [DiplomacyParts.VerdictLabel(Result.Verdict)?.With(verdict => verdict.Style = Theme.TitleType), Text(Result.Text)];

    protected override IEnumerable<Widget?> Figures =>
    [
        Versus(Result.ActorId, DiplomacyParts.IconOf(Result.Action), Result.TargetId),
        FigureRow("icon_diplomacy", Texts._diplomacy_standing, Row(RelationMeter(LevelNow), RelationName(LevelNow))),
        ReportTiles(
            2,
            StatTile("m_money", Texts._money, Millions(PlayerCountry.Money)),
            StatTile("stat_score", Texts._GAMEDETX450, PlayerCountry.Score)),
    ];

    /// <summary>
    /// The button needs another country to act towards: a target below 1, as in the default result,
    /// or the player gives none.
    /// </summary>
    protected override IEnumerable<Widget?> Buttons =>
    [
        Result.TargetId < 1 || Result.TargetId == PlayerCountry.PlayerID
            ? null
            : GoldButton(
                Texts._GAMEUPDATE2289,
                () => menuSelectDiplomacyAction.OpenTowards(Result.TargetId),
                Map.CountryLeaderImageSprite(Result.TargetId)),
    ];

    /// <summary>
    /// Holds only while RelationsY carries the actor's relations; loading another country there
    /// would change whose standing this is.
    /// </summary>
    private Relation LevelNow => game.RelationsY[Result.TargetId];

    protected override void OnShown()
    {
        // The same three values choose the animation in Picture, so both calls must get the same
        // ones for sound and image to match.
        var outcome = Sound.GetDiplomacySound(Result.Action, Result.Data.CeaseFireData, Result.Data.ThreatenData);
        SoundManager.PlaySoundThread(Sound.GetRelationsSoundByOP(outcome), looping: false);
    }

    protected override void OnRefresh() => game.RelationsY.Load(Result.ActorId);

    protected override void Back()
    {
        // Both conditions count: with the prisoners option off, even an action about prisoners
        // goes back to the player's full diplomacy list.
        if (DiplomacyParts.IsAboutPrisoners(Result.Action) && game.Options.IsOn(GameOption.Prisoners))
            Open<showGamePoW>(stopSound: false);
        else
            showGameDiplomacy.OpenWith(PlayerCountry.PlayerID);
    }

    protected override void OnBackKey() => Open<menuSelectMain>();
}
