using Quendar.Wire;

namespace Quendar;

/// <summary>Asks a player who did not create the world whether to give up their seat in it.</summary>
public sealed class popMultiplayerLeaveWorld : WorldQuestion
{
    protected override string Title => Texts._MULTIPL5;

    protected override string Question => Texts._GAMEUPDATE1363;

    protected override void Send()
    {
        game.worldLeaveStatus = 0;
        game.PostGameMultiplayerWorldLeave();
    }

    protected override ref int Status => ref game.worldLeaveStatus;

    protected override MessageCode? Refusal(int code) => ServerWait.RefusalsOf<LeaveWorldAnswer>()(code);
}
