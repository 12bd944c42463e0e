using SkiaSharp;

namespace Quendar;

internal static partial class GameMapDraw
{
    /// <summary>The countries that carry a label, by id.</summary>
    private static readonly Dictionary<int, LabelPlace> Labels = new()
    {
        [CountryId.Algeria] = new(10, new(320, 67)),
        [CountryId.Angola] = new(10, new(476, 361)),
        [CountryId.Botswana] = new(8, new(572, 435)),
        [CountryId.BurkinaFaso] = new(4, new(300, 188)),
        [CountryId.CaboVerde] = new(5, new(60, 140)),
        [CountryId.Cameroon] = new(6, new(445, 237)),
        [CountryId.CentralAfricanRepublic] = new(4, new(528, 227)),
        [CountryId.Chad] = new(8, new(493, 166)),
        [CountryId.Comoros] = new(4, new(775, 372)),
        [CountryId.DemocraticRepublicOfTheCongo] = new(4, new(565, 289)),
        [CountryId.RepublicOfTheCongo] = new(3, new(480, 276)),
        [CountryId.IvoryCoast] = new(4, new(255, 217)),
        [CountryId.Egypt] = new(8, new(609, 81)),
        [CountryId.Eritrea] = new(4, new(723, 163)),
        [CountryId.Ethiopia] = new(8, new(738, 205)),
        [CountryId.Gabon] = new(4, new(439, 278)),
        [CountryId.Ghana] = new(4, new(302, 218)),
        [CountryId.Guinea] = new(4, new(194, 195)),
        [CountryId.Kenya] = new(6, new(720, 268)),
        [CountryId.Libya] = new(9, new(480, 74)),
        [CountryId.Madagascar] = new(7),
        [CountryId.Mali] = new(8, new(271, 137)),
        [CountryId.Mauritania] = new(8, new(205, 135)),
        [CountryId.Mauritius] = new(4, new(930, 410)),
        [CountryId.Morocco] = new(8, new(247, 43)),
        [CountryId.Mozambique] = new(5, new(720, 375)),
        [CountryId.Namibia] = new(6, new(495, 427)),
        [CountryId.Niger] = new(9, new(430, 143)),
        [CountryId.Nigeria] = new(8, new(405, 203)),
        [CountryId.SaoTomeAndPrincipe] = new(4, new(383, 282)),
        [CountryId.Senegal] = new(4, new(157, 168)),
        [CountryId.Seychelles] = new(6, new(907, 324)),
        [CountryId.Somalia] = new(5, new(828, 208)),
        [CountryId.SouthAfrica] = new(8, new(567, 495)),
        [CountryId.SouthSudan] = new(5, new(638, 223)),
        [CountryId.Sudan] = new(8),
        [CountryId.Tanzania] = new(7, new(685, 321)),
        [CountryId.Tunisia] = new(5, new(417, 36)),
        [CountryId.Uganda] = new(4, new(663, 266)),
        [CountryId.Zambia] = new(6, new(595, 379)),
        [CountryId.Zimbabwe] = new(6, new(633, 412)),
    };

    /// <summary>A label without a location stands in the middle of its country.</summary>
    private sealed record LabelPlace(int Size, SKPoint? Location = null);
}
