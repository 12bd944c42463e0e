/*
 * Seats two or three players at a table on a real server, with the driver playing the first seat
 * and test clients the others. Start brings everyone into the running world; Write and Inbox then
 * act as another player, so that what the driver sends can be read from the other side and the
 * other way round. The client helpers reset a status field, post the request and check the answer
 * left in that field. The tests cover sending, replying and privacy, then paging, filters and a
 * page that fails to arrive.
 */
using Quendar.Server.Tests;
using Quendar.Wire;

namespace Quendar.Tests;

/// <summary>The inbox of a running world and its composer, driven against the real server with three players.</summary>
public sealed class InboxTests
{
    /// <summary>
    /// Brings the driver's player into the lobby first and then lets the other seats download the
    /// same world, so that their games know its players before they write or list messages.
    /// </summary>
    private static void Start(OnlineTable table)
    {
        // StartWorld takes no argument, so the world has to be chosen in the game's state before
        // the call.
        game.selectedWorldID = table.WorldId;
        showGameStartNewLoading.StartWorld();
        table.AwaitScreen<showGameMultiplayerOnlineGameLobby>();
        table.AsOthers(OnlineWorld.Download);
    }

    /// <summary>
    /// Sends a phrase as the given player. The inner game is that client's own and hides the
    /// driver's, so game.uID here is the sender's id.
    /// </summary>
    private static void Write(OnlineTable table, TestClient player, int to, int phrase) => table.As(player, player =>
    {
        player.Do(game =>
        {
            (game.selectedSenderID, game.selectedReceiverID, game.selectedMessage, game.selectedCountry) = (game.uID, to, phrase, 0);
            // Cleared before the request, so that the Sent checked below can't be left over from
            // an earlier message.
            game.messageSendStatus = 0;
            game.PostGameMultiplayerMessageSend();
        });
        Assert.Equal((int)MessageAnswer.Sent, player.Read(game => game.messageSendStatus));
    });

    /// <summary>
    /// Returns the first page only of what this player may see under the filter; a longer inbox
    /// would be cut off at the page size.
    /// </summary>
    private static List<TblMultiplayerMessages> Inbox(OnlineTable table, TestClient player, MessageFilter filter)
    {
        List<TblMultiplayerMessages> messages = [];
        table.As(player, player =>
        {
            // Page and filter are set together, since a page left from an earlier request would
            // list the wrong part.
            player.Do(game =>
            {
                (game.filterOption, game.cPage, game.messagesListStatus) = ((int)filter, 1, 0);
                game.PostGameMultiplayerMessagesList();
            });
            Assert.Equal((int)ListAnswer.Listed, player.Read(game => game.messagesListStatus));
            messages = player.Read(game => game.db.getMultiplayerMessagesData());
        });
        return messages;
    }

    /// <summary>
    /// Opens the phrase menu of the composer and picks the entry by its wording; the composer must
    /// already be showing.
    /// </summary>
    private static void Choose(Driver driver, int phrase)
    {
        driver.Click(Texts._message_phrase);
        driver.Click(Map.messageText(phrase));
    }

    [Fact]
    public async Task A_message_from_the_catalogue_is_read_and_answered_and_a_third_player_never_sees_it()
    {
        await using var table = await OnlineTable.Seat([CountryId.Kenya, CountryId.Egypt, CountryId.Ghana]);
        Start(table);
        var driver = table.Driver;
        var (egypt, ghana) = (table.Others[0], table.Others[1]);
        var (own, egyptId) = (game.uID, game.playerID[2]);

        // A country chosen for one phrase goes with no plain phrase chosen after it.
        driver.Click(Texts._MULTIPL140, beside: game.seatProfile[2].Nickname);
        Assert.Equal(Sound.GetOthersSoundByOP(ScreenSound.Messages), driver.Sound);
        // Phrase 2000 has a place for a country, and phrase 3 has none. Libya is chosen for the
        // first and must be gone from the screen once the second replaces it.
        Choose(driver, 2000);
        driver.Click(Texts._MULTIPL47);
        driver.Click(Map.CountryText(CountryId.Libya));
        Assert.True(driver.Shows(MessageDraft.Wording(2000, CountryId.Libya)));
        Choose(driver, 3);
        Assert.False(driver.Shows(Map.CountryText(CountryId.Libya)));
        driver.Click(Texts._MULTIPL140);
        table.AwaitScreen<popMessageSent>();
        driver.Press(Key.Escape);
        Assert.IsType<showGameMultiplayerOnlineGameLobby>(driver.Current);

        var read = Assert.Single(Inbox(table, egypt, MessageFilter.Received));
        // The last value is the country: 0 proves that Libya was dropped from the message sent and
        // not merely from the display.
        Assert.Equal((own, egyptId, 3, 0), (read._mSenderID, read._mReceiverID, read._mMessage, read._mCountry));
        Write(table, egypt, own, phrase: 5);
        // Ghana asks with the widest filter, so an empty list covers sent and received messages
        // alike.
        Assert.Empty(Inbox(table, ghana, MessageFilter.All));

        driver.Click(Texts._MULTIPL149);
        table.AwaitScreen<showGameMultiplayerOnlineMessagesLobby>();
        // The two rows are phrase 3, sent to Egypt, and phrase 5, received from Egypt.
        Assert.Equal(2, driver.Rows.Count);
        Assert.True(driver.Shows($"{Texts._GAMEUPDATE1387}: 2"));

        // A reply to the player's own message goes to its receiver, and the sent message leads back to the inbox.
        driver.Click(Texts._GAMEUPDATE1390, beside: Map.messageText(3));
        Assert.True(driver.Shows(Texts._MULTIPL148.Naming(CountryId.Egypt)));
        Choose(driver, 7);
        driver.Click(Texts._MULTIPL140);
        table.AwaitScreen<popMessageSent>();
        driver.Press(Key.Escape);
        Assert.IsType<showGameMultiplayerOnlineMessagesLobby>(driver.Current);
        // The reply is listed before the older message, so the inbox runs from newest to oldest.
        Assert.Equal([7, 3], Inbox(table, egypt, MessageFilter.Received).Select(message => message._mMessage));

        // The card of a message's other side is the other player's, and the player's own profile stays as it was.
        var nickname = game.seatProfile[2].Nickname ?? "";
        // A copy is needed here: a second reference to the same profile would change along with
        // it, and the comparison below could not fail.
        var ownProfile = game.profile.Copy();
        // The screen reader tells the rows apart by their message.
        driver.Click(driver.Controls.Single(control => control.Speech.StartsWith(Language.Labelled(Texts._MULTIPL206, nickname), StringComparison.Ordinal)
            && control.Speech.Contains(Map.messageText(5), StringComparison.Ordinal)));
        Assert.IsType<popMultiplayerCheckPlayerInfo>(driver.Current);
        Assert.Equal((egyptId, nickname), (game.cardPlayerID, game.cardProfile.Nickname));
        Assert.Equal((ownProfile.Nickname, ownProfile.Score), (game.profile.Nickname, game.profile.Score));
        driver.Press(Key.Escape);
        Assert.IsType<showGameMultiplayerOnlineMessagesLobby>(driver.Current);

        // Phrase 5 came from Egypt, so this reply goes to the sender, where the reply to the
        // player's own message went to the receiver.
        driver.Click(Texts._GAMEUPDATE1390, beside: Map.messageText(5));
        Assert.True(driver.Shows(Texts._MULTIPL148.Naming(CountryId.Egypt)));
        driver.Press(Key.Escape);
        Assert.IsType<showGameMultiplayerOnlineMessagesLobby>(driver.Current);
        Assert.Empty(Inbox(table, ghana, MessageFilter.All));
    }

    [Fact]
    public async Task The_inbox_pages_ten_messages_at_a_time_and_a_filter_asks_for_its_first_page()
    {
        await using var table = await OnlineTable.Seat([CountryId.Kenya, CountryId.Egypt], throughProxy: true);
        Start(table);
        var driver = table.Driver;
        var own = game.uID;
        // Twelve messages received and the one sent below make thirteen: a first page of ten and a
        // second of three.
        for (var phrase = 1; phrase <= 12; phrase++)
            Write(table, table.Others[0], own, phrase);
        // The player's own message is sent last, so it belongs at the top of the first page and
        // later tells the filters apart.
        table.Send(game =>
        {
            (game.selectedSenderID, game.selectedReceiverID, game.selectedMessage, game.selectedCountry) = (own, game.playerID[2], 40, 0);
            game.messageSendStatus = 0;
            game.PostGameMultiplayerMessageSend();
        });

        driver.Click(Texts._MULTIPL149);
        table.AwaitScreen<showGameMultiplayerOnlineMessagesLobby>();
        Assert.Equal((10, true, false), (driver.Rows.Count, HasArrow(driver, Texts._MULTIPL219), HasArrow(driver, Texts._GAMEUPDATE1350)));
        Assert.True(driver.Shows(Map.messageText(40)));

        driver.Click(Texts._MULTIPL219);
        table.AwaitServer();
        Assert.Equal(3, driver.Rows.Count);
        Assert.Equal((false, true), (HasArrow(driver, Texts._MULTIPL219), HasArrow(driver, Texts._GAMEUPDATE1350)));

        // A page that doesn't come leaves the one shown, whose arrows then ask from where it stands.
        table.Proxy!.Decide = script => script == Script.MessagesGet.FileName() ? ProxyFault.DropBefore : ProxyFault.None;
        // The arrow asks for page 1 while the proxy drops the request for the list, so the error
        // opens over page 2.
        driver.Click(Texts._GAMEUPDATE1350);
        table.AwaitScreen<popErrorShow>();
        driver.Press(Key.Escape);
        Assert.IsType<showGameMultiplayerOnlineMessagesLobby>(driver.Current);
        // Both values matter: the three rows are still those of page 2, and cPage is back at 2, so
        // the next arrow counts from the right page.
        Assert.Equal((3, 2), (driver.Rows.Count, game.cPage));
        // The filters below ask for the list again and would fail if the fault were still on.
        table.Proxy.Decide = _ => ProxyFault.None;

        // Backing out of the filter menu keeps the list; a filter chosen on the second page starts on the first.
        driver.Click(Texts._GAMEUPDATE1387, beside: Texts._reload);
        // The caption of the current filter also opens the menu; the reload button beside it tells
        // this control from others with the same text.
        Assert.IsType<menuSelectMultiplayerMessagesFilters>(driver.Current);
        driver.Press(Key.Escape);
        Assert.Equal((3, true), (driver.Rows.Count, driver.Shows($"{Texts._GAMEUPDATE1387}: 13")));
        driver.Click(Texts._GAMEUPDATE1387, beside: Texts._reload);
        driver.Click(Texts._GAMEUPDATE1388);
        table.AwaitScreen<showGameMultiplayerOnlineMessagesLobby>();
        // Thirteen messages less the player's own leave twelve, of which the first page shows ten.
        // Had the page stayed at 2, there would be two rows and a back arrow.
        Assert.Equal((10, true), (driver.Rows.Count, driver.Shows($"{Texts._GAMEUPDATE1388}: 12")));
        Assert.False(driver.Shows(Map.messageText(40)));
        Assert.False(HasArrow(driver, Texts._GAMEUPDATE1350));

        driver.Click(Texts._GAMEUPDATE1388, beside: Texts._reload);
        driver.Click(Texts._GAMEUPDATE1389);
        table.AwaitScreen<showGameMultiplayerOnlineMessagesLobby>();
        // Only phrase 40 was sent by the player, so one row fills the list and there is no further
        // page.
        Assert.Equal((1, false), (driver.Rows.Count, HasArrow(driver, Texts._MULTIPL219)));
    }

    /// <summary>
    /// Looks through the controls and not the visible texts, so a caption that can't be clicked
    /// doesn't count as an arrow.
    /// </summary>
    private static bool HasArrow(Driver driver, string label) => driver.Controls.Exists(control => control.SpokenLabel == label);
}
