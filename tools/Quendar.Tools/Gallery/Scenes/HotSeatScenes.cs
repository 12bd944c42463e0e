/*
 * Stages a hot-seat game from the choice of players to its lobby and message screens. SetUp
 * chooses the number of seats, Seat goes on to open them and pick countries, and Play skips that
 * path by starting a game directly with the countries given. Write builds on a two-seat Play and
 * clicks through to the message screen. The helpers change the shared game state before they open
 * a screen, so later clicks act on what the previous step left open.
 */
namespace Quendar.Tools;

/// <summary>The set-up of a hot-seat game, its lobby and its messages.</summary>
internal sealed class HotSeatScenes : ISceneSet
{
    /// <summary>
    /// Seat n takes entry n - 1, so the order fixes who sits where and the eight entries limit a
    /// game to eight seats.
    /// </summary>
    private static readonly int[] Countries =
    [
        CountryId.Egypt, CountryId.Nigeria, CountryId.SouthAfrica, CountryId.CentralAfricanRepublic, CountryId.Kenya,
        CountryId.Algeria, CountryId.Ethiopia, CountryId.Angola,
    ];

    public IEnumerable<Scene> Scenes =>
    [
        Scene.Of<showGameStartNewMultiplayer>(),
        Scene.Of<showGameStartNewMultiplayer>("chosen", driver => SetUp(driver, seats: 3)),
        Scene.Of<menuSelectHumanSelection>(driver => SetUp(driver, seats: 3)),
        Scene.Of<showGameMultiplayerCountriesSelect>(driver => Seat(driver, seats: 3, ready: 2)),
        Scene.Of<showGameMultiplayerCountriesSelect>("full", driver => Seat(driver, seats: 8, ready: 8)),
        Scene.Of<showGameMultiplayerLobby>(driver => Play(driver, seats: 4)),
        Scene.Of<showGameMultiplayerLobby>("two", driver => Play(driver, seats: 2)),
        Scene.Of<showGameMultiplayerLobby>("full", driver =>
        {
            // Kenya and Ethiopia are entries 5 and 7, so both are seated only in a game of seven
            // or more. The annexation happens after Play has opened the lobby, hence the refresh.
            Play(driver, seats: 8);
            Endings.Annex(CountryId.Kenya, CountryId.Ethiopia);
            driver.Current.Refresh();
        }),
        Scene.Of<showGameMultiplayerMessages>(Write),
        Scene.Of<showGameMultiplayerMessages>("written", driver =>
        {
            Write(driver);
            driver.Click(Texts._message_phrase);
            driver.Click(Texts._DIPLOMACYMESSAGE4000);
            driver.Click(Texts._MULTIPL47);
            driver.Click(Map.CountryText(CountryId.Libya));
        }),
        Scene.Of<showGameMultiplayerMessages>("inbox", driver =>
        {
            Play(driver, seats: 4);
            driver.Click(Texts._MULTIPL149);
        }),
        Scene.Of<menuSelectTranslatedMessage>(driver =>
        {
            Write(driver);
            driver.Click(Texts._message_phrase);
        }),
        Scene.Of<popMessageSent>(Write),
        Scene.Of<popMultiplayerContinue>(driver => driver.Open<showGameStartMultiPlayerScreenNew>()),
    ];

    private static void SetUp(Driver driver, int seats)
    {
        (game.playersPlaying, game.selectedDifficultyDone) = (seats, DifficultyLevel.Normal);
        driver.Open<showGameStartNewMultiplayer>();
    }

    /// <summary>
    /// Picks countries for the first seats only, so two of three leaves one seat open. The seat
    /// count must be set before OpenSeats, and ready may not exceed the eight countries.
    /// </summary>
    private static void Seat(Driver driver, int seats, int ready)
    {
        SetUp(driver, seats);
        HotSeatSetup.OpenSeats();
        for (var seat = 1; seat <= ready; seat++)
            CountryPick.Seat(seat).Take(Countries[seat - 1]);
    }

    /// <summary>
    /// Needs at least two seats, because the message loop takes a remainder by seats - 1.
    /// </summary>
    private static void Play(Driver driver, int seats)
    {
        driver.StartGame(new() { Countries = Countries[..seats] }, months: 3);
        (int Phrase, int Country)[] messages = [(1, 0), (15, 0), (6000, CountryId.Sudan), (36, 0), (44, 0)];
        // Pairs the first country with the others in turn. With four seats the five messages use
        // entries 1, 2, 3, 1, 2; with two seats the remainder is 0 throughout and entry 1 is used
        // for all five.
        foreach (var (index, message) in messages.Index())
            game.addMultiplayerMessageData(Countries[1 + index % (seats - 1)], Countries[0], message.Phrase, message.Country);
        driver.Open<showGameMultiplayerLobby>();
    }

    private static void Write(Driver driver)
    {
        Play(driver, seats: 2);
        driver.Click(Texts._MULTIPL140);
    }
}
