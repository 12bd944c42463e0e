/*
 * Holds a fixed table of home countries and turns an id into a picture name, or lists the whole
 * table with its ids. No id is written down in the table: it is the entry's position plus one, and
 * both ways of reading apply that same shift. The table is read-only data with no state to load
 * first, so its members can be used in any order.
 */
namespace Quendar.Core;

/// <summary>
/// The countries of the world that an online profile may name as its home, by their own ids 1 to 180, which are not the
/// game's country ids. Each has a flag and a portrait under its picture name, and its ISO 3166 code names it in the
/// locale data.
/// </summary>
public static class HomeCountries
{
    /// <summary>
    /// Written by hand rather than taken from the table, so it has to change together with the
    /// number of entries. It is also the highest valid id: PictureName(180) reads index 179, the
    /// last entry, while 0 or 181 throws an IndexOutOfRangeException.
    /// </summary>
    public const int Count = 180;

    /// <summary>
    /// The order is the numbering: afghanistan is 1, canada 30 and zimbabwe 180. An entry inserted,
    /// removed or moved gives every entry behind it another id, so a profile's id would then name a
    /// different country; a new entry belongs at the end. The list is not strictly alphabetical, as
    /// cape_verde (27) before cambodia (28) shows, and must not be sorted. Picture names follow no
    /// single spelling, such as northkorea beside south_africa, so they can't be derived from a
    /// country's name.
    /// </summary>
    private static readonly (string PictureName, string Code)[] Countries =
    [
        ("afghanistan", "af"), ("albania", "al"), ("algeria", "dz"), ("angola", "ao"),
        ("argentina", "ar"), ("armenia", "am"), ("australia", "au"), ("austria", "at"),
        ("azerbaijan", "az"), ("bahamas", "bs"), ("bahrain", "bh"), ("bangladesh", "bd"),
        ("barbados", "bb"), ("belarus", "by"), ("belgium", "be"), ("belize", "bz"),
        ("benin", "bj"), ("bhutan", "bt"), ("bolivia", "bo"), ("bosnia_and_herzegovina", "ba"),
        ("botswana", "bw"), ("brazil", "br"), ("brunei", "bn"), ("bulgaria", "bg"),
        ("burkina_faso", "bf"), ("burundi", "bi"), ("cape_verde", "cv"), ("cambodia", "kh"),
        ("cameroon", "cm"), ("canada", "ca"), ("central_african_republic", "cf"), ("chad", "td"),
        ("chile", "cl"), ("china", "cn"), ("colombia", "co"), ("comoros", "km"),
        ("democratic_republic_of_the_congo", "cd"), ("the_republic_of_the_congo", "cg"), ("costa_rica", "cr"), ("ivory_coast", "ci"),
        ("croatia", "hr"), ("cuba", "cu"), ("cyprus", "cy"), ("czech_republic", "cz"),
        ("denmark", "dk"), ("djibouti", "dj"), ("dominican_republic", "do"), ("ecuador", "ec"),
        ("egypt", "eg"), ("el_salvador", "sv"), ("equatorial_guinea", "gq"), ("eritrea", "er"),
        ("estonia", "ee"), ("eswatini", "sz"), ("ethiopia", "et"), ("fiji", "fj"),
        ("finland", "fi"), ("france", "fr"), ("gabon", "ga"), ("gambia", "gm"),
        ("georgia", "ge"), ("germany", "de"), ("ghana", "gh"), ("greece", "gr"),
        ("guatemala", "gt"), ("guinea", "gn"), ("guinea_bissau", "gw"), ("guyana", "gy"),
        ("haiti", "ht"), ("honduras", "hn"), ("hungary", "hu"), ("iceland", "is"),
        ("india", "in"), ("indonesia", "id"), ("iran", "ir"), ("iraq", "iq"),
        ("ireland", "ie"), ("israel", "il"), ("italy", "it"), ("jamaica", "jm"),
        ("japan", "jp"), ("jordan", "jo"), ("kazakhstan", "kz"), ("kenya", "ke"),
        ("kosovo", "xk"), ("kuwait", "kw"), ("kyrgyzstan", "kg"), ("laos", "la"),
        ("latvia", "lv"), ("lebanon", "lb"), ("lesotho", "ls"), ("liberia", "lr"),
        ("libya", "ly"), ("lithuania", "lt"), ("luxembourg", "lu"), ("madagascar", "mg"),
        ("malawi", "mw"), ("malaysia", "my"), ("maldives", "mv"), ("mali", "ml"),
        ("malta", "mt"), ("mauritania", "mr"), ("mauritius", "mu"), ("mexico", "mx"),
        ("moldova", "md"), ("mongolia", "mn"), ("montenegro", "me"), ("morocco", "ma"),
        ("mozambique", "mz"), ("myanmar", "mm"), ("namibia", "na"), ("nepal", "np"),
        ("netherlands", "nl"), ("new_zealand", "nz"), ("nicaragua", "ni"), ("niger", "ne"),
        ("nigeria", "ng"), ("northkorea", "kp"), ("macedonia", "mk"), ("norway", "no"),
        ("oman", "om"), ("pakistan", "pk"), ("palestine", "ps"), ("panama", "pa"),
        ("papua_new_guinea", "pg"), ("paraguay", "py"), ("peru", "pe"), ("philippines", "ph"),
        ("poland", "pl"), ("portugal", "pt"), ("qatar", "qa"), ("romania", "ro"),
        ("russia", "ru"), ("rwanda", "rw"), ("saint_lucia", "lc"), ("samoa", "ws"),
        ("sao_tome_and_principe", "st"), ("saudiarabia", "sa"), ("senegal", "sn"), ("serbia", "rs"),
        ("seychelles", "sc"), ("sierra_leone", "sl"), ("singapore", "sg"), ("slovakia", "sk"),
        ("slovenia", "si"), ("solomon_islands", "sb"), ("somalia", "so"), ("south_africa", "za"),
        ("southkorea", "kr"), ("south_sudan", "ss"), ("spain", "es"), ("srilanka", "lk"),
        ("sudan", "sd"), ("suriname", "sr"), ("sweden", "se"), ("switzerland", "ch"),
        ("syria", "sy"), ("taiwan", "tw"), ("tajikistan", "tj"), ("tanzania", "tz"),
        ("thailand", "th"), ("timor", "tl"), ("togo", "tg"), ("trinidad_and_tobago", "tt"),
        ("tunisia", "tn"), ("turkey", "tr"), ("turkmenistan", "tm"), ("uganda", "ug"),
        ("ukraine", "ua"), ("uae", "ae"), ("united_kingdom", "gb"), ("usa", "us"),
        ("uruguay", "uy"), ("uzbekistan", "uz"), ("vanuatu", "vu"), ("venezuela", "ve"),
        ("vietnam", "vn"), ("yemen", "ye"), ("zambia", "zm"), ("zimbabwe", "zw"),
    ];

    /// <summary>The name of the flag and portrait pictures of a home-country id from 1 to <see cref="Count"/>.</summary>
    public static string PictureName(int id) => Countries[id - 1].PictureName;

    /// <summary>
    /// Select counts from 0, so index + 1 gives the id that PictureName takes back: index 61 is
    /// germany, id 62. The entries come in id order, which is not the order of their translated
    /// names, so a list shown to the player by name needs its own sort that carries the id along.
    /// The query runs anew each time it is enumerated.
    /// </summary>
    public static IEnumerable<(int Id, string PictureName, string Code)> All =>
        Countries.Select((country, index) => (index + 1, country.PictureName, country.Code));
}
