namespace Quendar.Engine;

/// <summary>A loudspeaker that plays one clip at a time.</summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>Replaces whatever is playing, and returns at once.</summary>
    void Play(Playback playback);

    void Stop();
}
