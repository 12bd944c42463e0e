/*
 * Builds battle, engine, sea and weather sounds by filtering noise and simple waves, shaping their
 * loudness over time and mixing the layers. Small sounds feed larger ones: Shot goes into Burst
 * and Burst into Firefight, while Blast serves Bombs, Flak, Cannon and ShotDown. Layers are often
 * levelled before mixing, so that a gain compares them at a common loudness, and a gain after the
 * last levelling sets the result against other sounds.
 */
using static Quendar.Tools.Synth;

namespace Quendar.Tools;

// Weapons, vehicles and weather.
internal static partial class Foley
{
    public static Signal Blast(double seconds)
    {
        var body = Noise(seconds).LowPass((Between(900, 1400), 90)).Decay(seconds / 4).Levelled();
        var crack = Noise(0.2).LowPass((6000, 700)).Decay(0.04).Levelled() * 0.5;
        var debris = Crackle(seconds, 90).BandPass(1500, 1).Decay(seconds / 3).Levelled() * 0.1;
        // Saturation holds the summed peaks under 2.5, which alters the loudness, so the mix is
        // levelled once more.
        return (body + crack + debris + Thump(Between(65, 85)) * 0.5).Saturate(2.5).Levelled();
    }

    public static Signal Bombs(int count, double seconds) => Scatter(count, seconds, () => Blast(Between(1.2, 2)));

    /// <summary>Bursts heard from far below or far away.</summary>
    public static Signal Flak(int count, double seconds) => Scatter(count, seconds, () => Blast(0.5).LowPass(700)) * 0.6;

    public static Signal Shot() =>
        (Noise(0.3).LowPass((5000, 300)).Decay(0.035).Levelled() + Thump(Between(130, 160)) * 0.4).Levelled();

    public static Signal MuffledShot() => Noise(0.15).BandPass((2500, 500), 2).Decay(0.03).Levelled() * 0.6 + Tick(2500).At(0.09);

    /// <summary>
    /// The spacing is drawn once, so the rounds of a burst are evenly spaced, while the gain is
    /// drawn afresh for each round.
    /// </summary>
    public static Signal Burst(int rounds) =>
        Repeat(rounds, Between(0.075, 0.11), _ => Shot() * Between(0.7, 1)).Levelled() * 0.7;

    public static Signal Firefight(double seconds) =>
        Scatter((int)(seconds * 2.5), seconds, () => Burst(OneOf([1, 3, 4, 6])).LowPass(Between(1200, 5000))) * 0.7;

    public static Signal Cannon() => (Shot() + Blast(0.8)).Levelled();

    public static Signal Whistle(double seconds) => Sine(seconds, (1900, 650), 0.004, 23).Swell(0.8).Levelled() * 0.25;

    public static Signal Rocket(double seconds)
    {
        var roar = Noise(seconds).LowPass((350, 1400)).Levelled() + Noise(seconds).BandPass((900, 3200), 2).Levelled() * 0.4;
        return roar.Tremolo(27, 0.25).Swell(0.2).Levelled() * 0.7;
    }

    public static Signal Jet(double seconds)
    {
        var roar = Noise(seconds).BandPass((2200, 250), 0.9).Levelled() + Noise(seconds).LowPass(220).Levelled() * 0.5;
        return (roar + Sine(seconds, (3200, 1500), 0.003, 31) * 0.15).Swell(0.4).Levelled() * 0.7;
    }

    /// <summary>
    /// Engines a few hertz apart beat against each other: 87 against 84 throbs three times a second
    /// at the start, 78 against 76 twice at the end.
    /// </summary>
    public static Signal Bombers(double seconds) => (Engine(seconds, (84, 76)) + Engine(seconds, (87, 78))).Levelled() * 0.5;

    /// <summary>
    /// The power of 5 narrows the pulses into separate chops: halfway up the wave the gain is only
    /// 0.08 + 0.92 * 0.5^5, about 0.11.
    /// </summary>
    public static Signal Helicopter(double seconds) =>
        (Noise(seconds).LowPass(650).Tremolo(12, 0.92, 5) + Sine(seconds, (1500, 1380)) * 0.003).Swell(0.4).Levelled() * 0.65;

    public static Signal Drones(int count, double seconds) =>
        Scatter(count, 0.4, () => Saw(seconds, (Between(190, 250), Between(160, 190)), 0.015, Between(2, 5)))
            .BandPass(900, 0.8).Swell().Levelled() * 0.45;

    public static Signal Engine(double seconds, Sweep hertz) =>
        (Saw(seconds, hertz, 0.02, 9) + Noise(seconds) * 1.5).LowPass(420).Swell().Levelled();

    /// <summary>
    /// Nine ticks a second fill the length: 2 seconds give 18. Writing 9.0 avoids an integer
    /// division, which would make the interval zero.
    /// </summary>
    public static Signal Tanks(double seconds, Sweep hertz) =>
        (Engine(seconds, hertz) + Repeat((int)(seconds * 9), 1 / 9.0, _ => Tick(Between(700, 1100))).Swell() * 0.5) * 0.55;

    /// <summary>An aircraft going down, and its crash.</summary>
    public static Signal ShotDown() =>
        Saw(1.4, (700, 160), 0.03, 11).LowPass(1500).Swell(0.3).Levelled() * 0.4 + Blast(1.4).LowPass(500).At(1.2) * 0.7;

    public static Signal Sonar(int pings) =>
        Repeat(pings, 0.9, _ => Struck(1180, (1, 1, 0.12))).Reverb(1.5, 0.9).Levelled() * 0.45;

    public static Signal ShipHorn() => (Saw(1.1, 98) + Saw(1.1, 123.5)).LowPass(650).Fade(0.08, 0.3).Levelled() * 0.6;

    public static Signal Bubbles(double seconds) => Scatter((int)(seconds * 22), seconds, Bubble).Swell(0.3).Levelled() * 0.4;

    public static Signal Splash() =>
        Noise(1.2).BandPass((2600, 700), 0.7).Decay(0.3).Fade(0.04, 0.3).Levelled() * 0.6 + Bubbles(0.9) * 0.5;

    public static Signal Surf(double seconds) => Noise(seconds).LowPass((500, 1600)).Tremolo(0.5, 0.6).Swell().Levelled() * 0.3;

    /// <summary>
    /// Gusts last 2.5 seconds, so they are spread over two seconds less than the length, which must
    /// therefore exceed 2; 6 seconds give 9 gusts over 4.
    /// </summary>
    public static Signal Wind(double seconds) =>
        Scatter((int)(seconds * 1.5), seconds - 2, () => Noise(2.5)
            .BandPass((Between(250, 900), Between(250, 900)), 6).Swell()) * 0.7;

    public static Signal Rumble(double seconds) => Noise(seconds).LowPass((260, 80)).Tremolo(3.3, 0.3).Swell(0.15).Levelled();

    public static Signal Thunder() => (Flak(6, 0.7) + Rumble(3) * 0.6).Levelled();

    public static Signal Gas(double seconds) => Noise(seconds).BandPass((4500, 2200), 1.5).Swell(0.15).Levelled() * 0.35;

    private static Signal Bubble()
    {
        // Drawn once and kept, because both ends of the rising sweep depend on it: 500 climbs to
        // 900.
        var hertz = Between(250, 800);
        return Sine(0.09, (hertz, hertz * 1.8)).Decay(0.025);
    }
}
