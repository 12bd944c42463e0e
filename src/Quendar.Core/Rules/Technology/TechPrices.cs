namespace Quendar.Core;

/// <summary>
/// A country's technology prices as they stood when they were asked for, in millions. Each science level takes 1% of the
/// base price off; whether a price is paid once or per level held is the buyer's business.
/// </summary>
public readonly record struct TechPrices(int Science, long Civilians, long Rebels, int Welfare, int Land)
{
    private const long CiviliansPerPriceStep = 1_000_000_000;
    private const long RebelsPerPriceStep = 10_000;

    private long PopulationFactor => Math.Max(Civilians, 0) / CiviliansPerPriceStep + 1;

    public int this[Tech tech]
    {
        get
        {
            var basePrice = Constants.Technologies[tech].BasePrice;
            var discount = (long)(basePrice / 100) * Science;
            return int.CreateSaturating(tech switch
            {
                Tech.Education or Tech.Industry or Tech.Agriculture => basePrice * PopulationFactor - discount,
                Tech.Banks => basePrice * (PopulationFactor + 1) - discount,
                Tech.Welfare => basePrice * Math.Max(Rebels / RebelsPerPriceStep, 1) * Welfare,
                Tech.Blackout => Discounted(basePrice * (Land / Constants.TechBlackOutCalcBase)),
                Tech.GasMasks => Discounted(basePrice * (Civilians / Constants.TechGasMasksCalcBase)),
                Tech.NuclearShelters => Discounted(basePrice * (Civilians / Constants.TechNuclearShelterCalcBase)),
                Tech.UzbekGuards => Discounted(basePrice * (Civilians / Constants.TechUzbekGuardsCalcBase)),
                Tech.SafeBank => Discounted(basePrice * (Civilians / Constants.TechSafeBankCalcBase)),
                _ => basePrice - discount,
            });
        }
    }

    private long Discounted(long price) => price - price / 100 * Science;
}
