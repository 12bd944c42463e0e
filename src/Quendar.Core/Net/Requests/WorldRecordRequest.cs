namespace Quendar.Core;

/// <summary>
/// A request of the pre-game world whose answer carries the world record. The record is read whole before anything
/// changes; then the status, the record and the request's own closing step are applied together.
/// </summary>
public abstract class WorldRecordRequest : ServerRequest
{
    protected abstract ref int Status(Kelvra_Handler game);

    /// <summary>What the request does after the record is applied.</summary>
    protected virtual void Closing(Kelvra_Handler game)
    {
    }

    protected internal override Action<Kelvra_Handler> Read(AnswerRecord answer)
    {
        var success = answer.Lenient(Fields.Success);
        if (success != (int)Wire.Answer.Done)
            return game => Status(game) = success;

        var record = WorldDataException.Reading(() => WorldRecordValues.Read(answer.User()));
        return game =>
        {
            Status(game) = success;
            record.Apply(game);
            Closing(game);
        };
    }
}

/// <summary>A request of the pre-game world whose answer is its status alone.</summary>
public abstract class WorldActionRequest : ServerRequest
{
    protected abstract ref int Status(Kelvra_Handler game);

    protected internal override Action<Kelvra_Handler> Read(AnswerRecord answer)
    {
        var success = answer.Lenient(Fields.Success);
        return game => Status(game) = success;
    }
}
