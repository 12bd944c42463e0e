namespace Quendar.Server;

/// <summary>How a typed code compares with the one waiting for the account.</summary>
public enum CodeCheck
{
    Right,
    Wrong,
    Expired,
    NoTriesLeft,
    None,
}
