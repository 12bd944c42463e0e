namespace Quendar;

/// <summary>Ends the world in a draw for every seat, once at most one seat is still in play.</summary>
public sealed class popMultiplayerCallDraw : ResultQuestion
{
    protected override string Sprite => "icon_orangedot";

    protected override string Question => Language.Sentences(Texts._GAMEUPDATE1393, Texts._GAMEUPDATE1394);

    protected override bool Prepare()
    {
        Multiplayer.PrepareDraw();
        return true;
    }

    protected override void Taken()
    {
        Multiplayer.TakeDraw();
        showGameMultiplayerOnlineEndLobby.ShowLive();
    }
}
