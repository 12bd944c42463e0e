namespace Quendar.Core;

/// <summary>What has happened between two countries, as its sound tells it. From 109 on: answers about prisoners.</summary>
public enum RelationsEvent
{
    War = 1,
    Improved = 2,
    PeaceSigned = 3,
    PeaceBroken = 4,
    AllianceSigned = 5,
    AllianceBroken = 6,
    MoneySent = 7,
    Soured = 8,
    CeaseFire = 9,
    CeaseFireRefused = 10,
    ThreatHeeded = 11,
    ThreatDefied = 12,
    International = 13,
    ForcesSent = 14,
    ForcesReturned = 15,
    HelpAgreed = 16,
    Independence = 17,
    Rebuilt = 18,
    ExchangeAccepted = 109,
    ExchangeDeclined = 110,
    RansomPaid = 111,
    RansomDeclined = 112,
}
