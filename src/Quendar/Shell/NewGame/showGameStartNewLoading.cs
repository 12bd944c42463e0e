using Quendar.Wire;

namespace Quendar;

/// <summary>
/// Builds the world of a new game while the player waits, and leads on to its first turn. For an online world whose seats
/// are all taken it first asks the server whether the world holds a game: if not, it builds one and uploads it as the
/// world's first; then it downloads the world's game and opens its lobby.
/// </summary>
public sealed class showGameStartNewLoading : WorldProgressScreen
{
    private bool isOnlineWorld;
    private Action leaveWorld = OnlineRoads.ToStart;

    protected override Widget Picture => Icon(isOnlineWorld ? "icon_multiplayer" : "menu_map", Theme.HeroIcon);

    /// <summary>Starts the game of the online world in <see cref="Kelvra_Handler.selectedWorldID"/>.</summary>
    /// <param name="back">Where a message about the server leads: the screen that started the world, by default the start of online play.</param>
    public static void StartWorld(Action? back = null) =>
        Open<showGameStartNewLoading>(screen => (screen.isOnlineWorld, screen.leaveWorld) = (true, back ?? OnlineRoads.ToStart));

    /// <summary>Builds a new game of the menus' choices.</summary>
    public static void StartGame() => Open<showGameStartNewLoading>(screen => screen.isOnlineWorld = false);

    protected override void OnShown()
    {
        game.GameEndStatus = GameEnd.Playing;
        SoundManager.PlayLooping(ScreenSound.Diplomacy);
        Fraction = 0;
        if (isOnlineWorld)
            CheckWorld();
        else
            Work(StartNewGame.loadFirstGameData(), ShowProgress, Finish, onFailed: GiveUp);
    }

    private static void Finish()
    {
        if (game.typeOfGamePlaying == GameType.HotSeat)
            Open<showGameMultiplayerLobby>();
        else
            Open<popEnterGameMessage>();
    }

    private static void GiveUp()
    {
        game.db.emptyPlayersData();
        SaveManager.Save();
        App.ShowNotice(Texts._start_game, Texts._build_failed);
        Open<showGameStartScreen>();
    }

    private void ShowProgress(int done) => Fraction = (float)done / Constants.startNewGameMaxProgressBar;

    // A world that holds a game already was started from another device, or by an upload whose answer was lost: its
    // game is downloaded as it is.
    private void CheckWorld() => ServerWait.Send(this, new ServerAsk(game.PostGameMultiplayerCheckGame, game => ref game.checkGameStatus)
    {
        GoesOn = answer => (GameCheckAnswer)answer is GameCheckAnswer.NoGame or GameCheckAnswer.HasGame,
        Answered = () =>
        {
            if ((GameCheckAnswer)game.checkGameStatus == GameCheckAnswer.NoGame)
                Work(BuildWorld(), ShowProgress, CreateGame, onFailed: GiveUp);
            else
                DownloadGame();
        },
        Refusals = answer => (GameCheckAnswer)answer is GameCheckAnswer.NoSuchWorld or GameCheckAnswer.NotAMember ? MessageCode.NotFoundOnServer : null,
        ReturnTo = leaveWorld,
    });

    private static IEnumerable<int> BuildWorld()
    {
        yield return 0;
        new GameSetup { Online = true }.Start();
        yield return Constants.startNewGameMaxProgressBar;
    }

    // A game that another upload made first is the world's: it is downloaded in place of the one built here.
    private void CreateGame() => ServerWait.Send(this, new ServerAsk(game.PostGameMultiplayerCreateGame, game => ref game.createGameStatus)
    {
        GoesOn = answer => (GameCreateAnswer)answer is GameCreateAnswer.Created or GameCreateAnswer.AlreadyCreated,
        Answered = DownloadGame,
        Refusals = answer => (GameCreateAnswer)answer is GameCreateAnswer.NoSuchWorld ? MessageCode.NotFoundOnServer : null,
        ReturnTo = leaveWorld,
    });

    private void DownloadGame() => ServerWait.Send(this, ServerAsks.Download with
    {
        Answered = showGameMultiplayerOnlineGameLobby.Enter,
        ReturnTo = leaveWorld,
    });
}
