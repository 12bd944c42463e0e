namespace Quendar.Core;

/// <summary>Which countries the diplomacy list shows.</summary>
public enum DiplomacyFilter
{
    All = 0,

    // Of whichever country is shown.
    Alliances = 1,
    Wars = 2,

    // Of the player's country.
    AtWar = 3,
    Allied = 4,
    Bordering = 5,
}
