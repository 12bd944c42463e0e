namespace Quendar;

/// <summary>Passes the turn while the player waits, saves the game and leads on to the news or to the next seat.</summary>
public sealed class showGamePassTurn : WorldProgressScreen
{
    protected override Area Area => Area.PassTurn;

    protected override Widget Picture => Icon("menu_pass_turn", Theme.HeroIcon);

    protected override void OnShown()
    {
        SoundManager.PlayLooping(ScreenSound.Search);
        Adverts.Rearm();
        Fraction = 0;

        // The player's moves are kept if the game is killed during the pass. The file may be unwritable, hence the copy too.
        SaveManager.Save();
        var before = SaveJson.Copy(SaveManager.game);
        Work(PassTurnProcess.runBeforeAll(), ShowProgress, Finish, onFailed: () => Undo(before));
    }

    private static void Finish()
    {
        PassTurnProcess.Conclude();
        Adverts.Withdraw();
        if (game.typeOfGamePlaying == GameType.HotSeat)
            Open<showGameMultiplayerLobby>();
        else if (game.typeOfGamePlaying == GameType.Online)
            showGameMultiplayerOnlineGameLobby.SendTurn();
        else
            showGameNewsEconomy.showAllCountriesData();
    }

    private static void Undo(GameStateData before)
    {
        SaveManager.SaveData.gameState = before;
        SaveManager.Save();
        App.ShowNotice(Texts._GAMEBUTTON8, Texts._pass_failed);
        Open<showGameMainScreen>();
    }

    private void ShowProgress(int done) => Fraction = (float)done / Constants.maxValueProgressBar;
}
