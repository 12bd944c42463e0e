namespace Quendar.Core;

// The game server: the requests in flight, the player's own online profile, and what the version check leaves.
public sealed partial class Kelvra_Handler
{
    private ServerRequests? net;

    /// <summary>The requests to the game server.</summary>
    public ServerRequests Net => net ??= new ServerRequests(this);

    /// <summary>The player's own profile, as the last login gave it.</summary>
    public readonly PlayerProfile profile = new();

    /// <summary>The last account id of 1 or more that a login gave in this run.</summary>
    public int uIDKeep;

    public int totalPlayersInGame;
    public int totalActiveGames;

    public int gameVersionStatus;
    public bool checkForGameVersion;

    /// <summary>The server's version of the game; null until the version check has answered.</summary>
    public string? gameVersion;

    public string? countryCode;

    public int multiplayerCheckStatus;

    /// <summary>Set when the options record has been rewritten under the account's id.</summary>
    public bool gotTokensData;

    /// <summary>Asks the version check of the server. The online start screen reads the answer.</summary>
    public void GetGameVersionData()
    {
        checkForGameVersion = false;
        Net.Send(new VersionCheckRequest());
    }

    /// <summary>The login: describes the device to the server and takes the player's own profile back.</summary>
    public void PostGameMultiplayerConnect() => Net.Send(new ConnectRequest());

    /// <summary>
    /// Keeps the options record under the account's id: the last one a login gave, else the one it was stored under.
    /// </summary>
    public void RekeyTokens() =>
        RekeyTokens(uIDKeep >= 1 ? uIDKeep : db.getTokensData() is [.., var stored] ? stored._UserID : 0);

    /// <summary>
    /// Keeps the options record under this account id. The switches it holds carry over whole, whatever id it had
    /// before; with no record, those of the context are stored.
    /// </summary>
    public void RekeyTokens(int id)
    {
        if (db.checkTokensTable() > 0)
            getTokensInformation();
        uID = id;
        db.updateTokensData(new() { _UserID = uID, _BuyData = Options.Pack() });
        gotTokensData = true;
    }
}
