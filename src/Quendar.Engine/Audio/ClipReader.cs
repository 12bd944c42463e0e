using NVorbis;

namespace Quendar.Engine;

/// <summary>Decodes an Ogg Vorbis file piece by piece; a looping one starts over with no gap.</summary>
public sealed class ClipReader(string path, bool looping) : IDisposable
{
    private VorbisReader vorbis = new(path);

    public int Channels => vorbis.Channels;

    public int SampleRate => vorbis.SampleRate;

    /// <returns>The number of interleaved samples written, 0 at the end of the clip.</returns>
    public int Read(float[] samples)
    {
        var count = vorbis.ReadSamples(samples, 0, samples.Length);
        if (count > 0 || !looping)
            return count;

        // A fresh decoder gives exactly the samples of the first round, whatever a seek would do.
        vorbis.Dispose();
        vorbis = new VorbisReader(path);
        return vorbis.ReadSamples(samples, 0, samples.Length);
    }

    public void Dispose() => vorbis.Dispose();
}
