/*
 * Drives the game client against a test server to check nickname changes, the hours shown since a
 * player was last seen, contact address verification and the card of another player. The helpers
 * Rename, Register and Choose write the player's input into the game's fields, clear the status
 * fields they test, post the request and return the status that the answer left. Tests log in
 * again with Connected to see what the server has kept, since a refused value can stay in the
 * local profile until then.
 */
namespace Quendar.Server.Tests;

public sealed class ProfileTests
{
    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_nickname_changes_once_in_seven_days(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var anna = new TestClient(server);
        anna.Connected();

        Assert.Equal((int)NicknameAnswer.Changed, Rename(anna, "Anna the Great"));
        Assert.True(anna.Read(game => game.updateNicknameScreen));
        // With the local name blanked, the one read after the login can only have come from the
        // server.
        anna.Do(game => game.profile.Nickname = "");
        anna.Connected();
        Assert.Equal("Anna the Great", anna.Read(game => game.profile.Nickname));

        Assert.Equal((int)NicknameAnswer.TooSoon, Rename(anna, "Anna"));
        Assert.False(anna.Read(game => game.updateNicknameScreen));
        // One second short of the interval is still too soon, and the next second, at exactly
        // ChangeInterval, is enough. The two refusals in between did not start the wait again.
        server.Clock.Advance(TimeSpan.FromSeconds(Nicknames.ChangeInterval - 1));
        Assert.Equal((int)NicknameAnswer.TooSoon, Rename(anna, "Anna"));
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal((int)NicknameAnswer.Changed, Rename(anna, "Anna"));
    }

    // The game shows 0 and 1 as "under an hour", so an hour or more away never reads as 1.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3599, 0)]
    [InlineData(3600, 2)]
    [InlineData((2 * 3600) + 1799, 2)]
    [InlineData((2 * 3600) + 1800, 3)]
    [InlineData(8 * 86_400, 8 * 24)]
    [InlineData(-60, 0)]
    public void A_profile_counts_the_hours_away_to_the_nearest_and_never_one(long seconds, int hours) =>
        Assert.Equal(hours, Accounts.HoursAway(new AccountRow { last_seen = 1_000_000 }, 1_000_000 + seconds));

    /// <summary>
    /// "ANNA" differs from the taken "Anna" only in case, and "Player5" has the form of a default
    /// name, which is refused as not valid whether or not someone holds it.
    /// </summary>
    [Theory]
    [InlineData("ANNA", NicknameAnswer.Taken)]
    [InlineData("   ", NicknameAnswer.Empty)]
    [InlineData("Bo", NicknameAnswer.NotValid)]
    [InlineData("Bert<script>", NicknameAnswer.NotValid)]
    [InlineData("Bo'); DROP TABLE x", NicknameAnswer.NotValid)]
    [InlineData("Player5", NicknameAnswer.NotValid)]
    [InlineData("Bertrand of the Seven Hills", NicknameAnswer.TooLong)]
    public async Task A_nickname_that_is_taken_empty_bad_or_too_long_is_refused_and_the_old_one_stays(
        string nickname, NicknameAnswer answer)
    {
        await using var server = await TestServer.Start();
        using var anna = new TestClient(server);
        using var bert = new TestClient(server);
        anna.Connected();
        // Anna has to hold her name before Bert asks, or the "ANNA" case would find nothing taken.
        Rename(anna, "Anna");
        bert.Connected();

        Assert.Equal((int)answer, Rename(bert, nickname));
        // Rename left the refused text in Bert's local profile; the login replaces it with the
        // name the server still holds, here his default one.
        bert.Connected();
        Assert.Equal("Player6", bert.Read(game => game.profile.Nickname));
        // The refusal did not start the seven days.
        Assert.Equal((int)NicknameAnswer.Changed, Rename(bert, "Bert"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Notifications_are_chosen_only_once_the_contact_address_is_verified(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var anna = new TestClient(server);
        anna.Connected();

        Assert.Equal((int)ContactAllow2Answer.NoAddress, Choose(anna, ContactState.TurnMail));
        // The screen being shown decides which flag an answer raises:
        // popMultiplayerContactAllowUpdateStatus here,
        // menuSelectMultiplayerNotificationsUpdateStatus on the notification settings further
        // down.
        anna.Do(game => game.showScreenNumber = Area.ContactPermission);
        Assert.Equal((int)ContactAllow1Answer.BadAddress, Register(anna, "anna at example"));
        // The option chosen stays with the game until the next login.
        Assert.Equal((true, false, (int)ContactState.TurnMail), anna.Read(game =>
            (game.popMultiplayerContactAllowUpdateStatus, game.updateContactAllowScreen, game.profile.ContactAllow)));

        // The address goes in with capitals, but the mail is found, and the profile later filled,
        // under its lower-case form.
        Assert.Equal((int)ContactAllow1Answer.Registered, Register(anna, "Anna@Example.org"));
        Assert.Equal(((int)ContactState.AwaitingVerification, true), anna.Read(game =>
            (game.profile.ContactAllow, game.updateContactAllowScreen)));
        var link = TestOutbox.Take(server, "anna@example.org").Find($@"({Contacts.VerifyPath}\?code=\w+)");
        // The clock has not moved since the first registration, so a second address is refused and
        // the link already sent stays good.
        Assert.Equal((int)ContactAllow1Answer.TooSoon, Register(anna, "anna@elsewhere.org"));
        Assert.Equal((int)ContactAllow2Answer.NotVerified, Choose(anna, ContactState.TurnMail));

        using var http = new HttpClient();
        Assert.Equal(System.Net.HttpStatusCode.OK, (await http.GetAsync(server.Address + link)).StatusCode);
        // The link works once: the same code is not found the second time.
        Assert.Equal(System.Net.HttpStatusCode.NotFound, (await http.GetAsync(server.Address + link)).StatusCode);
        anna.Connected();
        // Verifying turns on AllMail by itself, although the player's earlier choices were
        // refused. The login also brings back the registered address in place of the refused one
        // that Register left in the profile.
        Assert.Equal(((int)ContactState.AllMail, "anna@example.org"), anna.Read(game =>
            (game.profile.ContactAllow, game.profile.ContactOption)));

        // AwaitingVerification is a state the server sets, not an option a player may choose, even
        // with a verified address.
        Assert.Equal((int)ContactAllow2Answer.BadOption, Choose(anna, ContactState.AwaitingVerification));
        Assert.Equal((int)ContactAllow2Answer.Chosen, Choose(anna, ContactState.TurnMail));
        Assert.True(anna.Read(game => game.menuSelectMultiplayerNotificationsUpdateStatus));
        anna.Connected();
        Assert.Equal((int)ContactState.TurnMail, anna.Read(game => game.profile.ContactAllow));

        anna.Do(game => game.showScreenNumber = Area.NotificationSettings);
        // Once verified, the address cannot be replaced this way. Register has just overwritten
        // the local ContactOption, so the login below is what shows that the server kept the first
        // address.
        Assert.Equal((int)ContactAllow1Answer.AlreadyVerified, Register(anna, "anna@elsewhere.org"));
        Assert.True(anna.Read(game => game.menuSelectMultiplayerNotificationsUpdateStatus));
        anna.Connected();
        Assert.Equal("anna@example.org", anna.Read(game => game.profile.ContactOption));
    }

    /// <summary>
    /// Bert's nickname and contact state differ from Carla's, so a card written into her own
    /// profile by mistake would show in the values compared.
    /// </summary>
    [Fact]
    public async Task Another_players_card_leaves_the_own_profile_and_the_nickname_that_the_login_sends()
    {
        await using var server = await TestServer.Start();
        using var bert = new TestClient(server);
        using var carla = new TestClient(server);
        bert.Connected();
        Rename(bert, "Bert");
        Register(bert, "bert@example.org");
        bert.Connected();
        // The profile is copied inside Read, so what Carla's game is handed is not the object that
        // Bert's game goes on using.
        var shown = bert.Read(game => (game.uID, game.profile.Copy()));

        carla.Do(game =>
        {
            game.profile.Nickname = "Carla";
            game.ShowPlayerCard(shown.uID, shown.Item2);
        });
        Assert.Equal((shown.uID, "Bert", (int)ContactState.AwaitingVerification), carla.Read(game =>
            (game.cardPlayerID, game.cardProfile.Nickname, game.cardProfile.ContactAllow)));
        Assert.Equal(("Carla", 0), carla.Read(game => (game.profile.Nickname, game.profile.ContactAllow)));

        // This is Carla's first login, made with the card already shown. Had the card overwritten
        // her profile, the login would have sent Bert's nickname as hers.
        carla.Connected();
        Assert.Equal(("Carla", 0, "Bert"), carla.Read(game =>
            (game.profile.Nickname, game.profile.ContactAllow, game.cardProfile.Nickname)));
    }

    /// <summary>
    /// The status is set to 0 before the post, so the value returned belongs to this request and
    /// not to an earlier one. The new name stays in the local profile even when it is refused.
    /// </summary>
    private static int Rename(TestClient client, string nickname)
    {
        client.Do(game =>
        {
            (game.profile.Nickname, game.updateNicknameStatus, game.updateNicknameScreen) = (nickname, 0, false);
            game.PostGameMultiplayerUpdateNickname();
        });
        return client.Read(game => game.updateNicknameStatus);
    }

    /// <summary>
    /// Both update flags are cleared along with the status, so a test can tell which screen this
    /// answer raised. The address stays in ContactOption whatever the answer is.
    /// </summary>
    private static int Register(TestClient client, string address)
    {
        client.Do(game =>
        {
            game.profile.ContactOption = address;
            (game.updateContactAllowStatus1, game.updateContactAllowScreen) = (0, false);
            (game.popMultiplayerContactAllowUpdateStatus, game.menuSelectMultiplayerNotificationsUpdateStatus) = (false, false);
            game.PostGameMultiplayerNotificationsContactAllowStep1();
        });
        return client.Read(game => game.updateContactAllowStatus1);
    }

    /// <summary>
    /// Leaves the chosen option in ContactAllow even when the server refuses it, and does not touch
    /// popMultiplayerContactAllowUpdateStatus or updateContactAllowScreen.
    /// </summary>
    private static int Choose(TestClient client, ContactState option)
    {
        client.Do(game =>
        {
            game.profile.ContactAllow = (int)option;
            (game.updateContactAllowStatus2, game.menuSelectMultiplayerNotificationsUpdateStatus) = (0, false);
            game.PostGameMultiplayerNotificationsContactAllowStep2();
        });
        return client.Read(game => game.updateContactAllowStatus2);
    }
}
