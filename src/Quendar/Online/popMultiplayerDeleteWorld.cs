using Quendar.Wire;

namespace Quendar;

/// <summary>Asks the creator whether to delete the world before its game begins.</summary>
public sealed class popMultiplayerDeleteWorld : WorldQuestion
{
    protected override string Title => Texts._delete_world;

    protected override string Question => Texts._GAMEUPDATE1312;

    protected override void Send()
    {
        game.deleteWorldStatus = 0;
        game.PostGameMultiplayerDeleteWorld();
    }

    protected override ref int Status => ref game.deleteWorldStatus;

    protected override MessageCode? Refusal(int code) => ServerWait.RefusalsOf<DeleteWorldAnswer>()(code);

    // A world that could not be deleted is gone, begun or not the player's to delete: its lobby has nothing left to offer.
    protected override void RefusedTo() => Open<showGameStartMultiPlayerOnlineScreen>(stopSound: false);
}
