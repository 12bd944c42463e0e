namespace Quendar;

/// <summary>Asks a player who wants a new game whether the one in progress should really go.</summary>
public sealed class popSinglePlayerContinue : CardScreen
{
    protected override string Title => Texts._MULTIPL1;

    protected override Widget Picture => Icon("menu_continue", Theme.TileIcon);

    protected override float CardWidth => Theme.WideCard;

    protected override IEnumerable<Widget?> Buttons =>
    [
        PlainButton(Texts._BACK, Back),
        BadButton(Texts._hot_seat_game2, showGameStartSinglePlayerScreen.SetUpNewGame),
        DefaultButton(Texts._CHOOSECOUNTY5, clickYes),
    ];

    protected override Widget Body() => Message(Texts._hot_seat_game1);

    protected override void Back() => Open<showGameStartScreen>();

    private static void clickYes()
    {
        if (game.typeOfGamePlaying == GameType.Online)
            StoredGames.Restore();
        if (!StoredGames.HasHotSeatGame)
        {
            Open<popEnterGameMessage>();
            return;
        }

        game.typeOfGamePlaying = GameType.HotSeat;
        Routes.HotSeatLobby();
    }
}
