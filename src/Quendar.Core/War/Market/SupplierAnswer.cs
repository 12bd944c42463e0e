namespace Quendar.Core;

/// <summary>How a foreign seller receives the player.</summary>
public sealed record SupplierAnswer(int SupplierID, Relation supplierRelations, bool isWillingToSell, bool hasWeaponsToSell)
{
    /// <summary>Its price list is open. The great powers, China apart, deal on cooler terms than the others.</summary>
    public bool Sells => isWillingToSell && hasWeaponsToSell
        && supplierRelations >= (Weapons.IsMainSupplier(SupplierID) ? Relation.Cool : Relation.Neutral);

    public string Text => Weapons.SupplierText(supplierRelations, isWillingToSell, hasWeaponsToSell);
}
