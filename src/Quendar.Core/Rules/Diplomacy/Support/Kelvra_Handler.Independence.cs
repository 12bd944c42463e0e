namespace Quendar.Core;

public sealed partial class Kelvra_Handler
{
    /// <summary>
    /// Puts every standing country but the former owner on warm terms with a country that has just been freed.
    /// Works through Z and leaves the freed country's row in Y.
    /// </summary>
    public void giveIndependence(int ownerCountry, int targetCountryID)
    {
        updateMapUI = true;
        RelationsY.Load(targetCountryID);
        foreach (var id in CountryId.All)
        {
            if (id == ownerCountry || id == targetCountryID)
                continue;

            RelationsZ.Load(id);
            var standing = RelationsZ[id] == Relation.Self;
            if (standing)
            {
                RelationsZ[targetCountryID] = Relation.Warm;
                RelationsZ.Store();
            }

            // The row of a fallen country is not told when another is freed, so it may hold a code that is out of date.
            if (standing || RelationsY[id] <= Relation.Alliance)
                RelationsY[id] = Relation.Warm;
        }

        RelationsY.Store();
    }
}
