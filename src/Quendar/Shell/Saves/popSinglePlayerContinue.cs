namespace Quendar;

/// <summary>Asks a player who wants a new game whether the one in progress should really go.</summary>
public sealed class popSinglePlayerContinue : ContinueQuestion
{
    protected override string Title => Texts._MULTIPL1;

    protected override void clickYes()
    {
        if (game.typeOfGamePlaying == GameType.Online)
            StoredGames.Restore();
        if (StoredGames.HasHotSeatGame)
            Open<showGameMultiplayerLobby>();
        else
            Open<popEnterGameMessage>();
    }

    protected override void clickNo() => showGameStartSinglePlayerScreen.SetUpNewGame();
}
