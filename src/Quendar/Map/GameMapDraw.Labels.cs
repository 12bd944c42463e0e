using SkiaSharp;

namespace Quendar;

internal static partial class GameMapDraw
{
    /// <summary>The countries that carry a label, by id.</summary>
    private static readonly Dictionary<int, LabelPlace> Labels = new()
    {
        [1] = new(10, new(320, 67)), // Algeria
        [2] = new(10, new(476, 361)), // Angola
        [4] = new(8, new(572, 435)), // Botswana
        [5] = new(4, new(300, 188)), // Burkina Faso
        [7] = new(5, new(60, 140)), // Cabo Verde
        [8] = new(6, new(445, 237)), // Cameroon
        [9] = new(4, new(528, 227)), // Central African Republic
        [10] = new(8, new(493, 166)), // Chad
        [11] = new(4, new(775, 372)), // Comoros
        [12] = new(4, new(565, 289)), // Congo Democratic Republic
        [13] = new(3, new(480, 276)), // Congo Republic
        [14] = new(4, new(255, 217)), // Ivory Coast
        [16] = new(8, new(609, 81)), // Egypt
        [18] = new(4, new(723, 163)), // Eritrea
        [20] = new(8, new(738, 205)), // Ethiopia
        [21] = new(4, new(439, 278)), // Gabon
        [23] = new(4, new(302, 218)), // Ghana
        [24] = new(4, new(194, 195)), // Guinea
        [26] = new(6, new(720, 268)), // Kenya
        [29] = new(9, new(480, 74)), // Libya
        [30] = new(7), // Madagascar
        [32] = new(8, new(271, 137)), // Mali
        [33] = new(8, new(205, 135)), // Mauritania
        [34] = new(4, new(930, 410)), // Mauritius
        [35] = new(8, new(247, 43)), // Morocco
        [36] = new(5, new(720, 375)), // Mozambique
        [37] = new(6, new(495, 427)), // Namibia
        [38] = new(9, new(430, 143)), // Niger
        [39] = new(8, new(405, 203)), // Nigeria
        [41] = new(4, new(383, 282)), // Sao Tome and Principe
        [42] = new(4, new(157, 168)), // Senegal
        [43] = new(6), // Seychelles
        [45] = new(5, new(828, 208)), // Somalia
        [46] = new(8, new(567, 495)), // South Africa
        [47] = new(5, new(638, 223)), // South Sudan
        [48] = new(8), // Sudan
        [49] = new(7, new(685, 321)), // Tanzania
        [51] = new(5, new(417, 36)), // Tunisia
        [52] = new(4, new(663, 266)), // Uganda
        [53] = new(6, new(595, 379)), // Zambia
        [54] = new(6, new(633, 412)), // Zimbabwe
    };

    /// <summary>A label without a location stands in the middle of its country.</summary>
    private sealed record LabelPlace(int Size, SKPoint? Location = null);
}
