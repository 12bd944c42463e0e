namespace Quendar.Core;

/// <summary>
/// What the options screen asks of the server: the device's account id, under which the options record is kept, and
/// without which a game with a server lets no switch change. A device with no account id registers first; one with an
/// account loads its record at each showing.
/// </summary>
public static class OptionsAccount
{
    /// <summary>Runs each time the options screen is shown.</summary>
    public static void checkPlayerData()
    {
        game.runConnectionToServer = false;
        if (!Deployment.Current.HasServer)
            return;

        // A single record with no account id is the device's own before it has an account; it is kept, and takes the
        // id that the registration and the load bring.
        var records = game.db.getTokensData();
        game.accountCheck = records is [{ _UserID: < 1 }] ? 0 : records.Count;
        if (game.accountCheck != 0)
            (game.runConnectionToServer, game.finishToRunServer) = (true, true);
        else
            game.PostGameRegisterData();
    }

    /// <summary>
    /// The options screen's step in each frame: the registration's answer starts the load, and the load's answer reads
    /// the switches back from the options record.
    /// </summary>
    /// <returns>Whether the switches were read back, so that the screen shows them again.</returns>
    public static bool RunFrame()
    {
        if (game.runConnectionToServer)
        {
            game.runConnectionToServer = false;
            if (game.finishToRunServer)
            {
                game.finishToRunServer = false;
                game.PostGameLoadUserData();
            }
        }
        if (game.accountCheck < 1 || !game.gotTokensData)
            return false;
        game.gotTokensData = false;
        game.getTokensInformation();
        return true;
    }
}
