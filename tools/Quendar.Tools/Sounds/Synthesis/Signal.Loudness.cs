namespace Quendar.Tools;

internal sealed partial class Signal
{
    private const double MomentSeconds = 0.2;

    /// <summary>The level of the whole sound, in decibels below full scale.</summary>
    public double MeanDecibels => Decibels(Math.Sqrt(HeardPower().Average()));

    /// <summary>The level of the loudest moment, in decibels below full scale.</summary>
    public double LoudestDecibels
    {
        get
        {
            var power = HeardPower();
            var window = SamplesIn(MomentSeconds);
            double sum = 0, loudest = 0;
            for (var i = 0; i < power.Length; i++)
            {
                sum += power[i] - (i >= window ? power[i - window] : 0);
                loudest = Math.Max(loudest, sum);
            }
            return Decibels(Math.Sqrt(loudest / window));
        }
    }

    public static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    public Signal Louder(double decibels) => this * Math.Pow(10, decibels / 20);

    /// <summary>Brings the loudest moment to 0 dB, so that the gains of a recipe compare like with like.</summary>
    public Signal Levelled() => Louder(-LoudestDecibels);

    // The ear, and a laptop's speakers even more, make little of deep bass.
    private double[] HeardPower() => [.. HighPass(100).Samples.Select(sample => (double)sample * sample)];
}
