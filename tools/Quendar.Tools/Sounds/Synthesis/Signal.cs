namespace Quendar.Tools;

/// <summary>A stretch of mono sound, never changed: <c>+</c> mixes, <c>*</c> scales, and every method makes a new one.</summary>
internal sealed partial class Signal(float[] samples)
{
    public const int Rate = 32000;

    public float[] Samples { get; } = samples;

    public int Length => Samples.Length;

    public double Seconds => (double)Length / Rate;

    public double Peak => Samples.Max(Math.Abs);

    public static Signal operator +(Signal first, Signal second) => Mix([(0, first), (0, second)]);

    public static Signal operator *(Signal signal, double gain) => signal.Map((sample, _) => sample * gain);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of the time in seconds.</summary>
    public static Signal Of(double seconds, Func<double, double> wave) =>
        new Signal(new float[SamplesIn(seconds)]).Map((_, time) => wave(time));

    public static Signal Mix(IEnumerable<(double At, Signal Sound)> parts)
    {
        var placed = parts.Select(part => (Start: SamplesIn(part.At), part.Sound.Samples)).ToList();
        var mix = new float[placed.Max(part => part.Start + part.Samples.Length)];
        foreach (var (start, samples) in placed)
            for (var i = 0; i < samples.Length; i++)
                mix[start + i] += samples[i];
        return new Signal(mix);
    }

    /// <summary>Passes each sample and its time, in order, through a function.</summary>
    public Signal Map(Func<double, double, double> change)
    {
        var changed = new float[Length];
        for (var i = 0; i < Length; i++)
            changed[i] = (float)change(Samples[i], (double)i / Rate);
        return new Signal(changed);
    }

    public Signal At(double seconds) => Mix([(seconds, this)]);

    public Signal Padded(double seconds) => this + Of(Seconds + seconds, _ => 0);

    /// <summary>Dies away with the given time constant, after an attack just long enough not to click.</summary>
    public Signal Decay(double seconds) => Map((sample, time) => sample * Math.Exp(-time / seconds)).Fade(0.002, Seconds / 5);

    public Signal Fade(double rise, double fall)
    {
        static double Ease(double progress) => progress >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * progress);
        return Map((sample, time) => sample * Ease(time / rise) * Ease((Seconds - time) / fall));
    }

    /// <summary>Grows until the given share of its length and recedes from there, like something passing by.</summary>
    public Signal Swell(double crest = 0.5) => Fade(Seconds * crest, Seconds * (1 - crest));

    public Signal Tremolo(double hertz, double depth, double sharpness = 1) =>
        Map((sample, time) => sample * (1 - depth + depth * Math.Pow(0.5 + 0.5 * Math.Sin(Math.Tau * hertz * time), sharpness)));

    /// <summary>Rounds off the peaks so that none passes <paramref name="ceiling"/>.</summary>
    public Signal Saturate(double ceiling) => Map((sample, _) => ceiling * Math.Tanh(sample / ceiling));

    /// <summary>Folds what rings on past the given length back onto the start, so that the end runs into the beginning.</summary>
    public Signal Wrapped(double seconds)
    {
        var loop = new float[SamplesIn(seconds)];
        for (var i = 0; i < Length; i++)
            loop[i % loop.Length] += Samples[i];

        // Starting on a zero crossing spares the listener a click when the loop begins.
        var start = Enumerable.Range(1, loop.Length - 1).First(i => (loop[i - 1] < 0) != (loop[i] < 0));
        return new Signal([.. loop[start..], .. loop[..start]]);
    }

    /// <summary>Drops the end that is too faint to hear.</summary>
    public Signal Trimmed()
    {
        var floor = Peak / 500;
        return new Signal(Samples[..(Array.FindLastIndex(Samples, sample => Math.Abs(sample) > floor) + 1)]).Fade(0.001, 0.03);
    }
}
