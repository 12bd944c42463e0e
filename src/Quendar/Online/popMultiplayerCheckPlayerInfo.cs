using System.Globalization;
using Quendar.Wire;

namespace Quendar;

/// <summary>
/// Another online player's profile: their record, titles and home country, and whether the two are friends. From it the
/// player invites the other as a friend. It shows the card's own copy of the profile, so the player's own stays as it is.
/// </summary>
public sealed class popMultiplayerCheckPlayerInfo : CardScreen
{
    private Screen? opener;
    private ServerWait? wait;
    protected override string Title => Language.Labelled(Texts._MULTIPL206, Profile.Nickname ?? "");

    protected override Widget Picture => Icon(Multiplayer.CountryFlagImageOnline(Profile.FromCountry), Theme.TileIcon);

    protected override float CardWidth => Theme.WideCard;

    protected override IEnumerable<Widget?> Buttons =>
    [
        PlainButton(Texts._BACK, goBackButton),
        PlainButton(Texts._GAMEDETX51, showMultiplayerInformation, "ui_help"),
        CanInvite ? GoldButton(Texts._MULTIPL203, sendFriendship, "icon_multiplayer_create").EnabledIf(wait?.IsWaiting != true) : null,
    ];

    private static PlayerProfile Profile => game.cardProfile;

    /// <summary>Offered to a player who is neither a friend nor invited either way, and never on the player's own profile.</summary>
    private static bool CanInvite => Profile.AreFriends == (int)AreFriends.None && game.cardPlayerID != game.uID;

    /// <summary>
    /// Opens the card of a player over the screen shown now, to which it returns. The card takes a copy of the profile.
    /// </summary>
    public static void Show(int playerId, PlayerProfile profile)
    {
        var shown = App.Instance.Current;
        game.ShowPlayerCard(playerId, profile);
        Open<popMultiplayerCheckPlayerInfo>(card => card.opener = shown is popMultiplayerCheckPlayerInfo ? card.opener : shown, stopSound: false);
    }

    /// <summary>
    /// A seat's or a row's picture of a player that opens the player's card when pressed. The screen reader names the
    /// card and the player, unless the screen says more of the player in <paramref name="spoken"/>.
    /// </summary>
    public static Button Opener(Widget plate, int playerId, PlayerProfile profile, string? spoken = null) =>
        Clickable(plate, () => Show(playerId, profile))
            .Spoken(spoken ?? Language.Labelled(Texts._MULTIPL206, profile.Nickname ?? ""));

    protected override void OnShown() => SoundManager.PlayLooping(ScreenSound.PlayerCard);

    protected override Widget Body() => Grid(2,
        Ruled(
            Line("ui_player", Texts._MULTIPL190, game.cardPlayerID.ToString(CultureInfo.InvariantCulture)),
            Line("ui_star", Texts._MULTIPL191, Functions.getFormatedAmount(Profile.Wins)),
            Line("ui_hourglass", Texts._GAMEUPDATE1273, Functions.getFormatedAmount(Profile.Draws)),
            Line("ui_minus", Texts._MULTIPL192, Functions.getFormatedAmount(Profile.Losts)),
            Line("menu_ranking", Texts._MULTIPL194, Functions.getFormatedAmount(Profile.Rank)),
            Line("ui_rising", Texts._GAMEUPDATE1347, Multiplayer.getSkills(Profile.Score)),
            // The points stand under the standing, which is a long word in some languages.
            FigureRow("ui_star_empty", Texts._GAMEUPDATE1332, Strong(
                $"{Multiplayer.getReputation(Profile.Reputation)}\n({Functions.getFormatedAmount(Profile.Reputation)})").FlushRight())),
        Ruled(
            ProfileTexts.IsPresent(Profile.InLobby)
                ? FigureRow("ui_clock", Texts._seen_within_hour, Strong("").FlushRight())
                : Line("ui_clock", Texts._GAMEUPDATE1330, Texts._count_hours.Counting(Profile.InLobby)),
            Line("ui_language", Texts._leader_language, Language.getLanguageText(Profile.Language)),
            Line("icon_main", Texts._MULTIPL202, Multiplayer.CountryTextOnline(Profile.FromCountry)),
            Line("icon_multiplayer", Texts._MULTIPL187, Functions.getFormatedAmount(Profile.NumFriends)),
            Line("icon_diplomacy", Texts._GAMEUPDATE1331, Friendship(Profile.AreFriends))));

    protected override void OnFrame() => RefreshAsWaitChanges(wait?.IsWaiting == true);

    protected override void Back() => goBackButton();

    /// <summary>How reputation, score, skill and rank are earned; its back returns to this card.</summary>
    private static void showMultiplayerInformation()
    {
        SoundManager.StopSound();
        popActionInformation.Explain(InformationCard.OnlineProfile);
    }

    protected override void OnBackKey()
    {
        SoundManager.StopSound();
        goBackButton();
    }

    // A figure that is a phrase, as a friendship waiting for an answer, wraps rather than shrinks.
    private static Row Line(string icon, string label, string value) => FigureRow(icon, label, Strong(value).FlushRight());

    private static string Friendship(int areFriends) => (AreFriends)areFriends switch
    {
        AreFriends.None => Texts._none,
        AreFriends.Pending => Texts._MULTIPL204,
        AreFriends.Friends => Texts._MULTIPL187,
        _ => "",
    };

    private void goBackButton()
    {
        if (opener is { } screen)
            App.Instance.Reopen(screen);
        else
            Open<showGameStartMultiPlayerOnlineScreen>(stopSound: false);
    }

    /// <summary>Once the server has taken the invitation, the card shows it as waiting and offers no second.</summary>
    private void sendFriendship()
    {
        wait = ServerWait.Send(this, new ServerAsk(game.PostGameMultiplayerFriendsSendInvite, game => ref game.friendsSendInviteStatus)
        {
            Answered = () =>
            {
                game.friendsSendInviteStatus = 0;
                Profile.AreFriends = (int)AreFriends.Pending;
                Refresh();
            },
        });
        Refresh();
    }
}
