/*
 * Builds a portrait from flat layers of SVG paths, all set out on the same face, which spans 35 to
 * 65 across and 23 to 63 down. Draw asks one method for each layer and joins the results from back
 * to front, since later shapes cover earlier ones. Hair and headwear are split between BehindHead
 * and OnHead, because some styles show on both sides of the face. The finished person is then laid
 * over the backdrop, clipped to a circle and framed. Moving the face means moving the coordinates
 * in nearly every path here.
 */
using static Quendar.Tools.SvgText;

namespace Quendar.Tools;

/// <summary>Draws a figure's head and shoulders in a gold ring, on a square of 100 units.</summary>
internal static class Portrait
{
    private const string Gold = "#e6b84f";
    private const string Linen = "#f4f1ea";
    private const string Ink = "#17110e";
    /// <summary>
    /// The notch between 42 and 58, lowest at 74, leaves the neck open; each attire is drawn over
    /// this one outline.
    /// </summary>
    private const string Shoulders = "M10 100C11 82 18 76 30 72L42 67 50 74 58 67 70 72C82 76 89 82 90 100z";
    /// <summary>
    /// The sides reach 34.6 and 65.4, just outside the face's 35 and 65, so that no strip of skin
    /// shows beside the hair.
    /// </summary>
    private const string ShortHair = "M34.6 42C32 27 39 20 50 20S68 27 65.4 42L63 33Q61 29 50 29T37 33z";
    /// <summary>
    /// The hair left visible below a hat. It is painted before the hat, which covers its upper
    /// ends.
    /// </summary>
    private const string Temples = "M34.6 42Q33.4 35 35.5 31H38.5Q36.5 36 36.4 42zM65.4 42Q66.6 35 64.5 31H61.5Q63.5 36 63.6 42z";
    private const string CentreParting = "M34 45C31 28 39 20 50 20S69 28 66 45Q62 32 50 27Q38 32 34 45z";

    public static string StaffBackdrop => Fill("#5b7aa6", "M0 0H100V100H0z");

    public static string Draw(Figure figure, string backdrop)
    {
        // Grey changes the colour of hair and beard alike and adds no shape of its own.
        var hair = figure.Features.HasFlag(Features.Grey) ? "#b9b9b6" : "#1d1613";
        // The order is the stacking: clothes hide the lower end of the neck, the face covers the
        // hair behind it, and headwear comes last to lie over the forehead.
        var person = string.Join('\n', BehindHead(figure, hair), Neck(figure), Clothes(figure), Face(figure),
            Details(figure.Features, hair), OnHead(figure, hair));
        // The backdrop is dimmed and a pale disc laid behind the head to set the figure off.
        // Scaling by 1.08 and shifting by -4 keeps x = 50 at 50 * 1.08 - 4 = 50, while the bottom
        // edge moves from 100 to 106, beyond the circle. The gold ring stands outside the clipped
        // group: it spans radii 47.4 to 49.8, so it hides the clip's edge at 48.5 and still fits
        // the square.
        return Document(100, 100, $"""
            <clipPath id="ring"><path d="{Circle(50, 50, 48.5)}"/></clipPath>
            <g clip-path="url(#ring)">{backdrop}
            {Fill("#0b1320", "M0 0H100V100H0z", 0.3)}{Fill(Linen, Circle(50, 46, 34), 0.16)}
            {Placed(-4, -2, 1.08, person)}</g>
            {Stroke(Gold, 2.4, Circle(50, 50, 48.6))}
            """);
    }

    private static string Neck(Figure figure)
    {
        // Used twice, for the skin and for a shadow over it that sets the neck off from the face.
        // The point at 86 lies below the collar's notch and is covered by the clothes.
        const string Outline = "M43 54H57V66L62 70 50 86 38 70 43 66z";
        return Fill(figure.Skin, Outline) + Fill(Ink, Outline, 0.22);
    }

    /// <summary>
    /// The ears come first so that the face covers their inner halves. Left and right features
    /// mirror each other about x = 50, as the pupils do at 43.7 and 56.3.
    /// </summary>
    private static string Face(Figure figure) =>
        Fill(figure.Skin, Circle(34.8, 44.5, 3) + Circle(65.2, 44.5, 3))
        + Fill(figure.Skin, "M35 40C35 27 41 23 50 23S65 27 65 40C65 54 59 63 50 63S35 54 35 40z")
        + Fill(Ink, "M55 23.6C61 25 65 30 65 40C65 54 59 63 50 63C60 56 63 38 55 23.6z", 0.12)
        + Fill(Linen, "M40.6 43Q43.6 40.4 46.6 43Q43.6 44.8 40.6 43zM53.4 43Q56.4 40.4 59.4 43Q56.4 44.8 53.4 43z", 0.85)
        + Fill(Ink, Circle(43.7, 42.7, 1.35) + Circle(56.3, 42.7, 1.35))
        + Stroke(Ink, 1.2, "M40.2 39.2Q43.4 37.8 46.6 39M53.4 39Q56.6 37.8 59.8 39.2", 0.8)
        + Stroke(Ink, 1, "M47.2 49.4Q50 51.4 52.8 49.4", 0.45)
        + Stroke("#3a1512", 1.2, "M45.6 55Q50 56.8 54.4 55", 0.8);

    private static string Details(Features features, string hair)
    {
        (Features Feature, string Shapes)[] details =
        [
            (Features.Beard,
                Fill(hair, "M35.2 45Q38 53 43 53.4Q44 58.4 50 58.4T57 53.4Q62 53 64.8 45C65 59 58 66 50 66S35 59 35.2 45z")),
            (Features.Goatee, Fill(hair, "M43.4 54Q44.6 58.6 50 58.6T56.6 54Q58 64.4 50 64.4T43.4 54z")),
            (Features.Moustache | Features.Goatee | Features.Beard,
                Fill(hair, "M43 54.8Q44.4 51 50 51.8Q55.6 51 57 54.8Q50 53.2 43 54.8z")),
            (Features.Glasses,
                Stroke(Gold, 0.9, Circle(43.4, 43, 4.6) + Circle(56.6, 43, 4.6) + "M48 42.4h4M35 41l4 1M65 41l-4 1")),
            (Features.Earrings, Fill(Gold, Circle(34.6, 50, 2) + Circle(65.4, 50, 2))),
        ];
        // One shared bit is enough, unlike HasFlag, which would ask for all of them. Goatee with
        // Glasses is 8 + 2 = 10: it meets the goatee, the glasses and also the moustache, whose
        // mask is 4 + 8 + 16 = 28, but not the beard. The array's order is the painting order.
        return string.Concat(details.Where(detail => (features & detail.Feature) != 0).Select(detail => detail.Shapes));
    }

    /// <summary>
    /// Styles named here have a second part in OnHead, so a change to one usually concerns both.
    /// The others have nothing behind the head and give an empty string.
    /// </summary>
    private static string BehindHead(Figure figure, string hair) => figure.Headwear switch
    {
        Headwear.Afro => Fill(hair, Circle(50, 35, 21)),
        Headwear.Bun => Fill(hair, Circle(50, 18, 8)) + Stroke(figure.Trim, 2, "M43 20Q50 17 57 20"),
        Headwear.Bob => Fill(hair, "M30 60C27 30 36 19 50 19S73 30 70 60Q50 67 30 60z"),
        Headwear.Braids =>
            Stroke(hair, 3.6, "M37 30Q29 45 28 76M38 34Q33 50 33 76M38 50V74M63 30Q71 45 72 76M62 34Q67 50 67 76M62 50V74"),
        _ => "",
    };

    /// <summary>
    /// Bald falls through to nothing. The headscarf is one path of two outlines that run in
    /// opposite directions; under SVG's default nonzero rule this leaves the inner one open for the
    /// face, and turning either round would paint the face over.
    /// </summary>
    private static string OnHead(Figure figure, string hair) => figure.Headwear switch
    {
        Headwear.Cropped or Headwear.Afro => Fill(hair, ShortHair),
        Headwear.Parted => Fill(hair, "M34.6 43C30 28 36 21 42 21C52 15 71 21 65.4 43L62.6 32Q50 34 42 28Q37 32 34.6 43z"),
        Headwear.Receding => Fill(hair, "M34.6 43Q31.6 31 39.5 25.5Q36.6 34 36.6 43zM65.4 43Q68.4 31 60.5 25.5Q63.4 34 63.4 43z"),
        Headwear.Bun or Headwear.Bob or Headwear.Braids => Fill(hair, CentreParting),
        Headwear.Kufi => Fill(hair, Temples) + Fill(figure.Trim, "M34.4 34L35.6 22Q50 15 64.4 22L65.6 34Q50 29 34.4 34z")
            + Stroke(figure.Cloth, 1, "M37 28l3.2-4 3.3 3 3.2-4 3.3 3.4 3.3-3.4 3.2 4 3.3-3 3.2 4"),
        Headwear.Fez => Fill(hair, Temples) + Fill(figure.Trim, "M35 33L38 16Q50 13 62 16L65 33Q50 29 35 33z")
            + Stroke(Ink, 1.4, "M52 15Q63 14 65.4 26"),
        Headwear.Turban => Fill(figure.Trim, "M33 42C26 26 36 14 50 14S74 26 67 42Q62 33 50 31Q38 33 33 42z")
            + Stroke(Ink, 0.9, "M50 31Q57 23 66 23M34 31Q44 20 59 17M35 23Q41 18 48 16M58 32Q63 29 68 30", 0.25),
        Headwear.Headwrap =>
            Fill(figure.Trim, "M34 41C26 30 24 20 31 14Q42 6 54 10Q68 5 74 16C76 25 71 33 66 41Q62 31 50 30T34 41z")
            + Stroke(figure.Cloth, 1.2, "M34 33Q46 18 70 15M31 24Q40 14 53 13M52 27Q62 22 71 24", 0.8),
        Headwear.Headscarf => Fill(figure.Trim,
                "M50 18C34 18 29 30 30 48Q30 62 34 70Q38 83 52 83Q66 80 68 68Q70 58 70 48C71 30 66 18 50 18z"
                + "M50 29Q62 31 63.4 42C63.6 54 58 62.6 50 62.6S36.4 54 36.6 42Q38 31 50 29z")
            + Stroke(Ink, 0.9, "M35 63Q48 75 66 60M39 74Q53 81 65 69", 0.22),
        Headwear.PeakedCap => Fill(hair, Temples) + Fill(figure.Cloth, "M34.6 30L28.6 21Q50 8 71.4 21L65.4 30z")
            + Fill(figure.Trim, "M34.4 27H65.6V33H34.4z") + Fill(Ink, "M33.6 32.6H66.4Q62 37.6 50 37.6T33.6 32.6z")
            + Stroke(Gold, 1, "M35 32.2H65") + Star(50, 22.4, 1.2),
        Headwear.Beret => Fill(hair, Temples)
            + Fill(figure.Trim, "M35 33C30 28 24 31 27 25Q35 15 54 16Q68 18 65.4 33Q50 28 35 33z")
            + Stroke(Ink, 1.6, "M35.4 33Q50 28.4 64.8 33") + Star(57.6, 24, 1),
        _ => "",
    };

    /// <summary>
    /// The switch binds tighter than the plus, so the shoulders in the figure's cloth lie under
    /// each attire. An attire without an arm of its own gets the last one, with ribbons and collar
    /// tabs. Where the trim goes to a sash or to tabs, the tie is dark instead.
    /// </summary>
    private static string Clothes(Figure figure) => Fill(figure.Cloth, Shoulders) + figure.Attire switch
    {
        Attire.Suit => ShirtAndTie(figure.Trim),
        Attire.SuitAndSash => ShirtAndTie(Ink) + Stroke(figure.Trim, 7, "M31 75.5L60 104") + Stroke(Gold, 1.4, "M29.6 74L60 104")
            + Star(67, 82, 1.1),
        Attire.Tunic => Stroke(figure.Trim, 2.6, "M42 67Q50 76 58 67") + Stroke(Ink, 0.8, "M50 74V100", 0.4)
            + Fill(figure.Trim, Circle(50, 78, 1.2) + Circle(50, 83, 1.2) + Circle(50, 88, 1.2)),
        Attire.Robe => Stroke(figure.Trim, 2.6, "M41 68L50 79 59 68M50 79V100")
            + Stroke(figure.Trim, 1, "M36 71L45 83V100M64 71L55 83V100") + Stroke(Ink, 0.9, "M27 76L30 96M73 76L70 96", 0.2),
        Attire.Drape => Fill(figure.Trim, "M59 67L74 73.6Q62 94 40 100H22Q50 88 59 67z")
            + Stroke(figure.Cloth, 1.2, "M65 72l-.5 5-4.5 1-.5 5-5 1-1 5-5 .4-2 5"),
        Attire.Jacket => Fill(figure.Trim, "M41 68Q50 82 59 68L56 100H44z") + Lapels
            + Fill(Gold, Circle(44, 70.6, 1) + Circle(46.6, 73, 1) + Circle(50, 74, 1.3))
            + Fill(Gold, Circle(53.4, 73, 1) + Circle(56, 70.6, 1)),
        _ => ShirtAndTie(Ink) + Stroke(Gold, 3, "M23 76.6L34 71.8M77 76.6L66 71.8")
            + Fill(figure.Trim, "M38 72l3-2 2.6 7-3.4 1zM62 72l-3-2-2.6 7 3.4 1z") + Star(34, 82, 0.9)
            + Fill("#c8423b", "M62 80h3.4v2.4H62z") + Fill(Linen, "M65.4 80h3.4v2.4h-3.4z")
            + Fill("#3f8fd0", "M68.8 80h3.4v2.4h-3.4z") + Fill(Gold, "M62 83h5v2.4h-5z") + Fill("#3fae7a", "M67 83h5v2.4h-5z"),
    };

    /// <summary>
    /// A translucent shadow that darkens what is already there, so it must follow the cloth and the
    /// shirt.
    /// </summary>
    private static string Lapels =>
        Fill(Ink, "M42 67L36 71 37 79 40 80 39 83 48 100zM58 67L64 71 63 79 60 80 61 83 52 100z", 0.22);

    /// <summary>
    /// The tie comes last and lies over the lapels' shadow. It starts at 71, is widest at 90.4 and
    /// ends in a point at 100, the lower edge.
    /// </summary>
    private static string ShirtAndTie(string tie) =>
        Fill(Linen, "M42.4 65.6L50 71 57.6 65.6 58.4 69 52 100H48L41.6 69z") + Lapels
        + Fill(tie, "M50 71l2.8 2.6-1.4 2.8 2 14L50 100l-3.4-9.6 2-14-1.4-2.8z");

    /// <summary>
    /// The path is drawn round its own origin with its top point 3 units up, so x and y are the
    /// centre at any scale; 1.2 makes that point reach 3.6.
    /// </summary>
    private static string Star(double x, double y, double scale) =>
        Placed(x, y, scale, Fill(Gold, "M0-3L.7-1 2.9-.9 1.1.4 1.8 2.4 0 1.2-1.8 2.4-1.1.4-2.9-.9-.7-1z"));
}
