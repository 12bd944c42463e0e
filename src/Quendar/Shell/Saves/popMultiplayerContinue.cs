namespace Quendar;

/// <summary>Asks whether the stored hot-seat game is to be continued.</summary>
public sealed class popMultiplayerContinue : ContinueQuestion
{
    protected override string Title => Texts._MULTIPL2;

    protected override void clickYes() => Open<showGameMultiplayerLobby>();

    protected override void clickNo() => showGameStartMultiPlayerScreenNew.SetUpHotSeat();
}
