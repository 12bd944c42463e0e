using System.Xml;
using System.Xml.Linq;

namespace Quendar.Core;

/// <summary>The texts of one language, by key.</summary>
public sealed class LanguageData(IReadOnlyDictionary<string, string> texts, LanguageData? fallback = null)
{
    /// <summary>Raised with a key that was looked up and has no text, not even in English.</summary>
    public static event Action<string>? TextMissing;

    /// <summary>The texts that the file itself holds.</summary>
    public IReadOnlyDictionary<string, string> OwnTexts => texts;

    /// <summary>The text as the file gives it; the fallback's if the file lacks it; empty if both do.</summary>
    public string this[string key] => texts.TryGetValue(key, out var text) ? text : fallback?[key] ?? Missing(key);

    /// <exception cref="XmlException">The text is not well-formed, or declares a document type.</exception>
    public static LanguageData parseXmlFile(string xmlData, LanguageData? fallback = null)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(xmlData), settings);
        var texts = new Dictionary<string, string>();
        foreach (var element in XDocument.Load(reader).Elements("resources").Elements("string"))
        {
            if (element.Attribute("name") is { } name)
                texts[name.Value] = element.Value;
        }
        return new LanguageData(texts, fallback);
    }

    private static string Missing(string key)
    {
        TextMissing?.Invoke(key);
        return "";
    }
}
