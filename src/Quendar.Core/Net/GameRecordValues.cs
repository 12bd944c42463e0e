namespace Quendar.Core;

/// <summary>
/// The record of a download, read whole before any of it reaches the context: the world's settings, the turn, the
/// skips, the statuses and the sixteen entries of each of the eight seats.
/// </summary>
public sealed class GameRecordValues
{
    private static readonly string[] Settings =
    [
        "worldID", "worldAIAggressiveness", "worldTurnTime", "worldScenario", "worldWinConditions", "worldRemoveWMD",
        "worldRemoveUnitedNations", "playersPlaying", "playerTurn", "gameTurnNumber",
    ];

    private static readonly long LongestTurn = TurnTime.SecondsOf(TurnTime.Last);

    private readonly Dictionary<string, int> values = [];
    private readonly int[] skipCheck = new int[TblHotSeatPlayers.SeatCount + 1];
    private readonly int[] skips = new int[TblHotSeatPlayers.SeatCount + 1];
    private readonly int[] statuses = new int[TblHotSeatPlayers.SeatCount + 1];
    private readonly SeatValues[] seats = new SeatValues[TblHotSeatPlayers.SeatCount + 1];
    private long playTime;

    /// <exception cref="AnswerFormatException">An entry is missing or not a whole number.</exception>
    /// <exception cref="WorldDataException">A seat, a status, a count or the time left is out of its range.</exception>
    public static GameRecordValues Read(AnswerRecord record)
    {
        var read = new GameRecordValues();
        foreach (var key in Settings)
            read.values[key] = record.Strict(key);
        read.playTime = record.LenientLong("gamePlayTime");
        foreach (var key in (string[])["lastEnterPlayer", "lastEnterTime", "totalSkips"])
            read.values[key] = record.Strict(key);
        for (var seat = 1; seat <= TblHotSeatPlayers.SeatCount; seat++)
        {
            read.skipCheck[seat] = record.Strict(WorldKeys.Seat("playerSkipCheck", seat));
            read.skips[seat] = record.Strict(WorldKeys.Seat("playerSkips", seat));
        }
        read.values["initiateTurn"] = record.Strict("initiateTurn");
        for (var seat = 1; seat <= TblHotSeatPlayers.SeatCount; seat++)
            read.statuses[seat] = record.Strict(WorldKeys.Seat("playerStatus", seat));
        for (var seat = 1; seat <= TblHotSeatPlayers.SeatCount; seat++)
            read.seats[seat] = SeatValues.Read(record, seat);
        read.values["totalMessages"] = record.Strict("totalMessages");
        read.values["gameStatus"] = record.Strict("gameStatus");

        if (read.values["playersPlaying"] is < 1 or > TblHotSeatPlayers.SeatCount
            || read.values["playerTurn"] is < 0 or > TblHotSeatPlayers.SeatCount
            || read.statuses.Any(status => status is < 0 or > (int)SeatStatus.Draw))
            throw new WorldDataException("The answer's seats are out of range.");
        if (read.values["totalSkips"] < 0 || read.values["totalMessages"] < 0 || read.skips.Any(count => count < 0))
            throw new WorldDataException("The answer's totals are negative.");
        if (read.playTime < 0 || read.playTime > LongestTurn)
            throw new WorldDataException("The answer's time left is longer than any turn.");
        return read;
    }

    public int this[string key] => values[key];

    /// <summary>Writes every field of the record. The scenario of the game played lands in <c>gameScenario</c>.</summary>
    public void Apply(Kelvra_Handler game)
    {
        game.worldID = this["worldID"];
        game.worldAIAggressiveness = this["worldAIAggressiveness"];
        game.worldTurnTime = this["worldTurnTime"];
        game.gameScenario = this["worldScenario"];
        game.worldWinConditions = this["worldWinConditions"];
        game.worldRemoveWMD = this["worldRemoveWMD"];
        game.worldRemoveUnitedNations = this["worldRemoveUnitedNations"];
        game.playersPlaying = this["playersPlaying"];
        game.playerTurn = this["playerTurn"];
        game.gameTurnNumber = this["gameTurnNumber"];
        game.gamePlayTime = playTime;
        TurnCountdown.Taken(game);
        (game.lastEnterPlayer, game.lastEnterTime, game.totalSkips) = (this["lastEnterPlayer"], this["lastEnterTime"], this["totalSkips"]);
        game.initiateTurn = this["initiateTurn"] == 1;
        for (var seat = 1; seat <= TblHotSeatPlayers.SeatCount; seat++)
        {
            (game.playerSkipCheck[seat], game.playerSkips[seat], game.playerStatus[seat]) = (skipCheck[seat], skips[seat], statuses[seat]);
            seats[seat].Apply(game, seat);
        }
        game.totalMessagesShow = this["totalMessages"];
        game.gameStatus = this["gameStatus"];
    }
}
