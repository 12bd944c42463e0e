namespace Quendar.Core;

/// <summary>
/// The one game context: the repository, the working copies that rules load, change and store, and what screens and rules
/// leave for one another. Starting or loading a game does not reset it. Everything runs on the main thread.
/// </summary>
public sealed partial class Kelvra_Handler
{
    public readonly Database db = new();

    /// <summary>The acting country: the player's on the screens, the one being processed in the turn pass.</summary>
    public readonly Country X = new();

    /// <summary>The country acted on.</summary>
    public readonly Country Y = new();

    /// <summary>A third country.</summary>
    public readonly Country T = new();

    public GameType typeOfGamePlaying;

    /// <summary>The human's country in single play.</summary>
    public int vPlayerID;

    /// <summary>The turn that news records are stamped with.</summary>
    public int actualTurnNumber;

    /// <summary>Asks the map to recolour the countries.</summary>
    public bool updateMapUI;

    /// <summary>The game as text, on its way to or from the game server.</summary>
    public string gameData = "";

    /// <summary>Set when an online game is found in a state that only the server can put right.</summary>
    public bool serverCallErrorCheck;

    /// <summary>Set with <see cref="serverCallErrorCheck"/> when the request failed because the world's data could not be read.</summary>
    public bool worldDataUnreadable;

    private Kelvra_Handler()
    {
    }

    public static Kelvra_Handler Instance { get; internal set; } = new();

    /// <summary>Begins a run of the game: an empty context, over save data that is read when first needed.</summary>
    public static void Start(ISaveStore store)
    {
        Instance = new Kelvra_Handler();
        SaveManager.Use(store);
    }

    /// <summary>Loads into X the country of the human whose turn it is; leaves X empty if there is none.</summary>
    public void getPlayingCountryData()
    {
        X.Load(null);
        X.Power = 0;

        if (typeOfGamePlaying == GameType.Single)
            playerTurn = 1;
        else if (typeOfGamePlaying == GameType.HotSeat)
            getTblHotSeatPlayersData();

        if (playerTurn == 0 && typeOfGamePlaying == GameType.Online)
            serverCallErrorCheck = true;
        else if (playerTurn == 0)
            playerTurn = 1;

        if (playerTurn > 0 && db.verifyPlayingGame() > 0)
            X.Load(db.getPlayingPlayerData(playerTurn));
    }

    /// <summary>
    /// Whether X holds just what <see cref="getPlayingCountryData"/> would load into it now, so that loading it would change
    /// nothing. It does not after a rule has loaded another country into X or changed X without storing it, after the
    /// player's record has been stored through another copy, after the seat on turn has changed or another game was read.
    /// The other seat fields of a hot-seat game are taken to be those of the seat row, since each change to them is stored.
    /// </summary>
    public bool HoldsPlayer =>
        SeatOnTurn is > 0 and var seat && seat == playerTurn && db.verifyPlayingGame() > 0
        && db.getPlayingPlayerData(seat) is { } record && X.Holds(record);

    /// <summary>The seat on turn as <see cref="getPlayingCountryData"/> finds it; 0 while none is set.</summary>
    private int SeatOnTurn => typeOfGamePlaying switch
    {
        GameType.Single => 1,
        GameType.HotSeat => db.getHotSeatPlayersData()?._playerTurn ?? playerTurn,
        _ => playerTurn,
    };

    /// <summary>As <see cref="getPlayingCountryData"/>, with that country's row in <see cref="RelationsX"/>.</summary>
    public void LoadPlayerWithRelations()
    {
        getPlayingCountryData();
        RelationsX.Load(X.PlayerID);
    }
}
