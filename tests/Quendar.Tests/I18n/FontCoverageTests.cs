/*
 * Switches to each language in turn and lays out its own texts at size 18, regular and bold,
 * failing if the fonts lack a glyph for either style.
 */
namespace Quendar.Tests;

public class FontCoverageTests
{
    [Fact]
    public void TheBundledFontsDrawEveryTextOfEveryLanguage()
    {
        var manager = new Language();
        Assert.All(Language.languageContainers, language =>
        {
            manager.FinalSettings(language.Id);
            foreach (var text in manager.getLanguageText().OwnTexts.Values)
            {
                Assert.Empty(TextLayout.Of(text, new TextStyle(18)).MissingGlyphs);
                Assert.Empty(TextLayout.Of(text, new TextStyle(18, Bold: true)).MissingGlyphs);
            }
        });
    }
}
