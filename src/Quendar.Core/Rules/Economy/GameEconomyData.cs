namespace Quendar.Core;

/// <summary>One row of the trade list: a country or an outside power, and what trade with it brings in a month.</summary>
public sealed record GameEconomyData(int CountryID, Relation Level, int CountryTradeBalance);
