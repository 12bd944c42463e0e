namespace Quendar.Core;

/// <summary>The network that the game ships with: it asks the player nothing and never has an advert.</summary>
public sealed class NoAdvertNetwork : IAdvertNetwork
{
    public void GatherConsent(Action done) => done();

    public void Initialize(Action<bool> done) => done(true);

    public void LoadInterstitial(Action<IInterstitial?> done) => done(null);

    public void ShowPrivacyOptions()
    {
    }

    public void OpenInspector()
    {
    }
}
