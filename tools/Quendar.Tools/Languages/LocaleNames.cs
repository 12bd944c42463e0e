using System.Globalization;
using System.Text.Json.Nodes;

namespace Quendar.Tools;

/// <summary>What one locale of the Unicode locale data calls countries and languages.</summary>
internal sealed class LocaleNames
{
    private readonly Dictionary<string, string> territories;
    private readonly Dictionary<string, string> languages;
    private readonly Dictionary<string, string> scripts;
    private readonly CultureInfo culture;
    private readonly string tag;

    public LocaleNames(string packages, string tag)
    {
        // The locale data files Brazilian Portuguese under the plain language.
        var locale = tag == "pt-BR" ? "pt" : tag;
        culture = CultureInfo.GetCultureInfo(tag);
        this.tag = tag;
        territories = Read("territories");
        languages = Read("languages");
        scripts = Read("scripts");

        Dictionary<string, string> Read(string kind)
        {
            var json = Packages.Read(packages, "cldr-localenames-full", $"main/{locale}/{kind}.json");
            var names = JsonNode.Parse(json)!["main"]![locale]!["localeDisplayNames"]![kind]!;
            return names.AsObject().ToDictionary(name => name.Key, name => (string)name.Value!);
        }
    }

    /// <summary>The code of the country with this name, in any of its forms.</summary>
    public string? CountryCode(string name) =>
        territories.Where(territory => SameName(territory.Value, name)).Select(territory => territory.Key[..2]).FirstOrDefault();

    public string? Country(string code) => territories.GetValueOrDefault(code);

    /// <summary>With a capital, as a menu entry has it. Georgian has capitals but does not start words with them.</summary>
    public string? LanguageName(string tag) => PlainName(tag) switch
    {
        { Length: > 0 } name when culture.Name != "ka" => culture.TextInfo.ToUpper(name[0]) + name[1..],
        var name => name,
    };

    /// <summary>
    /// The locale's name for its own language, as the menu spells it. The Brazilian Portuguese entry adds its country, as
    /// the menu does in every language.
    /// </summary>
    public string OwnName() => tag == "pt-BR" ? $"{LanguageName("pt")} ({Country("BR")})" : LanguageName(tag)!;

    // Not every locale has a name of its own for a language in a given script.
    private string? PlainName(string tag) => tag.Split('-') switch
    {
        [var language, { Length: 4 } script] => languages.GetValueOrDefault(tag) ?? $"{languages[language]} ({scripts[script]})",
        var parts => languages.GetValueOrDefault(parts[0]),
    };

    private bool SameName(string known, string name)
    {
        var speltOut = known.Replace("&", "and").Replace("St.", "Saint");
        return culture.CompareInfo.Compare(speltOut, name, CompareOptions.IgnoreNonSpace | CompareOptions.IgnoreSymbols) == 0;
    }
}
