namespace Quendar.Core;

/// <summary>A country's expected income for its next month, in millions.</summary>
/// <param name="CivilianMoney">What the civilians pay before education and banks; it also limits the trade.</param>
/// <param name="Taxes">The country's own income, world missions included.</param>
/// <param name="TotalMoneyNextTurn">Taxes and trade.</param>
public readonly record struct IncomeForecast(long CivilianMoney, int Taxes, int TotalMoneyNextTurn)
{
    public int Trade => TotalMoneyNextTurn - Taxes;
}
