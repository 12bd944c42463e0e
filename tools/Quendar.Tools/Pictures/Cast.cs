/*
 * Describes the people whom the portraits show, as plain data with no drawing. Leaders is looked
 * up by flag code and Generals by a number written as text, while Invented makes up a figure for a
 * flag that Leaders lacks. Invented does not look in Leaders itself, so the caller has to try
 * there first. Each Figure takes skin, headwear, attire, cloth colour, trim colour and features,
 * in that order. The generals all wear Uniform, which none of the leaders do.
 */
using static Quendar.Tools.Attire;
using static Quendar.Tools.Features;
using static Quendar.Tools.Headwear;

namespace Quendar.Tools;

/// <summary>The people of the portraits. All are invented.</summary>
internal static class Cast
{
    /// <summary>
    /// Skin tones, from the darkest here to the lightest at the end of the next line. The tables
    /// share these constants, so changing one recolours everyone who has it.
    /// </summary>
    private const string Deep = "#63402b", Umber = "#794c31", Brown = "#8d5a38", Bronze = "#a66e45";
    private const string Tan = "#bf8a5c", Olive = "#cf9f72", Wheat = "#e3bb8e", Fair = "#ecc2a2";

    /// <summary>
    /// Colours of cloth and trim, written as hex text. Slate and Ivory are also what Invented falls
    /// back on when a flag gives too few colours.
    /// </summary>
    private const string Navy = "#22365e", Charcoal = "#30333b", Slate = "#566176", Ivory = "#ece6d6", Sand = "#bfa472";
    private const string Red = "#b5322f", Saffron = "#e0a030", Green = "#23784a", Teal = "#1c7c82", Sky = "#6ea6d6";
    private const string Indigo = "#37449a", Plum = "#732d5e", Drab = "#55623a";

    /// <summary>By the code of the flag they stand before.</summary>
    public static readonly Dictionary<string, Figure> Leaders = new()
    {
        ["dz"] = new(Olive, Parted, Suit, Charcoal, Green, Glasses),
        ["ao"] = new(Umber, Braids, Jacket, Ivory, Red, Earrings),
        ["bj"] = new(Umber, Kufi, Robe, Ivory, Indigo, Goatee),
        ["bw"] = new(Brown, Bald, Suit, Navy, Sky, Goatee | Grey),
        ["bf"] = new(Deep, Kufi, Tunic, Sky, Ivory, Moustache),
        ["bi"] = new(Deep, Cropped, Drape, Ivory, Red, None),
        ["cv"] = new(Bronze, Afro, Jacket, Saffron, Ivory, Earrings),
        ["cm"] = new(Umber, Headwrap, Drape, Indigo, Saffron, Earrings),
        ["cf"] = new(Deep, Receding, SuitAndSash, Slate, Red, Grey | Glasses),
        ["td"] = new(Umber, Turban, Robe, Sky, Ivory, Goatee),
        ["km"] = new(Brown, Kufi, Robe, Charcoal, Saffron, Beard | Grey),
        ["cd"] = new(Umber, Cropped, Tunic, Plum, Saffron, Beard),
        ["cg"] = new(Deep, Parted, Suit, Ivory, Plum, Glasses),
        ["ci"] = new(Umber, Bun, Jacket, Teal, Ivory, Earrings | Glasses),
        ["dj"] = new(Brown, Headscarf, Tunic, Plum, Saffron, None),
        ["eg"] = new(Bronze, Cropped, Suit, Navy, Red, None),
        ["gq"] = new(Umber, Bald, SuitAndSash, Navy, Green, Beard),
        ["er"] = new(Bronze, Braids, Drape, Ivory, Teal, Earrings),
        ["sz"] = new(Brown, Cropped, Drape, Red, Ivory, Goatee | Grey),
        ["et"] = new(Bronze, Afro, Robe, Ivory, Green, Beard | Grey),
        ["ga"] = new(Umber, Bob, Jacket, Red, Ivory, Earrings),
        ["gm"] = new(Deep, Headwrap, Robe, Teal, Ivory, Earrings),
        ["gh"] = new(Umber, Receding, Drape, Indigo, Saffron, Moustache | Grey),
        ["gn"] = new(Deep, Kufi, Robe, Sky, Ivory, Glasses),
        ["gw"] = new(Umber, Cropped, Suit, Sand, Red, Goatee),
        ["ke"] = new(Umber, Headwrap, Jacket, Ivory, Teal, Earrings | Glasses),
        ["ls"] = new(Brown, Bald, Drape, Indigo, Sand, Moustache),
        ["lr"] = new(Deep, Cropped, Suit, Slate, Saffron, Glasses | Beard | Grey),
        ["ly"] = new(Tan, Fez, Robe, Ivory, Red, Beard | Grey),
        ["mg"] = new(Bronze, Bun, Drape, Plum, Ivory, Earrings),
        ["mw"] = new(Brown, Headwrap, Drape, Green, Saffron, Earrings),
        ["ml"] = new(Brown, Turban, Robe, Ivory, Indigo, Moustache),
        ["mr"] = new(Bronze, Cropped, Robe, Sky, Ivory, Beard),
        ["mu"] = new(Bronze, Bob, Drape, Teal, Saffron, Glasses),
        ["ma"] = new(Olive, Fez, Tunic, Ivory, Green, Moustache | Grey | Glasses),
        ["mz"] = new(Umber, Headwrap, Jacket, Navy, Red, Earrings | Glasses),
        ["na"] = new(Brown, Cropped, SuitAndSash, Charcoal, Sky, Moustache),
        ["ne"] = new(Umber, Turban, Tunic, Green, Ivory, Glasses),
        ["ng"] = new(Umber, Kufi, Robe, Indigo, Saffron, Beard),
        ["rw"] = new(Umber, Bun, Drape, Ivory, Indigo, Earrings),
        ["st"] = new(Brown, Receding, Tunic, Ivory, Teal, Goatee | Grey),
        ["sn"] = new(Deep, Headwrap, Robe, Plum, Sky, Earrings),
        ["sc"] = new(Tan, Parted, Suit, Ivory, Teal, Goatee),
        ["sl"] = new(Deep, Afro, Tunic, Saffron, Indigo, Glasses),
        ["so"] = new(Brown, Kufi, Suit, Charcoal, Ivory, Goatee | Grey),
        ["za"] = new(Brown, Braids, Jacket, Saffron, Charcoal, Earrings),
        ["ss"] = new(Deep, Bald, Suit, Sky, Navy, None),
        ["sd"] = new(Brown, Turban, Robe, Sand, Ivory, Beard | Grey),
        ["tz"] = new(Umber, Kufi, Tunic, Slate, Ivory, Moustache | Glasses),
        ["tg"] = new(Deep, Braids, Drape, Ivory, Plum, Earrings),
        ["tn"] = new(Olive, Headscarf, Jacket, Navy, Sky, Glasses),
        ["ug"] = new(Deep, Parted, SuitAndSash, Slate, Saffron, Goatee),
        ["zm"] = new(Umber, Bob, Jacket, Saffron, Ivory, Earrings | Glasses | Grey),
        ["zw"] = new(Umber, Cropped, Suit, Teal, Saffron, Beard),
        ["us"] = new(Tan, Parted, Suit, Navy, Red, Beard | Grey),
        ["fr"] = new(Fair, Bob, Jacket, Charcoal, Ivory, Earrings),
        ["ru"] = new(Fair, Cropped, Suit, Charcoal, Plum, Beard | Glasses),
        ["gb"] = new(Fair, Receding, Suit, Slate, Green, Moustache | Grey | Glasses),
        ["cn"] = new(Wheat, Bun, Tunic, Slate, Saffron, Glasses),
    };

    /// <summary>
    /// Invented picks from this and the three lists below by position. Adding, removing or moving
    /// an entry therefore gives many invented people another look, though Leaders and Generals stay
    /// as they are.
    /// </summary>
    private static readonly string[] Skins = [Deep, Umber, Brown, Bronze, Tan, Olive, Wheat, Fair];

    /// <summary>
    /// PeakedCap and Beret are left out: only the generals wear them, so an invented leader can't
    /// be taken for one.
    /// </summary>
    private static readonly Headwear[] Heads =
        [Bald, Cropped, Parted, Receding, Afro, Bun, Bob, Braids, Kufi, Fez, Turban, Headwrap, Headscarf];

    /// <summary>
    /// Every Attire except Uniform, for the same reason.
    /// </summary>
    private static readonly Attire[] Clothes = [Suit, SuitAndSash, Tunic, Robe, Drape, Jacket];

    /// <summary>
    /// Whole combinations rather than single features, so that a draw can't put two kinds of facial
    /// hair on one face, or earrings with a beard. Glasses come up in three of the ten entries, and
    /// a new combination has to be added here to be drawn at all.
    /// </summary>
    private static readonly Features[] Faces =
        [None, Glasses, Moustache, Goatee, Beard, Earrings, Grey | Glasses, Moustache | Grey, Beard | Grey, Earrings | Glasses];

    /// <summary>
    /// A person for a flag that has no one in <see cref="Leaders"/>: dressed in the flag's own colours, the rest drawn by lot
    /// from the flag's code, so that the same code always gives the same person.
    /// </summary>
    public static Figure Invented(string code, IReadOnlyList<string> flagColours)
    {
        // The 32-bit FNV-1a hash of the code, which relies on the multiplication wrapping round.
        // It is used because string.GetHashCode differs from one run of .NET to the next, which
        // would change the portraits. Upper and lower case give different people. For "fo" the
        // hash is 1,646,454,850.
        var lot = code.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u);
        // Each pick shifts the hash by a different amount to read other bits of it. Without the
        // shifts, lists of 8, 6 and 10 would all get an odd index or all an even one, and so vary
        // together. The remainder is taken unsigned, so the index can't be negative. For "fo", the
        // hash shifted by 5 is 51,451,714, which leaves 2 when divided by the 13 heads: Parted.
        T Pick<T>(T[] choices, int shift) => choices[(int)((lot >> shift) % (uint)choices.Length)];
        // The order of the flag's colours matters: the first is the cloth, the second the trim,
        // and any others are ignored. A flag with one colour gets Ivory trim, and one with none
        // gets Slate and Ivory.
        var cloth = flagColours.Count > 0 ? flagColours[0] : Slate;
        var trim = flagColours.Count > 1 ? flagColours[1] : Ivory;
        // The shifts are part of the result, since changing one redraws that trait for the
        // invented people. With them "fo" comes out as Brown, Parted, Jacket and Glasses, from the
        // indexes 2, 2, 5 and 1. The largest shift still leaves 15 bits, plenty for ten faces.
        return new(Pick(Skins, 0), Pick(Heads, 5), Pick(Clothes, 11), cloth, trim, Pick(Faces, 17));
    }

    /// <summary>By their number.</summary>
    public static readonly Dictionary<string, Figure> Generals = new()
    {
        ["1"] = new(Umber, PeakedCap, Uniform, Drab, Red, Moustache | Grey),
        ["2"] = new(Tan, Beret, Uniform, Sand, Red, Beard),
        ["3"] = new(Deep, PeakedCap, Uniform, Sky, Navy, None),
        ["4"] = new(Brown, Beret, Uniform, Drab, Green, Glasses),
        ["5"] = new(Olive, PeakedCap, Uniform, Ivory, Navy, Beard | Grey),
        ["6"] = new(Umber, Bald, Uniform, Sand, Red, Goatee),
        ["7"] = new(Bronze, PeakedCap, Uniform, Navy, Saffron, Glasses | Moustache),
        ["8"] = new(Deep, Beret, Uniform, Slate, Plum, Goatee | Grey),
        ["9"] = new(Brown, PeakedCap, Uniform, Sand, Green, Beard),
        ["10"] = new(Tan, Cropped, Uniform, Drab, Red, Moustache | Grey),
        ["11"] = new(Umber, PeakedCap, Uniform, Ivory, Charcoal, Glasses),
        ["12"] = new(Bronze, Beret, Uniform, Charcoal, Sky, None),
        ["13"] = new(Deep, PeakedCap, Uniform, Drab, Saffron, Beard | Grey | Glasses),
        ["14"] = new(Olive, Beret, Uniform, Drab, Charcoal, Moustache),
        ["15"] = new(Brown, Receding, Uniform, Navy, Sky, Grey | Glasses),
        ["16"] = new(Umber, Beret, Uniform, Sand, Teal, Beard | Grey),
        ["17"] = new(Tan, PeakedCap, Uniform, Slate, Red, Goatee),
        ["18"] = new(Deep, Cropped, Uniform, Ivory, Navy, Moustache),
        ["19"] = new(Bronze, PeakedCap, Uniform, Green, Red, Grey),
        ["20"] = new(Umber, Beret, Uniform, Drab, Red, Moustache | Glasses),
        ["21"] = new(Brown, PeakedCap, Uniform, Charcoal, Plum, Goatee | Grey),
        ["22"] = new(Olive, Parted, Uniform, Sky, Navy, Glasses),
        ["23"] = new(Deep, Beret, Uniform, Navy, Saffron, Beard),
        ["24"] = new(Umber, PeakedCap, Uniform, Teal, Ivory, Goatee),
    };
}
