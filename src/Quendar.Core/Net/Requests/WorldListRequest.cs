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
        var total = user.Lenient(Fields.TotalWorlds);
        if (total < 0)
            throw new AnswerFormatException("The answer counts fewer than no worlds.");
        total = Math.Min(total, Limits.ListTotal);
        var rows = new List<TblMultiplayerWorlds>();
        if (total >= 1)
        {
            var data = user.Array(Fields.WorldsData);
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
        _worldID = row.Strict(Fields.WorldID),
        _creatorUID = row.Strict(Fields.CreatorUID),
        _worldAIAggressiveness = row.Strict(Fields.WorldAIAggressiveness),
        _worldTurnTime = row.Strict(Fields.WorldTurnTime),
        _worldScenario = row.Strict(Fields.WorldScenario),
        _worldWinConditions = row.Strict(Fields.WorldWinConditions),
        _worldRemoveWMD = row.Strict(Fields.WorldRemoveWMD),
        _worldRemoveUnitedNations = row.Strict(Fields.WorldRemoveUnitedNations),
        _worldPassword = row.Lenient(Fields.WorldPassword),
        _playersTotal = row.Strict(Fields.PlayersTotal),
        _playersJoined = row.Strict(Fields.PlayersJoined),
        _gameStarted = ReadsGameStarted ? row.Strict(Fields.GameStarted) : 0,
        _playerPlayingInTheWorld = row.Strict(Fields.PlayerPlayingInTheWorld),
    };
}
