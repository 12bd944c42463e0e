namespace Quendar;

/// <summary>What the diplomacy screens and the relations news show alike.</summary>
internal static class DiplomacyParts
{
    /// <summary>The icon of an event, also of those that are no entry of the action menu.</summary>
    public static string IconOf(DiplomacyAction action) => action switch
    {
        DiplomacyAction.SendMoney => Diplomacy.selectedDiplomacyImage(DiplomacyAction.SendAllMoney),
        DiplomacyAction.RecallForces => Diplomacy.selectedDiplomacyImage(DiplomacyAction.SendMilitaryAid),
        _ when IsAboutPrisoners(action) => "icon_prisoners",
        _ => Diplomacy.selectedDiplomacyImage(action),
    };

    public static bool IsAboutPrisoners(DiplomacyAction action) =>
        action is DiplomacyAction.PrisonerRelease or DiplomacyAction.PrisonerRansom or DiplomacyAction.PrisonerDeaths;

    public static Label? VerdictLabel(Verdict verdict) => verdict switch
    {
        Verdict.Accepted => Strong(Texts._diplomacy_accepted).Tinted(Theme.Good),
        Verdict.Refused => Strong(Texts._diplomacy_refused).Tinted(Theme.Bad),
        Verdict.Awaited => Strong(Texts._diplomacy_awaited).Tinted(Theme.Secondary),
        _ => null,
    };

    /// <summary>A leader's portrait that can be pressed.</summary>
    public static Button LeaderButton(int countryId, Action onClick) =>
        new Button(onClick, Icon(Map.CountryLeaderImageSprite(countryId), Theme.LargeIcon)).Spoken(Map.CountryText(countryId));
}
