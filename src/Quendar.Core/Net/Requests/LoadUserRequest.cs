namespace Quendar.Core;

/// <summary>Loads the device's account record, takes its id and keeps the options record under it.</summary>
public sealed class LoadUserRequest : ServerRequest
{
    public override Script Script => Script.LoadUser;

    public override bool RaisesErrorFlag => false;

    public override bool NamesScriptInLog => true;

    protected internal override void Sending(Kelvra_Handler game) => game.gotTokensData = false;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
        [Field(Fields.GameVersionNum, Fields.GameVersion)];

    protected internal override Action<Kelvra_Handler> Read(AnswerRecord answer)
    {
        if (answer.Lenient(Fields.Success) != (int)LoadUserAnswer.Loaded)
            return _ => Log.Write("PostGameLoadUserRequest - Problem with data");

        // The record comes as a plain list, not enciphered.
        var id = answer.FirstOf(Fields.User).Strict(Fields.UID);
        return game => game.RekeyTokens(id);
    }
}
