/*
 * Turns a pitch and a length into one note, in the shape of the Instrument delegate that
 * Notes.Tune and Piece call. The plucked and struck ones ignore the length and ring out in their
 * own time; the others shape their loudness from it, and Flute and Horn run past it so that notes
 * overlap. Nothing here is levelled, so the gains inside each one set its loudness against the
 * rest.
 */
using static Quendar.Tools.Synth;

namespace Quendar.Tools;

/// <summary>The band. Each member is an <see cref="Instrument"/>, and all are about equally loud.</summary>
internal static class Instruments
{
    public static Signal Kalimba(double hertz, double _) => Struck(hertz, (1, 1, 0.55), (2, 0.08, 0.25), (5.9, 0.1, 0.04));

    public static Signal Marimba(double hertz, double _) => Struck(hertz, (1, 1.1, 0.3), (4, 0.25, 0.07), (9.8, 0.05, 0.02));

    public static Signal Harp(double hertz, double _) =>
        Struck(hertz, (1, 0.8, 0.7), (2, 0.4, 0.4), (3, 0.2, 0.25), (4, 0.1, 0.15), (5, 0.06, 0.1), (6, 0.03, 0.06));

    public static Signal Piano(double hertz, double _) =>
        Struck(hertz, (1, 0.5, 1.1), (1.001, 0.3, 0.8), (2.002, 0.3, 0.6), (3.006, 0.1, 0.4), (4.015, 0.05, 0.2));

    public static Signal Bell(double hertz, double _) =>
        Struck(hertz, (1, 0.7, 0.8), (2, 0.2, 0.5), (3.01, 0.1, 0.3), (4.2, 0.06, 0.12));

    public static Signal Beep(double hertz, double seconds) => Sine(seconds * 0.8, hertz).Fade(0.005, 0.02);

    public static Signal Flute(double hertz, double seconds)
    {
        var length = seconds + 0.2;
        var breath = Noise(length).BandPass(hertz * 2, 12) * 0.25;
        return (Sine(length, hertz, 0.004) * 0.5 + Sine(length, hertz * 2, 0.004) * 0.08 + breath).Fade(0.1, length / 2);
    }

    public static Signal Horn(double hertz, double seconds)
    {
        var length = seconds + 0.1;
        // The second wave is 0.3 percent sharp: at 440 hertz it runs at 441.3, and the slow
        // beating suggests several players.
        var section = Saw(length, hertz, 0.002) + Saw(length, hertz * 1.003, 0.002, 4.3) * 0.5;
        return section.LowPass((hertz * 4.5, hertz * 2.2)).Fade(0.04, length / 2.5) * 0.6;
    }

    public static Signal Strings(double hertz, double seconds)
    {
        var section = Saw(seconds, hertz, 0.002, 4.6) + Saw(seconds, hertz * 1.004) * 0.5 + Saw(seconds, hertz * 0.997) * 0.4;
        // Rising over 30 percent and falling over 40 leaves 30 at full level; Piece asks for 1.3
        // bars, so one chord blends into the next.
        return section.LowPass(hertz * 2.5).Fade(seconds * 0.3, seconds * 0.4) * 0.6;
    }

    public static Signal Bass(double hertz, double seconds) =>
        (Sine(seconds, hertz) + Sine(seconds, hertz * 2) * 0.35).Decay(seconds * 0.6).Fade(0.08, 0.5);

    public static Signal Drum(double hertz, double _) =>
        Struck(hertz, (1, 1, 0.2), (1.5, 0.5, 0.13), (2, 0.3, 0.09), (2.44, 0.2, 0.06))
        + Noise(0.1).LowPass(hertz * 8).Decay(0.02);
}
