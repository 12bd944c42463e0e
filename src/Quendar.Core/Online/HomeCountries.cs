namespace Quendar.Core;

/// <summary>
/// The countries of the world that an online profile may name as its home, by their own ids 1 to 180, which are not the
/// game's country ids. Each has a flag and a portrait under its picture name.
/// </summary>
public static class HomeCountries
{
    public const int Count = 180;

    private static readonly string[] PictureNames =
    [
        "afghanistan", "albania", "algeria", "angola", "argentina", "armenia",
        "australia", "austria", "azerbaijan", "bahamas", "bahrain", "bangladesh",
        "barbados", "belarus", "belgium", "belize", "benin", "bhutan",
        "bolivia", "bosnia_and_herzegovina", "botswana", "brazil", "brunei", "bulgaria",
        "burkina_faso", "burundi", "cape_verde", "cambodia", "cameroon", "canada",
        "central_african_republic", "chad", "chile", "china", "colombia", "comoros",
        "democratic_republic_of_the_congo", "the_republic_of_the_congo", "costa_rica", "ivory_coast", "croatia", "cuba",
        "cyprus", "czech_republic", "denmark", "djibouti", "dominican_republic", "ecuador",
        "egypt", "el_salvador", "equatorial_guinea", "eritrea", "estonia", "eswatini",
        "ethiopia", "fiji", "finland", "france", "gabon", "gambia",
        "georgia", "germany", "ghana", "greece", "guatemala", "guinea",
        "guinea_bissau", "guyana", "haiti", "honduras", "hungary", "iceland",
        "india", "indonesia", "iran", "iraq", "ireland", "israel",
        "italy", "jamaica", "japan", "jordan", "kazakhstan", "kenya",
        "kosovo", "kuwait", "kyrgyzstan", "laos", "latvia", "lebanon",
        "lesotho", "liberia", "libya", "lithuania", "luxembourg", "madagascar",
        "malawi", "malaysia", "maldives", "mali", "malta", "mauritania",
        "mauritius", "mexico", "moldova", "mongolia", "montenegro", "morocco",
        "mozambique", "myanmar", "namibia", "nepal", "netherlands", "new_zealand",
        "nicaragua", "niger", "nigeria", "northkorea", "macedonia", "norway",
        "oman", "pakistan", "palestine", "panama", "papua_new_guinea", "paraguay",
        "peru", "philippines", "poland", "portugal", "qatar", "romania",
        "russia", "rwanda", "saint_lucia", "samoa", "sao_tome_and_principe", "saudiarabia",
        "senegal", "serbia", "seychelles", "sierra_leone", "singapore", "slovakia",
        "slovenia", "solomon_islands", "somalia", "south_africa", "southkorea", "south_sudan",
        "spain", "srilanka", "sudan", "suriname", "sweden", "switzerland",
        "syria", "taiwan", "tajikistan", "tanzania", "thailand", "timor",
        "togo", "trinidad_and_tobago", "tunisia", "turkey", "turkmenistan", "uganda",
        "ukraine", "uae", "united_kingdom", "usa", "uruguay", "uzbekistan",
        "vanuatu", "venezuela", "vietnam", "yemen", "zambia", "zimbabwe",
    ];

    /// <summary>The name of the flag and portrait pictures of a home-country id from 1 to <see cref="Count"/>.</summary>
    public static string PictureName(int id) => PictureNames[id - 1];

    public static IEnumerable<(int Id, string PictureName)> All => PictureNames.Select((name, index) => (index + 1, name));
}
