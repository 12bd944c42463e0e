namespace Quendar.Core;

/// <summary>What the promotional screen asks of the player.</summary>
public enum Promotion
{
    None,
    Invitation,
    Rating,
}
