using System.Globalization;

namespace Quendar.Tools;

/// <summary>Plays one note; a struck instrument rings for as long as it will.</summary>
internal delegate Signal Instrument(double hertz, double seconds);

/// <summary>Note and chord names. A pitch is a count of semitones, with middle C at 60.</summary>
internal static class Notes
{
    private const string Letters = "C D EF G A B";

    private static readonly Dictionary<string, int[]> ChordShapes = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
    };

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);

    /// <summary>The semitones above C (0 to 11) of a chord such as "F#m7", root first.</summary>
    public static int[] Chord(string name)
    {
        var (root, shape) = SplitRoot(name);
        return [.. ChordShapes[shape].Select(interval => (root + interval + 12) % 12)];
    }

    /// <summary>Plays a line such as "G3 C4 E4+G4:3": one beat to a word unless it has a count, "+" joining notes.</summary>
    public static Signal Tune(Instrument instrument, double beatSeconds, string line)
    {
        var notes = new List<(double, Signal)>();
        double time = 0;
        foreach (var word in line.Split(' ').Select(word => word.Split(':')))
        {
            var seconds = beatSeconds * (word.Length > 1 ? double.Parse(word[1], CultureInfo.InvariantCulture) : 1);
            foreach (var (root, octave) in word[0].Split('+').Select(SplitRoot))
                notes.Add((time, instrument(Hertz(root + 12 * (int.Parse(octave) + 1)), seconds)));
            time += seconds;
        }
        return Signal.Mix(notes).Levelled();
    }

    private static (int Root, string Remainder) SplitRoot(string name)
    {
        var accidental = name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        return (Letters.IndexOf(name[0]) + accidental, name[(accidental == 0 ? 1 : 2)..]);
    }
}
