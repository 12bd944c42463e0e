/*
 * Gathers the choices for a hot-seat game and previews the table beside them. Each row of the form
 * opens a menu, and OnRefresh marks the game as hot-seat before each build, so the chairs and
 * counts follow the current choice. Start opens the seats and goes on to the choice of countries,
 * or shows the reason for a refusal and stays with this set-up.
 */
namespace Quendar;

/// <summary>Sets up a hot-seat game: the choices, beside who will sit at the table.</summary>
public sealed class showGameStartNewMultiplayer : SetUpScreen
{
    private const int SeatsInARow = 4;

    protected override string Title => Texts._MULTIPL2;

    protected override Widget Emblem => Badge("menu_hot_seat");

    protected override Widget Picture => Spotlight("menu_hot_seat");

    protected override IEnumerable<Widget?> Form =>
        [menuSelectHumanSelection.OpeningRow(), menuSelectDifficulty.OpeningRow(), menuSelectScenario.OpeningRow()];

    protected override void OnShown() => SoundManager.PlayLooping(ScreenSound.HotSeatSetup);

    protected override void OnRefresh()
    {
        game.typeOfGamePlaying = GameType.HotSeat;
        game.getTokensInformation();
    }

    protected override Widget Means() => Column(
        Entry(Texts._GAMEUPDATE1271, Texts._hot_seat_explained),
        Grid(SeatsInARow, Enumerable.Range(1, TblHotSeatPlayers.SeatCount).Select(Chair)).Grow(),
        Grid(2,
            StatTile("ui_players", Texts._MULTIPL8, game.playersPlaying),
            StatTile("ui_computer", Texts._MULTIPL9, HotSeatSetup.AIPlayersSelect)));

    protected override void Start()
    {
        if (HotSeatSetup.OpenSeats() is { } refusal)
            ShowMessage(refusal);
        else
            Open<showGameMultiplayerCountriesSelect>();
    }

    /// <summary>
    /// Sends the button the same way as the back key. An OnBackKey that called Back in turn would
    /// never end.
    /// </summary>
    protected override void Back() => OnBackKey();

    private static Column Chair(int seat)
    {
        // Seats count from 1, so with three players chairs 1 to 3 are lit and named, and the rest
        // are dim and marked empty. With none chosen yet, at zero, the whole table is empty.
        var isTaken = seat <= game.playersPlaying;
        return Column(
                Icon("ui_player", Theme.LargePortrait).Tinted(isTaken ? Theme.Accent : Theme.Line),
                isTaken ? Name(SeatCards.NameOf(seat)).Centred() : Text(Texts._seat_empty).Tinted(Theme.Secondary).Centred())
            .Justified(Align.Center).Padded(Theme.Gap).On(Theme.WellSurface);
    }
}
