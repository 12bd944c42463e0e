/*
 * Shows a card for each seat and keeps the start of the game back until the seats are ready.
 * Before each build OnRefresh marks the game as hot-seat and calls for the seats' data, from which
 * Body then makes the cards and the foot. A card's button opens the country menu for its own seat,
 * with this screen named as the one being served. The start button leads through
 * HotSeatSetup.CloseSeats to the loading screen.
 */
namespace Quendar;

/// <summary>Lets every seat of a new hot-seat game pick its country, and then has the world built.</summary>
public sealed class showGameMultiplayerCountriesSelect : PageScreen
{
    protected override string Title => Texts._MULTIPL84;

    protected override string Subtitle => Texts._MULTIPL50;

    protected override Widget Emblem => Badge("menu_hot_seat");

    protected override float ContentWidth => Theme.WideContent;

    protected override IEnumerable<Widget?> Actions =>
        [PlainButton(Texts._worldmp, Open<showGameWorldStatistics>, "menu_statistics")];

    protected override void OnShown() => SoundManager.PlayLooping(ScreenSound.Economy);

    protected override void OnRefresh()
    {
        game.typeOfGamePlaying = GameType.HotSeat;
        game.getTblHotSeatPlayersData();
    }

    /// <summary>
    /// The foot has a fixed height, so the cards keep their size when the start button appears.
    /// </summary>
    protected override Widget Body() => Column(SeatCards.Table(CardOf), Foot().Height(Theme.GoldButtonHeight));

    protected override void Back() => Open<showGameStartScreen>();

    private static Row Foot() => Row(
        Name(Texts._seats_ready.With(("ready", $"{HotSeatSetup.playersJoined}"), ("seats", $"{game.playersPlaying}"))).Grow(),
        HotSeatSetup.IsEverySeatReady
            ? DefaultButton(Texts._start_game, startHotSeatGame, "ui_play").Width(Theme.ActionWidth)
            : null);

    private static Widget CardOf(int seat)
    {
        // Captures the seat of this card, so that the choice made in the menu goes to that seat
        // and no other.
        void loadMenuSelectCountry() => menuSelectCountry.OpenFor<showGameMultiplayerCountriesSelect>(CountryPick.Seat(seat));
        return HotSeatSetup.HasCountry(seat)
            ? SeatCards.Card(
                seat, SeatCards.Status("icon_greendot_btn", Texts._MULTIPL48, Theme.Good),
                PlainButton(Texts._seat_change_country, loadMenuSelectCountry, "ui_edit"))
            : SeatCards.Card(
                seat, SeatCards.Status("icon_reddot_btn", Texts._MULTIPL49, Theme.Bad),
                GoodButton(Texts._MULTIPL47, loadMenuSelectCountry, "m_land"));
    }

    private static void startHotSeatGame()
    {
        // Loading begins only if the seats could be closed; on false the player stays on this
        // screen.
        if (HotSeatSetup.CloseSeats())
            showGameStartNewLoading.StartGame();
    }
}
