using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Quendar.Tools;

/// <summary>
/// Fills assets/fonts from Debian's fonts-noto-core, fonts-noto-color-emoji and fonts-noto-cjk. Most are copied as they
/// are. The East Asian font is cut to a quarter of its size by <c>pyftsubset</c>, since none of our libraries can write a font,
/// and the emoji lose their skin tones, which are half their weight and more than the assets can carry.
/// </summary>
internal sealed class FontsCommand : ICommand
{
    private const int SimplifiedChineseFace = 2;
    private const int Gb2312 = 20936, Big5 = 950;

    private static readonly string[] Weights = ["Regular", "Bold"];
    private static readonly string[] Scripts = ["", "Arabic", "Bengali", "Devanagari", "Georgian", "Hebrew", "Symbols", "Thai"];
    private static readonly string[] Symbols = ["Math", "Symbols2"];

    private const string Emoji = "NotoColorEmoji.ttf";

    /// <summary>The emoji kept: keycaps, the symbols, pictographs and flags, and the joiners and tags of their sequences.</summary>
    private static readonly string[] EmojiBlocks =
    [
        "0023", "002A", "0030-0039", "00A9", "00AE", "200D", "203C-3299", "FE0F", "1F000-1F3FA", "1F400-1FAFF", "E0020-E007F",
    ];

    /// <summary>Hangul, kana, punctuation and the full-width forms, which are kept whole.</summary>
    private static readonly string[] WholeBlocks = ["1100-11FF", "3000-318F", "AC00-D7A3", "FE30-FE4F", "FF00-FFEF"];

    public string Name => "fonts";

    public string Usage => "[--from DIR] [--out DIR]  gather the Noto fonts from /usr/share/fonts (needs pyftsubset)";

    public int Run(Arguments arguments)
    {
        var source = arguments.Text("from") ?? "/usr/share/fonts";
        var folder = Directory.CreateDirectory(arguments.Text("out") ?? Path.Combine("assets", "fonts")).FullName;

        var faces = Scripts.SelectMany(script => Weights.Select(weight => $"{script}-{weight}"))
            .Concat(Symbols.Select(family => $"{family}-Regular"));
        foreach (var file in faces.Select(face => $"NotoSans{face}.ttf"))
            File.Copy(Installed(source, "truetype", file), Path.Combine(folder, file), overwrite: true);

        Subset(Installed(source, "truetype", Emoji), Path.Combine(folder, Emoji),
            [$"--unicodes={string.Join(',', EmojiBlocks)}", "--layout-features=*"]);
        foreach (var name in Weights.Select(weight => $"NotoSansCJK-{weight}"))
        {
            var characters = WholeBlocks.Concat(CommonIdeographs().Select(ideograph => $"{ideograph:X}"));
            Subset(Installed(source, "opentype", name + ".ttc"), Path.Combine(folder, name + ".otf"),
            [
                $"--font-number={SimplifiedChineseFace}", $"--unicodes={string.Join(',', characters)}",
                "--layout-features=ccmp,ljmo,vjmo,tjmo", "--no-hinting", "--name-IDs=*",
            ]);
        }
        return 0;
    }

    private static string Installed(string source, string format, string file)
    {
        var path = Path.Combine(source, format, "noto", file);
        return File.Exists(path) ? path : throw new UsageException($"{path} is absent; are the Noto packages installed?");
    }

    private static void Subset(string font, string target, string[] options)
    {
        try
        {
            using var subsetter = Process.Start("pyftsubset", [font, .. options, $"--output-file={target}"]);
            subsetter.WaitForExit();
            if (subsetter.ExitCode != 0)
                throw new IOException($"pyftsubset could not write {target}");
        }
        catch (Win32Exception)
        {
            throw new UsageException("pyftsubset was not found; it comes with fonttools");
        }
    }

    /// <summary>The ideographs of the national character sets of simplified and traditional Chinese.</summary>
    private static IEnumerable<int> CommonIdeographs()
    {
        var dropUnknown = new EncoderReplacementFallback("");
        var sets = new[] { Gb2312, Big5 }
            .Select(page => CodePagesEncodingProvider.Instance.GetEncoding(page, dropUnknown, DecoderFallback.ExceptionFallback)!)
            .ToList();
        return Enumerable.Range(0x4E00, 0xA000 - 0x4E00)
            .Where(ideograph => sets.Exists(set => set.GetByteCount([(char)ideograph]) > 0));
    }
}
