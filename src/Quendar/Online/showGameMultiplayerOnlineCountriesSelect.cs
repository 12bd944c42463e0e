namespace Quendar;

/// <summary>A stand-in for the pre-game lobby, which is built apart from the way in and takes the place of this file.</summary>
public sealed class showGameMultiplayerOnlineCountriesSelect : PageScreen
{
    protected override string Title => Texts._GAMEUPDATE1272;

    public void Arrive(bool touchReloads) => game.checkForCountDownInCountriesSelect = touchReloads;

    protected override Widget Body() => Text(Texts._GAMEUPDATE1272);

    protected override void Back() => Open<showGameStartMultiPlayerOnlineScreen>();
}
