/*
 * Renders the recipes chosen on the command line, pipes each as raw 16-bit samples through an
 * external encoder and prints one row of measurements per clip. Run drives it all: rendering goes
 * on in parallel, while encoding and measuring take one clip at a time, in recipe order. Encode
 * has to finish before a clip is measured, as the measurement is given only the recipe and the
 * folder.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quendar.Tools;

/// <summary>Synthesises the game's sounds, encodes them with <c>oggenc</c> and prints what they measure.</summary>
internal sealed class SoundsCommand : ICommand
{
    public string Name => "sounds";

    public string Usage => "[--out DIR] [--only PREFIX]  synthesise the sounds into assets/sounds (needs oggenc)";

    public int Run(Arguments arguments)
    {
        var folder = arguments.Text("out") ?? Path.Combine("assets", "sounds");
        var prefix = arguments.Text("only") ?? "";
        var recipes = Recipe.All.Where(recipe => recipe.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (recipes.Count == 0)
            throw new UsageException($"no sound begins with \"{prefix}\"");

        Directory.CreateDirectory(folder);
        Console.WriteLine($"{"clip",-26}{"seconds",8}{"loudness",9}{"peak",7}{"seam",8}");
        foreach (var (recipe, sound) in recipes.AsParallel().AsOrdered().Select(recipe => (recipe, recipe.Render())))
        {
            Encode(sound, Path.Combine(folder, recipe.FileName));
            var (seconds, loudness, peak, seam) = ClipMeasure.Of(recipe, folder);
            Console.WriteLine($"{recipe.Name,-26}{seconds,8:F1}{loudness,9:F1}{peak,7:F1}{seam,8:F2}");
        }
        return 0;
    }

    private static void Encode(Signal sound, string path)
    {
        using var encoder = StartEncoder(path);
        // Samples have to lie within -1 to 1 to fit a short: 0.5 becomes 16383.5 and rounds to
        // 16384.
        short[] samples = [.. sound.Samples.Select(sample => (short)Math.Round(sample * short.MaxValue))];
        encoder.StandardInput.BaseStream.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
        // The encoder reads until its input ends, so waiting for it with the stream still open
        // would never return.
        encoder.StandardInput.Close();
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}");
    }

    private static Process StartEncoder(string path)
    {
        // Left to itself the encoder draws a random serial number, and no two runs would give the same file.
        string[] options = ["--quiet", "--raw", "--raw-chan=1", $"--raw-rate={Signal.Rate}", "--quality=1", "--serial=1"];
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", [.. options, "-o", path, "-"]) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception)
        {
            // A program that cannot be started surfaces as a Win32Exception, reported here as
            // something the user can put right.
            throw new UsageException("oggenc was not found; it comes with vorbis-tools");
        }
    }
}
