namespace Quendar;

/// <summary>The menu of one kind of play, a step away from the start screen.</summary>
public abstract class PlayHub : TitleScreen
{
    protected override Widget Corner => BackButton(OnBackKey);

    protected override bool OffersExtras => Launch.HubsOfferExtras;

    protected override void OnBackKey() => Open<showGameStartScreen>();
}
