namespace Quendar.Core;

public static partial class Multiplayer
{
    /// <summary>The first home-country id of the 28 pictures that stand for no country.</summary>
    public const int FirstPictureId = 181;

    public const int PictureCount = 28;

    /// <summary>The home-country id of the white flag.</summary>
    public const int WhiteFlagId = 777;

    /// <summary>The lowest score of each skill title, from the second; a score of 0 or less has the first.</summary>
    private static readonly int[] SkillFloors = [1, 101, 251, 501, 751, 1001, 2501, 5001, 7501, 10001, 25001, 50001];

    /// <summary>The skill title of an online score.</summary>
    public static string getSkills(int score) =>
        Lines(TextKey.Numbered("_worldscore", 1 + SkillFloors.Count(floor => score >= floor)));

    /// <summary>The reputation title of a reputation, from the worst to the best.</summary>
    public static string getReputation(int reputation) => Lines(reputation switch
    {
        < -749 => Texts._GAMEUPDATE1339,
        <= -500 => Texts._GAMEUPDATE1338,
        <= -250 => Texts._GAMEUPDATE1337,
        <= -100 => Texts._GAMEUPDATE1336,
        < 0 => Texts._GAMEUPDATE1335,
        0 => Texts._GAMEUPDATE1340,
        <= 100 => Texts._GAMEUPDATE1341,
        <= 250 => Texts._GAMEUPDATE1342,
        <= 500 => Texts._GAMEUPDATE1343,
        <= 750 => Texts._GAMEUPDATE1344,
        <= 1000 => Texts._GAMEUPDATE1345,
        _ => Texts._GAMEUPDATE1346,
    });

    /// <summary>The sprite name of a home country's flag.</summary>
    public static string CountryFlagImageOnline(int CountryID) => CountryID switch
    {
        >= 1 and <= HomeCountries.Count => "flag_" + HomeCountries.PictureName(CountryID),
        >= FirstPictureId and < FirstPictureId + PictureCount => "multi_flag" + (CountryID - FirstPictureId + 1),
        WhiteFlagId => "flag_white",
        _ => Map.UnknownFlagSprite,
    };

    /// <summary>The sprite name of a home country's portrait.</summary>
    public static string CountryLeaderImageOnline(int CountryID) => CountryID switch
    {
        >= 1 and <= HomeCountries.Count => "leader_" + HomeCountries.PictureName(CountryID),
        >= FirstPictureId and < FirstPictureId + PictureCount => "multi_leader_" + (CountryID - FirstPictureId + 1),
        _ => Map.UnknownLeaderSprite,
    };

    /// <summary>The name of a home country; a picture that stands for no country, and any other id, have the fallback name.</summary>
    public static string CountryTextOnline(int CountryID) => Lines(CountryID is >= 1 and <= HomeCountries.Count
        ? TextKey.Numbered("_COUNTYIDONLINE", CountryID)
        : Texts._GAMEDETX3);
}
