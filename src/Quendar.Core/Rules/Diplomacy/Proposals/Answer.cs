namespace Quendar.Core;

/// <summary>How a proposal stands. The stored values of a cease fire's answers are the reverse of the other proposals'.</summary>
public static class Answer
{
    public const int CeaseFireRefused = 0;
    public const int CeaseFireGranted = 1;
    public const int Accepted = 0;
    public const int Declined = 1;

    // Offers about prisoners. A notice waits for no answer.
    public const int PrisonerOfferAwaited = 1;
    public const int PrisonerNotice = 2;
    public const int ExchangeAccepted = 109;
    public const int ExchangeDeclined = 110;
    public const int RansomPaid = 111;
    public const int RansomDeclined = 112;

    /// <summary>The value that a proposal holds while it waits for a person's answer; null for what is no proposal.</summary>
    public static int? Awaited(DiplomacyAction action) => action switch
    {
        DiplomacyAction.CeaseFire => 2,
        DiplomacyAction.ImproveRelations => 3,
        DiplomacyAction.SignPeace => 4,
        DiplomacyAction.SignAlliance => 5,
        _ => null,
    };

    /// <summary>The value of a proposal that has been answered.</summary>
    public static int Given(DiplomacyAction action, bool accept) => action == DiplomacyAction.CeaseFire
        ? accept ? CeaseFireGranted : CeaseFireRefused
        : accept ? Accepted : Declined;
}
