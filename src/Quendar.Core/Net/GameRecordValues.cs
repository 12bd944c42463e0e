namespace Quendar.Core;

/// <summary>
/// The record of a download, read whole before any of it reaches the context: the world's settings, the turn, the
/// skips, the statuses and the sixteen entries of each of the eight seats.
/// </summary>
public sealed class GameRecordValues
{
    private static readonly string[] Settings =
    [
        Fields.WorldID, Fields.WorldAIAggressiveness, Fields.WorldTurnTime, Fields.WorldScenario, Fields.WorldWinConditions, Fields.WorldRemoveWMD,
        Fields.WorldRemoveUnitedNations, Fields.PlayersPlaying, Fields.PlayerTurn, Fields.GameTurnNumber,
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
        read.playTime = record.LenientLong(Fields.GamePlayTime);
        foreach (var key in (string[])[Fields.LastEnterPlayer, Fields.LastEnterTime, Fields.TotalSkips])
            read.values[key] = record.Strict(key);
        for (var seat = 1; seat <= TblHotSeatPlayers.SeatCount; seat++)
        {
            read.skipCheck[seat] = record.Strict(WorldKeys.Seat(Fields.PlayerSkipCheck, seat));
            read.skips[seat] = record.Strict(WorldKeys.Seat(Fields.PlayerSkips, seat));
        }
        read.values[Fields.InitiateTurn] = record.Strict(Fields.InitiateTurn);
        for (var seat = 1; seat <= TblHotSeatPlayers.SeatCount; seat++)
            read.statuses[seat] = record.Strict(WorldKeys.Seat(Fields.PlayerStatus, seat));
        for (var seat = 1; seat <= TblHotSeatPlayers.SeatCount; seat++)
            read.seats[seat] = SeatValues.Read(record, seat);
        read.values[Fields.TotalMessages] = record.Strict(Fields.TotalMessages);
        read.values[Fields.GameStatus] = record.Strict(Fields.GameStatus);

        if (read.values[Fields.PlayersPlaying] is < 1 or > TblHotSeatPlayers.SeatCount
            || read.statuses.Any(status => status is < 0 or > (int)SeatStatus.Draw))
            throw new WorldDataException("The answer's seats are out of range.");
        if (!HasSettingsOfAWorld(read) || !Enum.IsDefined((WorldState)read.values[Fields.GameStatus]) || !HasSeatOnTurn(read))
            throw new WorldDataException("The answer's settings are not those of a world.");
        if (read.values[Fields.TotalSkips] < 0 || read.values[Fields.TotalMessages] < 0 || read.skips.Any(count => count < 0))
            throw new WorldDataException("The answer's totals are negative.");
        if (read.playTime < 0 || read.playTime > LongestTurn)
            throw new WorldDataException("The answer's time left is longer than any turn.");
        return read;
    }

    public int this[string key] => values[key];

    /// <summary>The country of each seat of the world, from seat 1.</summary>
    public IReadOnlyList<int> Countries => [.. seats.Skip(1).Take(this[Fields.PlayersPlaying]).Select(seat => seat.CountrySelect)];

    public int StatusOf(int seat) => statuses[seat];

    /// <summary>A seat of the world is on turn; none is only once no seat is in play, or the world is not being played.</summary>
    private static bool HasSeatOnTurn(GameRecordValues read) => read[Fields.PlayerTurn] == 0
        ? (WorldState)read[Fields.GameStatus] != WorldState.Playing
          || read.statuses.Skip(1).Take(read[Fields.PlayersPlaying]).All(status => status != (int)SeatStatus.Playing)
        : read[Fields.PlayerTurn] >= 1 && read[Fields.PlayerTurn] <= read[Fields.PlayersPlaying];

    /// <summary>Whether the world's settings are among those that a world is made with.</summary>
    private static bool HasSettingsOfAWorld(GameRecordValues read) =>
        read[Fields.WorldAIAggressiveness] is >= WorldSettings.FirstAggressiveness and <= WorldSettings.LastAggressiveness
        && TurnTime.IsValid(read[Fields.WorldTurnTime])
        && read[Fields.WorldScenario] is >= 0 and <= WorldSettings.LastScenario
        && read[Fields.WorldWinConditions] is >= WorldSettings.FirstWinConditions and <= WorldSettings.LastWinConditions
        && read[Fields.WorldRemoveWMD] is >= 0 and <= WorldSettings.LastRemoval
        && read[Fields.WorldRemoveUnitedNations] is >= 0 and <= WorldSettings.LastRemoval;

    /// <summary>Writes every field of the record. The scenario of the game played lands in <c>gameScenario</c>.</summary>
    public void Apply(Kelvra_Handler game)
    {
        game.worldID = this[Fields.WorldID];
        game.worldAIAggressiveness = this[Fields.WorldAIAggressiveness];
        game.worldTurnTime = this[Fields.WorldTurnTime];
        game.gameScenario = this[Fields.WorldScenario];
        game.worldWinConditions = this[Fields.WorldWinConditions];
        game.worldRemoveWMD = this[Fields.WorldRemoveWMD];
        game.worldRemoveUnitedNations = this[Fields.WorldRemoveUnitedNations];
        game.playersPlaying = this[Fields.PlayersPlaying];
        game.playerTurn = this[Fields.PlayerTurn];
        game.gameTurnNumber = this[Fields.GameTurnNumber];
        game.gamePlayTime = playTime;
        TurnCountdown.Taken(game);
        (game.lastEnterPlayer, game.lastEnterTime, game.totalSkips) = (this[Fields.LastEnterPlayer], this[Fields.LastEnterTime], this[Fields.TotalSkips]);
        game.initiateTurn = this[Fields.InitiateTurn] == 1;
        for (var seat = 1; seat <= TblHotSeatPlayers.SeatCount; seat++)
        {
            (game.playerSkipCheck[seat], game.playerSkips[seat], game.playerStatus[seat]) = (skipCheck[seat], skips[seat], statuses[seat]);
            seats[seat].Apply(game, seat);
        }
        game.totalMessagesShow = this[Fields.TotalMessages];
        game.gameStatus = this[Fields.GameStatus];
    }
}
