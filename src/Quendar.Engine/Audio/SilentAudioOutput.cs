namespace Quendar.Engine;

/// <summary>The output of a machine with no sound device: it only remembers what it was asked to play.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    /// <summary>The last request, or null once it has been stopped.</summary>
    public Playback? Playing { get; private set; }

    public void Play(Playback playback) => Playing = playback;

    public void Stop() => Playing = null;

    public void Dispose() => Stop();
}
