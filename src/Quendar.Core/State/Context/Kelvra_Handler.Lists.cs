namespace Quendar.Core;

// What the list screens show. The region picker and the menus set it for them.
public sealed partial class Kelvra_Handler
{
    /// <summary>The region that holds every country.</summary>
    public const int WholeContinent = 7;

    /// <summary>In place of a region: the news of <see cref="DCountryID"/> alone.</summary>
    public const int OneCountryView = 8;

    public int selectedRegionDone = WholeContinent;

    /// <summary>The target of the diplomatic actions, or the one country whose news is shown.</summary>
    public int DCountryID;

    /// <summary>Whose relations the diplomacy list shows; 0 stands for the player.</summary>
    public int diplomacyCountryID;

    public DiplomacyFilter diplomacyTypeShow;
}
