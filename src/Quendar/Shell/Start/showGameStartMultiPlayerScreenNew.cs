namespace Quendar;

/// <summary>Starts or continues a game for several people.</summary>
public sealed class showGameStartMultiPlayerScreenNew : PlayHub
{
    protected override string Subtitle => Texts._MULTIPL2;

    protected override IEnumerable<Widget?> MainEntries =>
    [
        DefaultButton(Texts._GAMEUPDATE1271, loadGameStartNewMultiPlayerHotSeat, "menu_hot_seat"),
        Text(Texts._hot_seat_explained).Tinted(Theme.Secondary),
    ];

    /// <summary>Ends any game in progress and opens the set-up of a hot-seat game.</summary>
    internal static void SetUpHotSeat()
    {
        StoredGames.ClearForNewGame(GameType.HotSeat);
        Open<showGameStartNewMultiplayer>();
    }

    protected override void OnShown() => SoundManager.PlayLooping(ScreenSound.MultiplayerHub);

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
