/*
 * Checks which plural category a count falls into per language, and how that category selects a
 * form inside a text. PluralRule is tested directly by tag first; the later tests go through
 * TextKey.Fill, which depends on the language made current by FinalSettings. A form is found by
 * its position, so the order of a rule's categories matters as much as the category itself.
 */
namespace Quendar.Core.Tests;

public sealed class PluralTests : IDisposable
{
    public void Dispose() => Language.Instance = new Language();

    /// <summary>
    /// Rows sit on the edges of the rules. Russian 21 is One but 11 and 112 are Many, since the
    /// last two digits override the last one; Polish gives One to 1 but Many to 21. Romanian turns
    /// from Few to Other between 119 and 120.
    /// </summary>
    [Theory]
    [InlineData("en", 0, PluralCategory.Other)]
    [InlineData("en", 1, PluralCategory.One)]
    [InlineData("en", 2, PluralCategory.Other)]
    [InlineData("ru", 1, PluralCategory.One)]
    [InlineData("ru", 21, PluralCategory.One)]
    [InlineData("ru", 11, PluralCategory.Many)]
    [InlineData("ru", 3, PluralCategory.Few)]
    [InlineData("ru", 112, PluralCategory.Many)]
    [InlineData("ru", 0, PluralCategory.Many)]
    [InlineData("ru", 1_000_001, PluralCategory.One)]
    [InlineData("pl", 1, PluralCategory.One)]
    [InlineData("pl", 21, PluralCategory.Many)]
    [InlineData("pl", 22, PluralCategory.Few)]
    [InlineData("pl", 14, PluralCategory.Many)]
    [InlineData("cs", 4, PluralCategory.Few)]
    [InlineData("cs", 24, PluralCategory.Other)]
    [InlineData("ar", 0, PluralCategory.Zero)]
    [InlineData("ar", 2, PluralCategory.Two)]
    [InlineData("ar", 103, PluralCategory.Few)]
    [InlineData("ar", 111, PluralCategory.Many)]
    [InlineData("ar", 100, PluralCategory.Other)]
    [InlineData("fr", 0, PluralCategory.One)]
    [InlineData("fr", 2_000_000, PluralCategory.Many)]
    [InlineData("fr", 2_000_001, PluralCategory.Other)]
    [InlineData("lv", 0, PluralCategory.Zero)]
    [InlineData("lv", 11, PluralCategory.Zero)]
    [InlineData("lv", 31, PluralCategory.One)]
    [InlineData("lv", 22, PluralCategory.Other)]
    [InlineData("he", 2, PluralCategory.Two)]
    [InlineData("he", 20, PluralCategory.Other)]
    [InlineData("ro", 0, PluralCategory.Few)]
    [InlineData("ro", 119, PluralCategory.Few)]
    [InlineData("ro", 120, PluralCategory.Other)]
    [InlineData("sr", 101, PluralCategory.One)]
    [InlineData("bs", 13, PluralCategory.Other)]
    [InlineData("bs", 23, PluralCategory.Few)]
    [InlineData("pt-BR", 0, PluralCategory.One)]
    [InlineData("pt-PT", 0, PluralCategory.Other)]
    [InlineData("zh-Hant", 1, PluralCategory.Other)]
    public void EachLanguageCountsAsItsLocaleDataSays(string tag, long count, PluralCategory category) =>
        Assert.Equal(category, PluralRule.For(tag).Of(count));

    [Fact]
    public void EveryLanguageHasARuleWhoseCategoriesKeepTheirOrderAndEndInOther()
    {
        Assert.All(Language.languageContainers, language =>
        {
            var categories = PluralRule.For(language.Tag).Categories;
            // Order sorts by the enum's numeric values, so equality means the categories already
            // stand in ascending order.
            Assert.Equal(categories.Order(), categories);
            Assert.Equal(PluralCategory.Other, categories[^1]);
        });
        Assert.Equal([PluralCategory.One, PluralCategory.Few, PluralCategory.Many, PluralCategory.Other], PluralRule.For("ru").Categories);
    }

    /// <summary>
    /// The count is parsed from its displayed form: "1 005" is read as 1005 and takes the Many
    /// form. A dash is no number, so it takes the last form, Other.
    /// </summary>
    [Theory]
    [InlineData(7, "1", "1 танк")]
    [InlineData(7, "22", "22 танка")]
    [InlineData(7, "1 005", "1 005 танков")]
    [InlineData(7, "—", "— танк?")]
    [InlineData(2, "11", "11 دبابة")]
    [InlineData(2, "3", "3 دبابات")]
    [InlineData(35, "3", "3 คัน")]
    public void AFormIsPickedForTheCountAsShownInTheCurrentLanguage(int language, string count, string filled)
    {
        Language.Instance.FinalSettings(language);
        // Each text carries one form per category of its language, in category order: four for
        // Russian, six for Arabic, one for Thai. Arabic 3 is Few and so takes the fourth form.
        var text = language switch
        {
            7 => "{a} {a|танк|танка|танков|танк?}",
            2 => "{a} {a|دبابات|دبابة|دبابتان|دبابات|دبابة|دبابة}",
            _ => "{a} {a|คัน}",
        };
        Assert.Equal(filled, TextKey.Fill(text, ("a", count)));
    }

    [Fact]
    public void TheEnglishThatStandsInForAMissingTextCountsAsEnglish()
    {
        Language.Instance.FinalSettings(7);
        // With Russian current, 2 would be Few, yet the two-form English text must follow the
        // English rule and give "tanks".
        Assert.Equal(["2 tanks", "1 tank"], [TextKey.Fill("{a} {a|tank|tanks}", ("a", "2")), TextKey.Fill("{a} {a|tank|tanks}", ("a", "1"))]);
    }
}
