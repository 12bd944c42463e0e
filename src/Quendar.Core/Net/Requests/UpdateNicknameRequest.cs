namespace Quendar.Core;

/// <summary>Asks for a new nickname; the popup runs the login again to show it once it is taken.</summary>
public sealed class UpdateNicknameRequest : ServerRequest
{
    public override Script Script => Script.EditNickname;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) => [Field(Fields.Nickname, game.profile.Nickname)];

    protected internal override Action<Kelvra_Handler> Read(AnswerRecord answer)
    {
        var success = answer.Lenient(Fields.Success);
        return game =>
        {
            game.updateNicknameStatus = success;
            if (success == (int)NicknameAnswer.Changed)
                game.updateNicknameScreen = true;
        };
    }
}
