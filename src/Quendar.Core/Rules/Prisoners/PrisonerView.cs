namespace Quendar.Core;

/// <summary>Whose prisoners the prisoners screen lists.</summary>
public enum PrisonerView
{
    None = 0,
    HeldByUs = 1,
    HeldByOthers = 2,
}
