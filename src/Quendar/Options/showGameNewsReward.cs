/*
 * Shows either a request for a rating or an invitation to friends, and acts on its one gold
 * button. OnShown loads the player's country, marks the promotion as seen and sets asksForRating,
 * from which the title, picture, story, icon and sound follow. The button asks Promotions again,
 * and going back leads on to the economy news.
 */
namespace Quendar;

/// <summary>Comes before the economy news on a few fixed turns, to ask for an invitation or a rating.</summary>
public sealed class showGameNewsReward : ReportScreen
{
    /// <summary>
    /// Whatever is in force other than Rating reads as the invitation.
    /// </summary>
    private bool asksForRating;

    protected override Area Area => Area.BetweenTurnsPrompt;

    protected override string Title => asksForRating ? Texts._give_review_button : Texts._allies2;

    protected override string Subtitle => DateLine;

    protected override Widget Emblem => PlayerPortrait();

    protected override IEnumerable<Widget?> Actions =>
        [PlainButton(Texts._news, Open<menuSelectNews>, "menu_news").Spoken(Texts._select_news)];

    protected override Widget Picture =>
        Animation(Animations.GetDiplomacyOP_Large(asksForRating ? DiplomacyAction.Leaderboards : DiplomacyAction.Gifts, 0, 0));

    protected override IEnumerable<Widget?> Story => asksForRating
        ? [Name(Texts._give_review_title).Centred(), Message(Texts._give_review_message)]
        : [Message(Texts._invitefriendssp2)];

    protected override IEnumerable<Widget?> Buttons => [GoldButton(Title, actionClicked, asksForRating ? "ui_star" : "ui_share")];

    protected override void OnShown()
    {
        // The promotion in force is the one of the player's month, in X.
        LoadPlayerCountry();
        game.getTokensInformation();
        // Counts the showing itself, whether or not the button is pressed afterwards.
        Promotions.MarkSeen();
        asksForRating = Promotions.InForce == Promotion.Rating;
        var sound = asksForRating ? ScreenSound.Newsroom : ScreenSound.Gifts;
        SoundManager.PlayOnce(sound);
    }

    protected override void Back() => Open<showGameNewsEconomy>();

    private void actionClicked()
    {
        SoundManager.StopSound();
        // Reads the promotion itself, since asksForRating can't tell an invitation from no
        // promotion. The guarded case has to stand first: a uID of 1 or more opens the news menu
        // and shares, while 0 falls to the next case and opens the game options.
        switch (Promotions.InForce)
        {
            case Promotion.Invitation when game.uID >= 1:
                Open<menuSelectNews>();
                Sharing.Invite();
                break;
            case Promotion.Invitation:
                Open<showGamePackages>();
                break;
            case Promotion.Rating:
                // Marked ahead of the link, so the press counts even if there is no link to open.
                Promotions.MarkRated();
                Links.To(Deployment.Current.StoreAddress)?.Invoke();
                break;
            default:
                Back();
                break;
        }
    }
}
