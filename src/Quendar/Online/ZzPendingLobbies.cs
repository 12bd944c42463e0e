namespace Quendar;

public sealed class showGameMultiplayerOnlineCountriesSelect : PageScreen
{
    protected override string Title => Texts._GAMEUPDATE1272;
    protected override Widget Body() => Text(Texts._GAMEUPDATE1272);
    protected override void Back() => Open<showGameStartMultiPlayerOnlineScreen>();
}

public sealed class showGameMultiplayerOnlineWorldsLobby : PageScreen
{
    protected override string Title => Texts._GAMEUPDATE1272;
    protected override Widget Body() => Text(Texts._GAMEUPDATE1272);
    protected override void Back() => Open<showGameStartMultiPlayerOnlineScreen>();
}
