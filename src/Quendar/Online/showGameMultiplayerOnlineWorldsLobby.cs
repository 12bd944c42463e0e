namespace Quendar;

/// <summary>A stand-in for the worlds lobby, which is built apart from the way in and takes the place of this file.</summary>
public sealed class showGameMultiplayerOnlineWorldsLobby : PageScreen
{
    protected override string Title => Texts._GAMEUPDATE1272;

    protected override Widget Body() => Text(Texts._GAMEUPDATE1272);

    protected override void Back() => Open<showGameStartMultiPlayerOnlineScreen>();
}
