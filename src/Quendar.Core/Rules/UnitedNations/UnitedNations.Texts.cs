namespace Quendar.Core;

// The words and pictures of resolutions and votes.
public static partial class UnitedNations
{
    /// <summary>The demand of a type, or the invitation to choose one.</summary>
    public static string requestTypeText1(ResolutionType unType) =>
        Terms.GetValueOrDefault(unType)?.Title ?? Texts._united_nations_30;

    public static string requestTypeImage(ResolutionType unType) =>
        Terms.GetValueOrDefault(unType)?.Picture ?? "icon_united_nations";

    /// <summary>Tells the player how they voted.</summary>
    public static string requestTypeText2(Vote unVoteType) => unVoteType switch
    {
        Vote.Yes => Texts._united_nations_42,
        Vote.No => Texts._united_nations_43,
        Vote.Abstain => Texts._united_nations_44,
        _ => Texts._united_nations_45,
    };

    /// <summary>The name of a vote.</summary>
    public static string requestTypeText3(Vote unVoteType) => unVoteType switch
    {
        Vote.Yes => Texts._united_nations_55,
        Vote.No => Texts._united_nations_56,
        _ => Texts._united_nations_41,
    };

    /// <summary>Passed or rejected. A tie is a rejection.</summary>
    public static string requestTypeText4(int resolutionYes, int resolutionNo) =>
        resolutionYes > resolutionNo ? Texts._united_nations_63 : Texts._united_nations_64;

    public static string requestVoteTypeImage(Vote unVoteType) => Dot(green: unVoteType == Vote.Yes, red: unVoteType == Vote.No);

    public static string requestStatusImage(ResolutionStatus unStatusType) =>
        Dot(green: unStatusType == ResolutionStatus.InForce, red: unStatusType == ResolutionStatus.Rejected);

    private static string Dot(bool green, bool red) => green ? "icon_greendot" : red ? "icon_reddot" : "icon_orangedot";
}
