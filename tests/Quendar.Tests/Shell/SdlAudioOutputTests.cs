/*
 * Plays clips through the real SDL output on drivers that need no sound card, and checks looping,
 * buffering, error reports and the silent fallback. Open selects the driver by hint before it
 * creates the output, since SDL reads the hint when audio starts. Playback runs in the background,
 * so the tests poll up to a time limit.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quendar.Tests;

/// <summary>Runs the real output on SDL's "disk" driver, which writes to a file what a sound card would play.</summary>
public sealed class SdlAudioOutputTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    /// <summary>
    /// GetTempFileName creates an empty file. It receives the disk driver's output in one test and
    /// serves as the damaged clip in another.
    /// </summary>
    private readonly string recording = Path.GetTempFileName();

    public void Dispose()
    {
        // SDL hints hold for the whole process, so a driver chosen here would otherwise carry over
        // to later tests.
        SDL_ResetHints();
        File.Delete(recording);
    }

    [Fact]
    public void A_loop_keeps_sounding_until_it_is_stopped()
    {
        const int SeveralClicks = 30_000, LongerThanAClick = 40_000;
        using var output = Open("disk", _ => { });

        output.Play(new Playback(AssetFolder.PathOf("sounds", "click.ogg"), Looping: true, Volume: 1));
        // More non-zero samples than one pass of the clip holds can only come from repeating it.
        Assert.True(SpinWait.SpinUntil(() => Recorded().Count(sample => sample != 0) > SeveralClicks, Patience));

        output.Stop();
        Assert.True(SpinWait.SpinUntil(() => Recorded().TakeLast(LongerThanAClick).All(sample => sample == 0), Patience));
    }

    [Fact]
    public void A_loop_is_decoded_only_a_little_ahead_however_long_it_plays()
    {
        using var output = (SdlAudioOutput)Open("dummy", _ => { });
        // The largest file is taken so that decoding all of it at once would show up as a long
        // queue.
        var path = Directory.GetFiles(AssetFolder.PathOf("sounds"), "*.ogg").MaxBy(file => new FileInfo(file).Length)!;
        using var clip = new ClipReader(path, looping: false);
        // Turns queued bytes into seconds: with 2 channels at 48,000 Hz and 4-byte floats, 384,000
        // bytes are one second.
        double SecondsWaiting() => (double)output.BytesWaiting() / (clip.Channels * clip.SampleRate * sizeof(float));

        output.Play(new Playback(path, Looping: true, Volume: 1));

        Assert.True(SpinWait.SpinUntil(() => SecondsWaiting() > 0.9, Patience));
        // Passes only if the wait runs out, that is, if the queue stays at or below 1.5 seconds
        // throughout.
        Assert.False(SpinWait.SpinUntil(() => SecondsWaiting() > 1.5, TimeSpan.FromSeconds(1.5)));
    }

    [Fact]
    public async Task A_damaged_clip_is_reported()
    {
        var report = new TaskCompletionSource<string>();
        using var output = Open("dummy", report.SetResult);

        output.Play(new Playback(recording, Looping: true, Volume: 1));

        Assert.Contains(Path.GetFileName(recording), await report.Task.WaitAsync(Patience));
    }

    [Fact]
    public void With_no_device_the_output_is_silent() => Assert.IsType<SilentAudioOutput>(Open("none", _ => { }));

    private IAudioOutput Open(string driver, Action<string> report)
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, driver, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        return SdlAudioOutput.OpenOrSilent(report);
    }

    private short[] Recorded()
    {
        // The output may still hold the file open for writing, so sharing must allow that or the
        // open would fail.
        using var file = new FileStream(recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return MemoryMarshal.Cast<byte, short>(bytes).ToArray();
    }
}
