namespace Quendar;

// Stand-ins for the worlds lobby and the pre-game lobby, which are built apart from the way in; this file goes as they land.
public sealed class showGameMultiplayerOnlineCountriesSelect : PageScreen
{
    public void Arrive(bool touchReloads) => game.checkForCountDownInCountriesSelect = touchReloads;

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
