namespace Quendar.Core;

/// <summary>A full-screen advert that has been loaded.</summary>
public interface IInterstitial : IDisposable
{
    bool CanShow { get; }

    void Show(Action onClosed, Action onFailed);
}
