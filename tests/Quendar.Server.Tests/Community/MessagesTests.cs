/*
 * Checks sending and listing the messages of a world: who may send to whom, who can read what, the
 * inbox's order and paging, and the hourly limit. Each test starts a server, seats its players
 * with Seat, then sends through Send and reads through Inbox. These helpers set the client's
 * selection fields, make the request and read back the status it leaves. Inbox insists that the
 * list was given, so tests that expect a refused list call Ask and look at the status themselves.
 * The selection fields stay on the client between calls, which the paging test relies on.
 */
namespace Quendar.Server.Tests;

public sealed class MessagesTests
{
    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_message_reaches_its_receiver_and_a_message_to_the_world_every_player_of_it(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var ana = new TestClient(server).Connected();
        using var ben = new TestClient(server).Connected();
        using var cem = new TestClient(server).Connected();
        using var dan = new TestClient(server).Connected();
        var (anaId, benId, cemId) = (Id(ana), Id(ben), Id(cem));
        // Seat gives out countries in the order of its arguments: Ana plays Kenya, Ben Egypt and
        // Cem Ghana. Dan is left out so that he can stand for an outsider.
        var world = await Seat(server, ana, ben, cem);

        // Phrase 2000 goes with a country, here 7, while phrase 12 below goes with 0. The refusal
        // test covers pairs that do not fit.
        Assert.Equal((int)MessageAnswer.Sent, Send(ana, world, anaId, benId, phrase: 2000, country: 7));
        Assert.Equal((int)MessageAnswer.Sent, Send(ben, world, benId, Messages.WholeWorld, phrase: 12, country: 0));
        Assert.True(ana.Read(game => game.messageSent));

        var inbox = Inbox(ben, world, MessageFilter.All);
        Assert.Equal(2, ben.Read(game => game.totalMessages));
        var toBen = inbox.Single(row => row._mReceiverID == benId);
        Assert.Equal((anaId, 2000, 7, CountryId.Kenya, CountryId.Egypt, anaId, 0),
            (toBen._mSenderID, toBen._mMessage, toBen._mCountry, toBen._mCountrySelectSender, toBen._mCountrySelectReceiver,
                toBen._mplayerID, toBen._mStatus));
        Assert.Equal(ana.Read(game => game.profile.Nickname), toBen._mNickname);
        // Ben's own message to the whole world counts as sent and not as received, though he is a
        // player of that world; the All filter gives both.
        Assert.Equal([12], Inbox(ben, world, MessageFilter.Sent).Select(row => row._mMessage));
        Assert.Equal([2000], Inbox(ben, world, MessageFilter.Received).Select(row => row._mMessage));

        // A third player of the world reads only what was written to them all; one from outside reads nothing.
        var seen = Inbox(cem, world, MessageFilter.All).Single();
        Assert.Equal((benId, Messages.WholeWorld, 12), (seen._mSenderID, (long)seen._mReceiverID, seen._mMessage));
        // Ask is used directly because Inbox would fail on any answer but Listed. The refused list
        // must also leave Dan's client without rows.
        dan.Do(game => Ask(game, world, MessageFilter.All));
        Assert.Equal((int)ListAnswer.NotAMember, dan.Read(game => game.messagesListStatus));
        Assert.Empty(dan.Read(game => game.db.getMultiplayerMessagesData()));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_message_in_another_players_name_or_world_is_refused(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var ana = new TestClient(server).Connected();
        using var ben = new TestClient(server).Connected();
        using var dan = new TestClient(server).Connected();
        var (anaId, benId, danId) = (Id(ana), Id(ben), Id(dan));
        var world = await Seat(server, ana, ben);
        Send(ana, world, anaId, benId, phrase: 1, country: 0);
        // One accepted message is stored before the dump is taken, so a refusal that altered or
        // removed it would show as well as one that added a row.
        var before = await DatabaseDump.Of(server);

        (TestClient Sender, int World, int From, int To, int Phrase, int Country, MessageAnswer Answer)[] cases =
        [
            (ana, world, benId, anaId, 1, 0, MessageAnswer.NotTheSender),
            (dan, world, danId, anaId, 1, 0, MessageAnswer.NotAMember),
            (dan, world, anaId, benId, 1, 0, MessageAnswer.NotAMember),
            (ana, world + 1, anaId, benId, 1, 0, MessageAnswer.NoSuchWorld),
            (ana, world, anaId, danId, 1, 0, MessageAnswer.NotDelivered),
            (ana, world, anaId, anaId, 1, 0, MessageAnswer.NotDelivered),
            (ana, world, anaId, benId, 62, 0, MessageAnswer.BadPhrase),
            (ana, world, anaId, benId, 5, 3, MessageAnswer.BadPhrase),
            (ana, world, anaId, benId, 3000, 0, MessageAnswer.BadPhrase),
            (ana, world, anaId, benId, 3000, Phrases.Countries + 1, MessageAnswer.BadPhrase),
        ];
        // The cases also fix which answer wins when several could apply: Dan writing in Ana's name
        // is told he is not a member, not that he is not the sender. Receivers outside the world
        // and the sender's own id both give NotDelivered. BadPhrase covers an unaccepted number, a
        // country given to phrase 5, and phrase 3000 with no country or one past
        // Phrases.Countries.
        foreach (var (sender, where, from, to, phrase, country, answer) in cases)
        {
            Assert.Equal((int)answer, Send(sender, where, from, to, phrase, country));
            // Comparing after every case, and not once at the end, ties a stray write to the case
            // that made it.
            Assert.Equal(before, await DatabaseDump.Of(server));
        }
        Assert.Single(Inbox(ben, world, MessageFilter.All));
        ben.Do(game => Ask(game, world + 1, MessageFilter.All));
        Assert.Equal((int)ListAnswer.NoSuchWorld, ben.Read(game => game.messagesListStatus));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task The_inbox_pages_ten_messages_at_a_time_newest_first(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var ana = new TestClient(server).Connected();
        using var ben = new TestClient(server).Connected();
        var world = await Seat(server, ana, ben);
        for (var phrase = 1; phrase <= 12; phrase++)
            Send(ana, world, Id(ana), Id(ben), phrase, 0);

        // Twelve messages carry phrases 1 to 12, so the first page must be 12 down to 3, leaving 2
        // and 1 for the second.
        Assert.Equal([.. Enumerable.Range(3, 10).Reverse()], Inbox(ben, world, MessageFilter.Received).Select(row => row._mMessage));
        Assert.Equal((12, 10, ListPages.Messages), ben.Read(game => (game.totalMessages, game.howManyShowingNow,
            game.addedFriendIDToList.Length)));
        ben.Do(game =>
        {
            // Only the page changes here; the world and the Received filter are still those that
            // Inbox set.
            game.cPage = 2;
            game.PostGameMultiplayerMessagesList();
        });
        Assert.Equal([2, 1], ben.Read(game => game.db.getMultiplayerMessagesData().Select(row => row._mMessage)));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_player_past_the_messages_of_an_hour_is_refused_and_nothing_more_is_kept(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind, "--Server:Limits:MessagesPerHour", "3");
        using var ana = new TestClient(server).Connected();
        using var ben = new TestClient(server).Connected();
        var (anaId, benId) = (Id(ana), Id(ben));
        var world = await Seat(server, ana, ben);

        var answers = Enumerable.Range(0, 5).Select(_ => Send(ana, world, anaId, benId, phrase: 12, country: 0)).ToList();
        // With a limit of 3, the first three of five sends are accepted, 1 being the value of
        // Sent, and the last two fail.
        Assert.Equal([1, 1, 1, (int)MessageAnswer.Failed, (int)MessageAnswer.Failed], answers);
        // Ben can still send after Ana is refused, so the limit is counted for each player. His
        // message and Ana's three make the 4 rows counted next.
        Assert.Equal((int)MessageAnswer.Sent, Send(ben, world, benId, anaId, phrase: 12, country: 0));
        Assert.Equal(4, await server.Store.InTransaction(db => db.Scalar<long>("SELECT COUNT(*) FROM messages")));

        // Moving the server's clock on by an hour is enough to let Ana send again, without any
        // real waiting.
        server.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal((int)MessageAnswer.Sent, Send(ana, world, anaId, benId, phrase: 12, country: 0));
    }

    private static int Id(TestClient player) => player.Read(game => game.uID);

    /// <summary>A world made through the lobby's requests, its players playing Kenya, Egypt and Ghana in turn.</summary>
    private static async Task<int> Seat(TestServer server, params TestClient[] players)
    {
        // The countries are cut to the number of players, so a fourth player would make the range
        // throw.
        int[] countries = [CountryId.Kenya, CountryId.Egypt, CountryId.Ghana];
        return (int)(await OnlineWorld.Seat(server, players, countries[..players.Length])).Id;
    }

    private static int Send(TestClient player, int world, long sender, long receiver, int phrase, int country)
    {
        player.Do(game =>
        {
            (game.selectedWorldID, game.selectedSenderID, game.selectedReceiverID) = (world, (int)sender, (int)receiver);
            (game.selectedMessage, game.selectedCountry, game.messageSendStatus, game.messageSent) = (phrase, country, 0, false);
            game.PostGameMultiplayerMessageSend();
        });
        // messageSent turns true for refused messages too: it tells that the exchange was
        // completed, and messageSendStatus holds the verdict. Both are reset before the request so
        // that neither can be left from an earlier send.
        Assert.True(player.Read(game => game.messageSent));
        return player.Read(game => game.messageSendStatus);
    }

    /// <summary>
    /// Always asks for page 1, and must run inside the client's Do, as its callers arrange.
    /// </summary>
    private static void Ask(Kelvra_Handler game, int world, MessageFilter filter)
    {
        (game.selectedWorldID, game.filterOption, game.cPage, game.messagesListStatus) = (world, (int)filter, 1, 0);
        game.PostGameMultiplayerMessagesList();
    }

    private static List<TblMultiplayerMessages> Inbox(TestClient player, int world, MessageFilter filter)
    {
        player.Do(game => Ask(game, world, filter));
        Assert.Equal((int)ListAnswer.Listed, player.Read(game => game.messagesListStatus));
        return player.Read(game => game.db.getMultiplayerMessagesData());
    }
}
