namespace Quendar.Core;

/// <summary>The forces that a country has facing one other.</summary>
/// <param name="CountryId">The country they face.</param>
/// <param name="Forces">Its cell of the border row; if that is not a neighbour's, they have come by sea.</param>
public sealed record GameBordersData(int CountryId, BorderCell Forces);
