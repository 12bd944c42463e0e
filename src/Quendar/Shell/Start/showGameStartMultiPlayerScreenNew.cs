namespace Quendar;

/// <summary>Starts or continues a game for several people.</summary>
public sealed class showGameStartMultiPlayerScreenNew : PlayHub
{
    protected override string Subtitle => Texts._MULTIPL2;

    protected override IEnumerable<Widget?> MainEntries =>
    [
        DefaultButton(Texts._GAMEUPDATE1271, loadGameStartNewMultiPlayerHotSeat, "menu_hot_seat"),
        Text(Texts._hot_seat_explained).Tinted(Theme.Secondary),

        // Online play is offered only where a server has been set up for the game.
        Deployment.Current.HasServer ? DefaultButton(Texts._GAMEUPDATE1272, loadGameStartNewMultiPlayerOnline, "icon_multiplayer") : null,
        Deployment.Current.HasServer ? Text(Texts._online_explained).Tinted(Theme.Secondary) : null,
    ];

    /// <summary>Ends any game in progress and opens the set-up of a hot-seat game.</summary>
    internal static void SetUpHotSeat()
    {
        StoredGames.ClearForNewGame(GameType.HotSeat);
        Open<showGameStartNewMultiplayer>();
    }

    /// <summary>Ends any local game and enters online play, where the game version is compared with the server's.</summary>
    internal static void EnterOnline()
    {
        StoredGames.DropForOnline();
        Open<showGameStartMultiPlayerOnlineScreen>(screen => screen.CheckGameVersion());
    }

    protected override void OnShown() => SoundManager.PlayLooping(ScreenSound.MultiplayerHub);

    private static void loadGameStartNewMultiPlayerOnline()
    {
        if (StoredGames.HasLocalGame)
            Open<popReplaceGameOnline>();
        else
            EnterOnline();
    }

    private static void loadGameStartNewMultiPlayerHotSeat()
    {
        if (StoredGames.HasHotSeatGame)
            Open<popMultiplayerContinue>();
        else if (StoredGames.HasGame)
            Open<popReplaceGame>();
        else
            SetUpHotSeat();
    }
}
