using Quendar.Wire;

namespace Quendar;

/// <summary>
/// The players of the server, ten to a page, ranked as the chosen list ranks them. A row's picture opens the player's
/// profile card, from which the player can be invited as a friend; the lists open from the header.
/// </summary>
public sealed class showGameMultiplayerOnlinePlayersLobby : ListScreen<GameOnlineMultiplayerPlayersData>
{
    private readonly List<GameOnlineMultiplayerPlayersData> rows = [];
    private ServerWait? wait;
    protected override Area Area => Area.PlayersLobby;

    protected override string Title => Texts._achievements5;

    protected override string Subtitle => Language.Labelled(Texts._MULTIPL214, Functions.getFormatedAmount(game.totalPlayers));

    protected override Widget Emblem => Badge("menu_ranking");

    protected override IEnumerable<Widget?> Actions =>
    [
        PlainButton(Texts._search_players, loadPlayersFiltersScreen, "ui_search")
            .EnabledIf(!IsWaiting)
            .Spoken(Texts._search_players_options),
        IconButton("ui_refresh", Texts._reload, reloadScreen).EnabledIf(!IsWaiting),
    ];

    protected override IReadOnlyList<ListColumn> Columns =>
        [new(""), new("", 290), new("", 260), new("", 150)];

    protected override Widget? Below => ListPager.Arrows(game.totalPlayers, ListPages.Players, !IsWaiting, goBackward, goForward);

    protected override string EmptyText => Texts._no_players;

    private bool IsWaiting => wait?.IsWaiting == true;

    /// <summary>Asks for the first page of a list of players, and shows it once it has come.</summary>
    public static ServerWait Load(Screen from, PlayerFilter filter = PlayerFilter.ByRank)
    {
        game.checkForCountDownInCountriesSelect = false;
        return Ask(from, (int)filter, 1, () => Open<showGameMultiplayerOnlinePlayersLobby>(stopSound: false));
    }

    /// <summary>
    /// Asks for a page of a list. The list and the page that the screen shows change only with the answer, so a
    /// request that fails leaves them as they were.
    /// </summary>
    private static ServerWait Ask(Screen from, int filter, int page, Action answered)
    {
        var shown = (game.filterOption, game.cPage);
        var ask = new ServerAsk(
            () =>
            {
                (game.filterOption, game.cPage) = (filter, page);
                game.PostGameMultiplayerPlayersList();
                (game.filterOption, game.cPage) = shown;
            },
            game => ref game.playersListStatus);
        return ServerWait.Send(from, ask with
        {
            Answered = () =>
            {
                (game.filterOption, game.cPage, game.playersListStatus) = (filter, page, 0);
                game.playersLobby.Raise();
                answered();
            },
        });
    }

    protected override void OnShown()
    {
        game.checkForCountDownInCountriesSelect = false;
        game.playersLobby.updateData = true;
        SoundManager.PlaySoundThread(
            game.totalPlayers != 0 ? Sound.GetOthersSoundByOP(ScreenSound.OnlinePlayers) : Sound.NoNews, looping: true);
    }

    protected override void OnRefresh()
    {
        if (!game.playersLobby.updateData)
            return;
        game.playersLobby.updateData = false;
        if (game.playersLobby.clearData)
        {
            // The stored page is placed anew: the new one after an answer, the old one again after a failure.
            game.playersLobby.clearData = false;
            rows.Clear();
            Array.Clear(game.addedPlayerIDToList);
        }
        if (game.totalPlayers >= 1)
            UpdatePanel();
    }

    protected override IEnumerable<GameOnlineMultiplayerPlayersData> Records() => rows;

    protected override Widget Body() => game.totalPlayers >= 1 ? base.Body() : NoPlayers();

    protected override Widget UpdateUI(GameOnlineMultiplayerPlayersData data)
    {
        var profile = data.Profile;
        return Cells(
            Row(
                Clickable(Portrait(data.ImgCountry, Theme.LargeIcon), () => checkPlayerData(data))
                    .Spoken(Language.Labelled(Texts._MULTIPL206, data.PlayerID)),
                Column(
                    Name(data.PlayerNickname).OneLine(),
                    Note(Multiplayer.CountryTextOnline(profile.FromCountry)),
                    Note(ProfileTexts.Language(profile))).Gap(0).Grow()),
            Column(
                Strong(data.PlayerAreFriends),
                Note(ProfileTexts.Away(profile.InLobby)),
                Note(ProfileTexts.Friends(profile))).Gap(0),
            Column(Note(ProfileTexts.Rank(profile)), Note(ProfileTexts.Skill(profile)), Note(ProfileTexts.Reputation(profile))).Gap(0),
            Column(Note(ProfileTexts.Wins(profile)), Note(ProfileTexts.Losses(profile)), Note(ProfileTexts.Draws(profile))).Gap(0));
    }

    protected override void OnFrame() => RefreshAsWaitChanges(IsWaiting);

    protected override void Back() => goBackOnlineScreen();

    /// <summary>Adds the rows of the stored page that the list doesn't hold yet, in the server's order.</summary>
    private void UpdatePanel()
    {
        var position = 0;
        foreach (var record in game.db.getMultiplayerPlayersData())
        {
            if (position >= game.addedPlayerIDToList.Length)
                break;
            if (game.addedPlayerIDToList[position] != 0)
                continue;
            game.addedPlayerIDToList[position] = record._playerID;
            rows.Add(GameOnlineMultiplayerPlayersData.Of(record));
            position++;
        }
    }

    private static Widget NoPlayers() =>
        Column(Spotlight(Animation(Animations.NoNews)).Grow(), Name(Texts._no_players).Centred());

    private void goForward() => Turn(game.cPage + 1);

    private void goBackward() => Turn(game.cPage - 1);

    private void reloadScreen() => Turn(game.cPage);

    private void Turn(int page)
    {
        wait = Ask(this, game.filterOption, page, Refresh);
        Refresh();
    }

    private static void goBackOnlineScreen() => Open<showGameStartMultiPlayerOnlineScreen>();

    private static void loadPlayersFiltersScreen() => Open<menuSelectMultiplayerPlayersFilters>();

    /// <summary>The card shows the row as the list has it; the list keeps its page for the way back.</summary>
    private static void checkPlayerData(GameOnlineMultiplayerPlayersData data) => popMultiplayerCheckPlayerInfo.Show(data.PlayerID, data.Profile);
}
