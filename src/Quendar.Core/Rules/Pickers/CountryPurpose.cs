namespace Quendar.Core;

/// <summary>What a country is being picked for.</summary>
public enum CountryPurpose
{
    OwnCountry = 1,
    Seat = 2,
    SpyTarget = 3,
    WarTarget = 4,
    ResolutionTarget = 5,
    NamedInMessage = 9,
}
