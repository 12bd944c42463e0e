/*
 * Fills the language files with country and language names taken from the locale data. Run first
 * turns the English file's country names into country codes, which hold for every language, and
 * then takes the other languages one by one: load the texts, overwrite the names that the locale
 * has, save. A country that matches no code stops the run before a file is written, whereas a
 * failure in the loop leaves the files saved so far in their new state.
 */
using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Quendar.Tools;

/// <summary>
/// Writes country and language names into every language file but the English, keeping its other texts, and each language's
/// name for itself, which the language menu shows under every entry.
/// </summary>
internal sealed class LanguagesCommand : ICommand
{
    /// <summary>Countries that the English file names otherwise than the locale data does.</summary>
    private static readonly Dictionary<string, string> OwnNames = new()
    {
        ["Congo"] = "CG",
        ["Republic of the Congo"] = "CG",
        ["DR Congo"] = "CD",
        ["Democratic Republic of the Congo"] = "CD",
    };

    public string Name => "languages";

    public string Usage => "--packages NODE_MODULES [--folder DIR]  add country and language names from the locale data";

    public int Run(Arguments arguments)
    {
        var packages = arguments.Required("packages");
        var folder = arguments.Text("folder") ?? "assets/languages";
        var english = Language.Find(Language.EnglishId);
        var countries = CountryCodes(Load(Path.Combine(folder, english.FileName)), new LocaleNames(packages, english.Tag));

        foreach (var language in Language.languageContainers.Except([english]))
        {
            var path = Path.Combine(folder, language.FileName);
            var texts = Load(path);
            var locale = new LocaleNames(packages, language.Tag);
            texts[Texts._TEXT_LANG_OWN.Name] = locale.OwnName();
            foreach (var (key, name) in NamesIn(locale, countries))
            {
                // Null means that the locale has no such name, so a text that the file already has
                // stays as it is.
                if (name is not null)
                    texts[key] = name;
            }
            Save(path, texts);
        }
        return 0;
    }

    /// <summary>
    /// The pairs are made as Run walks through them, and a later pair with the same key would
    /// overwrite an earlier one. Brazilian is left out of the first group, so a text under its name
    /// key is kept.
    /// </summary>
    private static IEnumerable<(string Key, string? Name)> NamesIn(LocaleNames locale, Dictionary<string, string> countries) =>
        Language.languageContainers.Where(language => language.Id != Language.BrazilianId)
            .Select(language => (Language.NameKey(language.Id).Name, locale.LanguageName(language.Tag)))
            .Concat(countries.Select(country => (country.Key, locale.Country(country.Value))))
            .Concat(HomeCountries.All.Select(country =>
                (TextKey.Numbered("_COUNTYIDONLINE", country.Id).Name, locale.Country(country.Code.ToUpperInvariant()))));

    /// <summary>
    /// OwnNames goes first: "DR Congo" gives CD without a search in the locale. The keys that start
    /// with _COUNTYIDONLINE also start with _COUNTYID and must be ruled out by hand; NamesIn fills
    /// those from HomeCountries.
    /// </summary>
    private static Dictionary<string, string> CountryCodes(Dictionary<string, string> english, LocaleNames locale) =>
        english.Where(text => text.Key.StartsWith("_COUNTYID", StringComparison.Ordinal)
                && !text.Key.StartsWith("_COUNTYIDONLINE", StringComparison.Ordinal)).ToDictionary(
            text => text.Key,
            text => OwnNames.GetValueOrDefault(text.Value) ?? locale.CountryCode(text.Value)
                ?? throw new UsageException($"The locale data knows no country \"{text.Value}\" ({text.Key})"));

    /// <summary>
    /// A file that does not exist counts as empty, so a new language starts with just the names.
    /// </summary>
    private static Dictionary<string, string> Load(string path) =>
        File.Exists(path) ? new(LanguageData.parseXmlFile(File.ReadAllText(path)).OwnTexts) : [];

    private static void Save(string path, Dictionary<string, string> texts)
    {
        var settings = new XmlWriterSettings { Indent = true, NewLineChars = "\n", Encoding = new UTF8Encoding(false) };
        // Digits compare as numbers, which puts a key ending in 2 before one ending in 10 and
        // keeps the order of the file steady from run to run.
        var byNumber = StringComparer.Create(CultureInfo.InvariantCulture, CompareOptions.NumericOrdering);
        using var writer = XmlWriter.Create(path, settings);
        new XElement("resources", texts.OrderBy(text => text.Key, byNumber)
            .Select(text => new XElement("string", new XAttribute("name", text.Key), text.Value))).WriteTo(writer);
        // The writer stops at the closing tag, so the final line break has to be written
        // separately.
        writer.WriteWhitespace("\n");
    }
}
