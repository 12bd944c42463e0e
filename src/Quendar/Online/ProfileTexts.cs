namespace Quendar;

/// <summary>
/// The labelled lines of an online player's profile, as the friends list, the players list and the profile card show
/// them: a label, ": " and the value.
/// </summary>
internal static class ProfileTexts
{
    /// <summary>How long the player has been away; one seen within the hour is no longer away.</summary>
    public static string Away(int hours) =>
        IsPresent(hours) ? Texts._seen_within_hour : Core.Language.Labelled(Texts._GAMEUPDATE1330, Texts._count_hours.Counting(hours));

    /// <summary>Whether the player counts as present: seen within the last hour.</summary>
    public static bool IsPresent(int hours) => hours <= 1;

    public static string Rank(PlayerProfile profile) =>
        Core.Language.Labelled(Texts._MULTIPL194, Functions.getFormatedAmount(profile.Rank));

    public static string Skill(PlayerProfile profile) =>
        Core.Language.Labelled(Texts._GAMEUPDATE1347, Multiplayer.getSkills(profile.Score));

    public static string Reputation(PlayerProfile profile) =>
        Core.Language.Labelled(Texts._GAMEUPDATE1332, Multiplayer.getReputation(profile.Reputation));

    public static string Wins(PlayerProfile profile) =>
        Core.Language.Labelled(Texts._MULTIPL191, Functions.getFormatedAmount(profile.Wins));

    public static string Losses(PlayerProfile profile) =>
        Core.Language.Labelled(Texts._MULTIPL192, Functions.getFormatedAmount(profile.Losts));

    public static string Draws(PlayerProfile profile) =>
        Core.Language.Labelled(Texts._GAMEUPDATE1273, Functions.getFormatedAmount(profile.Draws));

    public static string Friends(PlayerProfile profile) =>
        Core.Language.Labelled(Texts._MULTIPL187, Functions.getFormatedAmount(profile.NumFriends));

    public static string Language(PlayerProfile profile) =>
        Core.Language.Labelled(Texts._leader_language, Core.Language.getLanguageText(profile.Language));

    public static string HomeCountry(PlayerProfile profile) =>
        Core.Language.Labelled(Texts._MULTIPL202, Multiplayer.CountryTextOnline(profile.FromCountry));
}
