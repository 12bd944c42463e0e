/*
 * Makes short sounds of objects, people and electronics from noise, struck tones and plain waves.
 * Larger sounds scatter or repeat small ones such as Tick, Coin, Knock and Thump, passing a
 * function instead of a finished signal so that each copy can draw its own pitch; Crowd does the
 * same with Syllable. Calls chain from left to right, so levelling one layer before a mix governs
 * only that layer, and levelling at the end governs the whole.
 */
using static Quendar.Tools.Synth;

namespace Quendar.Tools;

/// <summary>Imitations of real things, each levelled so that recipes can mix them by plain gains.</summary>
internal static partial class Foley
{
    /// <summary>
    /// The closing 0.35 keeps a tick well below levelled sounds, and callers scale it further:
    /// Typing brings a tick to 0.35 * 0.45, about 0.16.
    /// </summary>
    public static Signal Tick(double hertz) =>
        (Noise(0.04).BandPass(hertz, 3).Decay(0.006) + Struck(hertz * 0.6, (1, 0.3, 0.008))).Levelled() * 0.35;

    public static Signal Typing(double seconds) => Scatter((int)(seconds * 11), seconds, () => Tick(Between(1400, 2600))) * 0.45;

    public static Signal Shutter() => Tick(3000) + Tick(1700).At(0.07);

    public static Signal Coin() => Struck(Between(2300, 3600), (1, 1, 0.07), (1.51, 0.6, 0.05), (2.37, 0.4, 0.03)).Levelled();

    public static Signal Coins(int count, double seconds) => Scatter(count, seconds, Coin) * 0.55;

    public static Signal Till() =>
        Tick(900) + Tick(1500).At(0.06) + Struck(1760, (1, 1, 0.25), (2.7, 0.4, 0.1)).Levelled().At(0.12);

    public static Signal Knock(double hertz) =>
        (Struck(hertz, (1, 1, 0.04), (2.3, 0.7, 0.025), (4.1, 0.4, 0.012))
        + Noise(0.06).LowPass(1800).Decay(0.01)).Levelled() * 0.7;

    public static Signal Gavel(int blows) => Repeat(blows, 0.32, _ => Knock(Between(300, 320)));

    public static Signal Clang(double hertz) =>
        Struck(hertz, (1, 1, 0.25), (1.73, 0.8, 0.2), (2.76, 0.7, 0.14), (4.07, 0.5, 0.09), (5.4, 0.4, 0.05)).Levelled();

    public static Signal Pen() =>
        Scatter(7, 0.9, () => Noise(Between(0.08, 0.16)).BandPass((Between(2000, 3000), Between(3000, 4500)), 3).Swell()) * 0.3;

    public static Signal Tear() =>
        Crackle(0.55, 900).BandPass((1200, 3500), 1).Fade(0.05, 0.1).Levelled() * 0.6;

    /// <summary>
    /// The decay runs over the whole scatter, so late shards are fainter: at 0.3 seconds it has
    /// brought them down to about 0.37.
    /// </summary>
    public static Signal Glass() => Scatter(22, 0.5, Coin).Decay(0.3).Levelled() * 0.5 + Noise(0.3).HighPass(2500).Decay(0.05);

    public static Signal Steps(int count, double interval) =>
        Repeat(count, interval, _ => Scatter(4, 0.04, () => Noise(0.15).BandPass(Between(200, 700), 1.2).Decay(0.025))) * 0.6;

    public static Signal Heartbeat(int beats) => Repeat(beats, 0.7, _ => Thump(110) + Thump(95).At(0.2) * 0.7) * 0.6;

    public static Signal Applause(double seconds) =>
        Scatter((int)(seconds * 70), seconds, () => Tick(Between(800, 2400))).Swell(0.25).Levelled();

    /// <summary>Many voices at once: about 120 Hz is a murmur, 240 Hz a shout.</summary>
    public static Signal Crowd(double seconds, double hertz) =>
        Scatter((int)(seconds * 35), seconds, () => Syllable(hertz * Between(0.7, 1.5))).Swell(0.4).Levelled();

    /// <summary>
    /// Beep sounds for only 0.8 of the time it is given, so each 0.06-second slot ends in 0.012
    /// seconds of silence. The count is cut to a whole number: 1 second holds 16 beeps.
    /// </summary>
    public static Signal Data(double seconds) =>
        Repeat((int)(seconds / 0.06), 0.06, _ => Instruments.Beep(OneOf([784, 988, 1175, 1568, 1760]), 0.06)).Levelled() * 0.35;

    public static Signal Glitch(double seconds) =>
        Scatter((int)(seconds * 18), seconds, () => Saw(Between(0.03, 0.08), Between(70, 900)).LowPass(3500)
            .Fade(0.002, 0.004)) * 0.6;

    public static Signal Static(double seconds) =>
        Noise(seconds).BandPass(1800, 1).Tremolo(13, 0.5).Fade(0.01, seconds / 2).Levelled() * 0.4;

    /// <summary>Dots and dashes; a space is a pause.</summary>
    public static Signal Morse(string code) =>
        Repeat(code.Length, 0.14, index => Instruments.Beep(740, code[index] == '-' ? 0.15 : 0.06)
            * (code[index] == ' ' ? 0 : 0.6));

    public static Signal Sparks(double seconds) =>
        (Crackle(seconds, 250).HighPass(1500) + Saw(seconds, 100).BandPass(900, 1) * 0.15)
            .Tremolo(7, 0.8).Decay(seconds / 2).Levelled() * 0.5;

    public static Signal PowerDown() => Saw(1.6, (420, 35)).LowPass((2500, 150), 2).Fade(0.01, 0.9).Levelled() * 0.8;

    public static Signal Alarm(int blasts) =>
        Repeat(blasts, 0.45, _ => Saw(0.32, (380, 520)).LowPass(1800).Fade(0.02, 0.05)).Levelled() * 0.6;

    public static Signal Siren(double seconds) => Saw(seconds, 480, 0.25, 0.4).LowPass(1300).Swell(0.35).Levelled() * 0.6;

    /// <summary>Sparse random impulses, so many to a second.</summary>
    public static Signal Crackle(double seconds, double rate) =>
        Signal.Of(seconds, _ => Between(0, Signal.Rate) < rate ? Between(-1, 1) : 0);

    /// <summary>
    /// The pitch drops as the sound dies, from 154 to 44 hertz for Thump(110). Levelling discounts
    /// what lies below 100 hertz, so it raises a deep thump more than a high one.
    /// </summary>
    private static Signal Thump(double hertz) => Sine(0.35, (hertz * 1.4, hertz * 0.4)).Decay(0.06).Levelled();

    private static Signal Syllable(double hertz)
    {
        // The length is random, so the noise added next takes its own from the voice and ends with
        // it.
        var voice = Saw(Between(0.2, 0.6), (hertz, hertz * Between(0.75, 1.2)), 0.02, 7);
        voice += Noise(voice.Seconds) * 0.5;
        // Two resonant bands give the buzz a vowel-like colour. The result is not levelled here;
        // Crowd levels the whole mix.
        return (voice.BandPass(Between(400, 800), 4) + voice.BandPass(Between(1000, 2000), 5) * 0.6).Swell(0.3);
    }
}
