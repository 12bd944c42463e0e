/*
 * Plays the online settings through the driver, which clicks and types as a player would, while a
 * real server answers and its mails are read from the test outbox. The helpers open a menu from
 * the online start screen and send an address; AwaitServer must follow an action that sends a
 * request before its result is checked. Where the screen isn't proof enough, a test reads the
 * account's row in the server's database or changes it there. The account test replaces the driver
 * halfway to become a second device, while the server and its accounts stay.
 */
using Quendar.Server;
using Quendar.Server.Tests;
using Quendar.Wire;

namespace Quendar.Tests;

/// <summary>The notification settings, the contact address and the e-mail account, driven against the real server.</summary>
public sealed class AccountScreensTests : ServerDrivenTests
{
    private const string Address = "amani@example.org";
    private const string Password = "first-secret";

    [Fact]
    public async Task A_contact_address_is_verified_through_its_link_and_an_option_counts_once_the_server_takes_it()
    {
        OpenNotifications();
        Assert.True(driver.Shows(Texts._GAMEUPDATE1367));
        Assert.False(driver.Shows(Texts._reload));
        // With no address on the device the popup is expected at once, without waiting for the
        // server.
        driver.Click(Texts._GAMEUPDATE1370);
        Assert.Equal(MessageCode.NoContactAddress, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);
        driver.Press(Key.Escape);

        // A refused address is shown in the popup, left in its field to be put right, and not kept on the device.
        driver.Click(Texts._accountdata7);
        Send("amani at example");
        Assert.IsType<popMultiplayerContactAllow>(driver.Current);
        Assert.True(driver.Shows(Texts._accountdata15));
        Assert.True(driver.Shows("amani at example"));
        // The refused text is neither stored as the address nor does it move the contact state on.
        Assert.Equal(("", (int)ContactState.NoAddress), (game.profile.ContactOption, game.profile.ContactAllow));

        Send(Address);
        Assert.IsType<menuSelectMultiplayerNotifications>(driver.Current);
        Assert.True(driver.Shows($"{Texts._GAMEUPDATE1368} {Address}"));
        Assert.True(driver.Shows(Texts._GAMEUPDATE1378) && driver.Shows(Texts._GAMEUPDATE1384));
        // An address that is known but not yet verified is refused with a different code from a
        // missing one.
        driver.Click(Texts._GAMEUPDATE1369);
        Assert.Equal(MessageCode.AddressNotVerified, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);
        driver.Press(Key.Escape);

        // Within the minute the server sends no second mail; either way the resend is used up for this opening.
        driver.Click(Texts._GAMEUPDATE1384);
        driver.AwaitServer();
        Assert.Equal(MessageCode.AddressNotVerified, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);
        driver.Press(Key.Escape);
        Assert.False(driver.Shows(Texts._GAMEUPDATE1384) || driver.Shows(Texts._GAMEUPDATE1378));

        // The pattern's group picks the path and code out of the mail, ready to be put behind the
        // server's address.
        var link = TestOutbox.Take(server, Address).Find($@"({Contacts.VerifyPath}\?code=\w+)");
        // The link is followed outside the game, as from a mail program, so the device learns of
        // it only through the reload below.
        using (var http = new HttpClient())
            Assert.Equal(System.Net.HttpStatusCode.OK, (await http.GetAsync(server.Address + link)).StatusCode);

        // The reload brings the verification, once an opening.
        driver.Click(Texts._reload);
        driver.AwaitServer();
        // The option that was refused before the verification now shows as the selected one,
        // without being clicked again.
        Assert.True(driver.Shows(Texts._option_selected.With(("option", Texts._GAMEUPDATE1369))));
        Assert.False(driver.Shows(Texts._reload) || driver.Shows(Texts._GAMEUPDATE1378));

        driver.Click(Texts._GAMEUPDATE1371);
        driver.AwaitServer();
        Assert.True(driver.Shows(Texts._option_selected.With(("option", Texts._GAMEUPDATE1371))));
        // Read from the database, this shows that the server has stored the option and not only
        // the device.
        Assert.Equal((int)ContactState.WorldNews, (await Account()).contact_allow);

        // An option that the server refuses leaves the one on the device.
        await server.Store.InTransaction(db => db.Execute("UPDATE accounts SET contact_verified = 0 WHERE id = @id", new { id = (long)game.uID }));
        driver.Click(Texts._GAMEUPDATE1372);
        driver.AwaitServer();
        Assert.Equal(MessageCode.AddressNotVerified, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);
        driver.Press(Key.Escape);
        Assert.Equal((int)ContactState.WorldNews, game.profile.ContactAllow);
        Assert.True(driver.Shows(Texts._option_selected.With(("option", Texts._GAMEUPDATE1371))));
    }

    [Fact]
    public void The_popup_sends_four_addresses_an_opening_and_the_settings_open_the_help_card_and_the_friends()
    {
        OpenNotifications();
        driver.Click(Texts._accountdata7);
        // A refused address uses up a send too, so this loop reaches the limit without one address
        // being accepted.
        for (var send = 1; send <= ContactNotices.MostSends; send++)
        {
            Send("not an address");
            Assert.True(driver.Shows(Texts._accountdata15));
        }
        // Send isn't used here because it waits for the server: the number of open requests must
        // be read straight after the click to show that none was started.
        driver.Fill(Texts._accountdata7, Address);
        driver.Click(Texts._GAMEUPDATE1383);
        Assert.Equal(0, game.Net.Open);
        Assert.IsType<popMultiplayerContactAllow>(driver.Current);

        driver.Click(Texts._close);
        driver.Click(Texts._GAMEDETX51);
        Assert.True(driver.Shows(Texts._MULTIPL178));
        driver.Press(Key.Escape);
        Assert.IsType<menuSelectMultiplayerNotifications>(driver.Current);

        // The count starts again when the online settings open the menu.
        driver.Press(Key.Escape);
        // The menu is opened anew from the online settings; coming back to it from the popup or
        // the help card would not have restarted the count.
        driver.Click(Texts._MULTIPL175);
        driver.Click(Texts._accountdata7);
        Send(Address);
        Assert.IsType<menuSelectMultiplayerNotifications>(driver.Current);
        // A valid address is taken at once but has to wait for its link.
        Assert.Equal((int)ContactState.AwaitingVerification, game.profile.ContactAllow);

        // The settings' friends row shows the list once its first page has come, and the list leads back.
        driver.Press(Key.Escape);
        driver.Click(Texts._MULTIPL207);
        driver.AwaitServer();
        Assert.IsType<showGameMultiplayerOnlineFriendsLobby>(driver.Current);
        driver.Press(Key.Escape);
        Assert.IsType<showGameMultiplayerOnlineSettings>(driver.Current);
    }

    [Fact]
    public void An_account_is_connected_on_one_device_loaded_on_another_and_its_password_reset_with_the_mailed_code()
    {
        OpenAccountMenu();
        driver.Click(Texts._accountdata2);
        Assert.True(driver.Shows(Texts._accountdata12));
        driver.Fill(Texts._accountdata7, Address);
        driver.Fill(Texts._accountdata8, Password);
        // The control must be a masked field, so that the typed password isn't readable on the
        // form.
        Assert.True(Assert.IsType<TextField>(driver.Control(Texts._accountdata8)).Masked);
        driver.Click(Texts._accountdata11);
        driver.AwaitServer();
        Assert.True(driver.Shows($"{Texts._accountdata5} {Address}"));
        Assert.False(driver.Shows(Texts._accountdata8));
        // win is the device's own mark that it is connected; the form reads it together with the
        // address.
        Assert.Equal(1, SaveManager.PlayerSettings.win);
        driver.Press(Key.Escape);
        Assert.IsType<showGamePackages>(driver.Current);
        // The cache is cleared between two openings of the menu to show that the connection
        // outlives it.
        Maintenance.ClearCache();
        driver.Click(Texts._accountdata1);
        Assert.True(driver.Shows(Texts._accountdata5) && driver.Shows(Texts._accountdata2));
        Assert.True(driver.Shows(Texts._accountdata3) && driver.Shows(Texts._accountdata4));
        // Kept for the last check, since the second device starts with an account of its own.
        var first = game.uID;

        // Another device, with a data folder of its own.
        driver.Dispose();
        driver = new Driver();
        OpenAccountMenu();
        Assert.NotEqual(first, game.uID);
        driver.Click(Texts._accountdata3);
        driver.Fill(Texts._accountdata7, Address);
        driver.Fill(Texts._accountdata8, "a guess");
        driver.Click(Texts._accountdata10);
        driver.AwaitServer();
        // A wrong password gives status 3 of the load form, whose message begins with text 17.
        Assert.True(driver.Shows(Texts._accountdata17));
        // The field holds the guess, but no text on the screen may spell it out.
        Assert.DoesNotContain(driver.VisibleTexts, text => text.Contains("guess", StringComparison.Ordinal));

        driver.Press(Key.Escape);
        driver.Click(Texts._accountdata1);
        driver.Click(Texts._accountdata4);
        driver.Fill(Texts._accountdata7, Address);
        driver.Click(Texts._accountdata23);
        driver.AwaitServer();
        Assert.True(driver.Shows(Texts._accountdata21));
        var code = TestOutbox.Take(server, Address).Find(@"code is (\d{8})");

        // A type chosen afresh doesn't read the last answer as its own.
        driver.Press(Key.Escape);
        driver.Click(Texts._accountdata1);
        driver.Click(Texts._accountdata2);
        // The last answer belonged to the first reset step. Read as an answer to Connect, it would
        // show the account as connected instead of the opening text and the connect button.
        Assert.True(driver.Shows(Texts._accountdata12) && driver.Shows(Texts._accountdata11));
        driver.Press(Key.Escape);

        // The code of a first step that is sent again after a pause replaces the first one.
        server.Clock.Advance(TimeSpan.FromSeconds(Codes.ResendPause));
        driver.Click(Texts._accountdata1);
        driver.Click(Texts._accountdata4);
        driver.Fill(Texts._accountdata7, Address);
        driver.Click(Texts._accountdata23);
        driver.AwaitServer();
        // Arguments are evaluated from left to right, so the old code is passed before the
        // assignment replaces it. The one line compares both codes and keeps the new one for
        // typing.
        Assert.NotEqual(code, code = TestOutbox.Take(server, Address).Find(@"code is (\d{8})"));
        // The code's field and the button that sends it have one label.
        driver.Click(Assert.Single(driver.Widgets.OfType<TextField>()));
        driver.Type(code);
        driver.Press(Key.Enter);
        driver.AwaitServer();
        Assert.True(driver.Shows(Texts._accountdata24));
        // The right code makes the server mail a new password, which the load form then needs.
        var password = TestOutbox.Take(server, Address).Find(@"password is (\S+)");

        Assert.Equal(AccountFormType.Load, game.connectType);
        // Only the password is filled in; the address has carried over from the first step.
        driver.Fill(Texts._accountdata8, password);
        driver.Click(Texts._accountdata10);
        driver.AwaitServer();
        Assert.True(driver.Shows($"{Texts._accountdata5} {Address}"));
        Assert.Equal(1, SaveManager.PlayerSettings.win);

        // The status is cleared and the device connects again, so that the server names the
        // account it now holds for this device. It has to be the first device's.
        game.multiplayerCheckStatus = 0;
        game.PostGameMultiplayerConnect();
        driver.AwaitServer();
        Assert.Equal(first, game.uID);
    }

    [Fact]
    public void A_server_that_cant_be_reached_is_told_in_the_forms_message_line()
    {
        OpenAccountMenu();
        driver.Click(Texts._accountdata2);
        // The deployment is swapped only now, because opening the menu needs the live server.
        Deployment.Current = Unreachable(server.Deployment);
        driver.Fill(Texts._accountdata7, Address);
        driver.Fill(Texts._accountdata8, Password);
        driver.Click(Texts._accountdata11);
        driver.AwaitServer();
        Assert.IsType<popConnectUser>(driver.Current);
        Assert.True(driver.Shows(Texts._gamehelper_license_failed));
        // The button has to work again after the failure, so that the player can retry.
        Assert.True(driver.Control(Texts._accountdata11).IsEnabled);
        Assert.Equal(0, SaveManager.PlayerSettings.win);
    }

    /// <summary>
    /// Keeps the live server's keys and changes only the address, to a loopback port where no
    /// server is expected, so a request fails for want of a connection and nothing else.
    /// </summary>
    private static Deployment Unreachable(Deployment live) => Deployment.For("http://127.0.0.1:9/", live.Keys);

    private void OpenNotifications()
    {
        driver.Open<showGameStartMultiPlayerScreenNew>();
        driver.Click(Texts._GAMEUPDATE1272);
        driver.AwaitServer();
        driver.Click(Texts._online_settings);
        driver.Click(Texts._MULTIPL175);
        Assert.IsType<menuSelectMultiplayerNotifications>(driver.Current);
    }

    [Fact]
    public void The_options_screen_gives_a_device_with_no_account_one_and_its_switches_then_turn()
    {
        // A fresh device has one token row, and user id 0 in it means that it has no account yet.
        Assert.Equal(0, Assert.Single(game.db.getTokensData())._UserID);
        // The switch is read and later compared with its opposite, so the test doesn't depend on
        // its default.
        var wasOn = game.Options.IsOn(GameOption.Generals);

        driver.Open<showGamePackages>();
        driver.AwaitServer();
        var id = game.uID;
        Assert.True(id >= Schema.FirstAccountId);
        // The new id must also be in the device's database, since the next start takes it from
        // there.
        Assert.Equal(id, Assert.Single(game.db.getTokensData())._UserID);

        driver.Click(Texts._GAMEUPDATE1009);
        Assert.IsType<showGamePackages>(driver.Current);
        Assert.Equal(!wasOn, game.Options.IsOn(GameOption.Generals));

        // Shown again, the screen loads the record under the same account and keeps the switch.
        driver.Open<showGameStartScreen>();
        // Another screen was opened in between, so this opening loads the record again instead of
        // finding it on the screen.
        driver.Open<showGamePackages>();
        driver.AwaitServer();
        Assert.Equal((id, !wasOn), (game.uID, game.Options.IsOn(GameOption.Generals)));
        Assert.Equal(id, Assert.Single(game.db.getTokensData())._UserID);
    }

    private void OpenAccountMenu()
    {
        // Set on each call, because the account test calls this a second time after it has
        // replaced the driver.
        Deployment.Current = server.Deployment;
        driver.Open<showGameStartMultiPlayerScreenNew>();
        driver.Click(Texts._GAMEUPDATE1272);
        driver.AwaitServer();
        driver.Click(Texts._online_settings);
        driver.Click(Texts._accountdata1);
        Assert.IsType<menuConnectAccount>(driver.Current);
    }

    /// <summary>
    /// Expects the contact popup to be open, and returns once the server's answer has been handled.
    /// </summary>
    private void Send(string address)
    {
        driver.Fill(Texts._accountdata7, address);
        driver.Click(Texts._GAMEUPDATE1383);
        driver.AwaitServer();
    }

    /// <summary>
    /// Reads the row of the account that the game holds now, and throws if there is none, so that a
    /// missing account doesn't look like a wrong value.
    /// </summary>
    private Task<AccountRow> Account() => server.Store.InTransaction(async db =>
        await db.First<AccountRow>("SELECT * FROM accounts WHERE id = @id", new { id = (long)game.uID })
        ?? throw new InvalidOperationException("No such account."));
}
