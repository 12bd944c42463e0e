namespace Quendar.Tools;

/// <summary>Oscillators, noise and chance: what every sound is made from.</summary>
internal static class Synth
{
    [ThreadStatic]
    private static Random? dice;

    /// <summary>Makes all chance on this thread depend on the name alone, so that a clip comes out the same every time.</summary>
    public static void Seed(string name) => dice = new Random(name.Aggregate(17, (hash, letter) => hash * 31 + letter));

    public static double Between(double low, double high) => low + (high - low) * dice!.NextDouble();

    public static T OneOf<T>(IReadOnlyList<T> choices) => choices[dice!.Next(choices.Count)];

    public static Signal Noise(double seconds) => Signal.Of(seconds, _ => Between(-1, 1));

    /// <param name="vibrato">How far the pitch wavers, as a share of it, <paramref name="rate"/> times a second.</param>
    public static Signal Sine(double seconds, Sweep hertz, double vibrato = 0, double rate = 5) =>
        Oscillate(seconds, hertz, vibrato, rate, (phase, _) => Math.Sin(Math.Tau * phase));

    /// <inheritdoc cref="Sine"/>
    public static Signal Saw(double seconds, Sweep hertz, double vibrato = 0, double rate = 5) =>
        Oscillate(seconds, hertz, vibrato, rate, (phase, step) => 2 * phase - 1 - RoundedEdge(phase, step));

    /// <summary>A struck body: sine partials, each with its own ratio to the pitch, strength and time to die away.</summary>
    public static Signal Struck(double hertz, params (double Ratio, double Gain, double Decay)[] partials) =>
        Signal.Mix(partials
            .Where(mode => hertz * mode.Ratio < Signal.Rate * 0.45)
            .Select(mode => (0.0, Sine(mode.Decay * 5, hertz * mode.Ratio).Decay(mode.Decay) * mode.Gain)));

    /// <summary>A sound made afresh at even intervals; it is given the number of the repeat.</summary>
    public static Signal Repeat(int count, double interval, Func<int, Signal> make) =>
        Signal.Mix(Enumerable.Range(0, count).Select(index => (index * interval, make(index))));

    /// <summary>A sound made afresh at uneven times and strengths, the first of them at once.</summary>
    public static Signal Scatter(int count, double seconds, Func<Signal> make) =>
        Signal.Mix(Enumerable.Range(0, count)
            .Select(index => (index == 0 ? 0 : (index + Between(-0.45, 0.45)) * seconds / count, make() * Between(0.5, 1))))
            .Levelled();

    private static Signal Oscillate(double seconds, Sweep hertz, double vibrato, double rate, Func<double, double, double> shape)
    {
        double phase = 0;
        return Signal.Of(seconds, time =>
        {
            var waver = vibrato == 0 ? 1 : 1 + vibrato * Math.Sin(Math.Tau * rate * time);
            var step = hertz.At(time / seconds) * waver / Signal.Rate;
            phase = (phase + step) % 1;
            return shape(phase, step);
        });
    }

    // Smoothing the jump of a sawtooth keeps its overtones from folding back as false notes.
    private static double RoundedEdge(double phase, double step) =>
        phase < step ? -Math.Pow(phase / step - 1, 2)
        : phase > 1 - step ? Math.Pow((phase - 1) / step + 1, 2)
        : 0;
}
