/*
 * Checks how Language and Weapons set capitals in different languages. Each test first calls
 * Speak, which switches the shared Language.Instance to the language of the tag, then compares the
 * result with the expected text. xUnit disposes the class after every case, and Dispose puts in a
 * fresh Language so that the chosen one does not leak into later tests.
 */
namespace Quendar.Core.Tests;

public sealed class CasingTests : IDisposable
{
    public void Dispose() => Language.Instance = new Language();

    /// <summary>
    /// Turkish i becomes İ but ı becomes I, Dutch ij rises as a pair, and Georgian and Chinese stay
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("pl", "świat", "Świat")]
    [InlineData("tr", "iran", "İran")]
    [InlineData("az", "ilk", "İlk")]
    [InlineData("tr", "ılık", "Ilık")]
    [InlineData("nl", "ijsland", "IJsland")]
    [InlineData("ru", "мир", "Мир")]
    [InlineData("el", "όλοι", "Όλοι")]
    [InlineData("vi", "e\u0301p", "E\u0301p")]
    [InlineData("ka", "სამყარო", "სამყარო")]
    [InlineData("zh-Hans", "世界", "世界")]
    public void ACapitalIsTheLanguagesOwnOnTheFirstCharacterAsItIsRead(string tag, string text, string capitalised)
    {
        Speak(tag);
        Assert.Equal(capitalised, Language.Capitalised(text));
    }

    [Theory]
    [InlineData("pl", "świat", "Świat: 21")]
    [InlineData("tr", "istek", "İstek: 21")]
    [InlineData("cs", "svět", "Svět: 21")]
    public void ALabelOpensItsLineWithACapital(string tag, string label, string labelled)
    {
        Speak(tag);
        Assert.Equal(labelled, Language.Labelled(label, 21));
    }

    /// <summary>
    /// German keeps the capital of Panzer because it writes nouns so.
    /// </summary>
    [Theory]
    [InlineData("vi", CountryId.USA, Unit.Tanks, "xe tăng Tallgrass")]
    [InlineData("it", CountryId.USA, Unit.Tanks, "carri armati Tallgrass")]
    [InlineData("ru", CountryId.USA, Unit.Tanks, "Tallgrass (танки)")]
    [InlineData("en", CountryId.USA, Unit.Tanks, "Tallgrass tanks")]
    [InlineData("de", CountryId.USA, Unit.Tanks, "Tallgrass-Panzer")]
    [InlineData("fr", CountryId.France, Unit.APCs, "VBTT Marcavel")]
    [InlineData("pl", CountryId.USA, Unit.Tanks, "Tallgrass (czołgi)")]
    public void AModelNamedInsideASentenceKeepsOnlyTheCapitalOfItsProperName(string tag, int seller, Unit unit, string named)
    {
        Speak(tag);
        Assert.Equal(named, Weapons.Goods(seller, unit));
    }

    /// <summary>
    /// Single throws when no language has the tag, so a mistyped row fails.
    /// </summary>
    private static void Speak(string tag) =>
        Language.Instance.FinalSettings(Language.languageContainers.Single(language => language.Tag == tag).Id);
}
