using SkiaSharp;
using Topten.RichTextKit;

namespace Quendar.Engine;

/// <summary>Finds a font for each character among those shipped with the program. The system's fonts are never used.</summary>
internal sealed class BundledFonts : FontMapper, ICharacterMatcher
{
    public const int RegularWeight = 400;
    public const int BoldWeight = 700;

    private static readonly Family Latin = new("NotoSans");
    private static readonly Family Emoji = new("NotoColorEmoji", hasBold: false, styled: false);

    // A family is opened only when a character of its blocks is first drawn.
    private static readonly (Family Family, (int First, int Last)[] Blocks)[] Fallbacks =
    [
        (new("NotoSansArabic"), [(0x0600, 0x06FF), (0x0750, 0x077F), (0x08A0, 0x08FF), (0xFB50, 0xFDFF), (0xFE70, 0xFEFF)]),
        (new("NotoSansHebrew"), [(0x0590, 0x05FF), (0xFB1D, 0xFB4F)]),
        (new("NotoSansDevanagari"), [(0x0900, 0x097F)]),
        (new("NotoSansBengali"), [(0x0980, 0x09FF)]),
        (new("NotoSansThai"), [(0x0E00, 0x0E7F)]),
        (new("NotoSansGeorgian"), [(0x10A0, 0x10FF), (0x1C90, 0x1CBF)]),
        (new("NotoSansCJK", ".otf"), [(0x1100, 0x11FF), (0x3000, 0xD7FF), (0xFE30, 0xFE4F), (0xFF00, 0xFFEF)]),
        // Pictographs are drawn as emoji, and the older symbols in the plain forms of text unless only an emoji has one.
        (Emoji, [(0x1F000, 0x1FAFF)]),
        (new("NotoSansSymbols2", hasBold: false), [(0x2300, 0x2BFF), (0x1F000, 0x1FAFF)]),
        (new("NotoSansMath", hasBold: false), [(0x2000, 0x2BFF)]),
        (new("NotoSansSymbols"), [(0x2000, 0x2BFF), (0x1F000, 0x1FAFF)]),
        (Emoji, [(0x00A9, 0x00AE), (0x2000, 0x2BFF), (0x3030, 0x303D), (0x3297, 0x3299), (0xFE00, 0xFE0F), (0xE0020, 0xE007F)]),
    ];

    // The text library has one matcher for the whole process.
    private BundledFonts() => FontFallback.CharacterMatcher = this;

    public static BundledFonts Instance { get; } = new();

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Latin.Face(style.FontWeight);

    public SKTypeface? MatchCharacter(
        string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
        Fallbacks
            .Where(fallback => fallback.Blocks.Any(block => character >= block.First && character <= block.Last))
            .Select(fallback => fallback.Family.Face(weight))
            .FirstOrDefault(face => HasGlyph(face, character));

    private static bool HasGlyph(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

    /// <param name="styled">Whether the file names carry the weight, as "-Regular" and "-Bold".</param>
    private sealed class Family(string name, string extension = ".ttf", bool hasBold = true, bool styled = true)
    {
        private readonly Lazy<SKTypeface> regular = new(() => Open(styled ? $"{name}-Regular{extension}" : name + extension));
        private readonly Lazy<SKTypeface> bold = new(() => Open($"{name}-Bold{extension}"));

        public SKTypeface Face(int weight) => (hasBold && weight > RegularWeight ? bold : regular).Value;

        private static SKTypeface Open(string file) =>
            SKTypeface.FromFile(AssetFolder.PathOf("fonts", file)) ?? throw new FileNotFoundException("A font is missing.", file);
    }
}
