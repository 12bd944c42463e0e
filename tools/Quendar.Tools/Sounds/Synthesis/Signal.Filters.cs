/*
 * Provides filters that follow a moving frequency, and a reverb built from delay lines. The three
 * passes share the loop in Filter and differ only in the output they pick. Reverb runs its echoes
 * side by side, then sends their sum through the diffusers in a row; it pads the signal first,
 * because each stage keeps the length it is given.
 */
namespace Quendar.Tools;

internal sealed partial class Signal
{
    private static readonly double[] EchoDelays = [0.0311, 0.0379, 0.0419, 0.0479, 0.0541, 0.0613, 0.0677, 0.0739];
    private static readonly double[] DiffusionDelays = [0.0127, 0.0083, 0.0051, 0.0017];

    public Signal LowPass(Sweep hertz, double resonance = 0.7) => Filter(hertz, resonance, (_, low, _) => low);

    public Signal BandPass(Sweep hertz, double resonance) => Filter(hertz, resonance, (_, _, band) => band);

    public Signal HighPass(Sweep hertz) => Filter(hertz, 0.7, (input, low, band) => input - low - band);

    /// <summary>Adds a room whose echoes take the given time to fall by 60 dB.</summary>
    public Signal Reverb(double seconds, double wet)
    {
        var dry = Padded(seconds);
        // Feedback follows from each delay so that all echoes fade together: over 3 seconds, a
        // delay of 0.0311 gives 0.001^(0.0311/3), about 0.93 a trip.
        var echoes = Mix(EchoDelays.Select(delay => (0.0, dry.Echo(delay, Math.Pow(0.001, delay / seconds)))));
        return dry + DiffusionDelays.Aggregate(echoes, (room, delay) => room.Diffuse(delay)) * (wet / EchoDelays.Length);
    }

    /// <summary>A state-variable filter, which stays stable while its frequency moves.</summary>
    private Signal Filter(Sweep hertz, double resonance, Func<double, double, double, double> pick)
    {
        double bandState = 0, lowState = 0;
        return Map((input, time) =>
        {
            // Frequencies must stay below half of Rate, 16000, where the tangent runs off to
            // infinity; 8000 gives 1.
            var step = Math.Tan(Math.PI * hertz.At(time / Seconds) / Rate);
            var band = (bandState + step * (input - lowState)) / (1 + step * (step + 1 / resonance));
            var low = lowState + step * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            // Dividing by the resonance gives the band a gain of 1 at its centre, and HighPass
            // needs that share to subtract.
            return pick(input, low, band / resonance);
        });
    }

    private Signal Echo(double delay, double feedback)
    {
        var lag = SamplesIn(delay);
        var echo = new float[Length];
        double dulled = 0;
        for (var i = lag; i < Length; i++)
        {
            dulled += 0.55 * (echo[i - lag] - dulled);
            echo[i] = (float)(Samples[i - lag] + feedback * dulled);
        }
        return new Signal(echo);
    }

    private Signal Diffuse(double delay)
    {
        var lag = SamplesIn(delay);
        var spread = new float[Length];
        // An impulse of 1 comes out as -0.6, then 0.64, then 0.384: smeared in time, while every
        // frequency keeps its strength.
        for (var i = 0; i < Length; i++)
            spread[i] = -0.6f * Samples[i] + (i < lag ? 0 : Samples[i - lag] + 0.6f * spread[i - lag]);
        return new Signal(spread);
    }
}
