namespace Quendar.Core;

/// <summary>An advertising network. No call may block, and every answer comes on the main thread, late or never.</summary>
public interface IAdvertNetwork
{
    /// <summary>Answers when the player has been asked, whatever came of it.</summary>
    void GatherConsent(Action done);

    /// <summary>Answers whether the network is ready.</summary>
    void Initialize(Action<bool> done);

    /// <summary>Answers with an advert, or with null if there is none.</summary>
    void LoadInterstitial(Action<IInterstitial?> done);

    void ShowPrivacyOptions();

    void OpenInspector();
}
