namespace Quendar.Wire;

/// <summary>
/// The catalogue of phrases that players write to each other: a message is a phrase's number, never free text, so that
/// each reader sees it in their own language. A phrase numbered <see cref="FirstWithCountry"/> or more names a country.
/// </summary>
public static class Phrases
{
    public const int FirstWithCountry = 1000;

    /// <summary>The countries of the map that a phrase may name, 1 to this.</summary>
    public const int Countries = 54;

    public static IReadOnlyList<int> All { get; } = [.. Enumerable.Range(1, 61), 1000, 2000, 3000, 4000, 5000, 6000, 7000];

    /// <summary>Whether the phrase is in the catalogue and comes with the country it needs: none, or one of the map's.</summary>
    public static bool Fits(int phrase, int country) =>
        All.Contains(phrase) && (phrase < FirstWithCountry ? country == 0 : country is >= 1 and <= Countries);
}
