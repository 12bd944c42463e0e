/*
 * Checks where the keyboard focus stands and what Enter does, in a game with Egypt as its one
 * player. Places are compared by the bounds of the focused widget, so a scrolled list shows up as
 * well as a lost focus.
 */
namespace Quendar.Tests;

public sealed class KeyboardTests : IDisposable
{
    private readonly Driver driver = new();

    public KeyboardTests() => driver.StartGame(new() { Countries = [CountryId.Egypt] });

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_list_keeps_the_keyboards_place_across_a_popup_or_a_page_and_stays_scrolled_after_that()
    {
        showGameDiplomacy.SetView();
        driver.Open<showGameDiplomacy>();
        for (var row = 0; row < 20; row++)
            driver.Press(Key.Down);
        driver.Press(Key.Right);
        var place = driver.Stage.Focused!.Bounds;

        driver.Press(Key.Enter);
        Assert.IsType<menuSelectDiplomacyAction>(driver.Current);
        driver.Press(Key.Escape);
        Assert.Equal(place, driver.Stage.Focused!.Bounds);

        driver.Open<menuSelectMain>();
        driver.Open<showGameDiplomacy>();
        Assert.Equal(place, driver.Stage.Focused!.Bounds);

        driver.Open<menuSelectMain>();
        // A visit to the main screen gives up the exact place, but the list must remain scrolled
        // with the focus in view.
        driver.Open<showGameMainScreen>();
        driver.Open<showGameDiplomacy>();
        Assert.True(driver.Stage.Focused!.IsInView);
        Assert.True(driver.Widgets.OfType<ListView>().Single().Offset > place.Bottom / 2);
    }

    [Fact]
    public void Enter_does_not_give_up_the_game_in_progress_for_the_saved_one()
    {
        StoredGames.Save();
        driver.PlayMonths(1);
        driver.Press(Key.Tab);
        driver.Open<popLoadGame>();

        driver.Press(Key.Enter);

        // The save holds 1/2027 and one month was played since, so loading it would show the
        // earlier date.
        Assert.True(driver.Shows("2/2027"));
    }
}
