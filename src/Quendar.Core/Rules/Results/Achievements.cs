/*
 * Works out which achievements are complete and lets the player claim them. Completion is not
 * stored: IsComplete derives it from the high score rows whenever it is asked, and only claims are
 * kept in the save data. Claim goes through activateAchievementCheck, which looks at earlier
 * claims before the scores. The Empires table drives the titles, texts and completion of the four
 * empires, while the others have their own switch arms.
 */
namespace Quendar.Core;

/// <summary>What each achievement asks for. The high scores decide which are complete; the player then claims them.</summary>
public static class Achievements
{
    private const int ConquestsOfAVeteran = 25;

    /// <summary>
    /// One conquest with any one of the three countries is enough for its empire.
    /// </summary>
    private static readonly Dictionary<Achievement, int[]> Empires = new()
    {
        [Achievement.FirstEmpire] = [CountryId.Egypt, CountryId.Nigeria, CountryId.SouthAfrica],
        [Achievement.SecondEmpire] = [CountryId.Algeria, CountryId.Ethiopia, CountryId.Kenya],
        [Achievement.ThirdEmpire] = [CountryId.Libya, CountryId.Morocco, CountryId.Tunisia],
        [Achievement.FourthEmpire] = [CountryId.Cameroon, CountryId.Madagascar, CountryId.Benin],
    };

    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay below Empires; above it, the
    /// table would still be null.
    /// </summary>
    public static IReadOnlyList<Achievement> Listed { get; } =
        [.. Empires.Keys, Achievement.Survivor, Achievement.Impossible, Achievement.Veteran];

    private static (string, string) NumberOfCountries => ("numberOfCountries", $"{Constants.gameTotalCountries}");

    /// <summary>
    /// The number in an empire's title is its enum value, so FirstEmpire shows 1, and renumbering
    /// the enum would change the titles.
    /// </summary>
    public static string achievementTextTitle(Achievement select) => select switch
    {
        _ when Empires.ContainsKey(select) => Texts._GAMEUPDATE2334.With(("numberEmpire", $"{(int)select}")),
        Achievement.Survivor => Texts._GAMEUPDATE2338,
        Achievement.Impossible => Texts._GAMEUPDATE2342,
        Achievement.Veteran => Texts._GAMEUPDATE2344,
        _ => Texts._unknown,
    };

    /// <summary>
    /// The countries fill the placeholders countryName1 to countryName3 in table order.
    /// </summary>
    public static string achievementTextInformation(Achievement select) => select switch
    {
        _ when Empires.TryGetValue(select, out var countries) => Texts._GAMEUPDATE2336.With(
            [NumberOfCountries, .. countries.Select((id, index) => ($"countryName{index + 1}", Map.CountryInSentence(id)))]),
        Achievement.Survivor => Texts._GAMEUPDATE2339,
        Achievement.Secret => Texts._GAMEUPDATE2341,
        Achievement.Impossible => Texts._GAMEUPDATE2343,
        Achievement.Veteran => Texts._GAMEUPDATE2346.With(NumberOfCountries, ("numberOfGames", $"{ConquestsOfAVeteran}")),
        _ => "",
    };

    /// <summary>
    /// Values 1 to 8 have their own picture, as Veteran has multi_leader_8; None and unknown values
    /// share number 15.
    /// </summary>
    public static string achievementImage(Achievement type) =>
        type is >= Achievement.FirstEmpire and <= Achievement.Veteran ? $"multi_leader_{(int)type}" : "multi_leader_15";

    public static string achievementStatusImage(bool claimed) => claimed ? "icon_greendot_btn" : "icon_reddot_btn";

    /// <summary>The countries with which an empire is won; none for the other achievements.</summary>
    public static IReadOnlyList<int> CountriesOf(Achievement achievement) => Empires.GetValueOrDefault(achievement, []);

    /// <summary>
    /// A save without a list of claims counts as nothing claimed, since null is not equal to true.
    /// </summary>
    public static bool IsClaimed(Achievement achievement) =>
        SaveManager.SaveData.claimedAchievements?.Contains(achievement) == true;

    /// <summary>Whether it is complete and waits to be claimed.</summary>
    public static bool activateAchievementCheck(Achievement id) => !IsClaimed(id) && IsComplete(id, game.db.getHighScores());

    /// <summary>Claims it and saves, if it waits to be claimed.</summary>
    public static bool Claim(Achievement achievement)
    {
        // Checked again here, so a second claim returns false and the list gets no duplicates.
        if (!activateAchievementCheck(achievement))
            return false;
        (SaveManager.SaveData.claimedAchievements ??= []).Add(achievement);
        // Written at once, so the claim does not depend on a later save.
        SaveManager.Save();
        return true;
    }

    /// <summary>
    /// Secret lands in the last arm, where CountriesOf gives an empty list, so no result can
    /// complete it.
    /// </summary>
    private static bool IsComplete(Achievement achievement, List<TblHighScore> results) => achievement switch
    {
        Achievement.Survivor => results.Exists(result => result._HSMode == GameMode.Zombies && IsWin(result)),
        Achievement.Impossible => results.Exists(result => result._HSDifficulty == DifficultyLevel.Impossible && IsWin(result)),
        Achievement.Veteran => results.Count(IsConquest) >= ConquestsOfAVeteran,

        _ => results.Exists(result => IsConquest(result) && CountriesOf(achievement).Contains(result._HSCountryID)),
    };

    /// <summary>
    /// The score is the verdict only in rows where recordGameHighScore stored it: zombie games, the
    /// marked scenario, and impossible games until that achievement is claimed. Elsewhere it is a
    /// rating, so test the mode or difficulty first, as IsComplete does.
    /// </summary>
    private static bool IsWin(TblHighScore result) => result._HSScore == (int)GameEnd.Won;

    /// <summary>
    /// Lost games are recorded with 0 countries. The mode is not looked at here, only the number
    /// held.
    /// </summary>
    private static bool IsConquest(TblHighScore result) => result._HSOwnCountries >= Constants.AchievementConquerMust;
}
