/*
 * Covers tying an e-mail address and password to a device's account, signing in to that account
 * from other devices, and replacing a forgotten password through mailed codes, together with the
 * limits on all three. Some tests fill the game's form fields through Send; those that need many
 * devices or several network addresses post raw requests, mostly through Post, with the settings
 * in Proxied. Where an answer is meant to say nothing, the tests look instead at the count of
 * password checks in server.Passwords.Done, at the outbox or at the database. Time limits are
 * crossed by advancing server.Clock.
 */
namespace Quendar.Server.Tests;

public sealed class EmailAccountTests
{
    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    private const string Email = "anna@example.org";
    private const string Password = "first-secret";

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_second_device_that_loads_an_e_mail_account_becomes_that_player(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var anna = new TestClient(server);
        using var phone = new TestClient(server);
        anna.Connected();
        Assert.Equal((int)AccountConnectAnswer.Connected, Send(anna, game => game.PostGameConnectData(), Email, Password));
        // SaveManager is reached statically, yet the first device reads 1 here and the second
        // reads 0 below. The settings therefore have to be read inside a client's own Read.
        Assert.Equal((1, 1, true), anna.Read(game =>
            (game.connectAccountStatusFinal, SaveManager.PlayerSettings.win, game.updateConnectScreen)));

        phone.Connected();
        var phoneId = phone.Read(game => game.uID);
        Assert.Equal((int)AccountLoadAnswer.WrongPassword, Send(phone, game => game.PostGameLoadAccountData(), Email, "guess-one"));
        Assert.Equal((0, 0), phone.Read(game => (game.connectAccountStatusFinal, SaveManager.PlayerSettings.win)));

        Assert.Equal((int)AccountLoadAnswer.Loaded, Send(phone, game => game.PostGameLoadAccountData(), " Anna@Example.org ", Password));
        Assert.Equal((1, 1), phone.Read(game => (game.connectAccountStatusFinal, SaveManager.PlayerSettings.win)));
        // Signing in is followed by a record load and a new login. Only the login shows whose
        // player the device now is: Restored, with the owner's id and nickname in place of its
        // own.
        phone.Do(game => game.PostGameLoadUserData());
        phone.Connected();
        var annaId = anna.Read(game => game.uID);
        Assert.NotEqual(phoneId, annaId);
        Assert.Equal(((int)ConnectAnswer.Restored, annaId, anna.Read(game => game.profile.Nickname)),
            phone.Read(game => (game.multiplayerCheckStatus, game.uID, game.profile.Nickname)));
    }

    /// <summary>
    /// The refused addresses include one whose line break would start a further mail header and one
    /// that wraps a valid address in a display name. Both must be refused whole, not cut down to
    /// the part that would pass. The last case has a well-formed address that no account holds, so
    /// only its password can be at fault.
    /// </summary>
    [Theory]
    [InlineData("", Password, AccountConnectAnswer.BadEmail)]
    [InlineData("anna@", Password, AccountConnectAnswer.BadEmail)]
    [InlineData("anna@example.org\r\nBcc: eve@example.org", Password, AccountConnectAnswer.BadEmail)]
    [InlineData("Eve <eve@example.org>", Password, AccountConnectAnswer.BadEmail)]
    [InlineData("bert@example.org", "short", AccountConnectAnswer.BadPassword)]
    public async Task A_connect_is_refused_for_a_bad_address_or_password(
        string email, string password, AccountConnectAnswer answer)
    {
        await using var server = await TestServer.Start();
        using var anna = new TestClient(server);
        using var bert = new TestClient(server);
        anna.Connected();
        Send(anna, game => game.PostGameConnectData(), Email, Password);
        bert.Connected();

        Assert.Equal((int)answer, Send(bert, game => game.PostGameConnectData(), email, password));
        // A refusal leaves no trace on either side: the client's win setting stays 0 and the
        // account's email column stays null.
        Assert.Equal(0, bert.Read(game => SaveManager.PlayerSettings.win));
        Assert.Null(await Column(server, bert.Read(game => game.uID), "email"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Strangers_are_paused_after_ten_wrong_passwords_for_longer_each_time_but_the_owners_address_is_not(StoreKind kind)
    {
        // One stranger makes all the tries, which the rates would otherwise refuse before they count.
        await using var server = await TestServer.Start(kind, [.. Proxied, "--Server:Limits:PasswordTriesPerMinute", "1000",
            "--Server:Limits:AccountPasswordTriesPerMinute", "1000"]);
        // The forwarded address decides who counts as whom. The account is tied from the first, so
        // tries from there are the owner's; those from the second are a stranger's, whichever
        // device sends them.
        using var home = new ForwardingClient(server, "198.51.100.1");
        using var away = new ForwardingClient(server, "203.0.113.9");
        var anna = new RawPlayer(home.Raw);
        await anna.Connect();
        Assert.Equal((int)AccountConnectAnswer.Connected, await Post(anna, Script.AccountConnect, Email, Password));
        // Repeating the same connect is harmless and answers Connected again. A different address
        // for an account that already has one gets AlreadyConnected.
        Assert.Equal((int)AccountConnectAnswer.Connected, await Post(anna, Script.AccountConnect, Email, Password));
        Assert.Equal((int)AccountConnectAnswer.AlreadyConnected, await Post(anna, Script.AccountConnect, "anna@elsewhere.org", Password));

        // An address with an account and one without answer alike, try for try.
        var eve = new RawPlayer(away.Raw);
        foreach (var email in new[] { Email, "nobody@example.org" })
        {
            for (var guess = 1; guess <= Passwords.LoginTries; guess++)
                Assert.Equal((int)AccountLoadAnswer.WrongPassword, await Post(eve, Script.AccountLoad, email, $"guess-{guess}"));
            // The right password is sent on purpose. For the tied address only the pause can
            // refuse it, and the address without an account gives the same answer, so the reply
            // does not tell which of the two has one.
            Assert.Equal((int)AccountLoadAnswer.Paused, await Post(eve, Script.AccountLoad, email, Password));
        }

        // The owner's address, where the account was tied, still signs in, and a stranger's right one is not even checked,
        // then or after.
        var checks = server.Passwords.Done;
        // A new RawPlayer for each try shows that the pause does not hang on the device: a fresh
        // one at the stranger's address is still paused, and a fresh one at the owner's address
        // gets in.
        Assert.Equal((int)AccountLoadAnswer.Paused, await Post(new RawPlayer(away.Raw), Script.AccountLoad, Email, Password));
        Assert.Equal((int)AccountLoadAnswer.Loaded, await Post(new RawPlayer(home.Raw), Script.AccountLoad, Email, Password));
        Assert.Equal((int)AccountLoadAnswer.Paused, await Post(new RawPlayer(away.Raw), Script.AccountLoad, Email, Password));
        // Three sign-ins, one check: the two paused ones were answered without any hashing, so
        // only the owner's adds to the count.
        Assert.Equal(checks + 1, server.Passwords.Done);

        // The next ten wrong ones in a row pause twice as long.
        server.Clock.Advance(TimeSpan.FromSeconds(Passwords.LoginPause));
        for (var guess = 1; guess <= Passwords.LoginTries; guess++)
            Assert.Equal((int)AccountLoadAnswer.WrongPassword, await Post(eve, Script.AccountLoad, "nobody@example.org", $"again-{guess}"));
        // With P for LoginPause, the second pause lasts 2P. After one P the answer is still
        // Paused; after another P the tries are checked again, and since this address has no
        // account, even this password is merely wrong.
        server.Clock.Advance(TimeSpan.FromSeconds(Passwords.LoginPause));
        Assert.Equal((int)AccountLoadAnswer.Paused, await Post(eve, Script.AccountLoad, "nobody@example.org", Password));
        server.Clock.Advance(TimeSpan.FromSeconds(Passwords.LoginPause));
        Assert.Equal((int)AccountLoadAnswer.WrongPassword, await Post(eve, Script.AccountLoad, "nobody@example.org", Password));

        // Once its pause is over, a stranger's right password is taken.
        Assert.Equal((int)AccountLoadAnswer.Loaded, await Post(new RawPlayer(away.Raw), Script.AccountLoad, Email, Password));
        // Wrong passwords and pauses are ordinary outcomes here and must leave nothing in the
        // server's log.
        Assert.Empty(server.Log.Lines);
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_connect_to_an_address_that_an_account_has_answers_as_a_new_one_does_and_mails_its_owner(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind, [.. Proxied, "--Server:Limits:AccountPasswordTriesPerMinute", "1000"]);
        using var home = new ForwardingClient(server, "198.51.100.1");
        using var away = new ForwardingClient(server, "203.0.113.9");
        var anna = new RawPlayer(home.Raw);
        await anna.Connect();
        Assert.Equal((int)AccountConnectAnswer.Connected, await Post(anna, Script.AccountConnect, Email, Password));
        Assert.Equal(0, TestOutbox.Count(server));

        // A new address is tied at the cost of one hash; one taken costs one check, changes nothing and tells its owner,
        // once a minute at most.
        var (dora, eve) = (new RawPlayer(away.Raw), new RawPlayer(away.Raw));
        // Each device needs an account before an address can be tied to it. Both connect before
        // the counter is read, so that only the ties below are measured.
        await dora.Connect();
        await eve.Connect();
        var done = server.Passwords.Done;
        Assert.Equal((int)AccountConnectAnswer.Connected, await Post(dora, Script.AccountConnect, "dora@example.org", Password));
        Assert.Equal(done + 1, server.Passwords.Done);
        Assert.Equal((int)AccountConnectAnswer.Connected, await Post(eve, Script.AccountConnect, Email, "a-guess"));
        Assert.Equal(done + 2, server.Passwords.Done);
        Assert.Matches(@"tied to it\s+already", TestOutbox.Take(server, Email).TextBody);
        // The clock has not moved since the first mail, so this guess falls within the same
        // minute. The answer stays the same, and only the empty outbox shows that the owner was
        // not written to again.
        Assert.Equal((int)AccountConnectAnswer.Connected, await Post(eve, Script.AccountConnect, Email, "another-guess"));
        Assert.Equal(0, TestOutbox.Count(server));
        // Both devices were told Connected. The database tells them apart: the free address is on
        // the one account, while the other's email is still null.
        Assert.Equal(("dora@example.org", (string?)null), (await Column(server, (int)dora.AccountId, "email"), await Column(server, (int)eve.AccountId, "email")));

        // With the account's own password, the device speaks for that account, as loading it would have made it.
        var phone = new RawPlayer(away.Raw);
        await phone.Connect();
        Assert.Equal((int)AccountConnectAnswer.Connected, await Post(phone, Script.AccountConnect, Email, Password));
        // The connect answers Connected in every one of these cases, so a fresh login is needed to
        // see the difference: Restored, with the owner's account id.
        var login = await away.Raw.Post(Script.Connect, HostileForms.Connect(away.Raw, phone.Device));
        Assert.Equal(((int)ConnectAnswer.Restored, anna.AccountId), (login.Success, phone.User(login)["uID"]!.GetValue<long>()));

        // While strangers' tries at the address are paused, a connect checks nothing and costs a check all the same.
        for (var guess = 1; guess <= Passwords.LoginTries; guess++)
            await Post(new RawPlayer(away.Raw), Script.AccountLoad, Email, $"guess-{guess}");
        // Read again after the guesses, which raised the counter themselves.
        done = server.Passwords.Done;
        Assert.Equal((int)AccountConnectAnswer.Connected, await Post(eve, Script.AccountConnect, Email, Password));
        // The password was the right one, yet this device gets no address, because the pause keeps
        // it from being tried. The one check spent matches the cost of tying a free address, so
        // neither the answer nor the work gives the pause away.
        Assert.Equal((done + 1, (string?)null), (server.Passwords.Done, await Column(server, (int)eve.AccountId, "email")));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Tries_at_one_account_past_its_rate_are_refused_before_a_check_and_the_owners_address_keeps_its_own(StoreKind kind)
    {
        // Two tries a minute is far below the ten failures that start a pause. The third try is
        // therefore stopped by the rate, with Failed, and not by a pause, which would answer
        // Paused.
        await using var server = await TestServer.Start(kind, [.. Proxied, "--Server:Limits:AccountPasswordTriesPerMinute", "2"]);
        using var home = new ForwardingClient(server, "198.51.100.1");
        using var away = new ForwardingClient(server, "203.0.113.9");
        using var elsewhere = new ForwardingClient(server, "192.0.2.44");
        var anna = new RawPlayer(home.Raw);
        await anna.Connect();
        Assert.Equal((int)AccountConnectAnswer.Connected, await Post(anna, Script.AccountConnect, Email, Password));

        // Strangers share one rate at an address, with an account or without.
        foreach (var email in new[] { Email, "nobody@example.org" })
        {
            var done = server.Passwords.Done;
            // The elements are evaluated from left to right, each awaited before the next is sent,
            // so the order of the tries is fixed. The second comes from another network address
            // and still uses up the same rate; the third is refused although, for the tied
            // address, its password is right.
            int?[] answers = [await Post(new RawPlayer(away.Raw), Script.AccountLoad, email, "guess-1"),
                await Post(new RawPlayer(elsewhere.Raw), Script.AccountLoad, email, "guess-2"),
                await Post(new RawPlayer(away.Raw), Script.AccountLoad, email, Password)];
            Assert.Equal([(int)AccountLoadAnswer.WrongPassword, (int)AccountLoadAnswer.WrongPassword, (int)AccountLoadAnswer.Failed], answers);
            // Three tries but two checks: the one over the rate never reached the hashing.
            Assert.Equal(done + 2, server.Passwords.Done);
        }
        // The strangers have used up their rate at this address by now. The owner's address is
        // counted apart, so both a mistyped and a right password are still checked.
        Assert.Equal((int)AccountLoadAnswer.WrongPassword, await Post(new RawPlayer(home.Raw), Script.AccountLoad, Email, "typo"));
        Assert.Equal((int)AccountLoadAnswer.Loaded, await Post(new RawPlayer(home.Raw), Script.AccountLoad, Email, Password));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task An_address_gets_three_mails_an_hour_a_minute_apart_whoever_asks_and_an_address_asks_for_few(StoreKind kind)
    {
        // The limit of 5 leaves room for the four code requests that the second address makes in
        // the loop. Of its two requests at the end, the fifth in all is Sent and the sixth Failed;
        // the hour by which server.Clock is advanced in between does not free this rate.
        await using var server = await TestServer.Start(kind, [.. Proxied, "--Server:Limits:MailRequestsPerHour", "5"]);
        using var home = new ForwardingClient(server, "198.51.100.1");
        using var away = new ForwardingClient(server, "203.0.113.9");
        var anna = new RawPlayer(home.Raw);
        await anna.Connect();
        await Post(anna, Script.AccountConnect, Email, Password);

        // Reset codes asked for by anyone and links asked for by other accounts share the address's mails.
        async Task<int?> Verification(RawClient from)
        {
            // A new player with an account of its own for each call, so a TooSoon cannot come from
            // something the same account did earlier.
            var player = new RawPlayer(from);
            await player.Connect();
            return (await player.Post(Script.ContactAllow1, (Fields.ContactOption, Email))).Success;
        }
        var strangers = new RawPlayer(away.Raw);
        var sent = new List<int>();
        for (var minute = 0; minute < 4; minute++)
        {
            // The answer is Sent even in the fourth round, when no mail goes out. Only the outbox
            // count taken below shows that the limit was reached.
            Assert.Equal((int)ForgotOneAnswer.Sent, (await strangers.Post(Script.AccountForgotOne, ("email", Email))).Success);
            // Asked for right after the code and within the same minute, so the mail just sent
            // stands in its way. In the fourth round nothing was just sent, and it is the three
            // mails of the hour that do.
            Assert.Equal((int)ContactAllow1Answer.TooSoon, await Verification(home.Raw));
            sent.Add(TestOutbox.Count(server));
            server.Clock.Advance(TimeSpan.FromSeconds(SentMails.Apart));
        }
        // The outbox is never emptied here, so the counts add up: rounds one to three each bring a
        // mail, and round four, still within the hour, brings none.
        Assert.Equal([1, 2, 3, 3], sent);
        server.Clock.Advance(TimeSpan.FromHours(1));
        // After the hour the earlier mails no longer count. This link is the first mail of the new
        // hour and the fourth in the outbox.
        Assert.Equal((int)ContactAllow1Answer.Registered, await Verification(home.Raw));
        Assert.Equal(4, TestOutbox.Count(server));

        // Past its rate, an address's requests are refused before they are read.
        Assert.Equal([(int)ForgotOneAnswer.Sent, (int)ForgotOneAnswer.Failed],
            [(await strangers.Post(Script.AccountForgotOne, ("email", "nobody@example.org"))).Success,
                (await strangers.Post(Script.AccountForgotOne, ("email", "nobody@example.org"))).Success]);
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_flood_of_sign_ins_from_one_address_waits_behind_itself_and_the_others_are_checked(StoreKind kind)
    {
        // One worker and two waiting places for each address are fewer than the sixteen senders
        // below, so the queue overflows. The two rates are raised to 1000 so that they do not turn
        // the flood away before it reaches the queue.
        await using var server = await TestServer.Start(kind, [.. Proxied, "--Server:Limits:PasswordWorkers", "1",
            "--Server:Limits:PasswordQueuePerAddress", "2", "--Server:Limits:PasswordTriesPerMinute", "1000",
            "--Server:Limits:AccountPasswordTriesPerMinute", "1000"]);
        using var home = new ForwardingClient(server, "198.51.100.1");
        using var flooder = new ForwardingClient(server, "203.0.113.9");
        var anna = new RawPlayer(home.Raw);
        await anna.Connect();
        await Post(anna, Script.AccountConnect, Email, Password);

        // The flood keeps the one worker and its two places busy; the owner's sign-in gets the next turn.
        using var stop = new CancellationTokenSource();
        // ToList starts the sixteen tasks at this point. The Select alone is lazy and would send
        // nothing until WhenAll, after the sign-ins that the flood is meant to compete with.
        var flood = Enumerable.Range(0, 16).Select(n => Task.Run(async () =>
        {
            // Each task keeps its own two counters and returns them at the end, so the parallel
            // tasks share nothing that would need a lock.
            var (refused, checkedOnes) = (0, 0);
            while (!stop.IsCancellationRequested)
            {
                var answer = await Post(new RawPlayer(flooder.Raw), Script.AccountLoad, $"guess{n}@example.org", "guess");
                (refused, checkedOnes) = answer == (int)AccountLoadAnswer.Failed ? (refused + 1, checkedOnes) : (refused, checkedOnes + 1);
            }
            return (refused, checkedOnes);
        })).ToList();
        // Waiting until ten checks are done makes sure the flood is under way before the owner
        // signs in. The ceiling is a minute of real time, so a server that checks nothing cannot
        // hold the test in this loop.
        var ceiling = DateTime.UtcNow.AddMinutes(1);
        while (server.Passwords.Done < 10 && DateTime.UtcNow < ceiling)
            await Task.Delay(5);
        var honest = new List<int?>();
        for (var n = 0; n < 3; n++)
            honest.Add(await Post(new RawPlayer(home.Raw), Script.AccountLoad, Email, Password));
        // The tasks loop until the token is cancelled, each finishing the post it is in. Waiting
        // for them first would never end.
        await stop.CancelAsync();
        var floods = await Task.WhenAll(flood);
        Assert.Equal([1, 1, 1], honest);
        Assert.True(floods.Sum(one => one.refused) > 0, "the flood was never refused");
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Parallel_wrong_passwords_each_count_once_and_no_more_than_the_limit_are_taken(StoreKind kind)
    {
        // The tries come from one address, whose own rate would otherwise refuse most of them before the count.
        await using var server = await TestServer.Start(kind, [.. Proxied, "--Server:Limits:PasswordTriesPerMinute", "1000",
            "--Server:Limits:AccountPasswordTriesPerMinute", "1000", "--Server:Limits:PasswordQueuePerAddress", "1000"]);
        // The account is tied through this direct client and the guesses come through the
        // forwarded address, so they count as a stranger's and not as the owner's.
        using var raw = new RawClient(server);
        using var stranger = new ForwardingClient(server, "203.0.113.9");
        var anna = new RawPlayer(raw);
        await anna.Connect();
        Assert.Equal((int)AccountConnectAnswer.Connected,
            (await anna.Post(Script.AccountConnect, ("email", Email), ("password", Password))).Success);

        // Every guess from a device of its own, all at once.
        var guesses = Enumerable.Range(1, 6 * Passwords.LoginTries).Select(guess => new RawPlayer(stranger.Raw)
            .Post(Script.AccountLoad, ("email", Email), ("password", $"guess-{guess}")));
        // WhenAll enumerates the lazy Select and so starts every post before it waits for any. An
        // answer without a status is filed under -1, where it shows up as an extra key and fails
        // the comparison instead of being lost.
        var answers = (await Task.WhenAll(guesses)).GroupBy(answer => answer.Success ?? -1).ToDictionary(group => group.Key, group => group.Count());

        // At ten tries, sixty guesses must split into ten that are checked and fifty that are
        // paused. A failure lost between parallel requests would let an eleventh guess be checked,
        // and one counted twice would start the pause too early.
        Assert.Equal(new Dictionary<int, int>
        {
            [(int)AccountLoadAnswer.WrongPassword] = Passwords.LoginTries,
            [(int)AccountLoadAnswer.Paused] = 5 * Passwords.LoginTries,
        }, answers);
        var until = server.Clock.GetUtcNow().ToUnixTimeSeconds() + Passwords.LoginPause;
        // Reaching the limit sets the failures back to 0 and records one pause, ending LoginPause
        // seconds from the clock's present time. The guesses that met the pause have neither
        // raised the count nor added another pause.
        Assert.Equal((0, 1, until), await server.Store.InTransaction(db => db.First<(int, int, long)>(
            "SELECT failures, pauses, paused_until FROM sign_in_tries WHERE email = @Email", new { Email })));
        Assert.Equal((int)AccountLoadAnswer.Paused,
            (await new RawPlayer(stranger.Raw).Post(Script.AccountLoad, ("email", Email), ("password", Password))).Success);
    }

    // Argon2id hashes as another implementation makes them, so that the kept form and the password's bytes are the usual ones.
    [Theory]
    [InlineData("first-secret", "BriXC26HFNEbuFBJOjMNE3sksK9oyi+ngij4eWYnOek")]
    [InlineData("pässwörd ü 密码", "4jIIAEcPTjYmlVjXe66w4ZIwKXE9gaBqYjlAiTroo2U")]
    public void A_kept_hash_admits_its_password_alone(string password, string hash)
    {
        // The kept text carries its own parameters: memory in KiB, passes and lanes, then the salt
        // and the hash. That is what lets the replacements below change a single parameter and
        // leave the rest intact.
        var kept = $"$argon2id$v=19$m=19456,t=2,p=1$AAECAwQFBgcICQoLDA0ODw${hash}";
        Assert.True(Passwords.Verify(kept, password) && Passwords.IsCurrent(kept));
        // A password is taken as typed: a blank at its end makes it a different one, whereas
        // blanks around an e-mail address are ignored.
        Assert.False(Passwords.Verify(kept, password + " "));
        // Verify computes with the parameters in the text and not with fixed ones, so one pass
        // instead of two gives another hash and the right password fails.
        Assert.False(Passwords.Verify(kept.Replace("t=2", "t=1", StringComparison.Ordinal), password));
        // IsCurrent goes by the parameters alone and needs no password. It is what marks a hash of
        // lower strength for renewal.
        Assert.False(Passwords.IsCurrent(kept.Replace("m=19456", "m=4096", StringComparison.Ordinal)));
        // This memory figure would mean about 95 GiB. Verify has to answer false for it, without
        // throwing.
        Assert.False(Passwords.Verify(kept.Replace("m=19456", "m=99999999", StringComparison.Ordinal), password));
        Assert.True(Passwords.Verify(Passwords.Hash(password), password));
    }

    [Fact]
    public async Task A_password_hash_of_the_old_strength_is_made_anew_at_the_next_sign_in_and_a_wrong_password_keeps_it()
    {
        await using var server = await TestServer.Start();
        using var raw = new RawClient(server);
        var anna = new RawPlayer(raw);
        await anna.Connect();
        await anna.Post(Script.AccountConnect, ("email", Email), ("password", Password));
        var fresh = await Column(server, (int)anna.AccountId, "password_hash");
        Assert.True(Passwords.IsCurrent(fresh!));

        // As the server kept them before: PBKDF2-HMAC-SHA512 at 100,000 iterations.
        var old = new Microsoft.AspNetCore.Identity.PasswordHasher<AccountRow>().HashPassword(null!, Password);
        // If the older form passed for current, the sign-in below would have no reason to replace
        // it.
        Assert.False(Passwords.IsCurrent(old));
        // There is no WHERE, so every account gets the older hash. Only one player has connected
        // by now.
        await server.Store.InTransaction(db => db.Execute("UPDATE accounts SET password_hash = @old", new { old }));

        var phone = new RawPlayer(raw);
        Assert.Equal((int)AccountLoadAnswer.WrongPassword, (await phone.Post(Script.AccountLoad, ("email", Email), ("password", "guess"))).Success);
        // A hash can be made anew only from a password that has just passed the old check. After a
        // wrong one the column must be unchanged, or the guess would become the password.
        Assert.Equal(old, await Column(server, (int)anna.AccountId, "password_hash"));
        Assert.Equal((int)AccountLoadAnswer.Loaded, (await phone.Post(Script.AccountLoad, ("email", Email), ("password", Password))).Success);
        var upgraded = await Column(server, (int)anna.AccountId, "password_hash");
        // Checked both ways, since a renewed hash of some other text would shut the owner out, and
        // one that admitted the guess would open the account.
        Assert.True(Passwords.IsCurrent(upgraded!) && Passwords.Verify(upgraded, Password) && !Passwords.Verify(upgraded, "guess"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_forgotten_password_is_replaced_in_two_steps_by_a_code_used_once(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var anna = new TestClient(server);
        using var phone = new TestClient(server);
        anna.Connected();
        Send(anna, game => game.PostGameConnectData(), Email, Password);

        // Asked for from a device that has never connected or been tied to the account: a reset
        // needs only the address and the code mailed to it.
        Assert.Equal((int)ForgotOneAnswer.Sent, Send(phone, game => game.PostGameForgotDataStep1(), Email));
        var code = TestOutbox.Take(server, Email).Find(@"code is (\d{8})");
        Assert.Equal((int)ForgotTwoAnswer.Reset, Send(phone, game => game.PostGameForgotDataStep2(), Email, code: code));
        // Step two answers with a status alone; the new password is made by the server and is read
        // here from a second mail.
        var newPassword = TestOutbox.Take(server, Email).Find(@"password is (\S+)");
        // The same code again gives NoCode, not WrongCode, so a used code is gone and not merely
        // marked as failed.
        Assert.Equal((int)ForgotTwoAnswer.NoCode, Send(phone, game => game.PostGameForgotDataStep2(), Email, code: code));

        Assert.Equal((int)AccountLoadAnswer.WrongPassword, Send(phone, game => game.PostGameLoadAccountData(), Email, Password));
        Assert.Equal((int)AccountLoadAnswer.Loaded, Send(phone, game => game.PostGameLoadAccountData(), Email, newPassword));

        // Neither the passwords, the code nor the devices' ids are kept in a form that can be read back.
        var kept = await AllText(server);
        string[] secrets = [Password, newPassword, code, anna.Read(game => game.deviceUniqueID), phone.Read(game => game.deviceUniqueID)];
        // Looks for each secret inside every value, so one that is embedded in a longer text is
        // found as well.
        Assert.DoesNotContain(kept, text => secrets.Any(text.Contains));
        var hash = await Column(server, anna.Read(game => game.uID), "password_hash");
        Assert.True(Passwords.Verify(hash, newPassword));
    }

    [Fact]
    public async Task A_reset_code_takes_five_tries_half_an_hour_and_one_mail_a_minute()
    {
        await using var server = await TestServer.Start();
        using var anna = new TestClient(server);
        anna.Connected();
        Send(anna, game => game.PostGameConnectData(), Email, Password);

        Assert.Equal((int)ForgotTwoAnswer.NoCode, Send(anna, game => game.PostGameForgotDataStep2(), Email, code: "12345678"));
        // An address without an account gets the same NoCode as an account for which no code was
        // asked.
        Assert.Equal((int)ForgotTwoAnswer.NoCode, Send(anna, game => game.PostGameForgotDataStep2(), "nobody@example.org", code: "12345678"));
        // Also answered Sent, although nobody has this address. Only a malformed one is turned
        // down, so step one does not tell whether an account exists.
        Assert.Equal((int)ForgotOneAnswer.Sent, Send(anna, game => game.PostGameForgotDataStep1(), "nobody@example.org"));
        Assert.Equal((int)ForgotOneAnswer.BadEmail, Send(anna, game => game.PostGameForgotDataStep1(), "nobody"));
        Send(anna, game => game.PostGameForgotDataStep1(), Email);
        var code = TestOutbox.Take(server, Email).Find(@"code is (\d{8})");
        // Within the minute no other goes out, and the answer says nothing of it.
        Assert.Equal((int)ForgotOneAnswer.Sent, Send(anna, game => game.PostGameForgotDataStep1(), Email));
        // The empty outbox covers the earlier request as well: nothing was mailed to the address
        // without an account.
        Assert.Equal(0, TestOutbox.Count(server));

        // The wrong code is chosen after a look at the real one, so that the two can never be
        // equal by chance.
        var wrong = code == "00000000" ? "11111111" : "00000000";
        for (var attempt = 1; attempt <= Codes.ResetTries; attempt++)
            Assert.Equal((int)ForgotTwoAnswer.WrongCode, Send(anna, game => game.PostGameForgotDataStep2(), Email, code: wrong));
        // The right code comes too late: once ResetTries wrong ones are used up it is refused as
        // well, and with an answer of its own.
        Assert.Equal((int)ForgotTwoAnswer.NoTriesLeft, Send(anna, game => game.PostGameForgotDataStep2(), Email, code: code));

        // A new code replaces the spent one, and ends after half an hour.
        server.Clock.Advance(TimeSpan.FromSeconds(Codes.ResendPause));
        Send(anna, game => game.PostGameForgotDataStep1(), Email);
        code = TestOutbox.Take(server, Email).Find(@"code is (\d{8})");
        // Advances by exactly the lifetime, which tests the boundary: a code whose age equals
        // ResetLifetime has already expired.
        server.Clock.Advance(TimeSpan.FromSeconds(Codes.ResetLifetime));
        Assert.Equal((int)ForgotTwoAnswer.Expired, Send(anna, game => game.PostGameForgotDataStep2(), Email, code: code));

        // None of the failed resets touched the account, so the first password still signs in.
        Assert.Equal((int)AccountLoadAnswer.Loaded, Send(anna, game => game.PostGameLoadAccountData(), Email, Password));
        Assert.Equal(0, TestOutbox.Count(server));
    }

    [Fact]
    public async Task With_a_mail_server_in_the_settings_the_codes_go_through_it_and_the_outbox_stays_empty()
    {
        // Declared before the game server and so disposed after it, which keeps the mail server
        // there until the game server has shut down.
        await using var smtp = new TestSmtp();
        await using var server = await TestServer.Start(StoreKind.Sqlite, [.. smtp.Settings, "--Server:MailFrom", "game@example.org"]);
        using var anna = new TestClient(server);
        anna.Connected();
        Send(anna, game => game.PostGameConnectData(), Email, Password);

        Assert.Equal((int)ForgotOneAnswer.Sent, Send(anna, game => game.PostGameForgotDataStep1(), Email));

        // The answer to a request does not wait for its mail to be delivered, so the sending has
        // to be awaited before Received is read.
        await server.MailsSent();
        var mail = Assert.Single(smtp.Received);
        Assert.Equal(("game@example.org", Email), (mail.From.Mailboxes.Single().Address, mail.To.Mailboxes.Single().Address));
        var code = mail.Find(@"code is (\d{8})");
        Assert.Equal((int)ForgotTwoAnswer.Reset, Send(anna, game => game.PostGameForgotDataStep2(), Email, code: code));
        // The reset has caused a second mail by now, the one with the new password, and that one
        // must not land in the outbox either.
        Assert.Equal(0, TestOutbox.Count(server));
    }

    /// <summary>A server that takes the forwarded address of a proxy on this machine, so that a test can speak from several.</summary>
    private static readonly string[] Proxied = ["--behind-proxy", "true", "--Server:Proxies:0", "127.0.0.1"];

    /// <summary>
    /// The result stays nullable, so an answer without a status fails a comparison instead of
    /// passing for 0.
    /// </summary>
    private static async Task<int?> Post(RawPlayer player, Script script, string email, string password) =>
        (await player.Post(script, ("email", email), ("password", password))).Success;

    /// <summary>Sends one request of the account form as the form does, and answers its status.</summary>
    private static int Send(TestClient client, Action<Kelvra_Handler> request, string email, string password = "", string code = "0")
    {
        // The status and the screen flag are cleared before the request, so what is read
        // afterwards comes from this request and not from the one before it on the same client.
        client.Do(game =>
        {
            (game.connectedEmail, game.connectedPassword, game.connectedCode) = (email, password, code);
            (game.connectDataStatus, game.updateConnectScreen) = (0, false);
            request(game);
        });
        // A request that never reached the server leaves the flag false and the status 0. Checking
        // the flag first keeps that 0 from being taken for an answer.
        Assert.True(client.Read(game => game.updateConnectScreen));
        return client.Read(game => game.connectDataStatus);
    }

    /// <summary>
    /// A column name cannot be an SQL parameter, so it is written into the statement; callers pass
    /// only literals from this class. The account id does go in as a parameter.
    /// </summary>
    private static Task<string?> Column(TestServer server, int accountId, string column) =>
        server.Store.InTransaction(db => db.Scalar<string?>($"SELECT {column} FROM accounts WHERE id = @accountId", new { accountId }));

    /// <summary>Every value of the accounts, devices and codes tables, as text.</summary>
    private static Task<List<string>> AllText(TestServer server) => server.Store.InTransaction(async db =>
    {
        var values = new List<string>();
        foreach (var table in new[] { "accounts", "devices", "codes" })
        {
            // Each row is read as a dictionary from column to value, so a column added to one of
            // these tables later is searched without a change here. Null values become empty
            // strings, which keeps the text search from failing on them.
            foreach (IDictionary<string, object?> row in await db.Query<dynamic>($"SELECT * FROM {table}"))
                values.AddRange(row.Values.Select(value => Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? ""));
        }
        return values;
    });
}
