namespace Quendar;

/// <summary>What the screens of the United Nations show alike.</summary>
internal static class ResolutionParts
{
    public static IReadOnlyList<Vote> Votes { get; } = [Vote.Yes, Vote.No, Vote.Abstain];

    /// <summary>Who asks for it.</summary>
    public static string Proposer(TblUnitedNationsResolutions resolution) =>
        Texts._united_nations_50.Naming(resolution._senderID);

    /// <summary>What is asked for, and about whom.</summary>
    public static string Demand(TblUnitedNationsResolutions resolution) =>
        Language.Labelled(UnitedNations.requestTypeText1(resolution._resolutionType), Map.CountryText(resolution.TargetCountry));

    /// <summary>A resolution in a row of a list: its icon, the leader of its target, and its words.</summary>
    public static Row Summary(TblUnitedNationsResolutions resolution) => Row(
        Badge(UnitedNations.requestTypeImage(resolution._resolutionType)),
        Icon(Map.CountryLeaderImageSprite(resolution.TargetCountry), Theme.LargeIcon),
        Captioned(Proposer(resolution), Name(Demand(resolution))).Grow());

    /// <summary>Open, passed or rejected, with its dot.</summary>
    public static Row Status(TblUnitedNationsResolutions resolution) => Dotted(
        UnitedNations.requestStatusImage(resolution._resolutionStatus),
        resolution._resolutionStatus == ResolutionStatus.Open
            ? Texts._un_open
            : UnitedNations.requestTypeText4(resolution._resolutionYes, resolution._resolutionNo));

    public static Row Dotted(string dot, string text) => Row(Icon(dot, Theme.SmallIcon), Strong(text).OneLine()).Gap(Theme.Tight);
}
