namespace Quendar;

/// <summary>Builds the world of a new game while the player waits, and leads on to its first turn.</summary>
public sealed class showGameStartNewLoading : WorldProgressScreen
{
    protected override Widget Picture => Icon("menu_map", Theme.HeroIcon);

    protected override void OnShown()
    {
        game.GameEndStatus = GameEnd.Playing;
        SoundManager.PlayLooping(ScreenSound.Diplomacy);
        Fraction = 0;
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
}
