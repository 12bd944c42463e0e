/*
 * Checks how device ids are kept: hashed in the database, under a key that stays out of the
 * client's settings, in files that only their owner can read. The first test fills a database at
 * the schema before hashing, lets the server upgrade it as it starts, and signs every device in.
 * The second loads the keys of one folder three times, and the third compares Unix file modes for
 * a new folder and for one left open.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;

namespace Quendar.Server.Tests;

/// <summary>Device ids, the one credential of an account, kept where no other user of the machine can read them.</summary>
public sealed class DeviceKeyTests
{
    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    /// <summary>
    /// Mode 0600. A folder needs UserExecute on top, as its owner could not enter it otherwise.
    /// </summary>
    private const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task The_upgrade_hashes_the_ids_of_a_filled_database_and_every_device_still_signs_in(StoreKind kind)
    {
        // The database as a server before the upgrade left it: every device id kept as it came, the last device
        // speaking for the first one's account, as after loading its e-mail account.
        var devices = Enumerable.Range(0, 200).Select(_ => HostileForms.NewDevice()).ToList();
        await using var server = await TestServer.StartOn(kind, async store =>
        {
            // Stops one step short of DevicesHashed, so the table still has its device_id column
            // for the plain ids below. The server runs the remaining steps when it starts, under
            // its own key.
            await Schema.Upgrade(store, new DeviceKey(new byte[DeviceKey.Length]), upTo: Schema.DevicesHashed - 1);
            await store.InTransaction(async db =>
            {
                foreach (var (device, n) in devices.Select((device, n) => (device, n)))
                {
                    // Devices 0 to 198 each get a new account, numbered upwards from
                    // FirstAccountId, and device 199 shares the first. The insertion order
                    // matters, because the expected answers below count on it.
                    var account = n == devices.Count - 1 ? Schema.FirstAccountId
                        : await db.Scalar<long>("INSERT INTO accounts (nickname) VALUES (@nickname) RETURNING id", new { nickname = $"Older{n}" });
                    await db.Execute("INSERT INTO devices (device_id, account_id, loaded) VALUES (@device, @account, @loaded)",
                        new { device, account, loaded = n == devices.Count - 1 ? 1 : 0 });
                }
                return 0;
            });
        });

        // The query gives no order, so both sides are sorted. Equality shows that each id was
        // hashed under the server's own key and that no plain one is left.
        var kept = await server.Store.InTransaction(db => db.Query<string>("SELECT device_hash FROM devices"));
        Assert.Equal(devices.Select(server.DeviceKey.HashOf).Order(), kept.Order());
        // All from one address, whose connections the server caps: the sign-ins share a few.
        using var raw = new RawClient(server.Address, server.Keys, new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = 16 }));
        // WhenAll returns the answers in the order of the devices, whichever sign-in finishes
        // first, so they can be compared by position.
        var answers = await Task.WhenAll(devices.Select(async device =>
        {
            var answer = await raw.Post(Script.Connect, HostileForms.Connect(raw, device));
            return (answer.Success, new RawPlayer(raw, device).User(answer)["uID"]!.GetValue<long>());
        }));
        // Device 0 expects Known with FirstAccountId, device 1 Known with FirstAccountId + 1, and
        // so on; the last, marked as loaded, expects Restored with the first account.
        Assert.Equal([.. devices.SkipLast(1).Select((_, n) => ((int?)ConnectAnswer.Known, Schema.FirstAccountId + n)),
            ((int)ConnectAnswer.Restored, Schema.FirstAccountId)], answers);
        // Still 200 rows: the sign-ins found their devices and registered no new ones.
        Assert.Equal(devices.Count, await server.Store.InTransaction(db => db.Scalar<long>("SELECT COUNT(*) FROM devices")));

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
            // Writing back the wire keys alone drops the device key, which gives the file its
            // older shape.
            File.WriteAllText(path, JsonSerializer.Serialize(wire));

            // This load has to add a device key and save it; the next one shows that it was saved
            // by hashing the same text to the same value.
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
        // Unix file modes do not exist on Windows, where the calls below would throw.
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
                    // Set separately because the mode of a newly created file depends on the umask
                    // of the process.
                    foreach (var file in (string[])[path, path + "-wal", path + "-shm"])
                        File.SetUnixFileMode(file, open);
                }

                ServerKeys.MakePrivateFolder(folder);
                using (var store = new SqlStore(new SqliteDialect(path), NullLogger<SqlStore>.Instance))
                {
                    await Schema.Upgrade(store, new DeviceKey(new byte[DeviceKey.Length]));
                    // A write, so that the -wal and -shm files are in use. Their modes are checked
                    // while the store is open, since SQLite removes both files when the last
                    // connection closes.
                    await store.InTransaction(db => db.Execute("INSERT INTO accounts (created) VALUES (1)"));
                    Assert.Equal(Private | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
                    foreach (var file in (string[])[path, path + "-wal", path + "-shm"])
                        Assert.Equal(Private, File.GetUnixFileMode(file));
                }
                // Pooled connections outlive the store and would keep the database files open into
                // the next round and the deletion of the folder.
                SqliteConnection.ClearAllPools();
            }
        }
        finally
        {
            parent.Delete(recursive: true);
        }
    }
}
