using SDL;
using static SDL.SDL3;

namespace Quendar.Engine;

/// <summary>Plays on the default sound device. Clips are decoded off the frame loop, a little ahead of the ear.</summary>
public sealed unsafe class SdlAudioOutput : IAudioOutput
{
    private const int SamplesPerRead = 8192;
    private const int SecondsAhead = 1;
    private static readonly TimeSpan RefillInterval = TimeSpan.FromMilliseconds(400);

    private readonly SDL_AudioStream* stream;
    private readonly Action<string> report;

    // Guards the stream, so that the decoder of a stopped clip never touches it once it is cleared or destroyed.
    private readonly Lock gate = new();
    private CancellationTokenSource current = new();

    private SdlAudioOutput(SDL_AudioStream* stream, Action<string> report)
    {
        this.stream = stream;
        this.report = report;
    }

    /// <summary>The default device, or a silent output when there is none.</summary>
    /// <param name="report">Told of a clip that cannot be decoded; called on a background thread.</param>
    public static IAudioOutput OpenOrSilent(Action<string> report)
    {
        // No sound here has to be quicker than a twentieth of a second, and a larger buffer wakes the processor less often.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "2048");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return new SilentAudioOutput();

        var format = Format(channels: 2, sampleRate: 44100);
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, IntPtr.Zero);
        if (stream is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return new SilentAudioOutput();
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new SdlAudioOutput(stream, report);
    }

    public void Play(Playback playback)
    {
        Stop();
        SDL_SetAudioStreamGain(stream, playback.Volume);
        current = new CancellationTokenSource();
        var stopped = current.Token;
        new Thread(() => Decode(playback, stopped)) { IsBackground = true, Name = "Audio decoder" }.Start();
    }

    public void Stop()
    {
        lock (gate)
        {
            current.Cancel();
            SDL_ClearAudioStream(stream);
        }
    }

    public void Dispose()
    {
        Stop();
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>What has been decoded and not yet played; nothing for a clip that was stopped.</summary>
    internal int BytesWaiting(CancellationToken stopped = default)
    {
        lock (gate)
            return stopped.IsCancellationRequested ? 0 : SDL_GetAudioStreamQueued(stream);
    }

    private static SDL_AudioSpec Format(int channels, int sampleRate) =>
        new() { format = SDL_AUDIO_F32, channels = channels, freq = sampleRate };

    private void Decode(Playback playback, CancellationToken stopped)
    {
        try
        {
            using var clip = new ClipReader(playback.Path, playback.Looping);
            var format = Format(clip.Channels, clip.SampleRate);
            var bytesPerSecond = clip.Channels * clip.SampleRate * sizeof(float);
            var samples = new float[SamplesPerRead * clip.Channels];
            while (!stopped.IsCancellationRequested)
            {
                if (BytesWaiting(stopped) > SecondsAhead * bytesPerSecond)
                {
                    Thread.Sleep(RefillInterval);
                    continue;
                }

                var count = clip.Read(samples);
                Queue(samples.AsSpan(0, count), format, stopped);
                if (count == 0)
                    return;
            }
        }
        catch (Exception error)
        {
            // A damaged file can fail anywhere inside the decoder, and no sound is worth ending the program for.
            report($"Cannot play {playback.FileName}: {error.Message}");
        }
    }

    /// <summary>Adds samples to the stream; none marks the end of the clip.</summary>
    private void Queue(ReadOnlySpan<float> samples, SDL_AudioSpec format, CancellationToken stopped)
    {
        lock (gate)
        {
            if (stopped.IsCancellationRequested)
                return;

            SDL_SetAudioStreamFormat(stream, &format, null);
            if (samples.IsEmpty)
                SDL_FlushAudioStream(stream);
            else
                fixed (float* first = samples)
                    SDL_PutAudioStreamData(stream, (IntPtr)first, samples.Length * sizeof(float));
        }
    }
}
