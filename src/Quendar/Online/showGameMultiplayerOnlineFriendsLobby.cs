using Quendar.Wire;

namespace Quendar;

/// <summary>
/// The player's friends and the invitations sent and received, ten to a page under one of three filters. A row's
/// options accept an invitation or end the friendship; the filter menu opens from the header.
/// </summary>
public sealed class showGameMultiplayerOnlineFriendsLobby : ListScreen<GameOnlineMultiplayerFriendsData>
{
    private readonly List<GameOnlineMultiplayerFriendsData> rows = [];
    private ServerWait? wait;
    protected override Area Area => Area.FriendsLobby;

    protected override string Title => Texts._MULTIPL207;

    protected override string Subtitle =>
        Language.Labelled(NameOf((FriendFilter)game.filterOption), Functions.getFormatedAmount(game.totalFriends));

    protected override Widget Emblem => Badge("icon_multiplayer");

    protected override IEnumerable<Widget?> Actions =>
    [
        PlainButton(Texts._search_friends, loadFriendsFiltersScreen, "ui_filter").EnabledIf(!IsWaiting),
        IconButton("ui_refresh", Texts._reload, reloadScreen).EnabledIf(!IsWaiting),
    ];

    protected override IReadOnlyList<ListColumn> Columns =>
        [new(""), new("", 300), new("", 260), new("", 150), ListColumn.Buttons()];

    protected override Widget? Below => ListPager.Arrows(game.totalFriends, ListPages.Friends, !IsWaiting, goBackward, goForward);

    private bool IsWaiting => wait?.IsWaiting == true;

    /// <summary>The name of a filter, as the subtitle and the filter menu give it; an unknown one reads as the first.</summary>
    public static string NameOf(FriendFilter filter) => filter switch
    {
        FriendFilter.Friends => Texts._GAMEUPDATE1365,
        FriendFilter.Pending => Texts._GAMEUPDATE1364,
        _ => Texts._GAMEUPDATE1366,
    };

    /// <summary>Asks for the first page of the friends list, and shows the list once it has come.</summary>
    public static ServerWait Load(Screen from, FriendFilter filter = FriendFilter.All)
    {
        game.selectedFriendID = 0;
        return Ask(from, (int)filter, 1, () => Open<showGameMultiplayerOnlineFriendsLobby>(stopSound: false));
    }

    /// <summary>
    /// Asks for a page under a filter. The filter and the page that the list shows change only with the answer, so a
    /// request that fails leaves the list as it was.
    /// </summary>
    internal static ServerWait Ask(Screen from, int filter, int page, Action answered)
    {
        var shown = (game.filterOption, game.cPage);
        var ask = new ServerAsk(
            () =>
            {
                (game.filterOption, game.cPage) = (filter, page);
                game.PostGameMultiplayerFriendsList();
                (game.filterOption, game.cPage) = shown;
            },
            game => ref game.friendsListStatus);
        return ServerWait.Send(from, ask with
        {
            Answered = () =>
            {
                (game.filterOption, game.cPage, game.friendsListStatus) = (filter, page, 0);
                game.friendsLobby.Raise();
                answered();
            },
        });
    }

    protected override void OnShown()
    {
        game.checkForCountDownInCountriesSelect = false;
        game.friendsLobby.updateData = true;
        SoundManager.PlaySoundThread(
            game.totalFriends != 0 ? Sound.GetOthersSoundByOP(ScreenSound.OnlineFriends) : Sound.NoNews, looping: true);
    }

    protected override void OnRefresh()
    {
        if (!game.friendsLobby.updateData)
            return;
        game.friendsLobby.updateData = false;
        if (game.friendsLobby.clearData)
        {
            // The stored page is placed anew: the new one after an answer, the old one again after a failure.
            game.friendsLobby.clearData = false;
            rows.Clear();
            Array.Clear(game.addedFriendIDToList);
        }
        if (game.totalFriends >= 1)
            UpdatePanel();
    }

    protected override IEnumerable<GameOnlineMultiplayerFriendsData> Records() => rows;

    protected override Widget Body() => game.totalFriends >= 1 ? base.Body() : NoFriends();

    protected override Widget UpdateUI(GameOnlineMultiplayerFriendsData data)
    {
        var profile = data.Profile;
        return Cells(
            Row(
                Portrait(data.ImgCountry, Theme.LargeIcon),
                Entry(data.FriendNickname, Multiplayer.CountryTextOnline(profile.FromCountry)).Grow()),
            Column(Strong(data.FriendStatus), Note(data.FriendInLobby)).Gap(0),
            Column(Note(ProfileTexts.Rank(profile)), Note(ProfileTexts.Skill(profile)), Note(ProfileTexts.Reputation(profile))).Gap(0),
            Column(Note(ProfileTexts.Wins(profile)), Note(ProfileTexts.Losses(profile)), Note(ProfileTexts.Draws(profile))).Gap(0),
            PlainButton(Texts._GAMEUPDATE1309, () => showOptions(data))
                .EnabledIf(!IsWaiting)
                .Spoken(Language.Labelled(Texts._GAMEUPDATE1309, data.FriendNickname))
                .AlignY(Align.Center));
    }

    protected override void OnFrame() => RefreshAsWaitChanges(IsWaiting);

    protected override void Back() => goBackSettingsScreen();

    /// <summary>Asks again for the page shown, as the friends' options do once a friendship has changed.</summary>
    internal void reloadScreen() => Turn(game.cPage);

    /// <summary>Adds the rows of the stored page that the list doesn't hold yet, in the server's order.</summary>
    private void UpdatePanel()
    {
        var position = 0;
        foreach (var record in game.db.getMultiplayerFriendsData())
        {
            if (position >= game.addedFriendIDToList.Length)
                break;
            if (game.addedFriendIDToList[position] != 0)
                continue;
            game.addedFriendIDToList[position] = record._id;
            rows.Add(GameOnlineMultiplayerFriendsData.Of(record));
            position++;
        }
    }

    private static Widget NoFriends() =>
        Column(Spotlight(Animation(Animations.NoNews)).Grow(), Name(Texts._MULTIPL212).Centred());

    private void goForward() => Turn(game.cPage + 1);

    private void goBackward() => Turn(game.cPage - 1);

    private void Turn(int page)
    {
        wait = Ask(this, game.filterOption, page, Refresh);
        Refresh();
    }

    private static void goBackSettingsScreen() => Open<showGameMultiplayerOnlineSettings>();

    private static void loadFriendsFiltersScreen() => Open<menuSelectMultiplayerFriendsFilters>();

    private static void showOptions(GameOnlineMultiplayerFriendsData data)
    {
        (game.selectedFriendID, game.selectedFriendStatus) = (data.FriendID, data.FriendStatusCheck);
        Open<menuSelectMultiplayerFriendsOptions>(stopSound: false);
    }
}
