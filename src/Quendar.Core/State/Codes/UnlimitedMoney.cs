namespace Quendar.Core;

/// <summary>Whose treasury a custom game fills every month.</summary>
public enum UnlimitedMoney
{
    None = 0,
    Everyone = 1,
    Humans = 2,
}
