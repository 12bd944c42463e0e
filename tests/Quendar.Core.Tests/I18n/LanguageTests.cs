/*
 * Checks how texts are read from XML, filled with values, punctuated and announced to listeners
 * when the language changes. Language.Instance and Log.Sink are static, so the constructor
 * installs a fresh Language and a capturing sink for each test, and Dispose replaces both again.
 * Tests that depend on a language call FinalSettings first, since the static helpers answer for
 * the language it made current.
 */
namespace Quendar.Core.Tests;

public sealed class LanguageTests : GameTest, IDisposable
{
    private const int Arabic = 2;
    private const int French = 10;
    private const int Chinese = 15;
    private const int Thai = 35;

    private readonly string folder = Directory.CreateTempSubdirectory("quendar-").FullName;
    /// <summary>
    /// Field initialisers run before the constructor body, so this captures the sink that was in
    /// place before logged.Add takes over.
    /// </summary>
    private readonly Action<string> formerSink = Log.Sink;
    private readonly List<string> logged = [];

    public LanguageTests()
    {
        Log.Sink = logged.Add;
        Language.Instance = new Language();
    }

    public void Dispose()
    {
        Log.Sink = formerSink;
        Language.Instance = new Language();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The count is read from the value as shown, so "1,001" picks the second form. The capital
    /// comes at the start and after a full stop, not mid-sentence. An empty value still replaces
    /// {a}, while {b}, which was given no value, stays as written.
    /// </summary>
    [Theory]
    [InlineData("{a} {a|tank|tanks}", "1", "1 tank")]
    [InlineData("{a} {a|tank|tanks}", "1,001", "1,001 tanks")]
    [InlineData("{a} fell to {a}. {a} lost.", "the Gambia", "The Gambia fell to the Gambia. The Gambia lost.")]
    [InlineData("{a}, {b} and {b|x|y}", "", ", {b} and {b|x|y}")]
    public void A_filled_text_agrees_in_number_and_opens_with_a_capital(string text, string value, string filled) =>
        Assert.Equal(filled, TextKey.Fill(text, ("a", value)));

    /// <summary>
    /// U+2068 and U+2069 open and close a directional isolate. The third row shows that the
    /// sentence decides, not the setting: with Arabic current, an English text still gets its
    /// Arabic value wrapped.
    /// </summary>
    [Theory]
    [InlineData(Language.EnglishId, "Bought {units}", "Bought \u2068500 دبابة\u2069")]
    [InlineData(Arabic, "اشترينا {units}", "اشترينا 500 دبابة")]
    [InlineData(Arabic, "Bought {units}", "Bought \u2068500 دبابة\u2069")]
    public void A_right_to_left_value_is_isolated_only_in_a_left_to_right_sentence(int language, string text, string filled)
    {
        Language.Instance.FinalSettings(language);

        Assert.Equal(filled, TextKey.Fill(text, ("units", "500 دبابة")));
    }

    [Theory]
    [InlineData(Language.EnglishId, "Done. Next.", "Money: 5", "40 a, 8 b", "Report. Done? Next")]
    [InlineData(French, "Done. Next.", "Money\u00A0: 5", "40 a, 8 b", "Report. Done? Next")]
    [InlineData(Thai, "Done. Next.", "Money: 5", "40 a 8 b", "Report Done? Next")]
    [InlineData(Chinese, "Done.Next.", "Money：5", "40 a\u30018 b", "Report\u3002Done?Next")]
    [InlineData(Arabic, "Done. Next.", "Money: 5", "40 a\u060C 8 b", "Report. Done? Next")]
    public void Sentences_a_label_and_a_list_take_the_spacing_and_the_punctuation_of_the_language(
        int language, string sentences, string label, string list, string spoken)
    {
        Language.Instance.FinalSettings(language);

        Assert.Equal(sentences, Language.Sentences("Done.", "Next."));
        Assert.Equal(label, Language.Labelled("Money", 5));
        // The null part is skipped, "Done?" keeps its own mark and the last part gains none.
        // "Report" gains U+3002 without a space in Chinese, and only a space in Thai.
        Assert.Equal(spoken, Language.Spoken("Report", "Done?", null, "Next"));
        Assert.Equal(list, Language.List(["40 a", "8 b"]));
    }

    [Fact]
    public void OnlyNamedStringsDirectlyUnderTheRootAreTextsAndTheLastWins()
    {
        // In a raw literal \n stays a backslash and an n, so parsing must leave escapes
        // unresolved. The winning text keeps its leading space, has its ampersand decoded and
        // takes in the text of the nested b element.
        var data = LanguageData.parseXmlFile("""
            <resources xmlns:x="urn:x">
              <string name="a">first</string> <string name="a"> 1 &amp; <b>2</b>\n</string> <string name="space"> </string>
              <string>unnamed</string> <x:string name="b">prefixed</x:string> <group><string name="c">nested</string></group>
            </resources>
            """);

        Assert.Equal(new Dictionary<string, string> { ["a"] = @" 1 & 2\n", ["space"] = " " }, data.OwnTexts);
        Assert.Empty(LanguageData.parseXmlFile("""<other><string name="a">1</string></other>""").OwnTexts);
    }

    /// <summary>
    /// A key that is merely absent, here because of its letter case, falls back to English without
    /// a log entry. An unclosed root, a DOCTYPE with an entity and an absent file each give one
    /// entry.
    /// </summary>
    [Theory]
    [InlineData("""<resources><string name="_BACK">Retour</string></resources>""", "Retour", 0)]
    [InlineData("""<resources><string name="_back">Retour</string></resources>""", "Back", 0)]
    [InlineData("""<resources><string name="_BACK">Retour</string>""", "Back", 1)]
    [InlineData("""<!DOCTYPE resources [<!ENTITY e "x">]><resources><string name="_BACK">&e;</string></resources>""", "Back", 1)]
    [InlineData(null, "Back", 1)]
    public void WhatAFileLacksOrSpoilsReadsAsEnglishAndDamageIsLoggedOnce(string? file, string expected, int complaints)
    {
        File.WriteAllText(Path.Combine(folder, "en.xml"), """<resources><string name="_BACK">Back</string></resources>""");
        if (file is not null)
            File.WriteAllText(Path.Combine(folder, "fr.xml"), file);
        Language.Instance = new Language(folder);

        Language.Instance.FinalSettings(French);

        // Reading the text twice shows that the complaint is not repeated per read.
        Assert.Equal([expected, expected], [Texts._BACK.Text, Texts._BACK.Text]);
        Assert.Equal(complaints, logged.Count);
    }

    [Fact]
    public void OnlyAKeyThatEnglishLacksTooIsReportedMissing()
    {
        List<string> missing = [];
        Language.Instance.FinalSettings(French);

        LanguageData.TextMissing += missing.Add;
        // Joining the two reads both texts, so it has to happen while the handler is attached. The
        // unknown key adds nothing to the string.
        var shown = Texts.app_name + new TextKey("_no_such_key");
        LanguageData.TextMissing -= missing.Add;

        Assert.Equal("Quendar", shown);
        Assert.Equal(["_no_such_key"], missing);
    }

    [Fact]
    public void TheGateResolvesEscapesAndLeavesLettersAsWritten()
    {
        Language.Instance.FinalSettings(Arabic);
        // The verbatim input holds three backslashes: \n becomes a line break, \' a plain
        // apostrophe, and the trailing one is dropped.
        Assert.Equal("ليبيا\nایران's", Language.checkLanguageDirection(@"ليبيا\nایران\'s\"));
    }

    /// <summary>
    /// Id 34, which is not among the ids that the next test walks through, and -1 both give the
    /// name of English.
    /// </summary>
    [Theory]
    [InlineData(29, "Letton")]
    [InlineData(40, "Portugais (Brazil)")]
    [InlineData(34, "Anglais")]
    [InlineData(-1, "Anglais")]
    public void LanguagesAreNamedInTheCurrentOne(int id, string name)
    {
        Language.Instance.FinalSettings(French);
        Assert.Equal(name, Language.getLanguageText(id));
    }

    [Fact]
    public void EveryLanguageHasItsFileAndFourReadFromTheRight()
    {
        List<int> mirrored = [];
        int[] ids = [.. Enumerable.Range(1, 33), 35, 36, 37, 40];
        foreach (var id in ids)
        {
            Language.Instance.FinalSettings(id);
            Assert.Equal(id, Language.GlobalLanguageVariable);
            // OwnTexts is checked rather than a lookup, because a lookup would fall back to
            // English and hide a name the language lacks.
            Assert.All(ids, named => Assert.Contains(Language.NameKey(named).Name, Language.Instance.getLanguageText().OwnTexts));
            if (Language.IsRightToLeft)
                mirrored.Add(id);
        }

        Assert.Equal([2, 3, 18, 22], mirrored);
        Assert.Empty(logged);
    }

    [Fact]
    public void ARefreshReachesAScreenThatRegistersDuringIt()
    {
        var screens = Language.Instance.languageChangeBases;
        string? heard = null;
        // The first listener adds the second during the refresh, so the walk over the screens must
        // cope with growth; a foreach over a List would throw. heard stays null unless the late
        // one is called too.
        screens.Add(new Listener(_ => screens.Add(new Listener(texts => heard = texts["_TEXT_LANG_1"]))));

        Language.Instance.FinalSettings(French);

        Assert.Equal("Anglais", heard);
    }

    [Fact]
    public void AChoiceIsSavedBeforeScreensAndListenersHearOfIt()
    {
        List<(int Saved, int Current)> heard = [];
        // The store is read at the moment of the call, so notifying before saving would show up as
        // a Saved value other than Arabic.
        void Note(int current) => heard.Add((Store.Read()!.playerSettings.langID, current));
        Language.Instance.languageChangeBases.Add(new Listener(_ => Note(Language.GlobalLanguageVariable)));
        Language.Instance.onLanguageChanged += Note;

        Language.Instance.SetLangugae(Arabic);

        Assert.Equal([(Arabic, Arabic), (Arabic, Arabic)], heard);
    }

    private sealed class Listener(Action<LanguageData> refresh) : ILanguageChangeBase
    {
        public void ChangeLanguage(LanguageData languageData) => refresh(languageData);
    }
}
