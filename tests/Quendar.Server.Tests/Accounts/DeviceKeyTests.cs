using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;

namespace Quendar.Server.Tests;

/// <summary>Device ids, the one credential of an account, kept where no other user of the machine can read them.</summary>
public sealed class DeviceKeyTests
{
    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    private const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task The_upgrade_hashes_the_ids_of_a_filled_database_and_every_device_still_signs_in(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var raw = new RawClient(server);
        var players = Enumerable.Range(0, 60).Select(_ => new RawPlayer(raw)).ToList();
        Assert.All(await Task.WhenAll(players.Select(player => player.Connect())), answer => Assert.Equal((int)ConnectAnswer.Created, answer));
        // The last device takes up the first one's e-mail account, and must still speak for it.
        await players[0].Post(Script.AccountConnect, ("email", "anna@example.org"), ("password", "first-secret"));
        Assert.Equal((int)AccountLoadAnswer.Loaded,
            (await players[^1].Post(Script.AccountLoad, ("email", "anna@example.org"), ("password", "first-secret"))).Success);

        // The devices table as a server before the upgrade kept it: every id as it came.
        await server.Store.InTransaction(async db =>
        {
            await db.Execute("ALTER TABLE devices RENAME COLUMN device_hash TO device_id; DROP TABLE device_key");
            await db.Execute("UPDATE devices SET device_id = @device WHERE device_id = @hash",
                players.Select(player => new { device = player.Device, hash = server.DeviceKey.HashOf(player.Device) }).ToList());
            return await db.Execute("DELETE FROM schema_version WHERE version >= @version", new { version = Schema.DevicesHashed });
        });
        await Schema.Upgrade(server.Store, server.DeviceKey);

        var kept = await server.Store.InTransaction(db => db.Query<string>("SELECT device_hash FROM devices"));
        Assert.Equal(players.Select(player => server.DeviceKey.HashOf(player.Device)).Order(), kept.Order());
        var again = await Task.WhenAll(players.Select(async player =>
        {
            var answer = await raw.Post(Script.Connect, HostileForms.Connect(raw, player.Device));
            return (answer.Success, player.User(answer)["uID"]!.GetValue<long>());
        }));
        Assert.Equal([.. players.SkipLast(1).Select(player => ((int?)ConnectAnswer.Known, player.AccountId)),
            ((int)ConnectAnswer.Restored, players[0].AccountId)], again);
        Assert.Equal(players.Count, await server.Store.InTransaction(db => db.Scalar<long>("SELECT COUNT(*) FROM devices")));

        // A second server of the database with a key of its own would know none of them.
        await Assert.ThrowsAsync<InvalidOperationException>(() => Schema.Upgrade(server.Store, new DeviceKey(new byte[DeviceKey.Length])));
    }

    [Fact]
    public void A_keys_file_from_before_gains_a_device_key_of_its_own_that_the_games_never_see()
    {
        var folder = Directory.CreateTempSubdirectory("quendar-keys-");
        try
        {
            var (wire, first) = ServerKeys.LoadOrMake(folder.FullName, "http://127.0.0.1:5080/");
            var path = Path.Combine(folder.FullName, ServerKeys.KeysFile);
            File.WriteAllText(path, JsonSerializer.Serialize(wire));

            var (kept, made) = ServerKeys.LoadOrMake(folder.FullName, "http://127.0.0.1:5080/");
            var (_, again) = ServerKeys.LoadOrMake(folder.FullName, "http://127.0.0.1:5080/");
            Assert.Equal(wire, kept);
            Assert.NotEqual(first.HashOf("device"), made.HashOf("device"));
            Assert.Equal(made.HashOf("device"), again.HashOf("device"));
            var block = JsonNode.Parse(File.ReadAllText(Path.Combine(folder.FullName, ServerKeys.ClientBlockFile)))!.AsObject();
            var deviceKey = JsonNode.Parse(File.ReadAllText(path))!["deviceKey"]!.GetValue<string>();
            Assert.DoesNotContain(block, entry => entry.Value!.ToString() == deviceKey);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task The_data_folder_and_the_database_files_are_the_servers_own_even_when_an_older_server_left_them_open()
    {
        if (OperatingSystem.IsWindows())
            return;
        var parent = Directory.CreateTempSubdirectory("quendar-files-");
        try
        {
            foreach (var older in (bool[])[false, true])
            {
                var folder = Path.Combine(parent.FullName, older ? "older" : "new");
                var path = Path.Combine(folder, "quendar.db");
                if (older)
                {
                    const UnixFileMode open = Private | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
                    Directory.CreateDirectory(folder, open | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute);
                    foreach (var file in (string[])[path, path + "-wal", path + "-shm"])
                        File.Create(file).Dispose();
                    foreach (var file in (string[])[path, path + "-wal", path + "-shm"])
                        File.SetUnixFileMode(file, open);
                }

                ServerKeys.MakePrivateFolder(folder);
                using (var store = new SqlStore(new SqliteDialect(path), NullLogger<SqlStore>.Instance))
                {
                    await Schema.Upgrade(store, new DeviceKey(new byte[DeviceKey.Length]));
                    await store.InTransaction(db => db.Execute("INSERT INTO accounts (created) VALUES (1)"));
                    Assert.Equal(Private | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
                    foreach (var file in (string[])[path, path + "-wal", path + "-shm"])
                        Assert.Equal(Private, File.GetUnixFileMode(file));
                }
                SqliteConnection.ClearAllPools();
            }
        }
        finally
        {
            parent.Delete(recursive: true);
        }
    }
}
