/*
 * Builds the notes for a turn, a start and an end from the values passed in, each closed by the
 * shared footer; sending is left to an IMailer.
 */
using System.Globalization;

namespace Quendar.Server;

/// <summary>The mails that tell a player of the worlds they play in.</summary>
public static class NoticeMails
{
    private const string Footer =
        "You get this mail because of the notification option you chose in the game. Choose another there to stop it.";

    public static MailNote YourTurn(string address, long worldId, int turnNumber, long deadline) => new(address,
        $"Your turn in Quendar world {worldId}",
        $"""
        World {worldId} waits on you: it is your turn in month {turnNumber}.

        Your turn runs until {Time(deadline)}. A turn that runs out is passed over, and three missed in a row put you out of the world.

        {Footer}
        """);

    public static MailNote Started(string address, long worldId) => new(address, $"Quendar world {worldId} has started",
        $"""
        Every seat of world {worldId} has its country, and the game has begun. Open the world's lobby in the game to see whose turn it is.

        {Footer}
        """);

    /// <summary>
    /// A status other than Winner or Draw reads as another player's win, so a value added to
    /// SeatStatus lands there without an error.
    /// </summary>
    public static MailNote Ended(string address, long worldId, SeatStatus status) => new(address, $"Quendar world {worldId} has ended",
        $"""
        World {worldId} has ended. {status switch
        {
            SeatStatus.Winner => "You won it.",
            SeatStatus.Draw => "It ended in a draw.",
            _ => "Another player won it.",
        }} Your record and your place in the ranking have changed with it.

        {Footer}
        """);

    /// <summary>
    /// Seconds are cut, not rounded: 119 gives "1970-01-01 00:01 UTC". The invariant culture keeps
    /// the Gregorian calendar and the ':' whatever the machine's locale.
    /// </summary>
    private static string Time(long unixSeconds) =>
        DateTimeOffset.FromUnixTimeSeconds(unixSeconds).ToString("yyyy-MM-dd HH:mm 'UTC'", CultureInfo.InvariantCulture);
}
