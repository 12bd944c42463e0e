/*
 * Holds the separators and money patterns that the rest of the record works from, keyed by
 * language tag. For picks an entry by tag and falls back to "en", so that entry must stay. Whole
 * and Decimal read the separator and grouping threshold, Figure fills the millions pattern or
 * hands over to the myriad units, and Sum sets the result into the money pattern.
 */
namespace Quendar.Core;

public sealed partial record NumberStyle
{
    // A space inside a figure never breaks the line.
    private const string Space = "\u00A0";

    /// <summary>
    /// The separator also settles the decimal mark: "," gives a point, anything else a comma. With
    /// a threshold of 5, 1500 stays "1500" while 15000 is split. Plural forms must match the number
    /// and order of the language's categories in PluralRule, or Choose falls back to English
    /// counting or the last form. In Arabic, 3 takes the fourth form, whose # becomes the figure,
    /// while 1 takes the second, the word alone. Entries with Myriads leave Millions empty, since
    /// Figure doesn't read it for them.
    /// </summary>
    private static readonly Dictionary<string, NumberStyle> ByTag = new()
    {
        ["en"] = new(",", 4, "${amount}", "{amount} million"),
        ["tr"] = new(".", 4, "{amount} dolar", "{amount} milyon"),
        ["ar"] = new(",", 4, "{amount} دولار", "{amount|# مليون|مليون|مليونا|# ملايين|# مليون|# مليون}"),
        ["es"] = new(Space, 5, "{amount} de $", "{amount} {amount|millón|millones|millones}"),
        ["id"] = new(".", 4, "{amount} dolar", "{amount} juta"),
        ["pt-PT"] = new(Space, 5, "{amount} de $", "{amount} {amount|milhão|milhões|milhões}"),
        ["pt-BR"] = new(".", 4, "${amount}", "{amount} {amount|milhão|milhões|milhões}"),
        ["nl"] = new(".", 4, "${amount}", "{amount} miljoen"),
        ["fr"] = new(Space, 4, "{amount} de $", "{amount} {amount|million|millions|millions}"),
        ["vi"] = new(".", 4, "{amount} USD", "{amount} triệu"),
        ["sk"] = new(Space, 4, "{amount} $", "{amount} mil."),
        ["zh-Hans"] = new(",", 4, "{amount}美元", Myriads: new(["万", "亿"], Spaced: true, Decimal: true)),
        ["ru"] = new(Space, 5, "{amount} $", "{amount} млн"),
        ["fa"] = new(",", 4, "{amount} دلار", "{amount} میلیون"),
        ["bn"] = new(",", 4, "${amount}", "{amount} মিলিয়ন"),
        ["de"] = new(".", 4, "{amount} $", "{amount} {amount|Million|Millionen}"),
        ["pl"] = new(Space, 5, "{amount} $", "{amount} mln"),
        ["bs"] = new(".", 4, "{amount} $", "{amount} {amount|milion|miliona|miliona}"),
        ["el"] = new(".", 4, "{amount} $", "{amount} εκατ."),
        ["ro"] = new(".", 4, "{amount} de $", "{amount} {amount|milion|milioane|de milioane}"),
        ["sr"] = new(".", 4, "{amount} $", "{amount} {amount|милион|милиона|милиона}"),
        ["cs"] = new(Space, 4, "{amount} $", "{amount} mil."),
        ["zh-Hant"] = new(",", 4, "{amount}美元", Myriads: new(["萬", "億"], Spaced: true, Decimal: true)),
        ["az"] = new(".", 4, "{amount} $", "{amount} mln"),
        ["hu"] = new(Space, 5, "{amount} $", "{amount} millió"),
        ["ms"] = new(",", 4, "{amount} dolar", "{amount} juta"),
        ["it"] = new(".", 4, "{amount} di $", "{amount} {amount|milione|milioni|milioni}"),
        ["sq"] = new(Space, 4, "{amount} $", "{amount} {amount|milion|milionë}"),
        ["lv"] = new(Space, 5, "{amount} $", "{amount} milj."),
        ["bg"] = new(Space, 5, "{amount} $", "{amount} млн."),
        ["uz"] = new(Space, 4, "{amount} dollar", "{amount} million"),
        ["ur"] = new(",", 4, "{amount} ڈالر", "{amount} ملین"),
        ["ka"] = new(Space, 5, "{amount} დოლარი", "{amount} მლნ"),
        ["th"] = new(",", 4, "{amount}\u200Bดอลลาร์", "{amount} ล้าน"),
        ["ko"] = new(",", 4, "{amount} 달러", Myriads: new(["만", "억", "조"], Spaced: false, Decimal: false)),
        ["hi"] = new(",", 4, "${amount}", "{amount} मिलियन"),
        ["he"] = new(",", 4, "{amount} דולר", "{amount} מיליון"),
    };
}
