namespace Quendar;

/// <summary>The form on which a new game of any kind is set up and started.</summary>
public abstract class SetUpScreen : OrderScreen
{
    protected override string Subtitle => Texts._sandbox_2;

    protected override Widget MainAction => GoldButton(Texts._start_game, Start, "ui_play");

    /// <summary>Returns to the form of the kind of game being set up. The sound plays on.</summary>
    public static void Resume()
    {
        if (game.typeOfGamePlaying == GameType.HotSeat)
            Open<showGameStartNewMultiplayer>(stopSound: false);
        else if (game.typeOfGamePlaying == GameType.Online)
            Open<showGameMultiplayerOnlineCreateWorld>(stopSound: false);
        else
            Open<showGameStartNewSinglePlayer>(stopSound: false);
    }

    /// <summary>Checks the choices and opens what comes next, or says what is missing.</summary>
    protected abstract void Start();

    protected override void OnBackKey() => Open<showGameStartScreen>();
}
