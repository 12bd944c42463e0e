using static Quendar.Tools.Synth;

namespace Quendar.Tools;

/// <summary>Slow background music: held chords and bass, a broken-chord figure, and a sparse melody above them.</summary>
/// <param name="Chords">One chord name to a bar.</param>
/// <param name="Figure">The steps of one bar: a digit plays that note of the chord, counted upwards, and a dot rests.</param>
internal sealed record Piece(string Chords, double BarSeconds, Instrument Accompaniment, string Figure, Instrument Lead)
{
    private const int LowestBass = 38, LowestHeld = 53, LowestFigure = 55, LowestMelody = 65, HighestMelody = 82;

    // The eighths of a bar on which a phrase's notes fall.
    private static readonly int[][] Rhythms = [[0, 3, 4], [0, 2, 4], [2, 3, 4, 6], [0, 1, 2, 4], [0, 3, 6], [1, 2, 4]];
    private static readonly int[] Cadence = [0];

    private readonly int[][] bars = [.. Chords.Split(' ').Select(Notes.Chord)];

    /// <summary>The steps of one bar on the hand drums: "o" low, "x" high, a dot for a rest.</summary>
    public string Drums { get; init; } = ".";

    public double Seconds => bars.Length * BarSeconds;

    /// <summary>The piece once through, with its last notes ringing on past <see cref="Seconds"/>.</summary>
    public Signal Play() =>
        Signal.Mix(bars.SelectMany((chord, bar) => Backing(chord).Select(note => (note.At + bar * BarSeconds, note.Sound)))
            .Concat(Melody()))
            .Reverb(3, 0.6);

    private static IEnumerable<int> Pitches(IEnumerable<int> tones, int lowest, int highest) =>
        Enumerable.Range(lowest, highest - lowest + 1).Where(pitch => tones.Contains(pitch % 12));

    private IEnumerable<(double At, Signal Sound)> Backing(int[] chord)
    {
        var root = Pitches([chord[0]], LowestBass, LowestBass + 11).Single();
        yield return (0, Instruments.Bass(Notes.Hertz(root), BarSeconds) * 0.3);

        foreach (var pitch in Pitches(chord, LowestHeld, LowestHeld + 11))
            yield return (0, Instruments.Strings(Notes.Hertz(pitch), BarSeconds * 1.3) * 0.16);

        var ladder = Pitches(chord, LowestFigure, LowestFigure + 24).ToList();
        foreach (var (at, step) in Steps(Figure))
            yield return (at, Accompaniment(Notes.Hertz(ladder[step - '1']), BarSeconds / Figure.Length) * Between(0.2, 0.3));

        foreach (var (at, step) in Steps(Drums))
            yield return (at, Instruments.Drum(step == 'o' ? 82 : 165, 0) * (step == 'o' ? 0.3 : Between(0.08, 0.14)));
    }

    private IEnumerable<(double At, char Step)> Steps(string pattern) =>
        pattern.Select((step, index) => (At: index * BarSeconds / pattern.Length + Between(0, 0.012), Step: step))
            .Where(beat => beat.Step != '.');

    /// <summary>Four-bar phrases of a rest, a call, its answer and a held note, moving by small steps.</summary>
    private IEnumerable<(double At, Signal Sound)> Melody()
    {
        var motif = OneOf(Rhythms);
        int[][] phrase = [[], motif, motif, Cadence];
        var pitch = (LowestMelody + HighestMelody) / 2;
        var eighth = BarSeconds / 8;
        foreach (var (bar, chord) in bars.Index())
        {
            var rhythm = phrase[bar % phrase.Length];
            foreach (var (index, step) in rhythm.Index())
            {
                var length = (index + 1 < rhythm.Length ? rhythm[index + 1] : 8) - step;
                pitch = Neighbour(pitch, length > 1 ? chord : chord.Union(PassingTones(chord)));
                yield return (bar * BarSeconds + step * eighth, Lead(Notes.Hertz(pitch), length * eighth) * Between(0.3, 0.4));
            }
        }
    }

    /// <summary>The piece's notes that would not grate a semitone from one of the chord's.</summary>
    private IEnumerable<int> PassingTones(int[] chord) =>
        bars.SelectMany(tones => tones).Where(tone => !chord.Any(held => (tone - held + 12) % 12 is 1 or 11));

    private static int Neighbour(int from, IEnumerable<int> tones) =>
        OneOf([.. Pitches(tones, LowestMelody, HighestMelody).Except([from]).OrderBy(to => Math.Abs(to - from)).Take(2)]);
}
