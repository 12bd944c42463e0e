namespace Quendar.Core;

/// <summary>One country's relation towards each country, by country id.</summary>
public sealed class TblRelations
{
    public int _RPlayerID;
    public Relation[] _RelationsCountryData = [];
}
