/*
 * Holds the country pairs that begin a game on other than Warm terms, in four tables read by
 * Between in the other half of the class. Between looks up the lower id as the key and searches
 * that key's list for the higher id, trying Allies, Partners, Friends and Rivals in that order, so
 * a pair in two tables takes the first. BeginJob asks once per pair and writes the answer to both
 * rows. A pair entered under its higher id is never found and silently starts at Warm. Names are
 * no guide to id order: IvoryCoast is the key for Ghana.
 */
using static Quendar.Core.CountryId;

namespace Quendar.Core;

// Each pair is listed once, under the country with the lower id.
public static partial class Relations
{
    /// <summary>
    /// The one table without a draw: Between(Angola, Namibia) gives Relation.Alliance in every new
    /// game, whatever the mode or difficulty. A custom scenario applied afterwards can still
    /// overwrite it.
    /// </summary>
    private static readonly Dictionary<int, int[]> Allies = new()
    {
        [Angola] = [Namibia],
        [Burundi] = [Kenya],
        [CaboVerde] = [GuineaBissau],
        [CentralAfricanRepublic] = [Chad],
        [Comoros] = [Tanzania],
        [Mali] = [Niger],
        [Mauritania] = [Senegal],
    };

    /// <summary>
    /// Each pair here is drawn from Peace to Alliance, both included, so Algeria and Tunisia may
    /// start as full allies in one game and merely at peace in the next.
    /// </summary>
    private static readonly Dictionary<int, int[]> Partners = new()
    {
        [Algeria] = [Tunisia],
        [Angola] = [CaboVerde, Nigeria, SouthAfrica],
        [Botswana] = [SouthAfrica],
        [BurkinaFaso] = [Ghana],
        [Burundi] = [Tanzania],
        [Cameroon] = [CentralAfricanRepublic],
        [CentralAfricanRepublic] = [DemocraticRepublicOfTheCongo],
        [Chad] = [Nigeria],
        [Djibouti] = [Ethiopia, Somalia],
        [Egypt] = [Morocco, Somalia, Tunisia],
        [EquatorialGuinea] = [Nigeria],
        [Ethiopia] = [Sudan],
        [Ghana] = [Nigeria, SouthAfrica],
        [Kenya] = [SouthSudan, Tanzania, Uganda],
        [Lesotho] = [SouthAfrica],
        [Liberia] = [Libya],
        [Madagascar] = [SouthAfrica],
        [Malawi] = [SouthAfrica],
        [Mauritius] = [SouthAfrica],
        [Morocco] = [Sudan],
        [Mozambique] = [SouthAfrica, Tanzania],
        [Namibia] = [Zimbabwe],
        [Niger] = [Nigeria],
        [Zambia] = [Zimbabwe],
    };

    /// <summary>
    /// Drawn from Friendly to Peace, so these pairs never start allied by this draw. Keep one entry
    /// per key: a repeated key in this initializer raises no error, and the later list replaces the
    /// earlier one whole.
    /// </summary>
    private static readonly Dictionary<int, int[]> Friends = new()
    {
        [Algeria] = [Chad, DemocraticRepublicOfTheCongo, Egypt, Kenya, Libya, Madagascar, Nigeria, SouthAfrica, SouthSudan],
        [Angola] = [Egypt, EquatorialGuinea, Ethiopia, Kenya, Mozambique, SaoTomeAndPrincipe],
        [Benin] = [Nigeria, SouthAfrica],
        [Botswana] = [Guinea, GuineaBissau, Kenya, Malawi, Namibia, SouthSudan],
        [BurkinaFaso] = [Libya, Nigeria],
        [Burundi] = [DemocraticRepublicOfTheCongo],
        [CaboVerde] = [SouthAfrica, SouthSudan],
        [Cameroon] = [Chad, SouthAfrica],
        [CentralAfricanRepublic] = [RepublicOfTheCongo, Gabon, Libya, Nigeria, SouthAfrica, SouthSudan, Sudan],
        [Chad] = [DemocraticRepublicOfTheCongo, IvoryCoast, Egypt, Libya, Niger, SouthAfrica],
        [Comoros] = [Madagascar, Tunisia],
        [DemocraticRepublicOfTheCongo] = [IvoryCoast, Egypt, Kenya, Nigeria, Senegal, SouthAfrica, Tanzania, Uganda, Zambia],
        [IvoryCoast] = [Nigeria, SouthAfrica],
        [Djibouti] = [Egypt, Kenya, Morocco, Rwanda, SouthAfrica, Sudan],
        [Egypt] =
        [
            Eritrea, Ghana, GuineaBissau, Madagascar, Namibia, Nigeria, Rwanda, SaoTomeAndPrincipe, Senegal, SouthAfrica,
            SouthSudan, Tanzania, Zimbabwe,
        ],
        [EquatorialGuinea] = [SouthAfrica, SouthSudan],
        [Eswatini] = [Kenya, Lesotho, Mozambique, SouthAfrica],
        [Ethiopia] = [Kenya, Madagascar, Namibia, Nigeria, SouthAfrica, SouthSudan],
        [Gabon] = [Nigeria],
        [Ghana] = [Kenya, SouthSudan],
        [Guinea] = [Nigeria],
        [GuineaBissau] = [SouthAfrica],
        [Kenya] = [Madagascar, Namibia, Nigeria, Rwanda, SouthAfrica, Sudan, Zambia, Zimbabwe],
        [Libya] = [Nigeria, SouthAfrica, SouthSudan],
        [Madagascar] = [Mauritius, Morocco, Mozambique, Nigeria, Senegal, Tanzania],
        [Malawi] = [Nigeria, Tanzania],
        [Mali] = [Mozambique, SouthSudan],
        [Mauritania] = [SouthAfrica],
        [Morocco] = [Nigeria, SouthAfrica, Tunisia],
        [Mozambique] = [SouthSudan, Zimbabwe],
        [Namibia] = [Nigeria, SouthAfrica, Tunisia, Zambia],
        [Nigeria] = [SaoTomeAndPrincipe, Senegal, SouthSudan, Sudan, Tanzania, Togo, Zimbabwe],
        [Rwanda] = [SouthSudan, Tanzania],
        [SaoTomeAndPrincipe] = [SouthAfrica],
        [Senegal] = [SouthAfrica],
        [Seychelles] = [SouthAfrica, SouthSudan],
        [SierraLeone] = [SouthAfrica],
        [SouthAfrica] = [SouthSudan, Sudan, Tanzania, Togo, Tunisia, Uganda, Zambia],
        [SouthSudan] = [Tanzania, Togo, Uganda, Zimbabwe],
    };

    /// <summary>
    /// Only these pairs depend on the range from RivalryOf, which follows mode, difficulty and, in
    /// an easy custom game, aggressiveness. At 5 Algeria and Morocco start between Hostile and
    /// Tense; at 1 between Warm and Friendly, no worse than an unlisted pair. Being searched last,
    /// an entry here has no effect if another table holds the pair.
    /// </summary>
    private static readonly Dictionary<int, int[]> Rivals = new()
    {
        [Algeria] = [Mali, Morocco],
        [Angola] = [DemocraticRepublicOfTheCongo, GuineaBissau, Zimbabwe],
        [Benin] = [BurkinaFaso, Namibia, Niger],
        [Botswana] = [Zimbabwe],
        [BurkinaFaso] = [IvoryCoast],
        [Burundi] = [Rwanda],
        [Cameroon] = [EquatorialGuinea, Nigeria],
        [Chad] = [Sudan],
        [Comoros] = [SouthAfrica],
        [DemocraticRepublicOfTheCongo] = [RepublicOfTheCongo, Namibia, Rwanda],
        [IvoryCoast] = [Ghana],
        [Djibouti] = [Eritrea],
        [Egypt] = [Ethiopia, Kenya, Libya, Sudan],
        [EquatorialGuinea] = [Gabon],
        [Eritrea] = [Ethiopia, Sudan],
        [Ethiopia] = [Somalia],
        [Ghana] = [Togo],
        [Guinea] = [Liberia],
        [Kenya] = [Somalia],
        [Liberia] = [Namibia, SierraLeone],
        [Libya] = [Mali, Niger, Sudan, Tunisia],
        [Malawi] = [Mozambique, Rwanda],
        [Mali] = [Mauritania],
        [Mauritania] = [Morocco],
        [Nigeria] = [SouthAfrica],
        [SouthAfrica] = [Zimbabwe],
        [SouthSudan] = [Sudan],
        [Sudan] = [Uganda],
        [Tanzania] = [Uganda],
    };
}
