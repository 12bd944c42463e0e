using static Quendar.Tools.SvgText;

namespace Quendar.Tools;

/// <summary>
/// The flags of no country that an online player may fly: two colours in one of four patterns, with an emblem in the
/// middle. All are invented.
/// </summary>
internal static class Banner
{
    private const int Width = 640, Height = 480;

    private static readonly (string Field, string Band, string Emblem)[] Designs =
    [
        ("#1f4e8c", "#d7a52b", "lion"), ("#8c1f2b", "#ece6d6", "eagle-emblem"), ("#23784a", "#ece6d6", "wolf-head"),
        ("#30333b", "#b5322f", "crossed-swords"), ("#37449a", "#e0a030", "star-formation"), ("#b5322f", "#e0a030", "sun"),
        ("#566176", "#ece6d6", "castle"), ("#732d5e", "#e0a030", "crown"), ("#1c7c82", "#30333b", "dragon-head"),
        ("#794c31", "#ece6d6", "bear-head"), ("#55623a", "#e0a030", "elephant-head"), ("#22365e", "#b5322f", "horse-head"),
        ("#1c7c82", "#ece6d6", "trident"), ("#22365e", "#ece6d6", "anchor"), ("#8c1f2b", "#30333b", "shield"),
        ("#23784a", "#e0a030", "tower-flag"), ("#37449a", "#ece6d6", "laurel-crown"), ("#30333b", "#6ea6d6", "falcon-moon"),
        ("#b5322f", "#30333b", "gear-hammer"), ("#55623a", "#ece6d6", "wheat"), ("#8c1f2b", "#e0a030", "flame"),
        ("#732d5e", "#ece6d6", "rose"), ("#23784a", "#30333b", "oak-leaf"), ("#1f4e8c", "#6ea6d6", "sea-dragon"),
        ("#794c31", "#e0a030", "scorpion"), ("#566176", "#b5322f", "spartan-helmet"), ("#30333b", "#e0a030", "fleur-de-lys"),
        ("#1c7c82", "#e0a030", "griffin-symbol"),
    ];

    public static int Count => Designs.Length;

    /// <summary>The banner of a number from 1 to <see cref="Count"/>.</summary>
    public static string Draw(int number, IconSet icons)
    {
        var (field, band, emblem) = Designs[number - 1];
        var pattern = ((number - 1) % 4) switch
        {
            0 => Fill(band, "M0 160H640V320H0z"),
            1 => Fill(band, "M0 0H213V480H0z"),
            2 => Fill(band, "M0 480L640 0V120L160 480z"),
            _ => Fill(band, "M0 0H640V60H0zM0 420H640V480H0z"),
        };
        var disc = Fill(field, Circle(Width / 2.0, Height / 2.0, 132)) + Stroke(band, 14, Circle(Width / 2.0, Height / 2.0, 132));
        // An emblem in the current colour would make the whole banner an icon to be tinted.
        var mark = icons.Shapes(emblem, Width / 2.0 - 96, Height / 2.0 - 96, 192).Replace("currentColor", band, StringComparison.Ordinal);
        return Document(Width, Height, Fill(field, "M0 0H640V480H0z") + pattern + disc + mark);
    }
}
