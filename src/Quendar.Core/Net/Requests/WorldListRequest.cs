namespace Quendar.Core;

/// <summary>
/// A list of worlds for the worlds lobby. Sending it tells the lobby to rebuild its rows when next shown, whatever the
/// answer; an answer of 1 replaces the stored list whole, in the server's order.
/// </summary>
public abstract class WorldListRequest : ServerRequest
{
    protected abstract ref int Status(Kelvra_Handler game);

    /// <summary>Whether the rows carry the state of their world's game; the search's worlds have none begun.</summary>
    protected abstract bool ReadsGameStarted { get; }

    /// <summary>What the request does with an answer other than 1, besides keeping it as the status.</summary>
    protected virtual void Refused(int success)
    {
    }

    protected internal override void Sending(Kelvra_Handler game) => game.worldsLobby.Raise();

    protected internal override Action<Kelvra_Handler> Read(AnswerRecord answer)
    {
        var success = answer.Lenient(Fields.Success);
        if (success != (int)Wire.Answer.Done)
        {
            return game =>
            {
                Status(game) = success;
                Refused(success);
            };
        }

        var user = answer.User();
        var total = user.Lenient("totalWorlds");
        if (total < 0)
            throw new AnswerFormatException("The answer counts fewer than no worlds.");
        total = Math.Min(total, Limits.ListTotal);
        var rows = new List<TblMultiplayerWorlds>();
        if (total >= 1)
        {
            var data = user.Array("worldsData");
            var length = data.GetArrayLength();
            // Rows past the end, or sent as null, are passed over and leave no gap.
            for (var index = 0; index < Math.Min(total, length); index++)
            {
                if (data[index].ValueKind != System.Text.Json.JsonValueKind.Null)
                    rows.Add(ReadRow(user.Within(data[index])));
            }
        }

        return game =>
        {
            Status(game) = success;
            game.totalWorlds = total;
            game.db.deleteWorldsLobbyList();
            if (total < 1)
                return;
            game.addedWorldIDToList = new int[total];
            rows.ForEach(game.db.addMultiplayerWorldsData);
        };
    }

    private TblMultiplayerWorlds ReadRow(AnswerRecord row) => new()
    {
        _worldID = row.Strict("worldID"),
        _creatorUID = row.Strict("creatorUID"),
        _worldAIAggressiveness = row.Strict("worldAIAggressiveness"),
        _worldTurnTime = row.Strict("worldTurnTime"),
        _worldScenario = row.Strict("worldScenario"),
        _worldWinConditions = row.Strict("worldWinConditions"),
        _worldRemoveWMD = row.Strict("worldRemoveWMD"),
        _worldRemoveUnitedNations = row.Strict("worldRemoveUnitedNations"),
        _worldPassword = row.Lenient("worldPassword"),
        _playersTotal = row.Strict("playersTotal"),
        _playersJoined = row.Strict("playersJoined"),
        _gameStarted = ReadsGameStarted ? row.Strict("gameStarted") : 0,
        _playerPlayingInTheWorld = row.Strict("playerPlayingInTheWorld"),
    };
}
