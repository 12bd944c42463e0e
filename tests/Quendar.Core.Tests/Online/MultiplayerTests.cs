/*
 * Checks the lookups that turn codes, scores and country ids of online play into texts and image
 * names. The rows sit mainly at the edges of each range and just outside it, where a changed
 * comparison would show. Most tests expect English texts; the last one switches the shared
 * language and has to put it back.
 */
namespace Quendar.Core.Tests;

public sealed class MultiplayerTests : GameTest
{
    /// <summary>
    /// The rows stand where the unit changes, as from 7 (60 minutes) to 8 (3 hours) and from 11 (24
    /// hours) to 12 (2 days). Codes outside 1 to 17 give the prompt to select, not an error.
    /// </summary>
    [Theory]
    [InlineData(0, "Select turn time")]
    [InlineData(1, "5 minutes")]
    [InlineData(7, "60 minutes")]
    [InlineData(8, "3 hours")]
    [InlineData(11, "24 hours")]
    [InlineData(12, "2 days")]
    [InlineData(13, "3 days")]
    [InlineData(17, "7 days")]
    [InlineData(18, "Select turn time")]
    [InlineData(-1, "Select turn time")]
    public void A_turn_time_code_reads_as_its_duration(int code, string text) =>
        Assert.Equal(text, Multiplayer.selectedTurnTime(code));

    /// <summary>
    /// Only the turn-limited conditions, such as 7 and 11, have a shorter row text, without the
    /// part about the best score. The others read the same in both places.
    /// </summary>
    [Theory]
    [InlineData(1, "3 countries conquered", "3 countries conquered")]
    [InlineData(5, "15 countries conquered", "15 countries conquered")]
    [InlineData(6, "All countries conquered", "All countries conquered")]
    [InlineData(7, "24 turns - best score wins", "24 turns")]
    [InlineData(11, "72 turns - best score wins", "72 turns")]
    [InlineData(12, "Last player standing", "Last player standing")]
    [InlineData(0, "Select win condition", "Select win condition")]
    [InlineData(13, "Select win condition", "Select win condition")]
    public void A_win_condition_reads_long_in_the_settings_and_short_in_a_row(int code, string text, string row)
    {
        Assert.Equal(text, Multiplayer.selectedWinConditions(code));
        Assert.Equal(row, Multiplayer.selectedWinConditionsMin(code));
    }

    /// <summary>
    /// The upper bound belongs to its band: 100 still earns title 2 and 101 the next. Scores below
    /// 1 share the first title and scores above 50000 the last.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, "_worldscore1")]
    [InlineData(0, "_worldscore1")]
    [InlineData(1, "_worldscore2")]
    [InlineData(100, "_worldscore2")]
    [InlineData(101, "_worldscore3")]
    [InlineData(1000, "_worldscore6")]
    [InlineData(1001, "_worldscore7")]
    [InlineData(50000, "_worldscore12")]
    [InlineData(50001, "_worldscore13")]
    [InlineData(int.MaxValue, "_worldscore13")]
    public void A_score_earns_its_skill_title(int score, string key) =>
        Assert.Equal(new TextKey(key).Text, Multiplayer.getSkills(score));

    /// <summary>
    /// Below zero the bound belongs to the worse title: -750 gives 1339 and -749 gives 1338. Above
    /// zero it belongs to the lower one: 100 gives 1341 and 101 gives 1342. Zero has a title of its
    /// own, and the negative keys run upwards as the reputation gets worse.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, "_GAMEUPDATE1339")]
    [InlineData(-1001, "_GAMEUPDATE1339")]
    [InlineData(-1000, "_GAMEUPDATE1339")]
    [InlineData(-750, "_GAMEUPDATE1339")]
    [InlineData(-749, "_GAMEUPDATE1338")]
    [InlineData(-500, "_GAMEUPDATE1338")]
    [InlineData(-100, "_GAMEUPDATE1336")]
    [InlineData(-99, "_GAMEUPDATE1335")]
    [InlineData(-1, "_GAMEUPDATE1335")]
    [InlineData(0, "_GAMEUPDATE1340")]
    [InlineData(100, "_GAMEUPDATE1341")]
    [InlineData(101, "_GAMEUPDATE1342")]
    [InlineData(1000, "_GAMEUPDATE1345")]
    [InlineData(1001, "_GAMEUPDATE1346")]
    public void A_reputation_earns_its_title_and_the_worst_ones_the_worst(int reputation, string key) =>
        Assert.Equal(new TextKey(key).Text, Multiplayer.getReputation(reputation));

    /// <summary>
    /// Ids 1 to 180 are real countries. From 181 to 208 the image number is the id less 180, so 208
    /// gives 28, written with an underscore for the leader but not for the flag. 777 has a white
    /// flag, other ids get the unknown images, and the name outside 1 to 180 is that of the rebels.
    /// </summary>
    [Theory]
    [InlineData(1, "flag_afghanistan", "leader_afghanistan", "Afghanistan")]
    [InlineData(3, "flag_algeria", "leader_algeria", "Algeria")]
    [InlineData(180, "flag_zimbabwe", "leader_zimbabwe", "Zimbabwe")]
    [InlineData(181, "multi_flag1", "multi_leader_1", "Rebels")]
    [InlineData(208, "multi_flag28", "multi_leader_28", "Rebels")]
    [InlineData(777, "flag_white", "leader_unknown", "Rebels")]
    [InlineData(209, "flag_unknown", "leader_unknown", "Rebels")]
    [InlineData(0, "flag_unknown", "leader_unknown", "Rebels")]
    [InlineData(-1, "flag_unknown", "leader_unknown", "Rebels")]
    public void A_home_country_has_its_flag_portrait_and_name(int id, string flag, string leader, string name)
    {
        Assert.Equal(flag, Multiplayer.CountryFlagImageOnline(id));
        Assert.Equal(leader, Multiplayer.CountryLeaderImageOnline(id));
        Assert.Equal(name, Multiplayer.CountryTextOnline(id));
    }

    [Fact]
    public void Every_home_country_has_a_name_of_its_own()
    {
        var names = HomeCountries.All.Select(country => Multiplayer.CountryTextOnline(country.Id)).ToList();
        Assert.Equal(HomeCountries.Count, names.Distinct().Count());
        // Text keys begin with an underscore, so a name that does would point to a key shown in
        // place of its text.
        Assert.DoesNotContain(names, name => name.StartsWith('_'));
    }

    /// <summary>
    /// The number picks the form: in Russian 3 and 24 take one plural and 5 and 7 another, so 24
    /// goes by its last digit. Polish likewise separates 3 from 5.
    /// </summary>
    [Theory]
    [InlineData(7, 8, "3 часа", 1, "3 захваченные страны")]
    [InlineData(7, 11, "24 часа", 6, "Все страны захвачены")]
    [InlineData(7, 17, "7 дней", 2, "5 захваченных стран")]
    [InlineData(20, 8, "3 godziny", 1, "3 podbite kraje")]
    [InlineData(20, 9, "6 godzin", 2, "5 podbitych krajów")]
    [InlineData(28, 12, "2 dny", 6, "Všechny země dobyty")]
    public void A_duration_and_a_count_of_countries_take_the_plural_of_their_number(
        int language, int turnTime, string duration, int winCondition, string conquests)
    {
        try
        {
            Language.Instance.FinalSettings(language);
            Assert.Equal(duration, Multiplayer.selectedTurnTime(turnTime));
            Assert.Equal(conquests, Multiplayer.selectedWinConditionsMin(winCondition));
        }
        finally
        {
            // The language is shared by the whole process. A fresh instance is set even when an
            // assertion fails, or later tests that expect English would fail too.
            Language.Instance = new Language();
        }
    }
}
