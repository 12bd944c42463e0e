namespace Quendar;

/// <summary>Asks before the saved game is written or read, which only single play may do.</summary>
public abstract class SlotQuestion : QuestionScreen
{
    protected override void OnShown()
    {
        if (StoredGames.HasHotSeatGame)
            ShowMessage<showGameStartScreen>(MessageCode.NoSavingInHotSeat);
    }

    protected override void Back() => Open<showGameMainScreen>();
}
