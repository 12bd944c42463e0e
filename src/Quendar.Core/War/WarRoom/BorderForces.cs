namespace Quendar.Core;

/// <summary>The forces that a country has facing one other.</summary>
/// <param name="CountryId">The country they face.</param>
/// <param name="Relation">The relation with that country.</param>
/// <param name="Forces">Its cell of the border row; if that is not a neighbour's, they have come by sea.</param>
public sealed record BorderForces(int CountryId, Relation Relation, BorderCell Forces);
