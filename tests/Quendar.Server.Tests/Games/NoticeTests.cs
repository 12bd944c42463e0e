/*
 * Plays worlds with test clients and checks which mails the server sends at the start, at each
 * turn and at the end. Players get an address through Notify, which registers it, follows the link
 * in the verification mail and chooses an option. Without a mail server in the settings, mails
 * land as files in the outbox folder of the server's data, and the helpers at the end empty that
 * folder with each look. An assertion therefore sees only the mails written since the look before
 * it, and the order of plays and looks matters. The last test sends the mails through a local mail
 * server instead.
 */
using MimeKit;

namespace Quendar.Server.Tests;

/// <summary>The mails that tell players of their worlds, each by the notification option that the player chose.</summary>
public sealed class NoticeTests
{
    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Each_option_brings_its_mails_and_a_turn_mail_comes_once_a_month(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var all = new TestClient(server).Connected();
        using var turns = new TestClient(server).Connected();
        using var news = new TestClient(server).Connected();
        using var none = new TestClient(server).Connected();
        // Notify takes its verification mail out of the outbox again, so what is counted later are
        // notices only.
        await Notify(server, all, "all@example.org", ContactState.AllMail);
        await Notify(server, turns, "turns@example.org", ContactState.TurnMail);
        await Notify(server, news, "news@example.org", ContactState.WorldNews);
        await Notify(server, none, "none@example.org", ContactState.NoMail);
        // The order of the players is the order of the turns: all has seat 1, turns seat 2, news
        // seat 3 and none seat 4.
        var world = await OnlineWorld.Seat(server, [all, turns, news, none],
            [CountryId.Kenya, CountryId.Egypt, CountryId.Ghana, CountryId.Nigeria], turnTime: 1);

        // The creator, who starts the world, is at the game: the start is news, not a turn.
        world.Begin();
        Assert.Equal(["all@example.org", "news@example.org"], Taken(server, "has started"));
        Assert.Empty(Taken(server, ""));

        world.Play(1);
        // Seat 1's upload passes the turn to seat 2, whose option brings turn mails. Assert.Single
        // also shows that the other three players hear nothing of it.
        var mail = Assert.Single(TakeAll(server));
        Assert.Equal(("turns@example.org", $"Your turn in Quendar world {world.Id}"), (mail.To.Mailboxes.Single().Address, mail.Subject));
        Assert.Contains("your turn in month 1", mail.TextBody);
        world.Play(2);
        world.Play(3);
        // The turn went to seat 3 and then to seat 4, and neither WorldNews nor NoMail brings a
        // turn mail.
        Assert.Empty(Taken(server, ""));

        // The last seat lets its time run out: the turn goes round to the first seat within the month, and the
        // month's mail goes to it once, though the turn comes to it again.
        world.Play(4);
        Assert.Equal(["all@example.org"], Taken(server, "Your turn"));
        world.Play(1);
        Assert.Equal(["turns@example.org"], Taken(server, "Your turn"));
        world.Play(2);
        // Seat 1's country gets its 3 conquests in seat 3's upload, so that seat 1 can report its
        // win later without uploading a game of its own.
        world.Play(3, game => OnlineWorld.Conquer(game, CountryId.Kenya, 3));
        world.MissTurn();
        OnlineWorld.Download(all);
        // The turn is back at seat 1 but the month is still 2, as seat 4 missed its turn. Seat 1
        // had its mail for month 2 after seat 4's upload above, so none is added.
        Assert.Equal((1, 2), all.Read(game => (game.playerTurn, game.gameTurnNumber)));
        Assert.Empty(Taken(server, ""));

        world.DownloadAll();
        Assert.Equal(1, world.Report(1, aboutSeat: 1, SeatStatus.Winner, conquests: 3));
        // ToDictionary throws on a repeated key, so this also fails if a player gets two mails
        // about the end.
        var ended = TakeAll(server).ToDictionary(mail => mail.To.Mailboxes.Single().Address, mail => mail.TextBody);
        Assert.Equal(["all@example.org", "news@example.org"], ended.Keys.Order());
        Assert.Contains("You won it.", ended["all@example.org"]);
        Assert.Contains("Another player won it.", ended["news@example.org"]);
    }

    [Fact]
    public async Task An_address_that_is_not_verified_gets_no_notice()
    {
        await using var server = await TestServer.Start();
        using var first = new TestClient(server).Connected();
        using var second = new TestClient(server).Connected();
        await Notify(server, first, "first@example.org", ContactState.AllMail);
        Register(second, "second@example.org");
        // Takes out the verification mail without following its link: the address stays
        // unverified, and the mail is not counted below.
        TestOutbox.Take(server, "second@example.org");
        var world = await OnlineWorld.Seat(server, [first, second], [CountryId.Kenya, CountryId.Egypt]);

        world.Begin();
        // This upload makes it the second player's turn, so both the start and a turn have passed
        // without a mail to that player. The one left is the first player's news of the start.
        world.Play(1);
        Assert.Equal(["first@example.org"], Taken(server, ""));
    }

    [Fact]
    public async Task With_a_mail_server_in_the_settings_the_link_and_the_notices_go_through_it()
    {
        await using var smtp = new TestSmtp();
        await using var server = await TestServer.Start(StoreKind.Sqlite, smtp.Settings);
        using var first = new TestClient(server).Connected();
        using var second = new TestClient(server).Connected();
        Assert.Equal((int)ContactAllow1Answer.Registered, Register(second, "second@example.org"));
        // The pattern captures the path with its code but no host, so the server's address is put
        // in front for the request.
        var link = Assert.Single(smtp.Received).Find($@"({Contacts.VerifyPath}\?code=\w+)");
        using (var http = new HttpClient())
            Assert.Equal(System.Net.HttpStatusCode.OK, (await http.GetAsync(server.Address + link)).StatusCode);
        var world = await OnlineWorld.Seat(server, [first, second], [CountryId.Kenya, CountryId.Egypt]);

        world.Begin();
        world.Play(1);
        Assert.All(smtp.Received, mail => Assert.Equal("second@example.org", mail.To.Mailboxes.Single().Address));
        // The first mail received is the one with the link, which Skip leaves out. The second
        // player chose no option after verifying, and still gets both the start and the turn.
        Assert.Equal([$"Quendar world {world.Id} has started", $"Your turn in Quendar world {world.Id}"],
            smtp.Received.Skip(1).Select(mail => mail.Subject));
        Assert.Equal(0, TestOutbox.Count(server));
    }

    /// <summary>Registers the address, verifies it through the link of its mail, and chooses the option.</summary>
    internal static async Task Notify(TestServer server, TestClient player, string address, ContactState option)
    {
        Assert.Equal((int)ContactAllow1Answer.Registered, Register(player, address));
        var link = TestOutbox.Take(server, address).Find($@"({Contacts.VerifyPath}\?code=\w+)");
        using var http = new HttpClient();
        Assert.Equal(System.Net.HttpStatusCode.OK, (await http.GetAsync(server.Address + link)).StatusCode);
        // The status is set to 0 before the call, so that the value read afterwards is this call's
        // answer and not an older one.
        player.Do(game =>
        {
            (game.profile.ContactAllow, game.updateContactAllowStatus2) = ((int)option, 0);
            game.PostGameMultiplayerNotificationsContactAllowStep2();
        });
        Assert.Equal((int)ContactAllow2Answer.Chosen, player.Read(game => game.updateContactAllowStatus2));
    }

    private static int Register(TestClient player, string address)
    {
        // Runs the game's own first step with a cleared status and hands back what the server
        // answered. The address is not verified by this; that takes the link in the mail.
        player.Do(game =>
        {
            (game.profile.ContactOption, game.updateContactAllowStatus1) = (address, 0);
            game.PostGameMultiplayerNotificationsContactAllowStep1();
        });
        return player.Read(game => game.updateContactAllowStatus1);
    }

    /// <summary>The addresses of the mails in the outbox whose subject holds the words, taking them out; sorted.</summary>
    private static List<string> Taken(TestServer server, string subject) =>
        [.. TakeAll(server).Where(mail => (mail.Subject ?? "").Contains(subject, StringComparison.Ordinal))
            .Select(mail => mail.To.Mailboxes.Single().Address).Order()];

    /// <summary>
    /// Empties the outbox whatever the caller looks for: Taken filters only afterwards, so mails
    /// with other subjects are gone as well.
    /// </summary>
    private static List<MimeMessage> TakeAll(TestServer server)
    {
        var folder = Path.Combine(server.DataDir, "outbox");
        // The folder may not exist while no mail has been written, and that counts as no mails.
        // The paths are listed once, so a mail that arrives during the call stays for the next
        // one.
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.eml") : [];
        // ToList loads the mails at once; a lazy query would open the files only after the loop
        // below had deleted them.
        var mails = files.Select(path => MimeMessage.Load(path)).ToList();
        foreach (var path in files)
            File.Delete(path);
        return mails;
    }
}
