namespace Quendar.Server;

/// <summary>The devices that speak for accounts, and what they tell of themselves.</summary>
public static class Devices
{
    /// <summary>Reads the facts that the login and the registration send of the machine, and keeps them with the device.</summary>
    public static Task Describe(ScriptCall call)
    {
        var version = call.Text(Fields.GameVersionNum, 20);
        var screen = $"{call.Int(Fields.ScreenWidth)}x{call.Int(Fields.ScreenHeight)} {call.Text(Fields.ScreenSize)}";
        var system = call.Text(Fields.DeviceOperatingSystem);
        var type = call.Text(Fields.DeviceType, 20);
        return call.Db.Execute(
            """
            UPDATE devices SET screen = @screen, system = @system, game_version = @version, device_type = @type
            WHERE device_hash = @device
            """,
            new { screen, system, version, type, device = call.DeviceHash });
    }

    /// <summary>Whether an e-mail account was loaded onto the device.</summary>
    public static async Task<bool> IsLoaded(StoreSession db, string deviceHash) =>
        await db.Scalar<long?>("SELECT loaded FROM devices WHERE device_hash = @deviceHash", new { deviceHash }) == 1;

    /// <summary>Makes the device speak for the account, whichever it spoke for before.</summary>
    public static Task Load(StoreSession db, string deviceHash, long accountId, long now) => db.Execute(
        """
        INSERT INTO devices (device_hash, account_id, loaded, registered) VALUES (@deviceHash, @accountId, 1, @now)
        ON CONFLICT (device_hash) DO UPDATE SET account_id = excluded.account_id, loaded = 1
        """,
        new { deviceHash, accountId, now });
}
