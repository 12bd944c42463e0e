/*
 * Follows a world through the lobby: creating, finding, joining, leaving, choosing countries,
 * kicking and deleting. Several clients act on one server, and the tests look both at the answer
 * code and at the fields that the answer leaves in the client's game. Where a request must change
 * nothing, the tables are dumped before and after and compared. States that the requests can't
 * bring about, such as a repeated country or an old password hash, are written straight to the
 * store.
 */
namespace Quendar.Server.Tests;

/// <summary>A world from its creation to its last seat, through the game's own requests.</summary>
public sealed class WorldLobbyTests
{
    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    /// <summary>
    /// A three-seat world is filled, loses its middle player and is filled again, which shows that
    /// a newcomer takes the lowest free seat and that nobody else moves.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_world_is_created_found_and_filled_lowest_seat_first(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var host = new TestClient(server).Connected();
        using var first = new TestClient(server).Connected();
        using var second = new TestClient(server).Connected();
        using var third = new TestClient(server).Connected();
        using var late = new TestClient(server).Connected();

        var world = host.NewWorld(seats: 3);
        // Three seats, one of them taken by the creator, no password and not begun.
        Assert.Equal((world, host.Id(), 3, 1, 0, 0), host.Read(game =>
            (game.worldID, game.creatorUID, game.playersPlaying, game.playersJoined, game.worldPassword, game.gameStarted)));
        Assert.Equal((3, 5, 0, 1, 1, 2), host.Read(game => (game.worldAIAggressiveness, game.worldTurnTime,
            game.worldScenario, game.worldWinConditions, game.worldRemoveWMD, game.worldRemoveUnitedNations)));
        // The list has eight places whatever the number of seats in the world, with 0 for a place
        // that no account holds.
        Assert.Equal([host.Id(), 0, 0, 0, 0, 0, 0, 0], host.SeatAccounts());
        Assert.Equal("", host.Read(game => game.seatProfile[1].ContactOption));

        var found = Assert.Single(first.Search());
        // The last 0 says that the searcher has no seat in the world yet.
        Assert.Equal((world, host.Id(), 3, 1, 0, 0), (found._worldID, found._creatorUID, found._playersTotal,
            found._playersJoined, found._worldPassword, found._playerPlayingInTheWorld));
        Assert.True(first.Read(game => game.worldsLobby.updateData && game.worldsLobby.clearData));

        Assert.Equal((int)JoinWorldAnswer.Joined, first.Join(world));
        Assert.True(first.Read(game => game.checkForCountDownInCountriesSelect));
        Assert.Equal((int)JoinWorldAnswer.Joined, second.Join(world));
        Assert.Equal([host.Id(), first.Id(), second.Id(), 0, 0, 0, 0, 0], second.SeatAccounts());
        // The profiles count seats from 1, so index 2 is the seat of the first guest, who came
        // right after the host.
        Assert.Equal(first.Read(game => game.profile.Nickname), second.Read(game => game.seatProfile[2].Nickname));

        Assert.Equal((int)LeaveWorldAnswer.Left, first.Leave(world));
        // The seat that was left is the second, and the newcomer gets it; the player in the third
        // keeps it.
        Assert.Equal((int)JoinWorldAnswer.Joined, third.Join(world));
        Assert.Equal([host.Id(), third.Id(), second.Id(), 0, 0, 0, 0, 0], third.SeatAccounts());

        var before = await WorldTables.Dump(server);
        Assert.Equal((int)JoinWorldAnswer.Full, late.Join(world));
        // A player who already sits in the full world is told so, rather than that it is full.
        Assert.Equal((int)JoinWorldAnswer.AlreadyInWorld, third.Join(world));
        Assert.Equal(before, await WorldTables.Dump(server));

        // The host has asked for nothing since the world was made, so the three players and their
        // seats must come from the reload.
        Assert.Equal((int)WorldSeatAnswer.Done, host.Reload(world));
        Assert.True(host.Read(game => game.initiateReload));
        Assert.Equal(3, host.Read(game => game.playersJoined));
        Assert.Equal([host.Id(), third.Id(), second.Id(), 0, 0, 0, 0, 0], host.SeatAccounts());
        // Having left, the first guest can no longer load the world.
        Assert.Equal((int)WorldSeatAnswer.NotInWorld, first.Reload(world));
    }

    /// <summary>
    /// Covers the password from three sides: how it is stored, how exactly it must be given, and
    /// what a run of wrong guesses leads to.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_world_with_a_password_admits_only_those_who_give_it(StoreKind kind)
    {
        // The pause passes on the server's clock, the rate of one account's tries on the machine's.
        await using var server = await TestServer.Start(kind, "--Server:Limits:AccountPasswordTriesPerMinute", "1000");
        using var host = new TestClient(server).Connected();
        using var guest = new TestClient(server).Connected();
        // The capital, the letter outside ASCII and the space give the near misses below something
        // to differ in.
        const string password = "Mañana 42";

        var world = host.NewWorld(password: password);
        Assert.Equal(1, host.Read(game => game.worldPassword));
        Assert.Equal(1, Assert.Single(guest.Search())._worldPassword);
        var hash = await WorldTables.PasswordHash(server, world);
        Assert.DoesNotContain(password, hash);
        // The same password in two worlds must give two hashes, so equal passwords can't be told
        // from the table.
        Assert.NotEqual(hash, await PasswordOfAnotherWorld(server, password));

        var before = await WorldTables.Dump(server);
        // An empty one, another case, a trailing space and a piece of SQL must all be refused as
        // plain wrong passwords. These four count towards the limit, which is why the later loop
        // starts at 4.
        foreach (var wrong in new[] { "", "mañana 42", password + " ", "' OR '1'='1" })
            Assert.Equal((int)JoinWorldAnswer.WrongPassword, guest.Join(world, wrong));
        Assert.Equal(before, await WorldTables.Dump(server));
        Assert.Equal(0, guest.Read(game => game.worldID));

        // The tenth wrong password in a row pauses the guest's guesses, the right one among them, until the pause is over.
        for (var wrong = 4; wrong < Passwords.LoginTries; wrong++)
            Assert.Equal((int)JoinWorldAnswer.WrongPassword, guest.Join(world, "guess " + wrong));
        // During the pause the right password gets the same answer as a wrong one.
        Assert.Equal((int)JoinWorldAnswer.WrongPassword, guest.Join(world, password));
        // One second beyond the pause, on the server's own clock, so the test need not wait.
        server.Clock.Advance(TimeSpan.FromSeconds(Passwords.LoginPause + 1));

        Assert.Equal((int)JoinWorldAnswer.Joined, guest.Join(world, password));
        Assert.Equal((world, 1, 2), guest.Read(game => (game.worldID, game.worldPassword, game.playersJoined)));
    }

    /// <summary>
    /// A hash can be renewed only when the plain password is at hand, which is the case when
    /// somebody joins with the right one. The test plants an old hash and follows it through a
    /// wrong try, a right one and a further join.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_world_password_is_hashed_as_an_accounts_and_one_of_an_older_server_is_made_anew_at_the_next_right_one(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var host = new TestClient(server).Connected();
        using var guest = new TestClient(server).Connected();
        const string password = "Mañana 42";
        var world = host.NewWorld(seats: 3, password: password);
        Assert.True(Passwords.IsCurrent((await WorldTables.PasswordHash(server, world))!));

        // As the server kept them before: PBKDF2-SHA256 at 100,000 rounds.
        var salt = System.Security.Cryptography.RandomNumberGenerator.GetBytes(16);
        var derived = System.Security.Cryptography.Rfc2898DeriveBytes.Pbkdf2(System.Text.Encoding.UTF8.GetBytes(password), salt, 100_000,
            System.Security.Cryptography.HashAlgorithmName.SHA256, 32);
        // The stored text has four parts parted by dollar signs: the method, the rounds, the salt
        // and the derived key, the last two in Base64.
        var old = $"pbkdf2-sha256$100000${Convert.ToBase64String(salt)}${Convert.ToBase64String(derived)}";
        // The update names no world because the store of this test holds a single one.
        await server.Store.InTransaction(db => db.Execute("UPDATE worlds SET password_hash = @old", new { old }));

        Assert.Equal((int)JoinWorldAnswer.WrongPassword, guest.Join(world, "guess"));
        // A wrong try must leave the old hash as it was; replacing it here would lock out those
        // who know the password.
        Assert.Equal(old, await WorldTables.PasswordHash(server, world));
        Assert.Equal((int)JoinWorldAnswer.Joined, guest.Join(world, password));
        var upgraded = (await WorldTables.PasswordHash(server, world))!;
        Assert.True(Passwords.IsCurrent(upgraded) && Passwords.Verify(upgraded, password) && !Passwords.Verify(upgraded, "guess"));
        using var third = new TestClient(server).Connected();
        // A second guest joins against the renewed hash, so it is tried through the request itself
        // and not just through Verify.
        Assert.Equal((int)JoinWorldAnswer.Joined, third.Join(world, password));
    }

    /// <summary>
    /// Countries are chosen through the requests first, where a taken one can't be had twice; then
    /// repeats are planted in the table for the repair to find.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Each_country_goes_to_one_seat_and_repair_clears_only_repeats(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var host = new TestClient(server).Connected();
        using var first = new TestClient(server).Connected();
        using var second = new TestClient(server).Connected();
        var world = host.NewWorld(seats: 3);
        first.Join(world);
        second.Join(world);

        Assert.Equal((int)WorldSeatAnswer.Done, host.ChooseCountry(world, 26));
        Assert.True(host.Read(game => game.initiateReload));
        Assert.Equal([26, 0, 0, 0, 0, 0, 0, 0], host.SeatCountries());

        var before = await WorldTables.Dump(server);
        // Choosing a taken country is answered as done, yet nothing is stored. The player learns
        // of it from the seats that come back, where the country is still the host's.
        Assert.Equal((int)WorldSeatAnswer.Done, first.ChooseCountry(world, 26));
        Assert.Equal(before, await WorldTables.Dump(server));
        Assert.Equal([26, 0, 0, 0, 0, 0, 0, 0], first.SeatCountries());

        Assert.Equal((int)WorldSeatAnswer.Done, first.ChooseCountry(world, 39));
        // A new choice replaces the old one, so 26 gives way to 46 in the host's seat.
        Assert.Equal((int)WorldSeatAnswer.Done, host.ChooseCountry(world, 46));
        // If the reload fails, the empty list makes the assertion fail instead of comparing seats
        // left from an earlier answer.
        Assert.Equal([46, 39, 0, 0, 0, 0, 0, 0], first.Reload(world) == 1 ? first.SeatCountries() : []);

        // Repeats can only come from outside the scripts; the repair takes away the later one alone.
        await WorldTables.SetCountry(server, world, 3, 39);
        // The seats go from 46, 39, 0 to 46, 39, 39 and then to 46, 46, 39. The repair keeps the
        // first 46, clears the second seat and leaves 39, which is no longer a repeat.
        await WorldTables.SetCountry(server, world, 2, 46);
        Assert.Equal((int)WorldSeatAnswer.Done, second.Repair(world, 0, 0, 0));
        Assert.True(second.Read(game => game.initiateReload));
        Assert.Equal([46, 0, 39, 0, 0, 0, 0, 0], second.SeatCountries());
    }

    /// <summary>
    /// The refusals come first and are checked together against one dump of the tables; then the
    /// creator kicks a player and deletes the world, and later requests must find the player and
    /// the world gone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Only_the_creator_kicks_and_deletes(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var host = new TestClient(server).Connected();
        using var first = new TestClient(server).Connected();
        using var second = new TestClient(server).Connected();
        var world = host.NewWorld(seats: 3);
        first.Join(world);
        second.Join(world);

        var before = await WorldTables.Dump(server);
        Assert.Equal((int)WorldKickAnswer.NotTheCreator, first.Kick(world, second.Id()));
        Assert.Equal((int)WorldKickAnswer.NotTheCreator, first.Kick(world, host.Id()));
        // The creator can't be kicked, not even by himself; he can't leave either, so deleting is
        // his way out.
        Assert.Equal((int)WorldKickAnswer.NotInWorld, host.Kick(world, host.Id()));
        Assert.Equal((int)DeleteWorldAnswer.NotTheCreator, second.Delete(world));
        Assert.Equal((int)LeaveWorldAnswer.CannotLeave, host.Leave(world));
        Assert.Equal(before, await WorldTables.Dump(server));

        // An empty seat has no player to remove: nothing is sent.
        host.Do(game => (game.worldKickStatus, game.selectedPlayerKick) = (-1, 0));
        host.Do(game => game.PostGameMultiplayerWorldKick());
        Assert.Equal(-1, host.Read(game => game.worldKickStatus));

        Assert.Equal((int)WorldKickAnswer.Kicked, host.Kick(world, second.Id()));
        Assert.Equal((int)WorldSeatAnswer.NotInWorld, second.Reload(world));
        // A repeated kick finds no seat of that player any more.
        Assert.Equal((int)WorldKickAnswer.NotInWorld, host.Kick(world, second.Id()));
        Assert.Equal((int)WorldSeatAnswer.Done, host.Reload(world));
        Assert.Equal([host.Id(), first.Id(), 0, 0, 0, 0, 0, 0], host.SeatAccounts());

        Assert.Equal((int)DeleteWorldAnswer.Deleted, host.Delete(world));
        Assert.Empty(first.Search());
        // A deleted world is unknown to its former players and its creator alike, which differs
        // from the answer to somebody without a seat in a world that exists.
        Assert.Equal((int)WorldSeatAnswer.NoSuchWorld, first.Reload(world));
        Assert.Equal((int)DeleteWorldAnswer.NoSuchWorld, host.Delete(world));
        Assert.Equal((int)JoinWorldAnswer.NoSuchWorld, second.Join(world));
    }

    /// <summary>
    /// Has a fresh player make a world with the password and reads its stored hash, to set beside
    /// that of the first world.
    /// </summary>
    private static async Task<string?> PasswordOfAnotherWorld(TestServer server, string password)
    {
        using var other = new TestClient(server).Connected();
        return await WorldTables.PasswordHash(server, other.NewWorld(password: password));
    }
}
